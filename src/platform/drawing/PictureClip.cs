namespace Kavrin.Platform;

/// <summary>
/// A short film: pictures that are each shown for a time, and a sound track. A shot may be a live
/// <see cref="CameraPicture"/>.
/// </summary>
public sealed class PictureClip
{
    private readonly (Picture Picture, float Seconds)[] _shots;

    public PictureClip(params (Picture Picture, float Seconds)[] shots)
    {
        if (shots.Length == 0)
            throw new ArgumentException("A clip needs at least one picture.", nameof(shots));

        _shots = shots;
        Length = shots.Sum(shot => shot.Seconds);
    }

    public SoundClip? Sound { get; init; }

    /// <summary>In seconds.</summary>
    public float Length { get; }

    /// <summary>Past the end, the last picture.</summary>
    public Picture PictureAt(float seconds)
    {
        foreach (var shot in _shots)
        {
            seconds -= shot.Seconds;
            if (seconds < 0)
                return shot.Picture;
        }

        return _shots[^1].Picture;
    }
}
