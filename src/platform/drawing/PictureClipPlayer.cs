namespace Kavrin.Platform;

/// <summary>Plays a <see cref="PictureClip"/> on unscaled time, as its sound runs. It stops when it is disabled or hidden.</summary>
public sealed class PictureClipPlayer : Component
{
    /// <summary>Puts a picture on the screen: on an image, a sprite or a material.</summary>
    public required Action<Picture> Show { get; init; }

    public required SoundSource Speaker { get; init; }

    public PictureClip? Playing { get; private set; }

    public bool IsPlaying => Playing != null;

    /// <summary>How far it is through the clip.</summary>
    public float Seconds { get; private set; }

    public void Play(PictureClip clip)
    {
        Playing = clip;
        Seconds = 0;
        Speaker.Clip = clip.Sound;
        Speaker.Play();
        Show(clip.PictureAt(0));
    }

    /// <summary>The last picture stays up.</summary>
    public void Stop()
    {
        Playing = null;
        Speaker.Stop();
    }

    protected override void OnUpdate()
    {
        if (Playing == null)
            return;

        Seconds += Time.UnscaledDelta;
        Show(Playing.PictureAt(Seconds));
        if (Seconds >= Playing.Length)
            Stop();
    }

    protected override void OnDisable() => Stop();
}
