namespace Kavrin.Platform;

/// <summary>Anything that can be drawn as an image: a content SVG, pixels made at run time, or what a camera sees.</summary>
public abstract class Picture
{
    /// <summary>One clear pixel.</summary>
    public static Picture Empty { get; } = new PixelPicture(1, 1);

    /// <summary>The size that it is shown at unless told otherwise.</summary>
    public abstract Vector2 Size { get; }

    /// <summary>The picture in content/pictures with that name, such as "icons/coin". A missing one is a content fault.</summary>
    public static Picture Load(string name) => SvgPicture.Named(name);
}
