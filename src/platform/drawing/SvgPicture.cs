using System.Collections.Concurrent;
using System.Globalization;
using System.Text.RegularExpressions;
using SkiaSharp;
using Svg.Skia;

namespace Kavrin.Platform;

/// <summary>A vector picture. Only its size is read until a host draws it, so headless runs never pay for it.</summary>
public sealed partial class SvgPicture : Picture
{
    /// <summary>A picture is painted in as many bands as it has of these, up to one a processor.</summary>
    private const int PixelsPerBand = 40_000;

    /// <summary>The largest side of a texture that any picture is drawn into.</summary>
    public const int LargestSide = 4096;

    /// <summary>Pictures are rasterised at sizes that double every so many steps.</summary>
    private const float StepsPerDoubling = 2;

    /// <summary>A picture that is a hair larger than a step is not worth the next one.</summary>
    public const float StepTolerance = 0.1f;

    private static readonly ConcurrentDictionary<string, SvgPicture> Loaded = [];

    private readonly Lazy<SKPicture?> _drawing;

    /// <summary>The pixels of the last <see cref="RasterizeAhead"/>, until a host takes them.</summary>
    private (int Width, int Height, Task<byte[]?> Pixels)? _rasterizedAhead;
    private bool _hasRasterizedAhead;

    /// <summary>From SVG text whose root has a viewBox; <paramref name="name"/> is what a fault calls it.</summary>
    public SvgPicture(string name, string svg)
    {
        var viewBox = ViewBox().Match(svg);
        Content.Require(viewBox.Success, name, "viewBox", "is missing");
        Name = name;
        Size = new Vector2(Number(viewBox.Groups[1]), Number(viewBox.Groups[2]));
        _drawing = new Lazy<SKPicture?>(() => SKSvg.CreateFromSvg(svg).Picture);

        // Scenes build their pages long before they show them, so a frame is seldom left to read a picture.
        Ahead.Run(() => _ = _drawing.Value);
    }

    public string Name { get; }

    /// <summary>
    /// Its texture is kept for the rest of the run, however long it goes unused: for a large picture that comes back now and
    /// then, and would otherwise be drawn again each time.
    /// </summary>
    public bool IsLasting { get; private set; }

    public override Vector2 Size { get; }

    private SKPicture Drawing => _drawing.Value ?? throw new ContentException(Name, "svg", "cannot be drawn");

    /// <summary>
    /// Makes these pictures and reads them <see cref="Ahead"/>, after the work that is already waiting: for those that a scene
    /// will want at some moment that nobody can foresee, so that the moment pays nothing.
    /// </summary>
    public static Task ReadAhead(Func<IEnumerable<SvgPicture>> pictures) => Ahead.Run(() =>
    {
        foreach (var picture in pictures())
        {
            try
            {
                _ = picture._drawing.Value;
            }
            catch (Exception)
            {
                // It says so when it is drawn; the rest are still read.
            }
        }
    });

    /// <summary>
    /// Rasterises the picture <see cref="Ahead"/> at the size that is sharp over <paramref name="pixelSize"/>, for a large
    /// picture that a page will show at a moment that nobody can foresee, so that the host finds its pixels made. A lasting
    /// picture is rasterised ahead only once, since the host keeps its texture.
    /// </summary>
    public void RasterizeAhead(Vector2 pixelSize)
    {
        if (IsLasting && _hasRasterizedAhead)
            return;

        _hasRasterizedAhead = true;
        var (width, height) = SharpSize(pixelSize);
        byte[]? pixels = null;
        var work = Ahead.Run(() => pixels = Rasterize(width, height).Pixels);
        _rasterizedAhead = (width, height, work.ContinueWith(_ => pixels, TaskScheduler.Default));
    }

    /// <summary>
    /// The pixels rasterised ahead at that size, if they are ready; they are handed out once. A host that finds none rasterises
    /// the picture itself, so pixels that are still being made are let go too: nobody would take them, and a lasting picture's
    /// would be kept for the rest of the run.
    /// </summary>
    public byte[]? TakeRasterizedAhead(int width, int height)
    {
        if (_rasterizedAhead is not var (aheadWidth, aheadHeight, pixels))
            return null;

        _rasterizedAhead = null;
        return pixels.IsCompleted && aheadWidth == width && aheadHeight == height ? pixels.Result : null;
    }

    /// <summary>The step of sizes at which a picture shown <paramref name="scale"/> times its own size is sharp.</summary>
    public static int Step(float scale) =>
        (int)MathF.Ceiling(MathF.Log2(Math.Clamp(MathF.Abs(scale), 1f / LargestSide, LargestSide)) * StepsPerDoubling - StepTolerance);

    /// <summary>The pixels, on one side, that a step rasterises a picture's side to.</summary>
    public static int Pixels(float size, int step) =>
        Math.Clamp(Maths.Round(size * MathF.Pow(2, step / StepsPerDoubling)), 1, LargestSide);

    /// <summary>The size to rasterise at, so that the whole picture is sharp when it covers <paramref name="pixelSize"/>.</summary>
    public (int Width, int Height) SharpSize(Vector2 pixelSize) =>
        (Pixels(Size.X, Step(pixelSize.X / Size.X)), Pixels(Size.Y, Step(pixelSize.Y / Size.Y)));

    public PixelPicture Rasterize(int width, int height)
    {
        var picture = new PixelPicture(width, height);
        Rasterize(picture.Pixels, width, height);
        return picture;
    }

    /// <summary>Fills the start of a buffer, laid out as in a <see cref="PixelPicture"/>.</summary>
    public void Rasterize(byte[] pixels, int width, int height)
    {
        var drawing = Drawing;
        int bands = Math.Clamp(width * height / PixelsPerBand, 1, Math.Min(height, Environment.ProcessorCount));
        if (bands == 1)
            PaintBand(0);
        else
            Parallel.For(0, bands, PaintBand);

        void PaintBand(int band) => PixelPicture.PaintRows(pixels, width, height * band / bands, height * (band + 1) / bands, canvas =>
        {
            canvas.Clear();
            Draw(canvas, drawing, SKRect.Create(width, height));
        });
    }

    /// <summary>Draws the picture stretched over an area.</summary>
    public void Draw(SKCanvas canvas, SKRect area) => Draw(canvas, Drawing, area);

    /// <inheritdoc cref="Picture.Load"/>
    public static SvgPicture Named(string name) =>
        Loaded.GetOrAdd($"pictures/{name}.svg", file => new SvgPicture(file, Content.ReadText(file)));

    /// <summary>The picture of that name, marked <see cref="IsLasting"/>.</summary>
    public static SvgPicture Lasting(string name)
    {
        var picture = Named(name);
        picture.IsLasting = true;
        return picture;
    }

    private static void Draw(SKCanvas canvas, SKPicture drawing, SKRect area)
    {
        var fit = SKMatrix.CreateScaleTranslation(
            area.Width / drawing.CullRect.Width, area.Height / drawing.CullRect.Height, area.Left, area.Top);
        canvas.DrawPicture(drawing, in fit);
    }

    private static float Number(Group digits) => float.Parse(digits.Value, CultureInfo.InvariantCulture);

    [GeneratedRegex("""viewBox=["'][-\d.]+ [-\d.]+ ([\d.]+) ([\d.]+)["']""")]
    private static partial Regex ViewBox();
}
