namespace Kavrin.Game.Look;

/// <summary>The kit's stretchable pictures, each with the border that must keep its size.</summary>
public static class Skin
{
    /// <summary>Cream, in a frame of tiles about 30 units thick.</summary>
    public static Image Panel() => new("kit/panel") { Border = new Insets(56, 56, 56, 64), Tiled = true };

    /// <summary>Cream, in a thin turquoise frame.</summary>
    public static Image Plaque() => Sliced("plaque", 26);

    public static Image Card() => Sliced("card", 26);

    /// <summary>A hollow in a cream panel.</summary>
    public static Image Well() => Sliced("well", 18);

    /// <summary>Dark and see-through, for light text over the street.</summary>
    public static Image Glass() => Sliced("glass", 20);

    public static Image Rounded(Color color, float radius = 16) =>
        new("kit/rounded") { Border = 16, PictureScale = radius / 16, Color = color };

    public static Image Bubble() => Sliced("bubble", 30);

    public static Image Button(Tone tone) => new(Toned("button", tone)) { Border = new Insets(24, 30, 24, 32) };

    public static Image Tag(Tone tone) => new(Toned("tag", tone)) { Border = 18 };

    public static Image Fill(Tone tone) => new(Toned("fill", tone)) { Border = Insets.Symmetric(12, 11) };

    public static Image Track() => Sliced("track", 15);

    internal static Image Sliced(string name, Insets border) => new($"kit/{name}") { Border = border };

    /// <summary>With no tone, the grey picture of something that is switched off.</summary>
    internal static Picture Toned(string shape, Tone? tone) =>
        Picture.Load($"kit/{shape}-{tone?.ToString().ToLowerInvariant() ?? "off"}");
}
