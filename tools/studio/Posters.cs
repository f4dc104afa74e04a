/*
 * Draws JPEG pictures by layering SVG art and Persian text on a canvas. MakeWelcome and
 * MakeSamples hand Save a file name, a pixel size and a paint callback, and Save owns the surface
 * and runs the callback before encoding. Callbacks lay the background first, because later drawing
 * hides earlier. Most positions are shares of the area, so one layout can serve several picture
 * shapes.
 */
using SkiaSharp;
using static Kavrin.Game.Foundation.Persian;

namespace Kavrin.Studio;

/// <summary>The pictures that the product lists name.</summary>
internal static class Posters
{
    private const int JpegQuality = 88;

    /// <summary>The made-up games. Each drawing is 960 x 540, with its subject round the point that its icon shows.</summary>
    private static readonly Sample[] Samples =
    [
        new("kite", "بادبادک", "آسمون شهر مال توئه", new(300, 190)),
        new("teahouse", "چایخونه", "چای تازه‌دم، مشتری راضی", new(250, 290)),
        new("caravan", "کاروان", "از کویر تا دریا", new(270, 330)),
    ];

    public static void MakeWelcome(string folder)
    {
        Save(folder, "welcome-wide", 1020, 510, (canvas, area) => Welcome(canvas, area, titleY: 0.16f, taxi: new(0.6f, 0.72f), 380));
        Save(folder, "welcome-tall", 680, 850, (canvas, area) => Welcome(canvas, area, titleY: 0.2f, taxi: new(0.67f, 0.81f), 350));
        Save(folder, "welcome-top", 1080, 330, (canvas, area) => Welcome(canvas, area, titleY: 0.2f, taxi: new(0.6f, 0.71f), 270));
    }

    public static void MakeSamples(string folder)
    {
        foreach (var game in Samples)
        {
            Save(folder, $"{game.Name}-poster", 960, 540, (canvas, area) => Poster(canvas, area, game, focusY: 0.5f));
            Save(folder, $"{game.Name}-icon", 168, 168, (canvas, area) => Icon(canvas, area, game));
        }

        // Samples[0] must stay the kite entry, because the names of these two files are fixed here
        // and not taken from the sample.
        Save(folder, "kite-tall", 680, 850, (canvas, area) =>
        {
            // At 850 / 540 the drawing becomes about 1511 wide, 831 too many; a focus of 0.1 cuts
            // some 83 at the left and 748 at the right, which keeps the subject in view.
            Cover(canvas, Samples[0].Drawing, area, new(0.1f, 0.5f));
            Write(canvas, Samples[0].Title, new(area.MidX, area.Height * 0.86f), 100, Palette.TaxiYellow);
        });
        Save(folder, "kite-top", 1080, 330, (canvas, area) => Poster(canvas, area, Samples[0], focusY: 0.2f));
    }

    private static void Welcome(SKCanvas canvas, SKRect area, float titleY, Vector2 taxi, float taxiWidth)
    {
        Cover(canvas, SvgPicture.Named("boot/street"), area, new(0.75f, 0.85f));
        var taxiSpot = taxi * new Vector2(area.Width, area.Height);
        // Offsets are in taxi widths, so the group scales as one: at 1020 x 510 the taxi's centre
        // is (612, 367.2) and the chest's about (285, 375).
        var chestSpot = taxiSpot + new Vector2(-0.86f, 0.02f) * taxiWidth;
        Place(canvas, "kit/rays", chestSpot, taxiWidth * 1.3f);
        Place(canvas, "kit/glow", chestSpot, taxiWidth * 0.9f);
        Place(canvas, "boot/taxi", taxiSpot, taxiWidth);
        Place(canvas, "icons/chest", chestSpot, taxiWidth * 0.52f);
        foreach (var (degrees, size) in new[] { (25, 0.13f), (58, 0.17f), (92, 0.14f), (125, 0.18f), (158, 0.13f) })
        {
            // Canvas y grows downwards, so the sine is negated to fan the coins out above the
            // chest.
            var away = new Vector2(Maths.Cos(degrees), -Maths.Sin(degrees)) * taxiWidth * 0.38f;
            Place(canvas, "icons/coin", chestSpot + away, taxiWidth * size);
        }

        Write(canvas, "به کاورین خوش اومدی!", new(area.MidX, area.Height * titleY), taxiWidth * 0.19f, Palette.TaxiYellow);
    }

    private static void Poster(SKCanvas canvas, SKRect area, Sample game, float focusY)
    {
        Cover(canvas, game.Drawing, area, new(0.5f, focusY));
        // The heights here are pixels, not shares, so the area must be deep enough for the slogan
        // at 210; the shallowest caller passes 330.
        Write(canvas, game.Title, new(area.Width * 0.72f, 115), 92, Palette.TaxiYellow);
        Write(canvas, game.Slogan, new(area.Width * 0.72f, 210), 36, Color.White);
    }

    private static void Icon(SKCanvas canvas, SKRect area, Sample game)
    {
        const float ShownSide = 340;
        // The translation takes effect on the drawing before the scale, so it is in drawing units.
        // The kite's subject (300, 190) moves to (170, 170), and the icon shows x 130 to 470 and y
        // 20 to 360. A subject nearer than 170 to an edge would leave part of the icon bare.
        canvas.Scale(area.Width / ShownSide);
        canvas.Translate(ShownSide / 2 - game.Subject.X, ShownSide / 2 - game.Subject.Y);
        game.Drawing.Draw(canvas, SKRect.Create(game.Drawing.Size.X, game.Drawing.Size.Y));
    }

    /// <summary>Fills the area; <paramref name="focus"/> is the share of what sticks out that is cut off at the left and the top.</summary>
    private static void Cover(SKCanvas canvas, SvgPicture picture, SKRect area, Vector2 focus)
    {
        // The larger ratio makes the picture reach both sides of the area; the smaller would leave
        // bare strips. The corner below is therefore zero or negative on each axis.
        var size = picture.Size * MathF.Max(area.Width / picture.Size.X, area.Height / picture.Size.Y);
        var corner = (new Vector2(area.Width, area.Height) - size) * focus;
        picture.Draw(canvas, SKRect.Create(corner.X, corner.Y, size.X, size.Y));
    }

    private static void Place(SKCanvas canvas, string name, Vector2 centre, float width)
    {
        var picture = SvgPicture.Named(name);
        picture.Draw(canvas, Around(centre, picture.Size * width / picture.Size.X));
    }

    private static void Write(SKCanvas canvas, string text, Vector2 centre, float size, Color color) =>
        Fonts.Paint(canvas, Fa(text), Around(centre, new(size * 10, size)), size, color, outline: Palette.Ink);

    private static SKRect Around(Vector2 centre, Vector2 size) =>
        SKRect.Create(centre.X - size.X / 2, centre.Y - size.Y / 2, size.X, size.Y);

    /// <summary>
    /// Overwrites an existing file, but the folder must already exist. JPEG has no transparency, so
    /// paint should fill the whole area.
    /// </summary>
    private static void Save(string folder, string name, int width, int height, Action<SKCanvas, SKRect> paint)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        paint(surface.Canvas, SKRect.Create(width, height));
        using var image = surface.Snapshot();
        using var file = image.Encode(SKEncodedImageFormat.Jpeg, JpegQuality);
        File.WriteAllBytes(Path.Combine(folder, $"{name}.jpg"), file.ToArray());
    }

    private sealed record Sample(string Name, string Title, string Slogan, Vector2 Subject)
    {
        /// <summary>
        /// Read once, while Samples is being initialised, so a missing SVG fails there and not at
        /// drawing time.
        /// </summary>
        public SvgPicture Drawing { get; } = new(Name, File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "art", $"{Name}.svg")));
    }
}
