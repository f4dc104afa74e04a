namespace Kavrin.Tests;

/// <summary>A game that is played across the screen keeps its sides on a screen narrower than the design's, such as 4:3.</summary>
public sealed class NarrowScreenTests : GameTest
{
    /// <summary>Just inside the left edge of the picture, as far in front as the play happens.</summary>
    private static readonly Vector3 NearTheEdge = new(0.02f, 0.5f, 10);

    [Theory]
    [InlineData("LaneSwipe")]
    [InlineData("FlatTire")]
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
}
