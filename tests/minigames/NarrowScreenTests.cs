namespace Kavrin.Tests;

/// <summary>A game that is played across the screen keeps its sides on a screen narrower than the design's, such as 4:3.</summary>
public sealed class NarrowScreenTests : GameTest
{
    /// <summary>Just inside the left edge of the picture, as far in front as the play happens.</summary>
    private static readonly Vector3 NearTheEdge = new(0.02f, 0.5f, 10);

    [Theory]
    [InlineData("LaneSwipe")]
    [InlineData("FlatTire")]
    [InlineData("MiniGamePark")]
    [InlineData("TopDown")]
    [InlineData("Story_City")]
    public void WhatTheSidesShowStaysInSight(string scene)
    {
        Play($"scene {scene}", "wait 1");
        var camera = Camera.Main!;
        var seen = camera.ViewportToWorld(NearTheEdge);

        Screen.Resize(1024, 768);
        float across = camera.WorldToViewport(seen).X;
        Screen.Resize(1280, 720);

        Assert.Equal(NearTheEdge.X, across, 0.001f);
    }

    /// <summary>
    /// A narrow screen adds to the view only past one edge: the games down a road see no further ahead, where things are put just
    /// beyond the top of the picture, and the patrol and the store's goods stand no higher above a wider floor.
    /// </summary>
    [Theory]
    [InlineData("TopDown", 1)]
    [InlineData("MiniGamePark", 1)]
    [InlineData("Menu_PoliceVersion", 0)]
    [InlineData("Store", 0)]
    public void A_narrow_screen_sees_no_further_past_the_edge_that_is_kept(string scene, float edge)
    {
        Play($"scene {scene}", "wait 1");
        float wide = DegreesBelowLevel(Camera.Main!, edge);

        Screen.Resize(1024, 768);
        Run(0.1f);
        float narrow = DegreesBelowLevel(Camera.Main!, edge);
        Screen.Resize(1280, 720);

        Assert.Equal(wide, narrow, 0.05f);
    }

    /// <summary>How far below the level the middle of the picture's top edge (1) or bottom edge (0) looks.</summary>
    private static float DegreesBelowLevel(Camera camera, float edge)
    {
        var ray = Vector3.Normalize(camera.ViewportToWorld(new Vector3(0.5f, edge, 1)) - camera.Node.Position);
        return -MathF.Asin(ray.Y) / Maths.RadiansPerDegree;
    }
}
