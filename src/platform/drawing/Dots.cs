namespace Kavrin.Platform;

/// <summary>The round white pictures that particles and lines are made of.</summary>
public static class Dots
{
    private const int Side = 64;

    /// <summary>Fades from its centre to its rim: smoke, a glow.</summary>
    public static Picture Soft { get; } = Paint(solidShare: 0.15f);

    /// <summary>A disc with a smooth edge.</summary>
    public static Picture Hard { get; } = Paint(solidShare: 0.8f);

    private static PixelPicture Paint(float solidShare)
    {
        var picture = new PixelPicture(Side, Side);
        for (int i = 0; i < Side * Side; i++)
        {
            float radius = (new Vector2(i % Side, i / Side) / (Side - 1) * 2 - Vector2.One).Length();
            picture.Pixels.AsSpan(i * 4, 4).Fill((byte)Maths.Round(255 * Ease.InOut(Maths.InverseLerp(1, solidShare, radius))));
        }

        return picture;
    }
}
