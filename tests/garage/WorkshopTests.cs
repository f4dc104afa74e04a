/*
 * Checks that the sign on the workshop wall stays in full view at several window sizes. The sign
 * belongs to the 3D scene while the niche, panel and header are screen elements, so SignArea
 * projects it through the camera before the areas are compared.
 */
namespace Kavrin.Tests.Garage;

/// <summary>The workshop's wall behind the tabs of the store, in the windows that the game is played in.</summary>
public sealed class WorkshopTests : GameTest
{
    /// <summary>The niche is an arch: the top corners of its box are bare wall, and so is a sign that hangs there.</summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(1920, 1080)]
    public void The_sign_hangs_clear_of_the_niche_the_panel_and_the_header(int width, int height)
    {
        Play("include shared/first-page.play", "tap store", "until tab-cars", "tap tab-horns", "until listen");
        // The window is resized with the tab already open, so the layout has to adapt while
        // running.
        Screen.Resize(width, height);
        Run(0.5f);

        var sign = SignArea();
        var niche = Shown("niche").Rect.ScreenArea;
        // The arch is tested as two boxes: full width up to 0.7 of its height, and above that only
        // the middle half. The bare corners beside the peak are left to the sign.
        var body = new Area(niche.Min, new Vector2(niche.Max.X, niche.At(new Vector2(0, 0.7f)).Y));
        var peak = new Area(niche.At(new Vector2(0.25f, 0.7f)), niche.At(new Vector2(0.75f, 1)));
        var covers = new (string Name, Area Area)[]
        {
            ("the niche", body),
            ("the niche's peak", peak),
            ("the panel", Shown("plaque").Rect.ScreenArea),
            ("the header", Shown("header", within: "shell").Rect.ScreenArea),
        };
        Assert.All(covers, cover => Assert.False(sign.Overlaps(cover.Area), $"{cover.Name} covers the sign at {width}x{height}"));
        // Cutting the sign's area to the window must not change it, so no part of it is off
        // screen.
        Assert.Equal(sign, sign.Intersect(new Area(Vector2.Zero, Screen.Size)));
    }

    private static Area SignArea()
    {
        var sign = Stage.Root.SelfAndDescendants().Single(node => node.Name == "sign" && node.Parent?.Name == "workshop");
        var half = new Vector3(Workshop.SignSize / 2, 0);
        // The four corners are projected one by one, and the smallest and largest coordinates give
        // the upright box around them, even if the view skews the sign.
        var corners = new[] { -half, half, half with { Y = -half.Y }, half with { X = -half.X } }
            .Select(corner => Camera.Main!.WorldToScreen(sign.Position + corner).XY())
            .ToArray();
        return new Area(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
    }

    private static Node Shown(string name, string within = "horn-tab")
    {
        // Other places may hold nodes of the same name, so the search is confined to the first
        // active one called for, by default the horn tab that the test opens.
        var place = Stage.Root.SelfAndDescendants().First(node => node.Name == within && node.Active);
        return place.SelfAndDescendants().First(node => node.Name == name && node.Active);
    }
}
