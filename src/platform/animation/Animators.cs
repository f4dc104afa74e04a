namespace Kavrin.Platform;

/// <summary>Ready-made animators. They run on unscaled time unless told otherwise.</summary>
public static class Animators
{
    private const float PopSeconds = 0.26f;
    private const float PopFromScale = 0.7f;

    /// <summary>Plays one clip each time its node is shown.</summary>
    public static Animator Playing(Clip clip, bool unscaled = true) => new Animator { Unscaled = unscaled }.State("play", clip);

    /// <summary>Follows a bool: begins in the first pose of <paramref name="show"/>, then plays it or <paramref name="hide"/>.</summary>
    public static Animator ShowHide(Clip show, Clip hide, string parameter = "Show", bool unscaled = true) =>
        new Animator { Unscaled = unscaled }.Bool(parameter)
            .State("waiting", FirstPoseOf(show))
            .State("show", show)
            .State("hide", hide)
            .GoIf("waiting", "show", parameter)
            .GoUnless("show", "hide", parameter, blendSeconds: hide.Seconds / 3)
            .GoIf("hide", "show", parameter, blendSeconds: show.Seconds / 3);

    public static Animator Pop(Node node, string parameter = "Show", Action? shown = null, Action? hidden = null) =>
        ShowHide(Ending(PopIn(node), shown), Ending(PopOut(node), hidden), parameter);

    public static Animator Fade(Node node, float seconds, string parameter = "Show", Action? shown = null, Action? hidden = null) =>
        ShowHide(
            Ending(new Clip(seconds).Tween(node, Channel.Opacity, 0, 1), shown),
            Ending(new Clip(seconds).Tween(node, Channel.Opacity, 1, 0), hidden),
            parameter);

    /// <summary>How long a panel takes to clear the way for the controls that take its place.</summary>
    public const float GiveWaySeconds = 0.1f;

    /// <summary>
    /// Slides between where the node stands now and <paramref name="away"/> from there, fading as it goes. A panel whose place
    /// other controls take as it leaves gives way in <paramref name="hideSeconds"/> (<see cref="GiveWaySeconds"/>), fading from
    /// the start.
    /// </summary>
    public static Animator Slide(
        Node node, Vector2 away, float seconds, string parameter = "Show", Action? shown = null, Action? hidden = null,
        float? hideSeconds = null)
    {
        var home = node.LocalPosition;
        var outside = home + new Vector3(away, 0);
        var hide = hideSeconds is { } quick
            ? new Clip(quick).Move(node, home, outside, Ease.Out).Tween(node, Channel.Opacity, 1, 0)
            : new Clip(seconds).Move(node, home, outside, Ease.In).Keys(node, Channel.Opacity, (0.6f, 1), (1, 0));
        return ShowHide(
            Ending(new Clip(seconds).Move(node, outside, home, Ease.Out).Keys(node, Channel.Opacity, (0, 0), (0.4f, 1)), shown),
            Ending(hide, hidden),
            parameter);
    }

    public static Clip PopIn(Node node) => new Clip(PopSeconds)
        .Tween(node, Channel.Scale, PopFromScale, 1, Ease.OutBack)
        .Keys(node, Channel.Opacity, (0, 0), (0.5f, 1));

    public static Clip PopOut(Node node) => new Clip(PopSeconds * 0.6f)
        .Tween(node, Channel.Scale, 1, PopFromScale, Ease.In)
        .Tween(node, Channel.Opacity, 1, 0);

    public static Clip PopUpAndFade(Node node, float seconds)
    {
        float edge = 0.15f / seconds;
        return new Clip(seconds)
            .Keys(node, Channel.Scale, (0, 0.6f), (edge, 1.08f), (2 * edge, 1))
            .Keys(node, Channel.Opacity, (0, 0), (edge, 1), (1 - 2 * edge, 1), (1, 0));
    }

    private static Clip Ending(Clip clip, Action? call) => call == null ? clip : clip.AtEnd(call);

    private static Clip FirstPoseOf(Clip clip)
    {
        var still = new Clip();
        foreach (var (node, channel, valueAt) in clip.Tracks)
            still.Hold(node, channel, valueAt(0));
        foreach (var pose in clip.Poses)
            still.Pose(_ => pose(0));
        return still;
    }
}
