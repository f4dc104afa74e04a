/*
 * Wears a car down in steps that depend on _health. Dented moves points of the body, Weathered
 * dulls colours, and AddDamage paints marks on the hull and cabin. A Normal car passes through
 * unchanged, HalfRuined brings primer, dents and a cracked back window, and Ruined adds a cracked
 * windscreen and rust. Each mark's coat decides what it covers and what covers it.
 */
namespace Kavrin.Game.Look;

// Dents, primer, cracks and rust. Much of it is on the tail and the roof, which are what the player sees while driving.
internal sealed partial class CarBuilder
{
    private Color Weathered(Color color) => Color.Lerp(color, CarColors.Dust, _health switch
    {
        HealthState.Ruined => 0.3f,
        HealthState.HalfRuined => 0.1f,
        _ => 0,
    });

    /// <summary>Crushes the two corners whose lamps are broken.</summary>
    private Vector3 Dented(Vector3 point)
    {
        if (_health == HealthState.Normal)
            return point;

        float depth = _health == HealthState.Ruined ? 1 : 0.6f;
        // Falls from depth at the corner to 0 at a distance of 0.6. For HalfRuined, a point 0.3
        // away gets 0.6 * 0.5 = 0.3, which at the tail moves it by (0.024, -0.039, 0.045).
        float Nearness(float x, float z) =>
            depth * Maths.Clamp01(1 - Vector3.Distance(point, new Vector3(x, _shape.DeckAt(z), z)) / 0.6f);
        // These corners, left at the tail and right at the nose, have to agree with
        // BrokenHeadLampSide. Both shifts go inwards and down.
        return point
            + Nearness(-HalfWidth, _shape.Tail) * new Vector3(0.08f, -0.13f, 0.15f)
            + Nearness(HalfWidth, _shape.Nose) * new Vector3(-0.08f, -0.1f, -0.15f);
    }

    private void AddDamage()
    {
        if (_health == HealthState.Normal)
            return;

        AddPrimer();
        AddDent(_hull, Facing.Sides, new Vector2(DoorsRear + 0.25f, _shape.Sill + 0.2f), 0.17f);
        AddDent(_hull, Facing.Top, new Vector2(-0.3f, _shape.Nose - 0.4f), 0.2f);
        AddDent(_cabin, Facing.Top, new Vector2(0.36f, Cabin.RoofRear + 0.28f), 0.16f);
        AddCrack(Facing.Back);
        if (_health != HealthState.Ruined)
            return;

        AddCrack(Facing.Front);
        AddRust();
    }

    private void AddPrimer()
    {
        // Only the span along the car is chosen here; heights from 0 to 2 reach past the panel's
        // own edges.
        Paint(_hull, Facing.Sides, Outlines.Between(DoorsFront, 0, _shape.Nose - _shape.Corner, 2), CarColors.Primer, coat: 1.2f);
        AddBlotch(_hull, Facing.Top, new Vector2(0.42f, _shape.Tail + 0.22f), 0.26f, CarColors.Primer, coat: 1.2f);
        AddBlotch(_hull, Facing.Back, new Vector2(0.36f, _shape.DeckAt(_shape.Tail) - 0.1f), 0.2f, CarColors.Primer, coat: 1.2f);
    }

    /// <summary>A hollow, faked with facets that are shaded on one side and catch the light on the other.</summary>
    private void AddDent(Shell shell, Facing facing, Vector2 centre, float radius)
    {
        var rim = Outlines.Oval(centre.X, centre.Y, 2.6f * radius, 1.7f * radius, 5);
        // One shade per rim point, so an oval of more than 5 points would run off the array. Times
        // 1.3, they mix in between 0.052 and 0.442 of the darker colour.
        float[] shades = [0.34f, 0.22f, 0.1f, 0.04f, 0.2f];
        for (int i = 0; i < rim.Length; i++)
            Paint(shell, facing, [centre, rim[i], rim[(i + 1) % rim.Length]],
                Color.Lerp(_paint, CarColors.DeepRust * _paint, shades[i] * 1.3f), coat: 1.1f);
    }

    private void AddCrack(Facing facing)
    {
        var window = Screen(facing);
        var impact = window.Middle() + new Vector2(0.3f, 0.03f);
        foreach (float degrees in new[] { 15f, 80, 150, 200, 255, 320 })
        {
            var ray = Outlines.Line(impact, impact + Outlines.Direction(degrees) * new Vector2(0.3f, 0.16f), 0.013f);
            // Coat 6 lays the crack over the glint, seats and driver, and the window cuts off a
            // ray that runs past its edge.
            _cabin.Paint(_mesh, facing, 6 * CoatMetres, _ => CarColors.Chrome, ray, window);
        }
    }

    private void AddRust()
    {
        void Add(Shell shell, Facing facing, float across, float along, float radius)
        {
            // On the roof the rust stays at 1 or less, under any roof glass at 2. On the hull, 1.7
            // and 2.4 cover the panel lines at 1.5 but stay under lamp bezels and lenses, which
            // start at 3.
            AddBlotch(shell, facing, new Vector2(across, along), radius, CarColors.Rust, coat: shell == _cabin ? 0.6f : 1.7f);
            AddBlotch(shell, facing, new Vector2(across, along), radius * 0.5f, CarColors.DeepRust, coat: shell == _cabin ? 1 : 2.4f);
        }

        Add(_hull, Facing.Sides, _shape.Axles.Rear - 0.42f, _shape.Sill + 0.42f, 0.22f);
        Add(_hull, Facing.Sides, DoorsFront - 0.3f, _shape.Sill + 0.05f, 0.24f);
        Add(_hull, Facing.Back, -0.3f, _shape.Sill + 0.27f, 0.2f);
        Add(_hull, Facing.Top, -0.45f, _shape.Tail + 0.25f, 0.2f);
        Add(_hull, Facing.Top, 0.3f, _shape.Nose - 0.35f, 0.26f);
        Add(_cabin, Facing.Top, -0.32f, Cabin.RoofRear + 0.26f, 0.22f);
    }

    private void AddBlotch(Shell shell, Facing facing, Vector2 centre, float radius, Color color, float coat)
    {
        Paint(shell, facing, Outlines.Oval(centre.X, centre.Y, 2 * radius, 1.4f * radius, 7), color, coat);
        // Makes the patch lopsided: it reaches 1.4 radii to one side and 1 to the other. Colour
        // and coat are shared, so the overlap does not show.
        Paint(shell, facing, Outlines.Oval(centre.X + 0.8f * radius, centre.Y + 0.4f * radius, 1.2f * radius, radius, 5),
            color, coat);
    }
}
