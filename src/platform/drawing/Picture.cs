namespace Kavrin.Platform;

/// <summary>Anything that can be drawn as an image: a content SVG, pixels made at run time, or what a camera sees.</summary>
public abstract class Picture
{
    private static readonly PerRun<Queue<Picture>> ToSend = new(() => []);

    /// <summary>One clear pixel.</summary>
    public static Picture Empty { get; } = new PixelPicture(1, 1);

    /// <summary>The size that it is shown at unless told otherwise.</summary>
    public abstract Vector2 Size { get; }

    /// <summary>For a host: the pictures that wait to be sent ahead, the oldest first.</summary>
    public static Queue<Picture> WaitingToBeSent => ToSend.Value;

    /// <summary>The picture in content/pictures with that name, such as "icons/coin". A missing one is a content fault.</summary>
    public static Picture Load(string name) => SvgPicture.Named(name);

    /// <summary>
    /// Asks a host that draws to make the picture's texture for the world ahead, in the frames of a screen that stands still,
    /// rather than in the first frame that shows it: for a large picture of a scene that is about to load, such as the
    /// street's signs behind the menu. A headless run never draws, and so never pays for it.
    /// </summary>
    public void SendAhead() => ToSend.Value.Enqueue(this);
}
