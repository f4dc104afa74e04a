namespace Kavrin.Platform;

/// <summary>An unlit picture in the world, in its node's x and y. With no picture it is a plain rectangle.</summary>
public sealed class Sprite(Picture? picture = null) : Drawable
{
    /// <summary>How much of a picture makes one unit of the world, unless a sprite is given a size.</summary>
    public const float PixelsPerUnit = 100;

    private Vector2? _size;

    public Picture? Picture { get; set; } = picture;

    public Vector2 Size
    {
        get => _size ?? Picture?.Size / PixelsPerUnit ?? Vector2.One;
        set => _size = value;
    }

    /// <summary>The point that stands on the node, from (0, 0) at the lower left to (1, 1).</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    public Color Color { get; set; } = Color.White;

    /// <summary>Mirrors it about its pivot.</summary>
    public bool FlipX { get; set; }

    /// <summary>Faces whichever camera draws it, however its node is turned.</summary>
    public bool Billboard { get; init; }

    /// <summary>Adds its light to what is behind it.</summary>
    public bool Additive { get; init; }

    public bool Fogged { get; init; } = true;

    internal override void AddTo(CameraDrawList list, float opacity)
    {
        var pose = Node.WorldMatrix;
        var across = (Billboard ? list.Right * pose.X.Length() : pose.X.AsVector3()) * (FlipX ? -Size.X : Size.X);
        var up = (Billboard ? list.Up * pose.Y.Length() : pose.Y.AsVector3()) * Size.Y;
        var centre = pose.Translation + across * (0.5f - Pivot.X) + up * (0.5f - Pivot.Y);
        if (Color.A <= 0 || !list.MayShow(centre, (Vector3.Abs(across) + Vector3.Abs(up)) / 2))
            return;

        list.AddRectangle(centre, across / 2, up / 2, Color.WithAlpha(Maths.Clamp01(Color.A) * opacity));
        var pixels = list.PixelsOf(new Vector2(across.Length(), up.Length()));
        list.EndRun(this, new CameraDraw { Picture = Picture, PicturePixels = pixels, Additive = Additive, Fogged = Fogged });
    }
}
