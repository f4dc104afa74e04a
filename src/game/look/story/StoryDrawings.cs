/*
 * Turns the SVG sheets into pictures, sprites and nodes by name. The first lookup loads all the
 * sheets into one dictionary keyed by id, which serves symbols, pieces, styles and paints alike.
 * Compose expands a symbol into plain SVG text, and Picture wraps that text and keeps it for each
 * name, aged or not. Sprite and Node build on Picture and take their pivot from the symbol's own
 * viewBox.
 */
using System.Collections.Concurrent;
using System.Globalization;
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Kavrin.Game.Look;

/// <summary>
/// The story's drawings, put together from the sheets in content/pictures/story/sheets. A drawing is a symbol there, whose origin
/// is its pivot; a piece is a group that drawings use. The README beside the sheets lists what they add to SVG.
/// </summary>
public static partial class StoryDrawings
{
    private const string Folder = "pictures/story/sheets";

    private static readonly string[] Sheets = ["pieces", "sky", "street", "cars", "rooms", "machine", "figure", "film"];
    /// <summary>
    /// Lazy keeps an exception that Load throws, so one bad sheet makes each later lookup fail in
    /// the same way.
    /// </summary>
    private static readonly Lazy<Dictionary<string, XElement>> Elements = new(Load);
    private static readonly ConcurrentDictionary<(string, bool), SvgPicture> Pictures = [];

    public static bool Has(string name) => Elements.Value.ContainsKey(name);

    /// <summary><paramref name="isAged"/> gives it the colours of an old photograph.</summary>
    public static SvgPicture Picture(string name, bool isAged = false) =>
        Pictures.GetOrAdd((name, isAged), _ => new SvgPicture($"{Folder}#{name}", isAged ? Aged(Compose(name)) : Compose(name)));

    public static Sprite Sprite(string name, bool isAged = false) => new(Picture(name, isAged)) { Pivot = PivotOf(name) };

    public static Node Node(string name, int sortingOrder = 0, bool isAged = false)
    {
        var sprite = Sprite(name, isAged);
        sprite.SortingOrder = sortingOrder;
        return new Node(name, sprite);
    }

    /// <summary>A drawing that changes only from top to bottom, held in a few pixels however large it is shown.</summary>
    public static Sprite Wash(string name)
    {
        // The drawing is squeezed into these few pixels, while Size still comes from the full
        // drawing, so the sprite stretches it back. Each call paints a new picture.
        const int Width = 2, Height = 128;

        var drawing = Picture(name);
        var pixels = new PixelPicture(Width, Height, canvas => drawing.Draw(canvas, SkiaSharp.SKRect.Create(Width, Height)));
        return new Sprite(pixels) { Size = drawing.Size / Platform.Sprite.PixelsPerUnit, Pivot = PivotOf(name) };
    }

    internal static Vector2 PivotOf(string name)
    {
        // SVG's y runs down and the pivot's runs up from the bottom edge, hence the 1 +. A viewBox
        // of -50 -200 100 250 gives 50 / 100 = 0.5 and 1 - 200 / 250 = 0.2. An element without a
        // viewBox gives an empty array and throws here.
        float[] box = Numbers(Find(name), "viewBox");
        return new Vector2(-box[0] / box[2], 1 + box[1] / box[3]);
    }

    /// <summary>The whole SVG text of a drawing, with any more pieces laid over it.</summary>
    internal static string Compose(string name, params IEnumerable<string> morePieces)
    {
        var symbol = Find(name);
        float[] box = Numbers(symbol, "viewBox");
        // The pen's attributes sit on the outer group, so shapes inherit them unless they set
        // their own. Added pieces share the symbol's origin and box.
        var drawing = new XElement("g", Find("pen").Attributes().Where(attribute => attribute.Name != "id"), Expand(symbol));
        drawing.Add(morePieces.Select(piece => Expand(Find(piece))));
        drawing.SetAttributeValue("transform", FormattableString.Invariant($"translate({-box[0]} {-box[1]})"));

        string shapes = drawing.ToString(SaveOptions.DisableFormatting);
        // Paints are sought in the expanded text, so references that came in through a class or
        // the pen count too. A paint that only another paint refers to is not found.
        var paints = PaintReference().Matches(shapes).Select(match => match.Groups[1].Value).Distinct().Select(id => Expand(Find(id)));
        string definitions = new XElement("defs", paints).ToString(SaveOptions.DisableFormatting);
        string size = FormattableString.Invariant($"width='{box[2]}' height='{box[3]}' viewBox='0 0 {box[2]} {box[3]}'");
        return $"""<svg xmlns="http://www.w3.org/2000/svg" {size}>{definitions}{shapes}</svg>""";
    }

    private static XElement Find(string name) =>
        Elements.Value.GetValueOrDefault(name) ?? throw new ContentException(Folder, name, "is in no sheet");

    /// <summary>A copy in plain SVG.</summary>
    private static XElement Expand(XElement source)
    {
        string kind = source.Name.LocalName;
        bool isGroup = kind is "symbol" or "use" or "g";
        var copy = new XElement(isGroup ? "g" : kind);
        // The style's attributes go in first, so that the element's own values replace them below.
        if (source.Attribute("class")?.Value is { } style)
            copy.Add(Find(style).Attributes().Where(attribute => attribute.Name != "id"));
        foreach (var attribute in source.Attributes().Where(attribute => IsPlain(attribute.Name.LocalName, isGroup)))
            copy.SetAttributeValue(attribute.Name, attribute.Value);

        copy.Add(kind == "use" ? Uses(source) : source.Elements().Select(Expand));
        if (source.Attribute("data-words")?.Value is { } words)
            copy.SetAttributeValue("d", Lettering(words, Numbers(source, "data-at")));
        return copy;
    }

    /// <summary>
    /// Shapes keep id, x and y, since a rect needs its place and a gradient the id that url()
    /// points to. Groups drop them, because Uses has already put x and y into a translate.
    /// </summary>
    private static bool IsPlain(string attribute, bool isOfGroup) =>
        attribute != "class" && !attribute.StartsWith("data-")
            && !(isOfGroup && attribute is "id" or "href" or "x" or "y" or "viewBox");

    private static IEnumerable<XElement> Uses(XElement use)
    {
        var piece = Expand(Find(use.Attribute("href")!.Value[1..]));
        float x = (float?)use.Attribute("x") ?? 0, y = (float?)use.Attribute("y") ?? 0;
        string scale = use.Attribute("data-scale")?.Value ?? "1";
        // The three numbers are a count and a step in x and y; anything else means one copy. With
        // x = 10 and "3 40 0", the copies stand at x = 10, 50 and 90.
        float[] row = Numbers(use, "data-repeat") is [_, _, _] repeat ? repeat : [1, 0, 0];
        for (int i = 0; i < row[0]; i++)
        {
            string place = FormattableString.Invariant($"translate({x + i * row[1]} {y + i * row[2]}) scale({scale})");
            yield return new XElement("g", new XAttribute("transform", place), piece);
        }
    }

    /// <summary>The outline of a line of Persian, given its middle and its size.</summary>
    private static string Lettering(string words, float[] at)
    {
        using var font = Fonts.Create(FontWeight.Bold, at[2]);
        string shown = Fa(words);
        var start = new SkiaSharp.SKPoint(at[0] - font.MeasureText(shown) / 2, at[1] + at[2] * Fonts.BaselineDrop);
        using var outline = font.GetTextPath(shown, start);
        return outline.ToSvgPathData();
    }

    /// <summary>
    /// Works on the text, so only colours written as # and six capital hex digits change. Lightness
    /// picks a point on a ramp from dark brown through tan at 0.55 to cream, and the result keeps a
    /// fifth of the old colour.
    /// </summary>
    private static string Aged(string svg) => HexColor().Replace(svg, match =>
    {
        const float ColourLeft = 0.2f;

        var color = Color.Hex(Convert.ToInt32(match.Groups[1].Value, 16));
        float light = color.R * 0.3f + color.G * 0.59f + color.B * 0.11f;
        var sepia = light < 0.55f
            ? Color.Lerp(Color.Hex(0x1E110A), Color.Hex(0xB98A58), light / 0.55f)
            : Color.Lerp(Color.Hex(0xB98A58), Color.Hex(0xFFF3D6), (light - 0.55f) / 0.45f);
        return Portraits.Hex(Color.Lerp(sepia, color, ColourLeft));
    });

    private static float[] Numbers(XElement element, string attribute) =>
        [.. (element.Attribute(attribute)?.Value.Split(' ') ?? [])
            .Select(number => float.Parse(number, CultureInfo.InvariantCulture))];

    /// <summary>
    /// Only top-level elements are registered, and each needs an id that no other sheet uses, or
    /// ToDictionary throws.
    /// </summary>
    private static Dictionary<string, XElement> Load() => Sheets
        .SelectMany(sheet => XElement.Parse(Content.ReadText($"{Folder}/{sheet}.svg")).Elements())
        .ToDictionary(element => element.Attribute("id")!.Value);

    [GeneratedRegex(@"url\(#([\w-]+)\)")]
    private static partial Regex PaintReference();

    [GeneratedRegex("#([0-9A-F]{6})")]
    private static partial Regex HexColor();
}
