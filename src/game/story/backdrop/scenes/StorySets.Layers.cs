/*
 * Turns a SetPlan into its still layers: scenery, props, foreground pieces, and the badge that
 * points to the taxi. Scenery gathers the backdrop under one sorting group; a plan with a skyline
 * gets a Distance, whose layers follow the camera by different ratios, and a plan without one gets
 * a Ceiling. Fading makes the animator by which foreground pieces and the badge lose their
 * opacity.
 */
namespace Kavrin.Game.Story;

// What stands still, from the sky to the foreground.
public static partial class StorySets
{
    private const float WidestView = 24;
    private const float FadedOpacity = 0.3f;

    private static Node Scenery(SetPlan plan, Node camera, int order = StoryView.SceneryOrder)
    {
        var scenery = new Node("scenery", new SortingGroup(order));
        if (plan.Skyline != null)
            scenery.With(Distance(plan, plan.Skyline, camera));
        if (plan.Ground != null)
            scenery.With(Tiles(plan.Ground, plan.Width, plan.IsAged));
        scenery.With(plan.Scenery.Select(piece => Placed(piece, plan.IsAged)));
        if (plan.Skyline == null)
            scenery.With(Ceiling(plan.Width));
        return scenery;
    }

    private static Node Distance(SetPlan plan, string skyline, Node camera)
    {
        const float SkylineRatio = -0.55f;

        var sky = StoryDrawings.Wash(plan.IsAged ? "old-sky" : "sky");
        sky.Size = new Vector2(plan.Width + 1, sky.Size.Y);
        var clouds = new Node("clouds", new PerspectiveObj { Target = camera, Ratio = -0.8f });
        // For negative odd numbers i % 2 is -1, so comparing with 0 alternates the two drawings on
        // both sides of the middle. The sine varies the heights, alike in each build.
        for (int i = -3; i <= 3; i++)
        {
            var cloud = StoryDrawings.Node(i % 2 == 0 ? "cloud" : "cloud-long", isAged: plan.IsAged);
            clouds.Add(cloud.At(i * 6.1f + 1, 7 + MathF.Sin(i * 2.2f) * 0.45f).Scaled(0.75f));
        }

        var mountains = StoryDrawings.Node("mountains", isAged: plan.IsAged);
        mountains.Opacity = plan.IsAged ? 0.45f : 1;
        // The skyline spans the widest view plus only 1 - 0.55 = 0.45 of the remaining width,
        // because it follows the camera for the rest: a set 60 wide needs 24 + 36 * 0.45 = 40.2.
        return new Node("distance",
            new Node("sky", sky),
            Following(camera, -0.94f, mountains),
            clouds,
            Following(camera, SkylineRatio, Tiles(skyline, WidestView + (plan.Width - WidestView) * (1 + SkylineRatio), plan.IsAged)));
    }

    private static Node Following(Node camera, float ratio, Node layer) =>
        new("layer", new PerspectiveObj_Fix { Target = camera, Ratio = ratio }, layer);

    private static Node Tiles(string drawing, float width, bool isAged)
    {
        const float Overlap = 0.04f;

        var tiles = new Node(drawing);
        float step = StoryDrawings.Sprite(drawing, isAged).Size.X - Overlap;
        // Rounded up so that the row covers the width. With width 18 and step 4, count is 5 and
        // the tiles stand at -8, -4, 0, 4 and 8. A drawing has to be wider than Overlap, or step
        // is not positive.
        int count = (int)MathF.Ceiling(width / step);
        for (int i = 0; i < count; i++)
            tiles.Add(StoryDrawings.Node(drawing, isAged: isAged).At((i - (count - 1) / 2f) * step, 0));
        return tiles;
    }

    /// <summary>What the camera passes on its way up to the sky.</summary>
    private static Node Ceiling(float width) =>
        new Node("ceiling", new Sprite { Color = Palette.Ink, Size = new Vector2(width, 4), Pivot = Anchor.Bottom })
            .At(0, StoryView.Top + StoryView.Overscan);

    private static Node Placed(SetPlan.Piece piece, bool isAged, int order = 0) =>
        StoryDrawings.Node(piece.Drawing, order, isAged).At(piece.X, piece.Y);

    /// <summary>Props keep their colours in the past, so that they stand out.</summary>
    private static Node Prop(string name, SetPlan.Piece piece)
    {
        var prop = Placed(piece, isAged: false, piece.IsInFront ? StoryView.FrontOrder : StoryView.PropOrder);
        prop.Name = name;
        // A hidden prop is built all the same and only switched off, so that it can be shown
        // later.
        prop.Active = !piece.IsHidden;
        return prop.With(piece.Drawing switch
        {
            "machine" => StoryEffects.Steam().At(0.95f, 4.5f),
            "wreck" => StoryEffects.Smoke().At(0.95f, 2.9f),
            "cooker" => StoryEffects.Steam().At(0, 1.3f),
            _ => null,
        });
    }

    /// <summary>A badge at the edge of the screen that shows the way to Yavar's taxi.</summary>
    private static Node Locator(Node car, Camera camera)
    {
        var badge = new Node("badge", new Image(Picture.Load("story/items/taxi-badge"))).Sized(64).Anchored(Anchor.Centre);
        // The badge keeps its place when "Hide" fades it to 0, so it must not catch clicks meant
        // for what lies beneath.
        badge.Rect.TakesClicks = false;
        var animator = Fading(badge, "Hide", 0);
        var locator = new Story_CarLocator { Arrow = badge, Camera = camera, Animator = animator, Car = car, Y = -90 };
        return new Node("locator", new Canvas(SortOrder.Scene), locator, animator, badge);
    }

    private static Node Foreground(SetPlan plan, Node camera)
    {
        var foreground = new Node("foreground");
        foreach (var piece in plan.Foreground)
        {
            // Only the picture takes the piece's height. The parent stays at y = 0, so the sensor
            // box keeps its level while both slide with the camera.
            var picture = StoryDrawings.Node(piece.Drawing, StoryView.FrontOrder + 2, plan.IsAged).At(0, piece.Y);
            var animator = Fading(picture, "Fade", FadedOpacity);
            foreground.Add(new Node(piece.Drawing,
                new PerspectiveObj_FixLocal { Target = camera, Ratio = 0.22f },
                new Story_FrontObjects { Animator = animator },
                Box.Flat(1.6f, 6, new Vector2(0, 2), isSensor: true),
                animator,
                picture).At(piece.X, 0));
        }

        return foreground;
    }

    /// <summary>
    /// Setting the bool fades the node to the given opacity in a quarter of a second, and clearing
    /// it brings the node back as fast.
    /// </summary>
    private static Animator Fading(Node node, string parameter, float opacity) => new Animator().Bool(parameter)
        .State("clear", new Clip().Hold(node, Channel.Opacity, 1))
        .State("faded", new Clip().Hold(node, Channel.Opacity, opacity))
        .GoIf("clear", "faded", parameter, blendSeconds: 0.25f)
        .GoUnless("faded", "clear", parameter, blendSeconds: 0.25f);
}
