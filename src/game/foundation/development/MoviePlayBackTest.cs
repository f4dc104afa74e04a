namespace Kavrin.Game.Foundation;

/// <summary>Plays pictures as the frames of a looping film.</summary>
public sealed class MoviePlayBackTest : Component
{
    private const float FrameSeconds = 0.1f;

    private int _next;

    /// <summary>The frames.</summary>
    public required Picture[] m { get; init; }

    /// <summary>The screen.</summary>
    public required Image r { get; init; }

    protected override void OnStart() => Repeat(FrameSeconds, FrameSeconds, Change);

    private void Change()
    {
        r.Picture = m[_next];
        _next = (_next + 1) % m.Length;
    }
}
