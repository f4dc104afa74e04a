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

    /// <summary>The top-down game puts things on the road just beyond the top of the picture, where nobody must see them come.</summary>
    [Fact]
    public void TheTopDownGameSeesNoFurtherAhead()
    {
        Play("scene TopDown", "wait 1");
        float wide = AheadAtTheTop(Camera.Main!);

        Screen.Resize(1024, 768);
        Run(0.1f);
        float narrow = AheadAtTheTop(Camera.Main!);
        Screen.Resize(1280, 720);

        Assert.Equal(wide, narrow, 0.05f);
    }

    /// <summary>How far ahead of the camera the middle of the picture's top edge meets the ground.</summary>
    private static float AheadAtTheTop(Camera camera)
    {
        var eye = camera.Node.Position;
        var ray = camera.ViewportToWorld(new Vector3(0.5f, 1, 1)) - eye;
        return (eye + ray * (-eye.Y / ray.Y)).Z - eye.Z;
    }
}
