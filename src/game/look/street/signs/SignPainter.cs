/*
 * Paints signs, shop windows and tiles from rectangles, SVG pictures and text. StreetAtlas makes
 * one painter for each place, with the canvas already moved and clipped to it, so a public method
 * fills the area from 0,0 to width,height. Later shapes cover earlier ones, hence backgrounds come
 * first. Many offsets are fixed pixels that suit the sizes asked for in StreetAtlas, so the two
 * must change together.
 */
using SkiaSharp;

namespace Kavrin.Game.Look;

/// <summary>Paints one picture of the <see cref="StreetAtlas"/>; the origin is its top left and measures are pixels.</summary>
internal sealed class SignPainter(SKCanvas canvas, float width, float height)
{
    public void Fill(Color color) => Rectangle(0, 0, width, height, color);

    public void Cover(SvgPicture picture) => picture.Draw(canvas, SKRect.Create(width, height));

    public void Tiles(string picture, int columns, int rows)
    {
        // Width and height are floats, so cells need not be whole pixels: 6 columns in 256 are
        // 42.67 wide each.
        for (int row = 0; row < rows; row++)
        {
            for (int column = 0; column < columns; column++)
                Draw(picture, SKRect.Create(column * width / columns, row * height / rows, width / columns, height / rows));
        }
    }

    public void Fascia(Shop shop)
    {
        Board(shop.Board, shop.Letters, border: 3);
        // On a fascia 512 wide the emblem covers 426 to 494 and the title's box ends at 416, which
        // keeps them apart.
        Emblem(shop, width - 52, height / 2, 68);
        Text(shop.Title, 18, 0, width - 114, height - 4, 66, shop.Letters);
    }

    public void HangingSign(Shop shop)
    {
        Fill(Palette.Cream);
        Emblem(shop, width / 2, 37, 64);
        Rectangle(0, 72, width, height - 72, shop.Board);
        Text(shop.Word, 7, 70, width - 14, height - 76, 42, shop.Letters);
    }

    /// <summary>A lit window with two shelves of what the shop sells.</summary>
    public void Display(Shop shop)
    {
        const int Shelves = 2, PerShelf = 4;
        Fill(Color.Lerp(Color.Hex(0xFFE9B8), shop.Board, 0.14f));
        float shelfHeight = height / Shelves;
        // Counting from 1 makes shelf * shelfHeight the bottom of a shelf. At a height of 160,
        // shelf 1 has its glow at 0 to 14, its goods centred at 43 and its board at 71 to 80.
        for (int shelf = 1; shelf <= Shelves; shelf++)
        {
            Rectangle(0, (shelf - 1) * shelfHeight, width, 14, Palette.Saffron.WithAlpha(0.22f));
            Rectangle(0, shelf * shelfHeight - 9, width, 9, StreetFurniture.Wood);
            for (int item = 0; item < PerShelf; item++)
                Emblem(shop, (item + 0.5f) * width / PerShelf, shelf * shelfHeight - 37, 60);
        }
    }

    public void Advert(Shop shop, string name, string slogan)
    {
        Fill(shop.Board);
        // A corner of 92 is half of 184, which makes the square a disc. Its centre, at width - 98
        // and 128, is where the emblem goes.
        Rectangle(width - 190, 36, 184, 184, Palette.Cream, corner: 92);
        Emblem(shop, width - 98, 128, 140);
        Text(name, 16, 36, 296, 100, 72, shop.Letters);
        Rectangle(16, 152, 296, 64, Palette.Cream, corner: 32);
        Text(slogan, 34, 150, 260, 64, 40, Palette.Ink);
    }

    public void Poster(Shop shop, string firstLine, string secondLine)
    {
        Fill(shop.Board);
        Text(firstLine, 10, 10, width - 20, 56, 46, Color.White);
        Text(secondLine, 10, 62, width - 20, 56, 42, Color.White);
        Rectangle(12, 128, width - 24, height - 140, Palette.Cream, corner: 14);
        // In a poster 256 high the cream panel runs from 128 to 244, so 186 is its middle.
        Emblem(shop, width / 2, 186, 100);
    }

    public void Directions(string ahead, string aside)
    {
        Board(Color.Hex(0x14804A), Color.White, border: 4);
        Text(ahead, 76, 10, width - 96, 52, 44, Color.White);
        Text(aside, 76, 62, width - 96, 52, 44, Color.White);
        Arrow(46, 40, degrees: 0);
        // Skia turns clockwise for positive degrees, so -45 points ahead and to the left.
        Arrow(46, 90, degrees: -45);
    }

    public void NamePlate(string name)
    {
        Board(Palette.Lapis, Color.White, border: 4);
        // The letters grow with the plate, which is used at heights of 96 and 128.
        Text(name, 20, 0, width - 40, height - 6, height * 0.6f, Color.White);
    }

    public void Rug()
    {
        Fill(Palette.Lapis.Darker(0.2f));
        Rectangle(14, 14, width - 28, height - 28, Palette.TaxiYellow);
        Rectangle(19, 19, width - 38, height - 38, Color.Hex(0xB92B3D));
        // The turn is left on the canvas, and the atlas restores it after this picture. Anything
        // painted after this line is turned too. The largest square, 56 wide, becomes a diamond
        // about 79 across, within the red field's height of 90.
        canvas.RotateDegrees(45, width / 2, height / 2);
        foreach (var (size, color) in (ReadOnlySpan<(float, Color)>)
            [(56, Palette.Cream), (44, Palette.Lapis), (20, Palette.Turquoise)])
            Rectangle((width - size) / 2, (height - size) / 2, size, size, color);
    }

    private static SKPaint Brush(Color color) =>
        new() { IsAntialias = true, ColorF = new SKColorF(color.R, color.G, color.B, color.A) };

    /// <summary>
    /// The line is what remains of a larger rounded rectangle once a smaller one in the board's
    /// colour covers its middle. With a border of 4 it runs from 6 to 10 pixels inside the edge.
    /// </summary>
    private void Board(Color color, Color line, float border)
    {
        const float Inset = 6;
        Fill(color);
        Rectangle(Inset, Inset, width - 2 * Inset, height - 2 * Inset, line, corner: 12);
        float inner = Inset + border;
        Rectangle(inner, inner, width - 2 * inner, height - 2 * inner, color, corner: 9);
    }

    private void Arrow(float x, float y, float degrees)
    {
        // Puts the canvas back on leaving, so that the move and turn below do not reach the next
        // shape.
        using var restore = new SKAutoCanvasRestore(canvas);
        using var pen = Brush(Color.White);
        pen.StrokeWidth = 8;
        pen.StrokeCap = SKStrokeCap.Round;
        // Moving before turning makes the arrow spin about its own middle, (x, y).
        canvas.Translate(x, y);
        canvas.RotateDegrees(degrees);
        foreach (var tail in (ReadOnlySpan<SKPoint>)[new(0, 17), new(-13, -3), new(13, -3)])
            canvas.DrawLine(new SKPoint(0, -17), tail, pen);
    }

    private void Rectangle(float x, float y, float across, float down, Color color, float corner = 0)
    {
        using var brush = Brush(color);
        canvas.DrawRoundRect(x, y, across, down, corner, corner, brush);
    }

    /// <summary>
    /// Here x and y are the emblem's centre, unlike the top left that Rectangle and Text take.
    /// </summary>
    private void Emblem(Shop shop, float x, float y, float size) =>
        Draw("shops/" + shop.Emblem, SKRect.Create(x - size / 2, y - size / 2, size, size));

    private void Draw(string picture, SKRect area) => SvgPicture.Named("street/" + picture).Draw(canvas, area);

    private void Text(string text, float x, float y, float across, float down, float size, Color color) =>
        Fonts.Paint(canvas, Fa(text), SKRect.Create(x, y, across, down), size, color);
}
