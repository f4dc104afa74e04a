/*
 * Deals out places in one big texture and remembers how to paint each. Static initializers run
 * from top to bottom: every Places.Add reserves an area, stores its paint action and returns
 * texture coordinates. Picture holds Places.Paint, which runs those actions later on the real
 * canvas. The order of the members therefore decides the layout, and the meshes and the painting
 * agree because both come from the same list.
 */
using SkiaSharp;

namespace Kavrin.Game.Look;

/// <summary>
/// The one picture that holds every sign, shop window, mural and tile of the street. Its places are dealt out at once, but
/// nothing is painted until a window first draws it.
/// </summary>
public static class StreetAtlas
{
    private const int Width = 2048;
    private const int Height = 1664;

    /// <summary>Pixels at the edge of each picture that are never shown, so that neighbours do not bleed in from afar.</summary>
    private const int Margin = 2;

    /// <summary>
    /// Must stay above the members that call it, since static initializers run in textual order and
    /// it would still be null for any placed before it.
    /// </summary>
    private static readonly Shelves Places = new();

    // Pictures of one height are listed together, as they share a shelf.
    private static readonly Dictionary<Shop, AtlasRegion> Fascias = PerShop(512, 96, (sign, shop) => sign.Fascia(shop));
    private static readonly Dictionary<Shop, AtlasRegion> Displays = PerShop(256, 160, (sign, shop) => sign.Display(shop));
    private static readonly Dictionary<Shop, AtlasRegion> HangingSigns = PerShop(128, 128, (sign, shop) => sign.HangingSign(shop));

    public static IReadOnlyList<AtlasRegion> Adverts { get; } =
    [
        Places.Add(512, 256, sign => sign.Advert(Shop.TeaHouse, "چای لاهیجان", "خستگی را در می‌کند")),
        Places.Add(512, 256, sign => sign.Advert(Shop.Nuts, "پسته‌ی خندان", "سوغات کرمان")),
        Places.Add(512, 256, sign => sign.Advert(Shop.IceCream, "بستنی زعفرانی", "خنک و خوشمزه")),
        Places.Add(512, 256, sign => sign.Advert(Shop.Flowers, "شهر ما، خانه‌ی ما", "با هم سبزش کنیم")),
    ];

    public static IReadOnlyList<AtlasRegion> Murals { get; } =
    [
        Places.Add(256, 256, sign => sign.Tiles("walls/mountain", 1, 1)),
        Places.Add(256, 256, sign => sign.Tiles("walls/goldfish", 1, 1)),
        Places.Add(256, 256, sign => sign.Tiles("walls/paisley", 1, 1)),
    ];

    public static AtlasRegion TilePanel { get; } = Places.Add(256, 256, sign => sign.Tiles("walls/tile", 6, 6));

    public static AtlasRegion BusStop { get; } = Places.Add(160, 256, sign => sign.Poster(Shop.Fruit, "ایستگاه", "اتوبوس"));

    public static AtlasRegion NewsStand { get; } = Places.Add(160, 256, sign => sign.Poster(Shop.Books, "روزنامه", "و مجله"));

    /// <summary>
    /// The shape, 336 by 128, is close to the 5 by 1.9 board that RoadSigns.AddDirections hangs up.
    /// </summary>
    public static IReadOnlyList<AtlasRegion> Directions { get; } =
    [
        Places.Add(336, 128, sign => sign.Directions("میدان آزادی", "بازار بزرگ")),
        Places.Add(336, 128, sign => sign.Directions("میدان تجریش", "راه‌آهن")),
    ];

    public static AtlasRegion BazaarName { get; } = Places.Add(384, 128, sign => sign.NamePlate("بازار بزرگ"));

    public static IReadOnlyList<AtlasRegion> AlleyNames { get; } =
    [
        Places.Add(256, 96, sign => sign.NamePlate("کوچه‌ی لاله")),
        Places.Add(256, 96, sign => sign.NamePlate("بن‌بست یاس")),
        Places.Add(256, 96, sign => sign.NamePlate("کوچه‌ی مهر")),
    ];

    /// <summary>
    /// ToDictionary runs at once, so places are dealt here, but the SVG is asked for only when the
    /// paint action runs.
    /// </summary>
    private static readonly Dictionary<RoadSign, AtlasRegion> Signs =
        Enum.GetValues<RoadSign>()
            .ToDictionary(kind => kind, kind => Places.Add(128, 128, sign => sign.Cover(RoadSigns.Picture(kind))));

    public static AtlasRegion Rug { get; } = Places.Add(160, 128, sign => sign.Rug());

    public static AtlasRegion StainedGlass { get; } = Places.Add(128, 128, sign => sign.Tiles("walls/stained-glass", 2, 2));

    /// <summary>
    /// Five columns in 320 by 64 keep each tile square.
    /// </summary>
    public static AtlasRegion TileBand { get; } = Places.Add(320, 64, sign => sign.Tiles("walls/tile", 5, 1));

    /// <summary>Plain white, for shapes that show no picture.</summary>
    public static AtlasRegion White { get; } = Places.Add(64, 64, sign => sign.Fill(Color.White));

    /// <summary>The menu, the garage and the street all show it.</summary>
    public static PixelPicture Picture { get; } = new(Width, Height, Places.Paint) { IsLasting = true };

    /// <summary>
    /// This and the lookups below throw for a key that was given no place, such as a shop outside
    /// Shop.All.
    /// </summary>
    public static AtlasRegion Fascia(Shop shop) => Fascias[shop];

    public static AtlasRegion Display(Shop shop) => Displays[shop];

    public static AtlasRegion HangingSign(Shop shop) => HangingSigns[shop];

    public static AtlasRegion Sign(RoadSign sign) => Signs[sign];

    private static Dictionary<Shop, AtlasRegion> PerShop(int width, int height, Action<SignPainter, Shop> paint) =>
        Shop.All.ToDictionary(shop => shop, shop => Places.Add(width, height, sign => paint(sign, shop)));

    /// <summary>Fills the atlas row by row.</summary>
    private sealed class Shelves
    {
        private readonly List<(SKRect Area, Action<SignPainter> Paint)> _pictures = [];
        /// <summary>
        /// The next free x, the top of the current shelf, and the lowest edge used so far, where
        /// the next shelf will start.
        /// </summary>
        private int _left, _top, _bottom;

        /// <summary>
        /// Reserves the next area and returns it without its margin. The first fascia, 512 by 96,
        /// covers 0 to 512 and 0 to 96, and gives 2 to 510 across and 2 to 94 down, divided by the
        /// atlas size.
        /// </summary>
        public AtlasRegion Add(int width, int height, Action<SignPainter> paint)
        {
            // A picture that ends exactly at the right edge still fits: four fascias of 512 fill
            // 2048, and the fifth starts a shelf at y 96.
            if (_left + width > Width)
                (_left, _top) = (0, _bottom);
            // A shelf is as tall as its tallest picture, so mixed heights waste space. Overflow
            // throws during static initialization, and so surfaces as a
            // TypeInitializationException at the first use of the atlas.
            _bottom = Math.Max(_bottom, _top + height);
            if (_bottom > Height)
                throw new InvalidOperationException("The street atlas is full.");

            var area = SKRect.Create(_left, _top, width, height);
            _pictures.Add((area, paint));
            _left += width;
            var size = new Vector2(Width, Height);
            return new(
                new Vector2(area.Left + Margin, area.Top + Margin) / size,
                new Vector2(area.Right - Margin, area.Bottom - Margin) / size);
        }

        public void Paint(SKCanvas canvas)
        {
            canvas.Clear(SKColors.White);
            foreach (var (area, paint) in _pictures)
            {
                // Undoes the clip, the move and any turn a painter leaves behind, such as the one
                // in Rug, before the next picture.
                using var restore = new SKAutoCanvasRestore(canvas);
                // The clip comes before the move because the area is in atlas coordinates. It
                // keeps a painter from spilling onto its neighbours.
                canvas.ClipRect(area);
                canvas.Translate(area.Location);
                paint(new SignPainter(canvas, area.Width, area.Height));
            }
        }
    }
}
