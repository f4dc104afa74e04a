/*
 * Builds the obstacles, road markings and signs of a lane once, when the class is first used, and
 * shares the results from then on. Make runs one Add method on a new SceneryBuilder, lays a soft
 * shadow under the prop if radii are given, and returns the built Scenery. Painted shapes go to
 * the builder's Solid mesh, while guiding arrows on the road and the pit's rag go to Bright.
 * Stripes, AddBumpPiece and Chevron are the pieces that several props have in common.
 */
using static Kavrin.Game.Look.StreetLayout;

namespace Kavrin.Game.Look;

/// <summary>
/// What stands in a lane. Each has the middle of its foot at the origin and faces -z, and is larger than life so that it can be
/// told from afar. <c>RoadProps.Cone.ToNode("model")</c> shows one; <c>Solid.Min</c> and <c>Solid.Max</c> give its size.
/// </summary>
public static class RoadProps
{
    public const float RampLength = 5;
    public const float RampHeight = 1.3f;
    public const float RunUpLength = 10;

    /// <summary>
    /// Leaves 0.2 free on either side of the ramp's deck; the edge blocks in AddRamp take 0.11 of
    /// that.
    /// </summary>
    private const float LaneFill = LaneWidth - 0.4f;

    /// <summary>
    /// Orange and Concrete must stay above the properties, whose initialisers run in written order
    /// and read them through the Add methods.
    /// </summary>
    private static readonly Color Orange = Color.Hex(0xFF6A1A);
    private static readonly Color Concrete = Color.Hex(0xCFCBC2);
    /// <summary>
    /// Holds an entry for every defined RoadSign, so a new member of the enum gets its scenery here
    /// without further work in this class. Sign throws for a number that is no member.
    /// </summary>
    private static readonly Dictionary<RoadSign, Scenery> Signs =
        Enum.GetValues<RoadSign>().ToDictionary(sign => sign, sign => Make(set => RoadSigns.Add(set, sign)));

    public static Scenery Cone { get; } = Make(AddCone, shadow: new(0.8f, 0.8f));

    public static Scenery Bin { get; } = Make(AddBin, shadow: new(1.3f, 1));

    public static Scenery Barricade { get; } = Make(AddBarricade, shadow: new(1.6f, 0.8f));

    public static Scenery ConcreteBlock { get; } = Make(AddConcreteBlock, shadow: new(1.7f, 1));

    /// <summary>One lane's length of speed bump.</summary>
    public static Scenery Bump { get; } = Make(AddBump);

    /// <summary>The lane where the bump is missing: two stubs and green arrows between them.</summary>
    public static Scenery BumpGap { get; } = Make(AddBumpGap);

    public static Scenery Pit { get; } = Make(AddPit);

    /// <summary>Rises from z = 0 to <see cref="RampHeight"/> at <see cref="RampLength"/>.</summary>
    public static Scenery Ramp { get; } = Make(AddRamp);

    /// <summary>Arrows on the road from z = 0 to <see cref="RunUpLength"/>.</summary>
    public static Scenery RunUp { get; } = Make(AddRunUp);

    /// <summary>A sign on its post, for the kerb.</summary>
    public static Scenery Sign(RoadSign sign) => Signs[sign];

    private static Scenery Make(Action<SceneryBuilder> add, Vector2? shadow = null)
    {
        // The fixed seed gives random parts, such as the rim of the pit, the same shape on every
        // run.
        var set = new SceneryBuilder(StreetTheme.Centre, seed: 3);
        add(set);
        // Flat things and signs pass no radii and get no shadow.
        if (shadow is { } radii)
            set.Pool(new(0.1f, 0.04f, 0.1f), radii, set.Theme.Shadow.WithAlpha(0.7f));
        return set.Build();
    }

    private static void AddCone(SceneryBuilder set)
    {
        ReadOnlySpan<float> bands = [0.1f, 0.42f, 0.62f, 0.8f, 0.96f, 1.2f];
        // The radius shrinks with height, from 0.373 at 0.1, where the foot plate ends, to 0.076
        // at 1.2, where the ink disc of 0.08 covers the opening.
        static Vector2 At(float height) => new(0.4f - height * 0.27f, height);

        set.Solid.Block(Vector3.Zero, new(0.9f, 0.1f, 0.9f), Orange.Darker(0.2f))
            .Disc(new(0, 1.2f, 0), new(0.08f, 0.08f), Palette.Ink);
        // Six heights bound five bands, so the loop stops one short; orange falls on the even ones
        // and thus at both ends.
        for (int i = 0; i + 1 < bands.Length; i++)
            set.Solid.Lathe([At(bands[i]), At(bands[i + 1])], i % 2 == 0 ? Orange : Color.White, 8);
    }

    private static void AddBin(SceneryBuilder set)
    {
        var mesh = set.Solid;
        var green = Color.Hex(0x2FA05A);
        // The outline runs clockwise as seen from the front, from the lower left corner. The other
        // prisms here keep the same order, so keep it when changing a shape.
        mesh.Prism([new(-0.7f, 0.22f), new(-0.85f, 1.25f), new(0.85f, 1.25f), new(0.7f, 0.22f)], -0.5f, 0.5f, green);
        mesh.Block(new(0, 1.2f, 0), new(1.85f, 0.14f, 1.15f), green.Darker(0.3f))
            .Panel(0, 0.85f, 1.5f, 0.16f, -0.51f, Palette.TaxiYellow);
        mesh.Roundel(new(0, 0.54f, -0.51f), 0.2f, Color.White);
        // Both bags reach below the lid's top at 1.34, which hides their undersides.
        mesh.Ellipsoid(new(-0.3f, 1.45f, 0), new(0.45f, 0.36f, 0.4f), Palette.Ink.Lighter(0.15f), segments: 6, rings: 4);
        mesh.Ellipsoid(new(0.38f, 1.4f, 0), new(0.36f, 0.28f, 0.36f), Palette.Sky, segments: 6, rings: 4);
        mesh.BothSides(() => mesh.Cylinder(new(0.5f, 0.15f, -0.35f), new(0.66f, 0.15f, -0.35f), 0.15f, Palette.Ink, segments: 6));
    }

    private static void AddBarricade(SceneryBuilder set)
    {
        var mesh = set.Solid;
        foreach (float foot in (ReadOnlySpan<float>)[0.4f, 0.95f])
        {
            mesh.Block(new(0, foot, 0), new(2.4f, 0.38f, 0.08f), Color.White);
            Stripes(mesh, foot, 2.4f, 0.38f, -0.05f, Palette.Pomegranate);
        }

        mesh.BothSides(() =>
        {
            mesh.Post(new(0.95f, 0, 0.1f), 0.12f, 1.45f, StreetFurniture.Steel)
                .Block(new(0.95f, 0, 0.1f), new(0.22f, 0.12f, 0.9f), Palette.Ink);
            // The lamp's lower end, at 1.38, sits over the post's top at 1.45 and hides it, since
            // a Post has no end faces.
            mesh.Ellipsoid(new(0.95f, 1.56f, 0.1f), new(0.18f, 0.18f, 0.12f), Palette.TaxiYellow, segments: 6, rings: 4);
        });
    }

    private static void AddConcreteBlock(SceneryBuilder set)
    {
        var mesh = set.Solid;
        // A prism is drawn out along z, so the quarter turn lays its 2.4 of length across the
        // lane.
        using (mesh.Place(yaw: 90))
        {
            mesh.Prism(
                [new(-0.5f, 0), new(-0.5f, 0.2f), new(-0.22f, 0.55f), new(0.22f, 0.55f), new(0.5f, 0.2f), new(0.5f, 0)],
                -1.2f, 1.2f, Concrete);
        }

        // The upper block is as deep as the flat top of the foot, 0.44. Board and stripes follow
        // at 0.01 steps in front of it.
        mesh.Block(new(0, 0.55f, 0), new(2.4f, 0.62f, 0.44f), Concrete).Panel(0, 0.62f, 2.4f, 0.46f, -0.23f, Palette.TaxiYellow);
        Stripes(mesh, 0.62f, 2.4f, 0.46f, -0.24f, Palette.Ink);
    }

    /// <summary>Slanted warning stripes across a board.</summary>
    private static void Stripes(MeshBuilder mesh, float foot, float width, float height, float z, Color color)
    {
        const int Count = 4;
        // Each step is half stripe, half bare board, and a stripe leans by half a step. With a
        // width of 2.4 the step is 0.6, and the last stripe runs from 0.6 to 0.9 at the foot and
        // from 0.9 to 1.2 at the top, ending exactly at the board's edge.
        float step = width / Count, top = foot + height;
        for (int i = 0; i < Count; i++)
        {
            float x = i * step - width / 2;
            mesh.Quad(new(x, foot, z), new(x + step / 2, top, z), new(x + step, top, z), new(x + step / 2, foot, z), color);
        }
    }

    private static void AddBump(SceneryBuilder set)
    {
        const int Pieces = 6;
        // Bay gives the middles of six equal bays, the first at -5/12 of the lane's width, so the
        // pieces meet without gaps and fill the lane.
        for (int i = 0; i < Pieces; i++)
            AddBumpPiece(
                set, Masonry.Bay(i, Pieces, LaneWidth), LaneWidth / Pieces, i % 2 == 0 ? Palette.TaxiYellow : Palette.Ink);
    }

    private static void AddBumpPiece(SceneryBuilder set, float x, float width, Color color)
    {
        // The turn sets the sloping outline along the road and the width across it. Sinking the
        // piece by 0.03 hides its thin front and back edges and leaves a height of 0.21.
        using (set.Place(x, -0.03f, 0, yaw: 90))
            set.Solid.Prism([new(-0.6f, 0), new(-0.25f, 0.24f), new(0.25f, 0.24f), new(0.6f, 0)], -width / 2, width / 2, color);
    }

    private static void AddBumpGap(SceneryBuilder set)
    {
        // Each stub is 0.2 wide with its middle 0.1 inside the lane, so it ends on the lane's
        // edge. Yellow on the left and ink on the right match the end pieces of AddBump, and the
        // pattern carries on into a full bump alongside.
        AddBumpPiece(set, 0.1f - LaneWidth / 2, 0.2f, Palette.TaxiYellow);
        AddBumpPiece(set, LaneWidth / 2 - 0.1f, 0.2f, Palette.Ink);
        Chevron(set.Bright, new(0, 0.01f, -1.3f), 0.7f, 0.6f, Palette.Pistachio);
        Chevron(set.Bright, new(0, 0.01f, -0.1f), 0.7f, 0.6f, Palette.Pistachio);
    }

    /// <summary>A ragged hole whose far wall catches the light, in a rim of broken asphalt.</summary>
    private static void AddPit(SceneryBuilder set)
    {
        const int Corners = 11;
        const float Y = 0.04f;
        var mesh = set.Solid;
        var earth = Color.Hex(0xB5793F);
        var rim = new Vector3[Corners];
        // The rim is finished first because each segment below also needs the next corner, and the
        // last one wraps round to the first. Corners lie on an oval 1 wide and 1.3 long to either
        // side, scaled at random.
        for (int i = 0; i < Corners; i++)
            rim[i] =
                new Vector3(Maths.Sin(360f * i / Corners), 0, Maths.Cos(360f * i / Corners) * 1.3f) * set.Between(0.82f, 1.02f);

        for (int i = 0; i < Corners; i++)
        {
            var (here, next) = (rim[i], rim[(i + 1) % Corners]);
            // Shrinks the edge and pulls it towards the driver, which makes the far wall broad and
            // the near one narrow. At scale 1, the far corner at z = 1.3 goes to 0.686 and the
            // near one at -1.3 to -1.186. A pull much above 0.25 would push the floor out through
            // the near rim.
            static Vector3 Bottom(Vector3 edge) => (edge * 0.72f - Vector3.UnitZ * 0.25f).WithY(Y);

            // The rim slopes from 0.13 down to 0.04, and the floor lies at 0.04 too: the depth is
            // only suggested, by shape and colour.
            mesh.Quad(
                here.WithY(0.13f), (here * 1.25f).WithY(Y), (next * 1.25f).WithY(Y), next.WithY(0.13f),
                Concrete.Darker(0.15f + i % 2 * 0.12f));
            mesh.Quad(Bottom(here), here.WithY(0.13f), next.WithY(0.13f), Bottom(next), earth.Darker(0.6f), earth);
            mesh.Triangle(Bottom(Vector3.Zero), Bottom(here), Bottom(next), Palette.Ink.Darker(0.4f));
            if (i % 3 == 0)
                mesh.Ellipsoid((here * 1.2f).WithY(0.1f), new(0.2f, 0.17f, 0.2f), Concrete, segments: 4, rings: 2);
        }

        // A hole is only a thin line from afar, so a neighbour has marked it with a rag on a stick.
        var tip = new Vector3(1.3f, 1.5f, 0.6f);
        mesh.Rod(new(1.15f, 0, 0.6f), tip, 0.04f, Palette.Cream);
        set.Bright.Triangle(tip, tip + new Vector3(-0.05f, -0.55f, 0), tip + new Vector3(-0.85f, -0.3f, 0), Orange);
    }

    private static void AddRamp(SceneryBuilder set)
    {
        var mesh = set.Solid;
        // Turns the outline's x into +z, so the ramp climbs away from the driver. The turn must
        // end before the tilt below starts, or the two would combine.
        using (mesh.Place(yaw: -90))
            mesh.Prism(
                [new(0, 0), new(RampLength, RampHeight), new(RampLength, 0)], -LaneFill / 2, LaneFill / 2,
                Palette.Lapis.Lighter(0.1f));

        // Place takes degrees, hence the division; the slope is about 14.6. The deck is measured
        // along that slope, about 5.17 against a RampLength of 5.
        float slope = MathF.Atan2(RampHeight, RampLength) / Maths.RadiansPerDegree;
        float deck = new Vector2(RampLength, RampHeight).Length();
        using var tilted = mesh.Place(pitch: -slope);
        // In the tilted space z runs up the deck. The last arrow starts at 3.3 and its tip, 1.6
        // further on, stays on the deck at 4.9.
        for (int i = 0; i < 3; i++)
            Chevron(mesh, new(0, 0.02f, 0.4f + i * 1.45f), 0.9f, 0.7f, Palette.TaxiYellow);
        mesh.BothSides(() =>
        {
            for (int i = 0; i < 6; i++)
                mesh.Block(
                    new(LaneFill / 2, 0, (i + 0.5f) * deck / 6), new(0.22f, 0.2f, deck / 6),
                    i % 2 == 0 ? Palette.Pomegranate : Color.White);
        });
    }

    private static void AddRunUp(SceneryBuilder set)
    {
        const int Arrows = 4;
        for (int i = 0; i < Arrows; i++)
        {
            // The cast keeps the division from being done in whole numbers, which would give 0
            // each time. The shares are 0, 0.25, 0.5 and 0.75, so the last arrow is not yet fully
            // Orange.
            var color = Color.Lerp(Palette.TaxiYellow, Orange, (float)i / Arrows);
            Chevron(set.Bright, new(0, 0.04f, i * RunUpLength / Arrows), 1.1f, 1.1f, color);
        }
    }

    /// <summary>A level arrowhead pointing to +z, whose tails begin at <paramref name="start"/>.</summary>
    private static void Chevron(MeshBuilder mesh, Vector3 start, float halfWidth, float thickness, Color color)
    {
        using var placed = mesh.Place(start);
        // Only the right arm is given; BothSides adds its mirror image. The arrow reaches
        // halfWidth + thickness ahead of its start, which callers must allow for when spacing
        // arrows.
        mesh.BothSides(() =>
            mesh.Quad(
                new(0, 0, halfWidth), new(0, 0, halfWidth + thickness), new(halfWidth, 0, thickness), new(halfWidth, 0, 0),
                color));
    }
}
