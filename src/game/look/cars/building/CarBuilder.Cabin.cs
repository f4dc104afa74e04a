/*
 * Shapes the upper part of a car and paints what lies on it. Rings of points, stacked from foot to
 * roof, form the cabin; the windows are outlines worked out from the same RearAt, FrontAt and
 * CabinHalfWidth, so the glass follows the shell's edges. Layers are kept apart by their coat, not
 * by the order of calls: the seal is at 1 or 1.3, glass at 2, the glint at 3, seats at 4 and the
 * driver at 5. With _detailed off, rings, glints and seals are cut down.
 */
namespace Kavrin.Game.Look;

// The cabin and its glass. A "level" runs from 0 at the cabin's foot to 1 at its eaves.
internal sealed partial class CarBuilder
{
    private const float PostWidth = 0.09f;
    private const float WindowTopLevel = 0.93f;
    private const float DriverX = -0.32f;

    private CarCabin Cabin => _shape.Cabin;

    /// <summary>
    /// Takes the lower of the two deck heights and goes a little further down, so that the cabin's
    /// base is sunk into the hull at both ends and leaves no gap.
    /// </summary>
    private float CabinFoot => MathF.Min(_shape.DeckAt(Cabin.BaseRear), _shape.DeckAt(Cabin.BaseFront)) - _shape.Shoulder * 0.6f;

    private float CabinCorner => MathF.Max(0.1f, _shape.Corner * 0.5f);

    /// <summary>The driver's shape behind the glass: a mesh of its own, because he gets out.</summary>
    public Mesh BuildDriver()
    {
        foreach (var facing in new[] { Facing.Back, Facing.Front })
            PaintDriver(facing, DriverX, Screen(facing));
        // SideWindows runs from back to front, so the last one is beside the driver; another order
        // would put him behind a rear window.
        PaintDriver(Facing.Left, Cabin.RoofFront - 0.28f, SideWindows().Last());
        return _mesh.Build();
    }

    private void PaintDriver(Facing facing, float across, Vector2[] window)
    {
        float sill = window.Min(point => point.Y), height = MathF.Min(0.45f, window.Max(point => point.Y) - sill);
        // At the full height of 0.45 the head is 0.279 high, around a point 0.234 above the sill,
        // so it ends about 0.37 up.
        var head = Outlines.Oval(across, sill + height * 0.52f, 0.25f, height * 0.62f, 10);
        // Centred on the sill, so only the upper half can show in the window.
        var shoulders = Outlines.Oval(across, sill, 0.52f, height * 0.6f, 10);
        foreach (var part in new[] { head, shoulders })
            _cabin.Paint(_mesh, facing, 5 * CoatMetres, _ => CarColors.Driver, part, window);
    }

    private float HeightAt(float level) => CabinFoot + (Cabin.Eaves - CabinFoot) * level;

    private float LevelAt(float height) => Maths.InverseLerp(CabinFoot, Cabin.Eaves, height);

    /// <summary>
    /// Zero at the foot and the eaves, and the full Bulge at level 0.5; at 0.25 it is half of that.
    /// RearAt subtracts it and FrontAt adds it, so both ends swell outwards.
    /// </summary>
    private float Bow(float level) => _detailed ? Cabin.Bulge * (1 - MathF.Abs(2 * level - 1)) : 0;

    private float RearAt(float level) => Maths.Lerp(Cabin.BaseRear, Cabin.RoofRear, level) - Bow(level);

    private float FrontAt(float level) => Maths.Lerp(Cabin.BaseFront, Cabin.RoofFront, level) + Bow(level);

    private float CabinHalfWidth(float level) => HalfWidth - _shape.Shoulder * 0.75f - Cabin.Lean * level;

    private List<Vector3[]> CabinRings()
    {
        // The bow is straight on either side of 0.5, so one middle ring is enough to follow it.
        float[] levels = _detailed && Cabin.Bulge > 0 ? [0, 0.5f, 1] : [0, 1];
        var rings = levels.Select(level => CabinRing(HeightAt(level), RearAt(level), FrontAt(level), CabinHalfWidth(level))).ToList();
        if (_detailed)
            rings.Add(RoofRing(rise: 0.62f, inset: 0.8f));
        rings.Add(RoofRing(rise: 1, inset: 2.3f));
        return rings;
    }

    /// <summary>
    /// Rise and inset are in units of the crown's height: with a crown of 0.1, an inset of 2.3
    /// draws the front and rear in by 0.23 and each side by 0.184.
    /// </summary>
    private Vector3[] RoofRing(float rise, float inset)
    {
        float margin = Cabin.Crown * inset;
        return CabinRing(Cabin.Eaves + Cabin.Crown * rise, Cabin.RoofRear + margin,
            Cabin.RoofFront - margin, CabinHalfWidth(1) - margin * 0.8f);
    }

    private Vector3[] CabinRing(float height, float rear, float front, float halfWidth) =>
        [.. Outlines.Between(-halfWidth, rear, halfWidth, front).Rounded(CabinCorner)
            .Select(point => new Vector3(point.X * Taper(point.Y), height, point.Y))];

    private void AddWindows()
    {
        foreach (var window in SideWindows())
            AddGlass(Facing.Sides, window);

        foreach (var facing in new[] { Facing.Front, Facing.Back })
            AddGlass(facing, Screen(facing));
    }

    private Vector2[] Screen(Facing facing)
    {
        float z = facing == Facing.Front ? Cabin.BaseFront : Cabin.BaseRear;
        float low = LevelAt(_shape.DeckAt(z) + 0.09f);
        // Stops short of the rounded corners, so the glass stays on the flat of the ring, and
        // narrows by the same Taper as the ring.
        float Half(float level) => (CabinHalfWidth(level) - CabinCorner - 0.01f) * Taper(z);
        Vector2 foot = new(Half(low), HeightAt(low)), head = new(Half(WindowTopLevel), HeightAt(WindowTopLevel));
        return Softened([foot with { X = -foot.X }, head with { X = -head.X }, head, foot], 0.04f);
    }

    /// <summary>From the back to the front.</summary>
    private IEnumerable<Vector2[]> SideWindows()
    {
        float Low(float z) => LevelAt(_shape.DeckAt(z) + 0.045f);
        Vector2 Rear(float level) => new(RearAt(level) + MathF.Max(Cabin.RearPillar, CabinCorner + 0.03f), HeightAt(level));
        Vector2 Front(float level) => new(FrontAt(level) - CabinCorner - 0.04f, HeightAt(level));

        Vector2 foot = Rear(Low(Cabin.BaseRear + Cabin.RearPillar)), head = Rear(WindowTopLevel);
        // Posts must run from back to front. A post at 0.5 ends one window at 0.455 and starts the
        // next at 0.545, with the sill taken from the deck there; with no posts a single window is
        // left.
        foreach (float post in Cabin.Posts)
        {
            float sill = HeightAt(Low(post)), before = post - PostWidth / 2, after = post + PostWidth / 2;
            yield return Softened([foot, head, new(before, head.Y), new(before, sill)], 0.035f);
            (foot, head) = (new Vector2(after, sill), head with { X = after });
        }

        yield return Softened([foot, head, Front(WindowTopLevel), Front(Low(Cabin.BaseFront))], 0.035f);
    }

    private void AddGlass(Facing facing, Vector2[] window)
    {
        float low = window.Min(point => point.Y), high = window.Max(point => point.Y);
        Func<Vector3, Color> Fading(Color from, Color to) => point => Color.Lerp(from, to, Maths.InverseLerp(low, high, point.Y));

        _cabin.Paint(_mesh, facing, 2 * CoatMetres, Fading(CarColors.GlassLow, CarColors.GlassHigh), window);
        float glintAt = window.Middle().X + (facing == Facing.Sides ? -0.08f : 0.08f);
        // Slants by 0.4 and overshoots the window by 0.1 at both ends; the window, given as the
        // last outline, trims it.
        var glint = Outlines.Line(new Vector2(glintAt - 0.2f, low - 0.1f), new Vector2(glintAt + 0.2f, high + 0.1f), 0.11f);
        if (_detailed || facing != Facing.Sides)
            _cabin.Paint(_mesh, facing, 3 * CoatMetres, Fading(CarColors.GlintLow, CarColors.GlintHigh), glint, window);
        if (!_detailed && facing != Facing.Back)
            return;

        var seal = _shape.Bumpers == BumperStyle.Chrome ? CarColors.Chrome : CarColors.Gap;
        // Wider than the glass but on a lower coat, so just a rim of 0.022 shows.
        Paint(_cabin, facing, window.Grown(0.022f), seal, coat: _detailed ? 1.3f : 1);
        if (facing == Facing.Sides)
            return;

        // Half of the box lies below the glass, so the seat rises to 0.35 of the window's height.
        var headrest = Softened(Outlines.Box(DriverX, low, 0.3f, (high - low) * 0.7f), 0.05f);
        foreach (var seat in new[] { headrest, headrest.Mirrored() })
            _cabin.Paint(_mesh, facing, 4 * CoatMetres, _ => CarColors.Seat, seat, window);
    }

    private void AddMirrors()
    {
        float z = FrontAt(0.25f) - CabinCorner - 0.12f;
        var centre = new Vector3(HalfWidthAt(z) + (_detailed ? 0.03f : -0.02f), _shape.DeckAt(z) + 0.08f, z);
        _mesh.BothSides(() =>
        {
            AddBlock(centre, new Vector3(0.24f, 0.15f, 0.1f), BumperColor, bevel: 0.03f);
            if (!_detailed)
                return;

            _mesh.Box(centre - new Vector3(0.19f, 0.03f, 0), new Vector3(0.2f, 0.06f, 0.06f), CarColors.Plastic, Sides.AllButBottom);
            // The block's rear face is 0.05 behind its centre; the extra 0.004 keeps the two
            // surfaces from coinciding.
            _mesh.Box(centre - new Vector3(0, 0, 0.054f), new Vector3(0.17f, 0.09f, 0), CarColors.GlintHigh, Sides.Back);
        });
    }
}
