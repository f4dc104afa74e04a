namespace Kavrin.Game.Look;

public static partial class Kit
{
    private const float CoinFlightSeconds = 0.9f;

    /// <summary>The share of the whole flight by which the last coin leaves later than the first.</summary>
    private const float CoinStagger = 0.4f;

    private const string GlowPicture = "kit/glow";

    public static Node Glow(Color color, float size) => Art(GlowPicture).Tinted(color).Sized(size).Floating();

    /// <summary>Rasterises ahead a glow of that size, for a page that shows one in its first frame.</summary>
    public static void RasterizeGlowAhead(float size) =>
        SvgPicture.Named(GlowPicture).RasterizeAhead(new Vector2(size) * Canvas.Scale);

    /// <summary>Slowly turning rays; listed before a prize, they lie behind it.</summary>
    public static Node Rays(Color color, float size) => Art("kit/rays").Tinted(color).Sized(size).Floating().Spinning(16);

    /// <summary>A prize in front of rays and sparkles, in a square of that size.</summary>
    public static Node Prize(Node prize, float size = 170) => new Node(
        "prize",
        Rays(Palette.TaxiYellow, size * 1.45f),
        Glow(Color.White, size),
        prize,
        Sparkle(30, 1.3f).At(size * 0.42f, size * 0.3f),
        Sparkle(22, 0.9f).At(-size * 0.44f, size * 0.12f),
        Sparkle(16, 1.1f).At(size * 0.36f, -size * 0.34f)).Sized(size);

    /// <summary>Turns while the player waits.</summary>
    public static Node Spinner(float size = 64) => Art("kit/spinner").Tinted(Palette.Turquoise).Sized(size).Spinning(1.1f);

    /// <summary>Throws coins from one node of the interface to another. Only for show: it pays nothing.</summary>
    public static void FlyCoins(Node from, Node to, int count = 10)
    {
        var flight = new Node("flying-coins", new Canvas(SortOrder.Toast));
        var clip = new Clip(CoinFlightSeconds).AtEnd(flight.Destroy);
        var (start, end) = (Canvas.FromScreen(from.Rect.ScreenArea.Centre), Canvas.FromScreen(to.Rect.ScreenArea.Centre));
        for (int i = 0; i < count; i++)
        {
            const float goldenAngle = 137.5f;

            var coin = flight.Add(Icon("coin", 44).Scaled(0));
            var bend = start + new Vector2(Maths.Cos(i * goldenAngle), Maths.Sin(i * goldenAngle)) * 190;
            float leaves = CoinStagger * i / count;
            clip.Pose(time =>
            {
                float along = Maths.InverseLerp(leaves, leaves + 1 - CoinStagger, time);
                var point = Maths.Lerp(Maths.Lerp(start, bend, along), Maths.Lerp(bend, end, along), along);
                coin.At(point.X, point.Y).Scaled(Maths.Clamp01(8 * along * (1 - along)));
            });
        }

        Stage.Spawn(flight.With(Animators.Playing(clip)));
        Sounds.CoinPour.Play();
    }

    private static Node Sparkle(float size, float seconds) =>
        Art("kit/sparkle").Tinted(Palette.Saffron).Sized(size).Pulsing(0.35f, seconds);
}
