/*
 * Adds what is mounted on the front and back of the body. Lamps and the grille are painted on the
 * hull in coats, where the higher covers the lower, while bumpers, plates and the exhaust are
 * geometry put straight into _mesh. A bumper is built for the +z end and a plate for the -z end;
 * Place turns them by 180 degrees for the other end, which swaps left and right inside that block.
 * _health breaks one lamp at each end and, at Ruined, lets the bumpers and the rear plate hang.
 */
namespace Kavrin.Game.Look;

// The nose and the tail: lamps, grille, bumpers, plates and exhaust.
internal sealed partial class CarBuilder
{
    private const float BumperDepth = 0.09f;
    private const float PlateWidth = 0.54f;
    private const float PlateHeight = 0.15f;

    private float BumperHeight => _shape.Bumpers == BumperStyle.Chrome ? 0.15f : 0.22f;

    private float BumperY => _shape.Sill + 0.14f;

    /// <summary>
    /// The mirrors take this colour too, so a change here shows on them.
    /// </summary>
    private Color BumperColor => _shape.Bumpers switch
    {
        BumperStyle.Chrome => Weathered(CarColors.Chrome),
        BumperStyle.Painted => _paint,
        _ => CarColors.Plastic,
    };

    /// <summary>The side (1 right, -1 left) of the head lamp that a damaged car has broken; its broken tail lamp is on the other.</summary>
    public const int BrokenHeadLampSide = 1;

    private void AddLamps()
    {
        var tail = _shape.TailLamp;
        // The strip joins the centres of the two lamps. At coat 2 it lies under their lenses,
        // which then cover its ends.
        if (tail.Style == LampStyle.Bar)
            Paint(_hull, Facing.Back, Outlines.Box(0, tail.Y, 2 * tail.X, tail.Height * 0.7f),
                CarColors.TailLamp.Darker(0.55f), coat: 2);

        bool isDamaged = _health != HealthState.Normal;
        foreach (int side in (int[])[1, -1])
        {
            AddLamp(Facing.Front, _shape.HeadLamp, side, isBroken: isDamaged && side == BrokenHeadLampSide);
            AddLamp(Facing.Back, tail, side, isBroken: isDamaged && side == -BrokenHeadLampSide);
        }
    }

    private void AddLamp(Facing facing, CarLamp lamp, int side, bool isBroken)
    {
        // A CarLamp describes the lamp on the +x side; the other is its mirror image.
        Vector2[] Sided(Vector2[] outline) => side < 0 ? outline.Mirrored() : outline;

        var color = facing == Facing.Front ? CarColors.HeadLamp : CarColors.TailLamp;
        var bezel = _shape.Bumpers == BumperStyle.Chrome && facing == Facing.Back ? CarColors.Chrome : CarColors.Gap;
        foreach (var lens in Lenses(lamp).Select(Sided))
        {
            if (_detailed)
                Paint(_hull, facing, lens.Grown(0.02f), bezel, coat: 3);
            if (isBroken)
            {
                // Dark plastic takes the place of the lens at coat 4, a bare bulb goes on top at
                // 6, and between them at 5 a shard of the old lens remains, made of its first
                // three points and its middle. The indicator is left out.
                Paint(_hull, facing, lens, CarColors.Plastic, coat: 4);
                AddBulb(facing, lens, lamp.Height * 0.35f, CarColors.Steel);
                Paint(_hull, facing, [lens[0], lens[1], lens[2], lens.Middle()], color, coat: 5);
                continue;
            }

            Paint(_hull, facing, lens, color, coat: 4);
            // The indicator's box is larger than the lens in one direction, so it needs the lens
            // as its bounds.
            if (Indicator(lamp) is { } indicator)
                _hull.Paint(_mesh, facing, 5 * CoatMetres, _ => CarColors.Amber, Sided(indicator), lens);
            if (_detailed)
                AddBulb(facing, lens, MathF.Min(lamp.Width, lamp.Height) * 0.58f,
                    facing == Facing.Front ? CarColors.Bulb : CarColors.TailBulb);
        }
    }

    private void AddBulb(Facing facing, Vector2[] lens, float size, Color color) =>
        Paint(_hull, facing, Outlines.Oval(lens.Middle().X, lens.Middle().Y, size, size, 8), color, coat: 6);

    private Vector2[][] Lenses(CarLamp lamp)
    {
        var (_, x, y, width, height) = lamp;
        int corners = _detailed ? 10 : 6;
        float inner = x - width / 2, outer = x + width / 2, low = y - height / 2, high = y + height / 2;
        // Twin puts two circles, as wide as the lamp is high, against its inner and outer edges: x
        // 0.6, width 0.4 and height 0.16 give centres at 0.48 and 0.72. Swept is a wedge whose
        // upper edge climbs outwards. Box, Tall and Bar share the softened box.
        return lamp.Style switch
        {
            LampStyle.Round => [Outlines.Oval(x, y, width, height, corners)],
            LampStyle.Twin => [Outlines.Oval(inner + height / 2, y, height, height, corners),
                Outlines.Oval(outer - height / 2, y, height, height, corners)],
            LampStyle.Swept => [[new(inner, low), new(inner + width * 0.12f, y + height * 0.1f),
                new(outer, high), new(outer, low + height * 0.2f)]],
            _ => [Softened(Outlines.Box(x, y, width, height), 0.025f)],
        };
    }

    /// <summary>
    /// The box is centred on the lens's edge, so half of it falls outside: Box shows amber on the
    /// outer quarter, Tall on the bottom quarter. The size of 1 only has to exceed the lens.
    /// </summary>
    private static Vector2[]? Indicator(CarLamp lamp) => lamp.Style switch
    {
        LampStyle.Box => Outlines.Box(lamp.X + lamp.Width / 2, lamp.Y, lamp.Width * 0.5f, 1),
        LampStyle.Tall => Outlines.Box(lamp.X, lamp.Y - lamp.Height / 2, 1, lamp.Height * 0.5f),
        _ => null,
    };

    private void AddGrille()
    {
        var (style, y, width, height) = _shape.Grille;
        if (style == GrilleStyle.None)
            return;

        var opening = Outlines.Box(0, y, width, height);
        // Points 0 and 3 are the lower corners of a plain box, which are drawn in from 0.5 to 0.36
        // of the width. This has to come before Softened, which works on the finished corners.
        if (style == GrilleStyle.Smile)
            (opening[0].X, opening[3].X) = (-width * 0.36f, width * 0.36f);
        opening = Softened(opening, style == GrilleStyle.Upright ? 0.07f : 0.025f);

        bool isBright = style is GrilleStyle.Chrome or GrilleStyle.Upright;
        if (isBright)
            Paint(_hull, Facing.Front, opening.Grown(0.025f), CarColors.Chrome, coat: 2);
        Paint(_hull, Facing.Front, opening, CarColors.Gap, coat: 3);

        // Bars divide the opening evenly: a height of 0.2 gives 3, at -0.05, 0 and 0.05 from the
        // middle. An opening lower than 0.065 gets none on a detailed car, while a rough one has a
        // single bar in the middle.
        int bars = _detailed ? (int)(height / 0.065f) : 1;
        var barColor = isBright ? CarColors.Chrome : CarColors.Steel.Darker(0.4f);
        for (int i = 1; i <= bars; i++)
        {
            var bar = Outlines.Box(0, y + height * (i / (bars + 1f) - 0.5f), width, 0.02f);
            _hull.Paint(_mesh, Facing.Front, 4 * CoatMetres, _ => barColor, bar, opening);
        }
    }

    private void AddBumpers()
    {
        if (!_shape.Has(CarExtras.SingleFrontWheel))
            AddBumper(_shape.Nose, _shape.Nose - _shape.Axles.Front, sag: _health == HealthState.Ruined ? 4 : 0);

        // Turned round, the tail lies at +z, hence the negated end. The free side of the bumper,
        // +x in this frame, becomes the car's left, the corner that Dented crushes at the tail; at
        // the nose it is the right.
        using (_mesh.Place(yaw: 180))
            AddBumper(-_shape.Tail, _shape.Axles.Rear - _shape.Tail, sag: _health == HealthState.Ruined ? 11 : 0);
    }

    /// <summary>Wraps round the end at +z, back to the arches. A sagging one hangs from a corner by that many degrees.</summary>
    private void AddBumper(float end, float overhang, float sag)
    {
        float corner = _shape.Corner;
        var centre = new Vector2(HalfWidth - corner, end - corner);
        // One slice of the bumper, from its lower to its upper inner edge. The negative offsets
        // put those edges inside the body, so the open back is hidden.
        Vector3[] Section(Vector2 point, Vector2 outwards, float depth)
        {
            Vector3 At(float outBy, float up) =>
                new(point.X + outwards.X * outBy, BumperY + up * BumperHeight, point.Y + outwards.Y * outBy);
            return _detailed
                ? [At(-0.04f, -0.55f), At(depth * 0.7f, -0.5f), At(depth, -0.25f), At(depth, 0.3f),
                    At(depth * 0.7f, 0.5f), At(-0.04f, 0.55f)]
                : [At(-0.1f, -0.5f), At(depth, -0.5f), At(depth, 0.35f), At(-0.1f, 0.7f)];
        }

        // From straight ahead at 90 degrees round the corner to the side. Depth shrinks with the
        // angle: 0.09 at 90, about 0.068 at 50 and 0.04 at 0.
        float[] angles = _detailed ? [90, 50, 10] : [90, 40, 0];
        var half = angles
            .Select(angle => Section(centre + Outlines.Direction(angle) * corner,
                Outlines.Direction(angle), 0.04f + (BumperDepth - 0.04f) * angle / 90))
            .ToList();
        // How far back from the end the bumper may go and still clear the wheel arch by 0.03. If
        // that is no more than the corner's radius, the extra slice would fold back over the
        // corner, so it is left out; a sagging bumper goes without it too.
        float reach = overhang - ArchRadius - 0.03f;
        if (_detailed && reach > corner && sag == 0)
            half.Add(Section(new Vector2(HalfWidth, end - reach), Vector2.UnitX, 0.035f));

        // Half runs from the middle to the right side, so its mirror image is reversed to run from
        // the left side to the middle. Joined, the slices pass round the car in one direction.
        var mirrored = Enumerable.Reverse(half).Select(ring => Array.ConvertAll(ring, point => point with { X = -point.X }));
        var hinge = new Vector3(-HalfWidth, BumperY, end);
        // The outer Place turns about the hinge and the inner one moves the hinge to the origin
        // first. Swapping them would swing the bumper about the car's origin instead; with no sag
        // the two cancel out.
        using (_mesh.Place(hinge + new Vector3(0, 0.004f, 0) * sag, yaw: -sag / 2, roll: -sag))
        using (_mesh.Place(-hinge))
        {
            new Shell([.. mirrored, .. half], hasFloor: false).Draw(_mesh, BumperColor);
            if (_shape.Bumpers == BumperStyle.Painted)
                _mesh.Box(new Vector3(0, BumperY, end + BumperDepth + CoatMetres),
                    new Vector3(2 * centre.X, 0.11f, 0), CarColors.Plastic, Sides.Front);
        }
    }

    private void AddPlates()
    {
        // A lamp bar takes up the middle of the tail, so the plate moves down to just above the
        // bumper.
        bool fitsBetweenLamps = _shape.TailLamp.Style != LampStyle.Bar;
        var rear = fitsBetweenLamps
            ? new Vector3(0, _shape.TailLamp.Y - 0.02f, _shape.Tail - 0.012f)
            : new Vector3(0, BumperY + 0.22f, _shape.Tail - 0.012f);
        using (_mesh.Place(rear, roll: _health == HealthState.Ruined ? 11 : 0))
            AddPlate(isLettered: true);

        if (_shape.Has(CarExtras.SingleFrontWheel) || _health == HealthState.Ruined)
            return;

        using (_mesh.Place(new Vector3(0, BumperY, _shape.Nose + BumperDepth + 0.012f), yaw: 180))
            AddPlate(isLettered: _detailed);
    }

    /// <summary>Public vehicles carry yellow plates and the police green ones.</summary>
    private void AddPlate(bool isLettered)
    {
        // Each coat lies further towards -z, the side that the plate is read from; equal coats
        // must not overlap.
        void AddSheet(float x, float width, float height, int coat, Color color) =>
            _mesh.Box(new Vector3(x, 0, -coat * CoatMetres), new Vector3(width, height, 0), color, Sides.Back);

        var (ground, ink) = _look.Livery switch
        {
            Livery.Taxi => (Color.Hex(0xFFE66B), Palette.Ink),
            Livery.Police => (Color.Hex(0x15814F), Color.White),
            _ => (Color.White, Palette.Ink),
        };
        AddSheet(0, PlateWidth + 0.035f, PlateHeight + 0.035f, 0, CarColors.Gap);
        AddSheet(0, PlateWidth, PlateHeight, 1, ground);
        // Spans from -0.5 to -0.41 of the plate's width, flush with its left edge.
        AddSheet(-PlateWidth * 0.455f, PlateWidth * 0.09f, PlateHeight, 2, Palette.Lapis);
        if (!isLettered)
            return;

        AddSheet(PlateWidth * 0.325f, 0.008f, PlateHeight, 2, ink);
        using (_mesh.Place(new Vector3(0, 0, -2 * CoatMetres)))
            CarLettering.Write(_mesh, CarLettering.PlateOf(_look.Plate, _look.Livery), PlateWidth, pen: 0.32f, ink);
    }

    private void AddExhaust()
    {
        var tip = _shape.ExhaustPoint;
        _mesh.Cylinder(tip + new Vector3(0, 0, 0.3f), tip, 0.055f, CarColors.Chrome, segments: 6, capped: false);
        // The open pipe is closed by a dark disc 0.005 inside its end. The points are reversed to
        // make the disc face backwards.
        _mesh.Face([.. Outlines.Oval(tip.X, tip.Y, 0.1f, 0.1f, 6).Reverse().Select(point => new Vector3(point, tip.Z + 0.005f))],
            CarColors.Gap);
    }
}
