namespace Kavrin.Game.Look;

/// <summary>
/// Makes one car's mesh: a hull swept along its deck line, a cabin on top, and everything else painted on them or bolted to
/// them. Without <c>detailed</c> it is the light version for traffic, wheels included.
/// </summary>
internal sealed partial class CarBuilder
{
    private const float DeckCamber = 0.035f;
    private const float ArchGap = 0.06f;

    /// <summary>Warm, because yellow paint that is merely darkened turns olive.</summary>
    private static readonly Color Dusk = new(0.87f, 0.81f, 0.82f);

    /// <summary>
    /// Traffic is mostly seen from behind, from the lanes and a camera's height. From a few metres back none of the faces that
    /// look ahead can show; in the haze, the wheels are plainer; from further off, the lettering is gone. A car that crosses at
    /// a crossroad, or waits in an alley, is seen from the street, off one of its sides, where its other side cannot show.
    /// </summary>
    private static readonly FarSight TrafficSight =
        new(new(-12, 12), new(0, 15), 8, StreetLayout.HazedReach, CarLettering.Reach)
        {
            Aside = new(10, StreetLayout.CrossStreetReach + 6),
        };

    /// <summary>The player's car is followed, and from a little behind its tail its faces that look ahead cannot show.</summary>
    private static readonly FarSight FollowedSight = new(new(-5, 5), new(0, 8), 1.5f);

    private readonly MeshBuilder _mesh = new();
    private readonly CarLook _look;
    private readonly CarShape _shape;
    private readonly HealthState _health;
    private readonly bool _detailed;
    private readonly Color _paint;
    private readonly Shell _hull;
    private readonly Shell _cabin;

    public CarBuilder(CarLook look, HealthState health, bool detailed)
    {
        _look = look;
        _shape = look.Shape;
        _health = health;
        _detailed = detailed;
        _paint = Weathered(look.Paint);
        _hull = new Shell([.. HullStations().Select(HullRing)], hasFloor: false);
        _cabin = new Shell(CabinRings(), hasFloor: false);
    }

    private float HalfWidth => _shape.Width / 2;

    private float ArchRadius => _shape.WheelRadius + ArchGap;

    private float[] ArchedAxles =>
        _shape.Has(CarExtras.SingleFrontWheel) ? [_shape.Axles.Rear] : [_shape.Axles.Rear, _shape.Axles.Front];

    /// <summary>How far each coat of paint lies above the last. Traffic is seen from further off, where depth is coarser.</summary>
    private float CoatMetres => _detailed ? 0.003f : 0.007f;

    public Mesh BuildBody()
    {
        AddArches();
        _hull.Draw(_mesh, _paint);
        _cabin.Draw(_mesh, _paint);
        AddWindows();
        AddLamps();
        AddGrille();
        AddBumpers();
        AddPlates();
        AddMirrors();
        AddExtras();
        AddLivery();
        if (_detailed)
        {
            AddPanelLines();
            AddExhaust();
            AddDamage();
        }

        _mesh.Rework(Shaded);
        if (!_detailed)
            AddPlainWheels();
        return _mesh.Build(_detailed ? FollowedSight : TrafficSight);
    }

    /// <summary>Bakes in what plain lighting lacks: dusk towards the ground, and a gleam along the upper edges.</summary>
    private Vertex Shaded(Vertex vertex)
    {
        if (CarColors.IsLuminous(vertex.Color))
            return vertex with { Normal = Vector3.Normalize(vertex.Normal + 2 * Vector3.UnitY) };

        float dusk = 1 - Maths.InverseLerp(_shape.Sill - 0.05f, _shape.Sill + 0.45f, vertex.Position.Y);
        float gleam = _health == HealthState.Ruined ? 0 : 0.24f * Maths.Clamp01(1 - MathF.Abs(vertex.Normal.Y - 0.72f) / 0.25f);
        var color = Color.FromPacked(vertex.Color);
        var shaded = Color.Lerp(color.Lighter(gleam * MathF.Max(color.R, color.B)), color * Dusk, dusk);
        return vertex with { Color = shaded.Packed };
    }

    private IEnumerable<float> HullStations()
    {
        float[] fromEnd = _detailed ? [0, 0.13f, 0.5f, 1] : [0, 0.3f, 1];
        var corners = fromEnd.SelectMany(share => new[] { _shape.Tail + share * _shape.Corner, _shape.Nose - share * _shape.Corner });
        var bends = _shape.Deck.Select(point => point.Z).Where(z => EndRounding(z) == 0);
        return corners.Concat(bends).DistinctBy(z => MathF.Round(z, 2)).Order();
    }

    /// <summary>1 at the nose and the tail, falling along a quarter circle to 0 where the corners end.</summary>
    private float EndRounding(float z)
    {
        float share = 1 - Maths.Clamp01(MathF.Min(z - _shape.Tail, _shape.Nose - z) / _shape.Corner);
        return 1 - MathF.Sqrt(1 - share * share);
    }

    private float Taper(float z) => Maths.Lerp(1, _shape.NoseWidth, z / _shape.Nose);

    private float HalfWidthAt(float z) => HalfWidth * Taper(z) - _shape.Corner * EndRounding(z);

    private Vector3[] HullRing(float z)
    {
        float side = HalfWidthAt(z), round = _shape.Shoulder, sill = _shape.Sill;
        float top = _shape.DeckAt(z) - round * 0.7f * EndRounding(z);
        Vector2 wall = new(side, top - 1.4f * round), edge = new(side - 1.2f * round, top);
        Vector2[] half = _detailed
            ? [new(side, sill), wall, new(side - 0.33f * round, top - 0.42f * round), edge, new(side * 0.4f, top + DeckCamber)]
            : [new(side, sill), wall, edge with { Y = top + DeckCamber / 2 }];
        return [.. half.Concat(Enumerable.Reverse(half.Mirrored())).Select(point => Dented(new Vector3(point, z)))];
    }

    private void AddArches()
    {
        foreach (float axle in ArchedAxles)
        {
            var arch = ArchOutline(axle, ArchRadius);
            if (!_detailed)
            {
                Paint(_hull, Facing.Sides, arch, CarColors.Gap, coat: 3);
                continue;
            }

            _hull.CutOut(Facing.Sides, arch);
            _mesh.BothSides(() => AddWheelWell(arch, ArchOutline(axle, ArchRadius + 0.065f)));
        }
    }

    /// <summary>From the sill behind the wheel, over it, to the sill in front of it.</summary>
    private Vector2[] ArchOutline(float axle, float radius)
    {
        int steps = _detailed ? 7 : 4;
        var hub = new Vector2(axle, _shape.WheelRadius);
        var arc = Enumerable.Range(0, steps + 1).Select(i => hub + Outlines.Direction(180 - 180f * i / steps) * radius).ToArray();
        arc[0].Y = arc[^1].Y = _shape.Sill - 0.001f;
        return arc;
    }

    private void AddWheelWell(Vector2[] arch, Vector2[] flare)
    {
        static Vector3 At(float x, Vector2 point) => new(x, point.Y, point.X);

        float inner = HalfWidth - 0.36f, lip = HalfWidth + 0.065f, root = HalfWidth - 0.02f;
        var color = _shape.Has(CarExtras.BlackArches) ? CarColors.Plastic : _paint;
        _mesh.Face([.. arch.Select(point => At(inner, point))], CarColors.Gap);
        for (int i = 0; i + 1 < arch.Length; i++)
        {
            Vector2 brow = Vector2.Lerp(arch[i], flare[i], 0.6f), nextBrow = Vector2.Lerp(arch[i + 1], flare[i + 1], 0.6f);
            _mesh.Quad(At(lip, arch[i]), At(lip, arch[i + 1]), At(inner, arch[i + 1]), At(inner, arch[i]), CarColors.Gap);
            _mesh.Quad(At(lip, arch[i]), At(lip, brow), At(lip, nextBrow), At(lip, arch[i + 1]), color);
            _mesh.Quad(At(lip, brow), At(root, flare[i]), At(root, flare[i + 1]), At(lip, nextBrow), color);

            // Under a low bonnet the arch rises into the shoulder, and needs a lid.
            if (flare[i].Y + flare[i + 1].Y > 2 * (_shape.DeckAt(flare[i].X) - 2 * _shape.Shoulder))
                _mesh.Quad(At(root, flare[i]), At(inner, flare[i]), At(inner, flare[i + 1]), At(root, flare[i + 1]), _paint);
        }
    }

    private void AddPlainWheels()
    {
        foreach (var point in _shape.WheelPoints)
        {
            using (_mesh.Place(point, yaw: point.X < 0 ? 180 : 0))
            {
                using (_mesh.Detail(StreetLayout.HazedReach))
                    CarWheels.AddPlain(_mesh, _shape.WheelRadius);
                using (_mesh.StandIn(StreetLayout.HazedReach))
                    CarWheels.AddPlain(_mesh, _shape.WheelRadius, CarWheels.HazedSegments);
            }
        }
    }

    private void Paint(Shell shell, Facing facing, Vector2[] outline, Color color, float coat = 1) =>
        shell.Paint(_mesh, facing, coat * CoatMetres, _ => color, outline);

    private void PaintPair(Shell shell, Facing facing, Vector2[] outline, Color color, float coat = 1)
    {
        Paint(shell, facing, outline, color, coat);
        Paint(shell, facing, outline.Mirrored(), color, coat);
    }

    /// <summary>Corners are only worth their triangles close up.</summary>
    private Vector2[] Softened(Vector2[] outline, float cut) => _detailed ? outline.Rounded(cut) : outline;

    private void AddBlock(Vector3 centre, Vector3 size, Color color, float bevel = 0.025f)
    {
        if (_detailed)
            _mesh.BevelledBox(centre, size, bevel, color);
        else
            _mesh.Box(centre, size, color, Sides.AllButBottom);
    }
}
