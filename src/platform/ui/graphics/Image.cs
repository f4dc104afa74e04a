namespace Kavrin.Platform;

/// <summary>Where a partly filled image starts. The round ones start at the top.</summary>
public enum FillFrom { Right, Left, Bottom, Top, Clockwise, Anticlockwise }

/// <summary>
/// A picture times a tint, or a plain colour, over its node's rectangle. Given no size, a simple picture has its own (or its own
/// shape, given only a width), and a plain, sliced, tiled or covering one fills its parent.
/// </summary>
public sealed partial class Image : Graphic, INaturalSize
{
    private Picture? _picture;

    public Image(Picture? picture = null) => _picture = picture;

    /// <summary>By its name in content/pictures.</summary>
    public Image(string picture) : this(Picture.Load(picture)) { }

    public Image(Color color)
    {
        Color = color;
        IsPlain = true;
    }

    /// <summary>With none, nothing is drawn, unless the image was made as a plain colour.</summary>
    public Picture? Picture { get => _picture; set => Rect.Change(ref _picture, value); }

    /// <summary>
    /// Slices the picture: this much of each side, in the picture's own units, keeps its size while the middle stretches.
    /// </summary>
    public Insets Border { get; set; }

    /// <summary>Canvas units to a unit of the picture, for borders and tiles.</summary>
    public float PictureScale { get; set; } = 1;

    /// <summary>Repeats the picture, or the middle of a sliced one, instead of stretching it.</summary>
    public bool Tiled { get; set; }

    /// <summary>Fits the whole picture into the rectangle, undistorted and centred.</summary>
    public bool KeepAspect { get; set; }

    /// <summary>Covers the whole rectangle with the undistorted picture, and cuts off what sticks out.</summary>
    public bool Cover { get; set; }

    public FillFrom FillFrom { get; set; }

    /// <summary>How much is shown, from 0 to 1. A sliced picture shrinks to that part, and so keeps its round end.</summary>
    public float FillAmount { get; set; } = 1;

    float? INaturalSize.NaturalWidth => FitsAnySize ? null : Picture?.Size.X * PictureScale;

    private bool IsPlain { get; }

    private bool IsSliced => Border != default;

    private bool FitsAnySize => IsSliced || Tiled || Cover;

    float? INaturalSize.NaturalHeight(float width) => FitsAnySize ? null : width * Picture?.Size.Y / Picture?.Size.X;
}
