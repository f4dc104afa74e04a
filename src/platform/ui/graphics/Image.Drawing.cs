/*
 * Turns a picture or a plain colour into quads for the draw list. Draw settles which rectangle the
 * picture covers and which part of it FillAmount leaves, then takes one of two paths. Round fills
 * go to AddFan. The rest go to AddStrips, which has Cut refill the shared Columns and Rows, clips
 * each crossing to the shown part and finds its texture points through Uv.
 */
namespace Kavrin.Platform;

public sealed partial class Image
{
    // Scratch lists: the picture is cut into strips along each axis, and each crossing of two strips is a quad.
    private static readonly List<Strip> Columns = [];
    private static readonly List<Strip> Rows = [];

    internal override void Draw(DrawList list)
    {
        var area = Rect.Area;
        // The negated test also turns away a FillAmount that is NaN.
        if ((Picture == null && !IsPlain) || area.IsEmpty || !(FillAmount > 0))
            return;

        var whole = WholePicture(area);
        if (KeepAspect)
            area = whole;
        // Relies on the round fills being last in the enum. A sliced picture is laid out within
        // its filled part, but never smaller than its borders, and then clipped: 100 wide with
        // borders of 10 and a fill of 0.1, it is laid out 20 wide and shows 10.
        if (FillFrom >= FillFrom.Clockwise && FillAmount < 1)
            AddFan(list, area);
        else if (IsSliced && !Tiled)
            AddStrips(list, SnapToPixels(list, FilledPart(area, Border.Total * PictureScale)), SnapToPixels(list, FilledPart(area)));
        else if (Tiled || Picture == null)
            AddStrips(list, SnapToPixels(list, area), SnapToPixels(list, FilledPart(area)));
        else
            AddStrips(list, whole, FilledPart(area));

        var shownSize = IsSliced || Tiled ? Picture?.Size * PictureScale : whole.Size;
        list.Submit(Picture, Picture == null ? default : shownSize.GetValueOrDefault() * list.Sharpness);
    }

    private static Area SnapToPixels(DrawList list, Area area)
    {
        // A sliver thinner than a pixel can snap to nothing, so it keeps its unsnapped edges
        // rather than vanish.
        var snapped = new Area(list.Snap(area.Min), list.Snap(area.Max));
        return snapped.IsEmpty ? area : snapped;
    }

    private Area WholePicture(Area area)
    {
        if (Picture == null || !(KeepAspect || Cover))
            return area;

        // A 200 by 100 picture in a 100 by 100 area gives 0.5 and 1. KeepAspect, which wins if
        // both are set, takes 0.5 and shows it 100 by 50; Cover takes 1 and sticks out by 50 on
        // either side.
        var fit = area.Size / Picture.Size;
        return area.Place(Picture.Size * (KeepAspect ? MathF.Min(fit.X, fit.Y) : MathF.Max(fit.X, fit.Y)), Anchor.Centre);
    }

    private Area FilledPart(Area area, Vector2 leastSize = default)
    {
        var part = Vector2.Min(area.Size, Vector2.Max(leastSize, area.Size * FillAmount));
        return FillFrom switch
        {
            FillFrom.Right => area.Place(area.Size with { X = part.X }, Anchor.Right),
            FillFrom.Left => area.Place(area.Size with { X = part.X }, Anchor.Left),
            FillFrom.Bottom => area.Place(area.Size with { Y = part.Y }, Anchor.Bottom),
            FillFrom.Top => area.Place(area.Size with { Y = part.Y }, Anchor.Top),
            _ => area,
        };
    }

    /// <summary>The texture point of a place in the picture, counted from its lower left corner.</summary>
    private Vector2 Uv(DrawList list, Vector2 place) => Picture == null ? list.Atlas.WhiteUv : new Vector2(place.X, 1 - place.Y);

    private void AddStrips(DrawList list, Area whole, Area shown)
    {
        var size = Picture?.Size ?? Vector2.One;

        // Borders that do not fit shrink on both axes alike, so that round corners stay round.
        var fit = whole.Size / Border.Total;
        // An axis without borders divides to infinity, so it never lowers the scale.
        float scale = MathF.Min(PictureScale, MathF.Min(fit.X, fit.Y));
        Cut(Columns, whole.Min.X, whole.Max.X, size.X, Border.Left, Border.Right, scale);
        Cut(Rows, whole.Min.Y, whole.Max.Y, size.Y, Border.Bottom, Border.Top, scale);

        uint color = list.Pack(Color);
        foreach (var row in Rows)
        {
            foreach (var column in Columns)
            {
                var cell = new Area(new Vector2(column.From, row.From), new Vector2(column.To, row.To)).Intersect(shown);
                if (cell.IsEmpty)
                    continue;

                // Places are taken from the clipped cell, so that a cut cell shows less of the
                // picture instead of squeezing it.
                var uvMin = Uv(list, new Vector2(column.PlaceAt(cell.Min.X), row.PlaceAt(cell.Min.Y)));
                var uvMax = Uv(list, new Vector2(column.PlaceAt(cell.Max.X), row.PlaceAt(cell.Max.Y)));
                list.AddQuad(cell, new Area(uvMin, uvMax), color);
            }
        }
    }

    private void Cut(List<Strip> strips, float from, float to, float pictureLength, float lowBorder, float highBorder, float scale)
    {
        var middle =
            new Strip(from + lowBorder * scale, to - highBorder * scale, lowBorder / pictureLength, 1 - highBorder / pictureLength);
        strips.Clear();
        strips.Add(new Strip(from, middle.From, 0, middle.PlaceFrom));
        strips.Add(new Strip(middle.To, to, middle.PlaceTo, 1));

        // Between borders a whole number of tiles is squeezed in; with no border the last one is cut off.
        float length = middle.To - middle.From;
        // A picture 64 long with borders of 16 at scale 1 has a tile of 32. A middle of 168 holds
        // 5.25, rounded to 5 tiles of 33.6. Tiles under one unit are not repeated, which bounds
        // the number of strips.
        float tile = (pictureLength - lowBorder - highBorder) * scale;
        float tiles = Tiled && tile >= 1 ? length / tile : 1;
        if (IsSliced)
            tiles = MathF.Max(1, MathF.Round(tiles));
        for (int i = 0; i < tiles; i++)
            strips.Add(middle with { From = middle.From + length * i / tiles, To = middle.From + length * (i + 1) / tiles });
    }

    /// <summary>A pie slice, as one triangle for each eighth of a turn, so that every corner of the rectangle is met.</summary>
    private void AddFan(DrawList list, Area area)
    {
        const float eighthTurn = 45;

        uint color = list.Pack(Color);
        float sweep = FillAmount * 360;
        for (float angle = 0; angle < sweep; angle += eighthTurn)
        {
            Add(Anchor.Centre);
            Add(Rim(angle));
            Add(Rim(MathF.Min(angle + eighthTurn, sweep)));
            // The centre comes twice to make four vertices, as many as a quad has.
            Add(Anchor.Centre);
        }

        void Add(Vector2 place) => list.AddVertex(area.At(place), Uv(list, place), color);

        Vector2 Rim(float angle)
        {
            var direction = new Vector2(Maths.Sin(FillFrom == FillFrom.Clockwise ? angle : -angle), Maths.Cos(angle));
            // Dividing by twice the longer component reaches the edge of a unit square: 45 degrees
            // gives (0.5, 0.5) from the centre, a corner.
            return Anchor.Centre + direction / (2 * MathF.Max(MathF.Abs(direction.X), MathF.Abs(direction.Y)));
        }
    }

    /// <summary>A stretch of the rectangle, and the stretch of the picture (0 to 1) that it shows.</summary>
    private readonly record struct Strip(float From, float To, float PlaceFrom, float PlaceTo)
    {
        public float PlaceAt(float position) => Maths.Lerp(PlaceFrom, PlaceTo, Maths.InverseLerp(From, To, position));
    }
}
