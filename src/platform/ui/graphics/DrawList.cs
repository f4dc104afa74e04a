using System.Runtime.InteropServices;

namespace Kavrin.Platform;

/// <summary>
/// The whole interface as batches of textured quads, for a host to draw in order. A headless host never makes one.
/// </summary>
public sealed class DrawList
{
    private const int BatchesSearched = 24;

    private readonly List<DrawBatch> _batches = [];

    // Batches of text are long and those of pictures short: reused apart, they soon stop growing.
    private readonly Stack<DrawBatch> _spareForText = [];
    private readonly Stack<DrawBatch> _spareForPictures = [];

    private readonly List<DrawVertex> _pending = [];
    private readonly Painter _painter;
    private float _opacity;
    private Area _clip;

    public DrawList() => _painter = new Painter(this);

    public InterfaceAtlas Atlas { get; } = new();

    public ReadOnlySpan<DrawBatch> Batches => CollectionsMarshal.AsSpan(_batches);

    /// <summary>From the space of the node being drawn to the screen.</summary>
    internal Matrix3x2 Pose { get; private set; }

    /// <summary>Whether that node is neither turned nor scaled, so that its edges can sit on whole pixels.</summary>
    internal bool IsAtRest { get; private set; }

    /// <summary>
    /// Pixels to a unit to rasterise that node at: it moves in steps, so that a pop does not rasterise on every frame.
    /// </summary>
    internal float Sharpness { get; private set; }

    public void Rebuild()
    {
        Paint();
        if (!Atlas.IsFull)
            return;

        Atlas.MakeRoom();
        Paint();
    }

    internal uint Pack(Color color)
    {
        float alpha = Maths.Clamp01(color.A * _opacity);
        return new Color(color.R * alpha, color.G * alpha, color.B * alpha, alpha).Packed;
    }

    /// <summary>Moves a point of the node's space onto the nearest pixel corner, if the node is at rest.</summary>
    internal Vector2 Snap(Vector2 point) =>
        IsAtRest ? (Vector2.Round(Vector2.Transform(point, Pose)) - Pose.Translation) / Pose.M11 : point;

    internal void AddVertex(Vector2 point, Vector2 uv, uint color) =>
        _pending.Add(new DrawVertex(Vector2.Transform(point, Pose), uv, color));

    /// <summary><paramref name="uv"/> holds the texture points of the area's lower left and upper right corners.</summary>
    internal void AddQuad(Area area, Area uv, uint color)
    {
        AddVertex(area.At(Anchor.TopLeft), uv.At(Anchor.TopLeft), color);
        AddVertex(area.Min, uv.Min, color);
        AddVertex(area.At(Anchor.BottomRight), uv.At(Anchor.BottomRight), color);
        AddVertex(area.Max, uv.Max, color);
    }

    /// <summary>
    /// Files the quads added since the last call under a picture, or under the atlas: also those of a vector picture that the
    /// atlas holds, with their texture points moved onto its place there.
    /// </summary>
    internal void Submit(Picture? picture = null, Vector2 pixelSize = default)
    {
        if (picture is SvgPicture svg && IsWithinPicture(_pending) && Atlas.Place(svg, svg.SharpSize(pixelSize)) is { } place)
        {
            KeepVisibleParts(place.Parts);
            var pending = CollectionsMarshal.AsSpan(_pending);
            foreach (ref var vertex in pending)
                vertex = vertex with { Uv = place.Uv.Min + vertex.Uv * place.Uv.Size };
            (picture, pixelSize) = (null, default);
        }

        var bounds = new Area(Vector2.PositiveInfinity, Vector2.NegativeInfinity);
        foreach (var vertex in _pending)
            bounds = bounds.Union(new Area(vertex.Position, vertex.Position));

        if (bounds.Overlaps(_clip))
        {
            var batch = BatchToJoin(picture, pixelSize, bounds) ?? NewBatch(picture, pixelSize, bounds);
            batch.Bounds = batch.Bounds.Union(bounds);
            batch.Vertices.AddRange(_pending);
        }

        _pending.Clear();
    }

    /// <summary>
    /// A whole picture on one quad, a rectangle or turned, is drawn as its visible parts alone: the points of a part are where the
    /// quad would have them, so that the pixels left out are those that the whole would have left as they were.
    /// </summary>
    private void KeepVisibleParts(Area[] parts)
    {
        const float tolerance = 1e-3f;

        if (parts is [{ Min: { X: 0, Y: 0 }, Max: { X: 1, Y: 1 } }] || _pending.Count != 4 ||
            _pending[0].Uv != Vector2.Zero || _pending[1].Uv != Vector2.UnitY || _pending[2].Uv != Vector2.One ||
            _pending[3].Uv != Vector2.UnitX)
            return;

        var (topLeft, bottomLeft, bottomRight, topRight) = (_pending[0], _pending[1], _pending[2], _pending[3]);
        var across = topRight.Position - topLeft.Position;
        var down = bottomLeft.Position - topLeft.Position;
        if (Vector2.Distance(topLeft.Position + across + down, bottomRight.Position) > tolerance)
            return;

        _pending.Clear();
        foreach (var part in parts)
        {
            Add(part.Min);
            Add(new Vector2(part.Min.X, part.Max.Y));
            Add(part.Max);
            Add(new Vector2(part.Max.X, part.Min.Y));
        }

        void Add(Vector2 uv) => _pending.Add(new DrawVertex(topLeft.Position + across * uv.X + down * uv.Y, uv, topLeft.Color));
    }

    /// <summary>Texture points beyond the picture would read its neighbours in the atlas.</summary>
    private static bool IsWithinPicture(List<DrawVertex> vertices)
    {
        foreach (var vertex in vertices)
        {
            if (vertex.Uv.X is < 0 or > 1 || vertex.Uv.Y is < 0 or > 1)
                return false;
        }

        return true;
    }

    private void Paint()
    {
        for (int i = _batches.Count - 1; i >= 0; i--)
            SpareFor(_batches[i].Picture).Push(_batches[i]);
        _batches.Clear();
        _painter.PaintAll();
    }

    /// <summary>Quads may join an earlier batch as long as nothing drawn in between overlaps them.</summary>
    private DrawBatch? BatchToJoin(Picture? picture, Vector2 pixelSize, Area bounds)
    {
        for (int i = _batches.Count - 1; i >= Math.Max(0, _batches.Count - BatchesSearched); i--)
        {
            var batch = _batches[i];
            if (batch.Picture == picture && batch.PixelSize == pixelSize && batch.Clip == _clip)
                return batch;
            if (batch.Bounds.Overlaps(bounds))
                break;
        }

        return null;
    }

    private Stack<DrawBatch> SpareFor(Picture? picture) => picture == null ? _spareForText : _spareForPictures;

    private DrawBatch NewBatch(Picture? picture, Vector2 pixelSize, Area bounds)
    {
        var batch = SpareFor(picture).TryPop(out var spare) ? spare : new DrawBatch();
        _batches.Add(batch);
        (batch.Picture, batch.PixelSize, batch.Clip, batch.Bounds) = (picture, pixelSize, _clip, bounds);
        batch.Vertices.Clear();
        return batch;
    }

    private void Draw(Graphic graphic, float opacity, Area clip)
    {
        const float restTolerance = 1e-4f;

        (Pose, _opacity, _clip) = (graphic.Rect.ToScreenMatrix, opacity, clip);
        float canvasScale = Canvas.Scale;
        IsAtRest =
            (Pose.X - new Vector2(canvasScale, 0)).Length() + (Pose.Y - new Vector2(0, canvasScale)).Length() < restTolerance;
        Sharpness = canvasScale * (MathF.Max(Pose.X.Length(), Pose.Y.Length()) / canvasScale) switch
        {
            < 0.55f => 0.5f,
            < 1.25f => 1,
            < 2.5f => 2,
            _ => 4,
        };
        graphic.Draw(this);
    }

    private sealed class Painter(DrawList list) : InterfaceWalk
    {
        public void PaintAll() => WalkAll();

        protected override void Visit(Node node, float opacity, Area clip)
        {
            for (int i = 0; i < node.Components.Count; i++)
            {
                if (node.Components[i] is Graphic { IsRunning: true, Color.A: > 0 } graphic)
                    list.Draw(graphic, opacity, clip);
            }
        }
    }
}
