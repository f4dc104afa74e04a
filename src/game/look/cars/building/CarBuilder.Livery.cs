/*
 * Paints a car's livery onto the hull and cabin shells and bolts on its sign, wing or light bar.
 * BuildBody calls AddLivery after both shells are drawn and before Shaded reworks the mesh, so
 * markings take the same dusk and gleam as the body. Flat markings go through Paint, whose coat
 * number times CoatMetres sets their height; where two overlap, the later needs the higher coat.
 * Solid parts are built inside a _mesh.Place frame that moves them together.
 */
namespace Kavrin.Game.Look;

// The markings of taxis, sports cars and the emergency services.
internal sealed partial class CarBuilder
{
    /// <summary>
    /// In metres. Traffic's side squares are half as large again, 0.1575, so fewer are needed.
    /// </summary>
    private const float ChequerSize = 0.105f;

    private Color Accent => Weathered(_look.Accent);

    private Color SignEnds => Weathered(Palette.Turquoise);

    /// <summary>
    /// The boot is measured from the cabin's rear foot to the tail: 0.5 m counts, 0.2 m does not.
    /// The rear chequers and the wing both move to the roof without one.
    /// </summary>
    private bool HasBoot => Cabin.BaseRear - _shape.Tail > 0.3f;

    private void AddLivery()
    {
        switch (_look.Livery)
        {
            case Livery.Taxi:
                AddChequers();
                AddTaxiSign();
                break;
            case Livery.Sport:
                AddRacingStripes();
                AddWing();
                break;
            case Livery.Police:
                AddPoliceMarkings();
                break;
            case Livery.Ambulance:
                AddBand(Waist - 0.24f, Waist - 0.04f);
                AddCrescents();
                break;
            case Livery.FireBrigade:
                AddBand(Waist - 0.18f, Waist - 0.05f);
                break;
        }

        // The look asks for the bar separately, so it does not depend on the livery.
        if (_look.HasLightBar)
            AddLightBar();
    }

    private void AddChequers()
    {
        float size = _detailed ? ChequerSize : 1.5f * ChequerSize;
        // Rounds down to whole squares, and the remainder is split between both ends. Doors 1 m
        // long at 0.105 give 9 columns, 0.945 m, with 0.0275 m spare at each end.
        int columns = (int)((DoorsFront - DoorsRear) / size);
        float from = (DoorsRear + DoorsFront - columns * size) / 2, middle = Waist - 0.08f - size;
        Paint(_hull, Facing.Sides, Outlines.Between(from, middle - size, from + columns * size, middle + size),
            Weathered(Palette.Cream), coat: 2);
        // Only half the squares are drawn, over the cream: i % 2 - 0.5 puts even columns in the
        // lower row and odd ones in the upper.
        for (int i = 0; i < columns; i++)
            Paint(_hull, Facing.Sides, Outlines.Box(from + (i + 0.5f) * size, middle + (i % 2 - 0.5f) * size, size, size),
                Accent, coat: 3);
        if (_detailed)
            AddRearChequers();
    }

    /// <summary>Across the boot, or the back of the roof where there is none: the player sees his taxi from behind.</summary>
    private void AddRearChequers()
    {
        const int Columns = 10;
        var (shell, z) = HasBoot ? (_hull, _shape.Tail + 0.24f) : (_cabin, Cabin.RoofRear + 0.28f);
        Paint(shell, Facing.Top, Outlines.Box(0, z, Columns * ChequerSize, 2 * ChequerSize), Weathered(Palette.Cream), coat: 0.5f);
        for (int i = 0; i < Columns; i++)
        {
            // Centres the row on the car: the first of ten squares lies at -4.5 * 0.105 = -0.4725
            // m, the last at +0.4725 m.
            var square =
                Outlines.Box((i + 0.5f - Columns / 2f) * ChequerSize, z + (i % 2 - 0.5f) * ChequerSize, ChequerSize, ChequerSize);
            Paint(shell, Facing.Top, square, Accent, coat: 0.9f);
        }
    }

    private void AddTaxiSign()
    {
        var size = new Vector3(0.72f, 0.28f, 0.22f);
        // The frame lasts to the end of the method, so a ruined car's sign leans as one piece,
        // lettering included.
        using var placed = _mesh.Place(_shape.RoofPoint, yaw: _health == HealthState.Ruined ? 14 : 0,
            roll: _health == HealthState.Ruined ? -6 : 0);
        _mesh.Box(new Vector3(0, 0.01f, 0), size with { Y = 0.07f }, CarColors.Plastic, Sides.AllButBottom);
        AddBlock(new Vector3(0, 0.02f + size.Y / 2, 0), size, Weathered(CarColors.Sign), bevel: 0.03f);
        if (_detailed)
            _mesh.BothSides(() => AddBlock(new Vector3(size.X / 2, 0.02f + size.Y / 2, 0),
                new Vector3(0.09f, size.Y + 0.03f, size.Z + 0.03f), SignEnds));
        // Write faces -z, so yaw 0 is read from behind and 180 from ahead. Traffic gets only the
        // rear word.
        foreach (float yaw in _detailed ? new[] { 0f, 180 } : [0f])
        {
            using (_mesh.Place(yaw: yaw))
            using (_mesh.Place(new Vector3(0, 0.015f + size.Y / 2, -size.Z / 2 - CoatMetres)))
                CarLettering.Write(_mesh, CarLettering.Taxi, 0.54f, pen: 0.52f, Palette.Ink);
        }
    }

    private void AddRacingStripes()
    {
        // Each outline covers x from 0.05 to 0.25 and is mirrored, which leaves a 0.1 m gap down
        // the middle.
        PaintPair(_hull, Facing.Top, Outlines.Between(0.05f, _shape.Tail, 0.25f, _shape.Nose), Accent, coat: 0.7f);
        PaintPair(_cabin, Facing.Top, Outlines.Between(0.05f, Cabin.RoofRear, 0.25f, Cabin.RoofFront), Accent, coat: 0.7f);
    }

    /// <summary>On the boot, or on the roof's edge where there is no boot.</summary>
    private void AddWing()
    {
        var foot = HasBoot
            ? new Vector3(0, _shape.DeckAt(_shape.Tail), _shape.Tail + 0.2f)
            : new Vector3(0, Cabin.Eaves - 0.06f, Cabin.RoofRear - 0.08f);
        using var placed = _mesh.Place(foot, pitch: 8);
        AddBlock(new Vector3(0, 0.22f, -0.04f), new Vector3(_shape.Width * 0.84f, 0.06f, 0.3f), CarColors.Plastic, bevel: 0.02f);
        // The posts run from -0.05 to 0.21 m, so they sink into the car below and into the blade,
        // whose underside is at 0.19.
        _mesh.BothSides(() => _mesh.Box(new Vector3(0.45f, 0.08f, 0), new Vector3(0.05f, 0.26f, 0.16f), CarColors.Plastic));
    }

    private void AddBand(float low, float high) =>
        Paint(_hull, Facing.Sides, Outlines.Between(_shape.Tail, low, _shape.Nose, high), Accent);

    private void AddPoliceMarkings()
    {
        float low = _shape.Sill + 0.2f;
        AddBand(low, Waist);
        Paint(_hull, Facing.Top, Outlines.Between(-0.36f, _shape.Tail, 0.36f, _shape.Nose), Accent);
        foreach (int side in new[] { -1, 1 })
        {
            // The word is turned to face outwards on each side, as a mirror image would read
            // backwards. Three coats out, it clears the band at one.
            using (_mesh.Place(new Vector3(side * (HalfWidth + 3 * CoatMetres),
                (low + Waist) / 2 - 0.02f, (DoorsRear + DoorsFront) / 2), yaw: -90 * side))
                CarLettering.Write(_mesh, CarLettering.Police, 0.68f, pen: 0.5f, Color.White);
        }
    }

    private void AddCrescents()
    {
        float y = HeightAt(0.52f), z = Cabin.BaseRear + 1.3f;
        Paint(_cabin, Facing.Sides, Outlines.Oval(z, y, 0.6f, 0.6f, 12), Accent);
        // Body paint over the larger oval leaves a crescent open towards the nose. This works only
        // while _paint is also the cabin's colour and this coat is the higher.
        Paint(_cabin, Facing.Sides, Outlines.Oval(z + 0.13f, y, 0.48f, 0.48f, 12), _paint, coat: 2);
        Paint(_cabin, Facing.Top, Outlines.Oval(0, z, 0.9f, 0.9f, 12), Accent);
        Paint(_cabin, Facing.Top, Outlines.Oval(0.19f, z, 0.72f, 0.72f, 12), _paint, coat: 2);
        // Six coats lift this strip, 0.018 m on a detailed car, above markings with fewer.
        Paint(_cabin, Facing.Back, Outlines.Box(0, y, 0.1f, 2), _paint, coat: 6);
        Paint(_hull, Facing.Back, Outlines.Box(0, Waist - 0.11f, 1.3f, 0.14f), Accent);
    }

    private void AddLightBar()
    {
        using var placed = _mesh.Place(_shape.LightBarPoint);
        _mesh.Box(new Vector3(0, -0.1f, 0), new Vector3(1.04f, 0.1f, 0.24f), CarColors.Plastic, Sides.AllButBottom);
        _mesh.Box(Vector3.Zero, new Vector3(0.2f, 0.12f, 0.2f), CarColors.Chrome, Sides.AllButBottom);
        // Each lamp reaches to within 0.09 m of the middle, so it overlaps the chrome block, which
        // ends at 0.1, and no gap shows.
        AddBlock(new Vector3(-0.31f, 0.02f, 0), new Vector3(0.44f, 0.17f, 0.26f), CarColors.TailLamp, bevel: 0.04f);
        AddBlock(new Vector3(0.31f, 0.02f, 0), new Vector3(0.44f, 0.17f, 0.26f), CarColors.BeaconBlue, bevel: 0.04f);
    }
}
