using System.Collections.Concurrent;
using System.Globalization;
using System.Text.RegularExpressions;
using SkiaSharp;
using Svg.Skia;

namespace Kavrin.Platform;

/// <summary>A vector picture. Only its size is read until a host draws it, so headless runs never pay for it.</summary>
public sealed partial class SvgPicture : Picture
{
    private static readonly ConcurrentDictionary<string, SvgPicture> Loaded = [];

    private readonly Lazy<SKSvg> _drawing;

    /// <summary>From SVG text whose root has a viewBox; <paramref name="name"/> is what a fault calls it.</summary>
    public SvgPicture(string name, string svg)
    {
        var viewBox = ViewBox().Match(svg);
        Content.Require(viewBox.Success, name, "viewBox", "is missing");
        Name = name;
        Size = new Vector2(Number(viewBox.Groups[1]), Number(viewBox.Groups[2]));
        _drawing = new Lazy<SKSvg>(() => SKSvg.CreateFromSvg(svg));
    }

    public string Name { get; }

    public override Vector2 Size { get; }

    public PixelPicture Rasterize(int width, int height) =>
        new PixelPicture(width, height).Paint(canvas => Draw(canvas, SKRect.Create(width, height)));

    /// <summary>Draws the picture stretched over an area.</summary>
    public void Draw(SKCanvas canvas, SKRect area)
    {
        var picture = _drawing.Value.Picture ?? throw new ContentException(Name, "svg", "cannot be drawn");
        var fit = SKMatrix.CreateScaleTranslation(
            area.Width / picture.CullRect.Width, area.Height / picture.CullRect.Height, area.Left, area.Top);
        canvas.DrawPicture(picture, in fit);
    }

    /// <inheritdoc cref="Picture.Load"/>
    public static SvgPicture Named(string name) =>
        Loaded.GetOrAdd($"pictures/{name}.svg", file => new SvgPicture(file, Content.ReadText(file)));

    private static float Number(Group digits) => float.Parse(digits.Value, CultureInfo.InvariantCulture);

    [GeneratedRegex("""viewBox=["'][-\d.]+ [-\d.]+ ([\d.]+) ([\d.]+)["']""")]
    private static partial Regex ViewBox();
}
