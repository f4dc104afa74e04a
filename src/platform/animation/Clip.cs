namespace Kavrin.Platform;

/// <summary>
/// A stretch of animation: tracks that pose nodes, and events. Every time in a clip is a fraction of its length, from 0 to 1.
/// <code>
/// new Clip(0.3f).Tween(panel, Channel.Scale, 0.6f, 1, Ease.OutBack).AtEnd(page.OnShown)
/// </code>
/// </summary>
public sealed class Clip(float seconds = 0, bool loop = false)
{
    public float Seconds => seconds;

    public bool Loops => loop;

    internal List<(Node Node, Channel Channel, Func<float, float> ValueAt)> Tracks { get; } = [];

    internal List<Action<float>> Poses { get; } = [];

    /// <summary>In order of time.</summary>
    internal List<(float Time, Action Call)> Events { get; } = [];

    public Clip Track(Node node, Channel channel, Func<float, float> valueAt)
    {
        Tracks.Add((node, channel, valueAt));
        return this;
    }

    public Clip Hold(Node node, Channel channel, float value) => Track(node, channel, _ => value);

    /// <summary>Eases in and out unless told otherwise.</summary>
    public Clip Tween(Node node, Channel channel, float from, float to, Easing? ease = null) =>
        Track(node, channel, new Curve(ease ?? Ease.InOut, (0, from), (1, to)).Evaluate);

    /// <summary>Eases in and out between each two keys.</summary>
    public Clip Keys(Node node, Channel channel, params (float Time, float Value)[] keys) =>
        Track(node, channel, new Curve(Ease.InOut, keys).Evaluate);

    /// <summary>A sine about <paramref name="centre"/>; <paramref name="phase"/> is a fraction of a cycle.</summary>
    public Clip Swing(Node node, Channel channel, float amplitude, float centre = 0, float cycles = 1, float phase = 0) =>
        Track(node, channel, time => centre + amplitude * MathF.Sin((time * cycles + phase) * MathF.Tau));

    /// <summary>Tweens all three local coordinates.</summary>
    public Clip Move(Node node, Vector3 from, Vector3 to, Easing? ease = null) =>
        Tween(node, Channel.X, from.X, to.X, ease)
            .Tween(node, Channel.Y, from.Y, to.Y, ease)
            .Tween(node, Channel.Z, from.Z, to.Z, ease);

    /// <summary>Tweens all three local angles.</summary>
    public Clip Turn(Node node, Vector3 from, Vector3 to, Easing? ease = null) =>
        Tween(node, Channel.Pitch, from.X, to.X, ease)
            .Tween(node, Channel.Yaw, from.Y, to.Y, ease)
            .Tween(node, Channel.Roll, from.Z, to.Z, ease);

    /// <summary>Drives anything that is not a channel, such as a colour, from the clip's time. It is not blended.</summary>
    public Clip Pose(Action<float> apply)
    {
        Poses.Add(apply);
        return this;
    }

    /// <summary>Calls <paramref name="call"/> whenever play reaches that time, from either side.</summary>
    public Clip Event(float time, Action call)
    {
        Events.Insert(Events.FindLastIndex(earlier => earlier.Time <= time) + 1, (time, call));
        return this;
    }

    public Clip AtStart(Action call) => Event(0, call);

    public Clip AtEnd(Action call) => Event(1, call);
}
