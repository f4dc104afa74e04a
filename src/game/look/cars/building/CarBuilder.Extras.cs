/*
 * Draws the shut lines of doors and lids and adds the equipment that _shape's CarExtras call for.
 * DoorsFront and DoorsRear mark out the doors, and side strip, damage and panel lines share them,
 * so moving one shifts all three. AddExtras checks each flag by itself, so a car can carry several
 * extras, and some also depend on the livery. Loose parts such as melons and the ladder are built
 * around their own origin and put in position with Place, which holds until its using ends.
 */
namespace Kavrin.Game.Look;

// Panel lines, and what only some families carry.
internal sealed partial class CarBuilder
{
    private const float LineWidth = 0.016f;

    /// <summary>
    /// The limit further back wins, so the door clears both the windscreen's foot and the front
    /// arch. With BaseFront 0.9, the axle at 1.3 and an arch of 0.35, it is min(0.7, 0.87) = 0.7.
    /// </summary>
    private float DoorsFront => MathF.Min(Cabin.BaseFront - 0.2f, _shape.Axles.Front - ArchRadius - 0.08f);

    private float DoorsRear => MathF.Max(Cabin.BaseRear + 0.1f, _shape.Axles.Rear + ArchRadius + 0.08f);

    /// <summary>The top of the flat part of the doors.</summary>
    private float Waist => _shape.DeckAt(DoorsFront) - 1.4f * _shape.Shoulder;

    private void AddPanelLines()
    {
        var line = _paint.Darker(0.45f);
        // Drops a post that is too near either end of the doors, where its line would leave a
        // sliver instead of a door.
        float[] posts = [.. Cabin.Posts.Where(post => post > DoorsRear + 0.1f && post < DoorsFront - 0.2f)];
        // Ordered from back to front. With a rear door and a boot, the rearmost line moves to 0.12
        // ahead of the axle, without the clearance from the arch that DoorsRear keeps.
        float[] edges = [posts.Length > 0 && HasBoot ? _shape.Axles.Rear + 0.12f : DoorsRear, .. posts, DoorsFront];
        foreach (float z in edges)
            Paint(_hull, Facing.Sides, Outlines.Between(z - LineWidth / 2, _shape.Sill + 0.05f, z + LineWidth / 2, 2),
                line, coat: 1.5f);

        var handle = _shape.Bumpers == BumperStyle.Black ? CarColors.Plastic : CarColors.Chrome;
        // Each edge but the last is the rear edge of a door, with the handle centred 0.16 ahead of
        // it. The last is the front edge of the foremost door.
        foreach (float z in edges[..^1])
            Paint(_hull, Facing.Sides, Outlines.Box(z + 0.16f, Waist - 0.025f, 0.17f, 0.045f), handle, coat: 5);

        AddLidLines(Cabin.BaseFront, _shape.Nose, line);
        if (!_shape.Has(CarExtras.Bed | CarExtras.Lockers))
            AddLidLines(_shape.Tail, Cabin.BaseRear, line);
    }

    private void AddLidLines(float from, float to, Color color)
    {
        // The wider the body's corner, the further in the lines go, so that they stay on the flat
        // of the lid, never less than 0.26 from the side.
        float x = HalfWidth - MathF.Max(0.26f, _shape.Corner * 0.8f);
        // A lid of 0.3 or less, or one whose ends have crossed, gets no lines.
        if (to - from > 0.3f)
            PaintPair(_hull, Facing.Top, Outlines.Between(x, from, x + LineWidth, to), color, coat: 1.5f);
    }

    private void AddExtras()
    {
        // The pattern reads as one test, Private or Sport, so the strip still needs its flag for
        // both.
        if (_shape.Has(CarExtras.SideStrip) && _look.Livery is Livery.Private or Livery.Sport)
            AddSideStrip();
        if (_shape.Has(CarExtras.RoofRails))
            AddRoofRails();
        if (_shape.Has(CarExtras.BootLip) && _look.Livery == Livery.Private)
            AddBlock(new Vector3(0, _shape.DeckAt(_shape.Tail) + 0.02f, _shape.Tail + 0.14f),
                new Vector3(_shape.Width * 0.7f, 0.08f, 0.18f), _paint);
        if (_shape.Has(CarExtras.BonnetScoop))
            AddScoop();
        if (_shape.Has(CarExtras.GlassRoof))
            AddRoofGlass(0.92f, Cabin.RoofFront - Cabin.RoofRear - 0.12f);
        if (_shape.Has(CarExtras.Sunroof) && _look.Livery == Livery.Private)
            AddRoofGlass(0.7f, 0.42f);
        if (_shape.Has(CarExtras.Bed))
            AddBed();
        if (_shape.Has(CarExtras.Lockers))
            AddLockers();
        if (_shape.Has(CarExtras.SingleFrontWheel))
            AddBlock(new Vector3(0, 2 * _shape.WheelRadius + 0.01f, _shape.Axles.Front + 0.08f),
                new Vector3(0.36f, 0.12f, 0.5f), _paint, 0.05f);
    }

    private void AddSideStrip()
    {
        var color = _shape.Bumpers == BumperStyle.Chrome ? CarColors.Chrome : CarColors.Plastic;
        Paint(_hull, Facing.Sides, Outlines.Between(DoorsRear, _shape.Sill + 0.24f, DoorsFront, _shape.Sill + 0.3f), color, coat: 2);
    }

    private void AddRoofRails()
    {
        // Takes height and z from the roof point and only moves out to the side, 0.17 in from the
        // edge at the eaves.
        var centre = _shape.RoofPoint with { X = CabinHalfWidth(1) - 0.17f };
        _mesh.BothSides(() => AddBlock(centre, new Vector3(0.06f, 0.1f, (Cabin.RoofFront - Cabin.RoofRear) * 0.72f),
            CarColors.Plastic));
    }

    private void AddScoop()
    {
        float z = (Cabin.BaseFront + _shape.Nose) / 2 - 0.1f;
        var centre = new Vector3(0, _shape.DeckAt(z) + 0.06f, z);
        AddBlock(centre, new Vector3(0.52f, 0.15f, 0.6f), _paint, bevel: 0.035f);
        // The block is 0.6 long, so its front face is at 0.3; the dark mouth sits 0.005 ahead of
        // it to stay visible.
        _mesh.Box(centre + new Vector3(0, 0.01f, 0.305f), new Vector3(0.42f, 0.06f, 0), CarColors.Gap, Sides.Front);
    }

    private void AddRoofGlass(float width, float length) =>
        Paint(_cabin, Facing.Top, Softened(Outlines.Box(0, _shape.RoofPoint.Z, width, length), 0.06f), CarColors.GlassLow, coat: 2);

    /// <summary>Boards round the load bed, a guard frame behind the cabin, and a load of watermelons.</summary>
    private void AddBed()
    {
        const float BoardHeight = 0.34f, Board = 0.08f;
        float rear = _shape.Tail + 0.02f, front = Cabin.BaseRear - 0.06f, floor = _shape.DeckAt(rear);
        float x = HalfWidth - Board / 2 - 0.01f;
        // Puts the boards from 0.08 below the floor to 0.26 above it, so no gap shows where they
        // meet the deck.
        float middle = (rear + front) / 2, boardY = floor + BoardHeight / 2 - 0.08f;
        Paint(_hull, Facing.Top, Outlines.Between(-x, rear + Board, x, front), CarColors.Wood.Darker(0.3f));
        AddBlock(new Vector3(0, boardY, rear + Board / 2), new Vector3(2 * x, BoardHeight, Board), _paint);
        _mesh.Box(new Vector3(0, boardY + 0.02f, rear - 0.008f), new Vector3(1.5f * x, 0.09f, 0),
            Weathered(Palette.Cream), Sides.Back);
        _mesh.Box(new Vector3(0, Cabin.Roof, front), new Vector3(2 * CabinHalfWidth(1) + 0.06f, 0.06f, 0.06f), CarColors.Plastic);
        _mesh.BothSides(() =>
        {
            AddBlock(new Vector3(x, boardY, middle), new Vector3(Board, BoardHeight, front - rear), _paint);
            // Slants from the board at floor level in to the width of the cabin at the roof, where
            // the crossbar waits.
            _mesh.Cylinder(new Vector3(x, floor, front), new Vector3(CabinHalfWidth(1), Cabin.Roof, front),
                0.035f, CarColors.Plastic, segments: 4, capped: false);
        });

        // Offsets from the middle of the bed's floor. The last melon lies on top of the other
        // three and must stay last, because a rough car takes only the first three.
        Vector3[] melons = [new(-0.4f, 0.2f, -0.3f), new(0.36f, 0.2f, -0.36f), new(0, 0.2f, 0.3f), new(-0.02f, 0.42f, -0.2f)];
        foreach (var melon in melons.Take(_detailed ? melons.Length : 3))
            AddMelon(new Vector3(0, floor, middle) + melon, yaw: melon.X * 90);
    }

    private void AddMelon(Vector3 centre, float yaw)
    {
        // Must be even, or two stripes of the same colour would meet where the circle closes.
        int stripes = _detailed ? 10 : 8;
        (float Z, float Radius)[] rings = _detailed
            ? [(-0.3f, 0), (-0.23f, 0.15f), (0, 0.23f), (0.23f, 0.15f), (0.3f, 0)]
            : [(-0.3f, 0), (-0.16f, 0.21f), (0.16f, 0.21f), (0.3f, 0)];
        // Rings lie along z, and the first and last have radius 0, which makes them the tips.
        Vector3 At(int ring, int stripe) => new(Outlines.Direction(360f * stripe / stripes) * rings[ring].Radius, rings[ring].Z);

        using var placed = _mesh.Place(centre, yaw: yaw);
        for (int stripe = 0; stripe < stripes; stripe++)
        {
            var color = stripe % 2 == 0 ? CarColors.Melon : Palette.Pistachio;
            for (int ring = 0; ring + 1 < rings.Length; ring++)
            {
                Vector3[] corners = [At(ring, stripe), At(ring, stripe + 1), At(ring + 1, stripe + 1), At(ring + 1, stripe)];
                // At a tip two of the four corners coincide, so Distinct leaves three and the loop
                // below adds one triangle; elsewhere four corners give two. The corner is passed
                // again as the normal, which works because the melon is centred on its own origin.
                int[] indices = [.. corners.Distinct().Select(corner => _mesh.AddVertex(corner, corner, color))];
                for (int i = 2; i < indices.Length; i++)
                    _mesh.AddTriangle(indices[0], indices[i - 1], indices[i]);
            }
        }
    }

    private void AddShutter(Vector3 centre, Vector3 size, Sides sides)
    {
        const int Slats = 5;
        for (int i = 0; i < Slats; i++)
        {
            // Slat centres lie at -0.4, -0.2, 0, 0.2 and 0.4 of the height, so the five fill it
            // exactly.
            float y = centre.Y + size.Y * ((i + 0.5f) / Slats - 0.5f);
            _mesh.Box(centre with { Y = y }, size with { Y = size.Y / Slats },
                i % 2 == 0 ? CarColors.Chrome : CarColors.Steel, sides);
        }
    }

    private void AddLockers()
    {
        const int Shutters = 3, Rungs = 7;
        float rear = _shape.Tail + 0.04f, length = Cabin.BaseRear - 0.08f - rear;
        float floor = _shape.DeckAt(rear) - 0.08f, top = Cabin.Eaves;
        var centre = new Vector3(0, (floor + top) / 2, rear + length / 2);
        var size = new Vector3(_shape.Width - 0.04f, top - floor, length);
        AddBlock(centre, size, _paint, bevel: 0.06f);
        // Longer than the body by 0.02, so its back face stands 0.01 proud of the locker; only
        // that face is drawn.
        AddShutter(centre, new Vector3(size.X * 0.7f, size.Y * 0.7f, length + 0.02f), Sides.Back);
        for (int i = 0; i < Shutters; i++)
        {
            // Each shutter sits in the middle of an equal bay with 0.09 free on either side: a
            // length of 2.4 gives bays of 0.8 and shutters of 0.62, centred at 0.4, 1.2 and 2.0
            // from the rear.
            var shutter = new Vector3(size.X + 0.02f, size.Y * 0.7f, length / Shutters - 0.18f);
            AddShutter(centre with { Z = rear + length * (i + 0.5f) / Shutters }, shutter, Sides.Left | Sides.Right);
        }

        // Tilts about the rear edge of the roof and stays in force to the end of the method, so
        // the body and shutters have to be added before it.
        using var ladder = _mesh.Place(new Vector3(0, top + 0.06f, rear), pitch: -4);
        _mesh.BothSides(() => _mesh.Box(new Vector3(0.32f, 0, length / 2),
            new Vector3(0.08f, 0.14f, length + 0.3f), CarColors.Chrome));
        for (int i = 0; i < Rungs; i++)
            _mesh.Box(new Vector3(0, 0, length * (i + 0.5f) / Rungs), new Vector3(0.6f, 0.06f, 0.08f),
                CarColors.Chrome, Sides.Top | Sides.Back | Sides.Front);
    }
}
