namespace Kavrin.Game.Story;

/// <summary>The sky above every set, where the sun sets, a starry night passes and the sun comes up again.</summary>
public static class SkyPassage
{
    /// <summary>How far above the ground the camera's target must be for its view to hold only sky.</summary>
    public const float Height = 13.5f;

    private const int CloudCount = 6;

    /// <summary>
    /// One serves the whole scene. <paramref name="skyPoint"/> is the camera's target; it stays above the camera, and rises with the
    /// passage on a narrow screen.
    /// </summary>
    public static Story_Sky Build(Node camera, out Node skyPoint)
    {
        var day = Wash("sky-high").At(0, StoryView.Top + 0.1f);
        var dusk = Wash("sky-dusk").At(0, StoryView.Top + 0.1f);
        var night = Wash("sky-night").At(0, StoryView.Top + 0.1f);
        var stars = StoryDrawings.Node("stars").At(0, Height + 4);
        var sun = Orbit("sun");
        var moon = Orbit("moon");
        var clouds = new Node("clouds").At(0, Height + StoryView.CentreHeight);
        for (int i = 0; i < CloudCount; i++)
            clouds.Add(StoryDrawings.Node(i % 2 == 0 ? "cloud" : "cloud-long").At(i * 4 - 10, i % 3 - 1));

        var change = new Clip(Story_Sky.CycleSeconds)
            .Keys(dusk, Channel.Opacity, (0.12f, 0), (0.3f, 1), (0.76f, 1), (0.94f, 0))
            .Keys(night, Channel.Opacity, (0.3f, 0), (0.44f, 1), (0.64f, 1), (0.78f, 0))
            .Keys(stars, Channel.Opacity, (0.34f, 0), (0.46f, 1), (0.64f, 1), (0.74f, 0))
            .Keys(clouds, Channel.Opacity, (0.25f, 1), (0.44f, 0.22f), (0.64f, 0.22f), (0.85f, 1))
            .Keys(sun, Channel.Roll, (0.08f, 0), (0.4f, -62), (0.5f, -62), (0.5001f, 62), (0.68f, 62), (1, 0))
            .Keys(sun, Channel.Opacity, (0.3f, 1), (0.38f, 0), (0.7f, 0), (0.78f, 1))
            .Tween(moon, Channel.Roll, 110, -100, Ease.Linear)
            .Keys(moon, Channel.Opacity, (0.3f, 0), (0.4f, 1), (0.66f, 1), (0.76f, 0));
        dusk.Opacity = night.Opacity = stars.Opacity = moon.Opacity = 0;
        var animator = new Animator().Trigger("Change")
            .State("day").State("change", change).GoOnTrigger(Animator.Any, "change", "Change");
        var sky = new Story_Sky
        {
            Clouds = [.. clouds.Children],
            LimitX = (-15, 15),
            LimitY = (-4, 3),
            Speeds = (5, 11),
            SkyAnimator = animator,
        };
        skyPoint = new Node("skyPoint").At(0, Height);
        var follower = new PerspectiveObj_Fix { Target = camera, Ratio = -1 };
        return new Node("sky", new SortingGroup(StoryView.SkyOrder),
            follower, new SkyRise { Camera = camera.Get<Camera>() }, animator, day, dusk, night, stars, sun, moon, clouds, skyPoint)
            .Add(sky);
    }

    private static Node Wash(string drawing) => new(drawing, StoryDrawings.Wash(drawing));

    private static Node Orbit(string body) => new Node("orbit", StoryDrawings.Node(body).At(0, 13)).At(0, Height - 8.5f);
}
