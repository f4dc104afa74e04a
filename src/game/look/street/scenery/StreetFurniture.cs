/*
 * Adds street furniture to a set's meshes, standing at the origin of whatever placement the caller
 * has open on the set. Plain shapes go to Solid, while pictures and burning bulbs go to Bright and
 * the glow of a lamp goes to Veil. The set's theme turns lamps on and lays snow on roofs and
 * seats. Methods that move more than one mesh use set.Place, and those that touch Solid alone use
 * the cheaper set.Solid.Place. Only Planter, through Trees.Bush, rolls the set's dice, so adding
 * or dropping one changes what is built after it.
 */
namespace Kavrin.Game.Look;

/// <summary>What stands on a pavement. The road is towards -z.</summary>
public static class StreetFurniture
{
    /// <summary>How far a lamp's head hangs out from its post.</summary>
    public const float LampReach = 2.2f;

    public static readonly Color Iron = Color.Hex(0x33505A);
    public static readonly Color Steel = Color.Hex(0xAEB6BF);
    public static readonly Color Wood = Color.Hex(0x8E5631);

    private static readonly Color[] Tricolour = [Color.Hex(0x239F40), Color.White, Color.Hex(0xDA2A2A)];
    private static readonly Color[] Festive =
        [Palette.Pomegranate, Palette.TaxiYellow, Palette.Turquoise, Palette.Cream, Palette.Pistachio];

    public static void Lamp(SceneryBuilder set, bool withFlag = false)
    {
        var head = new Vector3(0, 7.1f, -LampReach);
        set.Solid.Cylinder(Vector3.Zero, new(0, 1, 0), 0.17f, Iron, 0.12f, segments: 5, capped: false);
        set.Solid.Rod(new(0, 1, 0), new(0, 6.4f, 0), 0.085f, Iron);
        set.Solid.Rod(new(0, 6.35f, 0), new(0, 7.1f, -0.8f), 0.07f, Iron);
        set.Solid.Rod(new(0, 7.08f, -0.75f), head, 0.06f, Iron);
        set.Solid.Box(head, new(0.42f, 0.14f, 0.95f), Iron);
        // A burning bulb goes to Bright, whose material is unlit, so that it keeps its full colour
        // in the dark; by day it takes the light like the iron round it. Its top faces the head
        // just above and is left out.
        var bulb = set.Theme.LampsOn ? set.Bright : set.Solid;
        bulb.Box(head.WithY(6.96f), new(0.32f, 0.16f, 0.7f), Palette.Cream, Sides.All & ~Sides.Top);
        if (withFlag)
            Flag(set);
        if (!set.Theme.LampsOn)
            return;

        // A halo shows to one side only, so there is one for each way along the street. Each sits
        // 0.3 out towards its own viewer, clear of the bulb's half width of 0.16.
        foreach (int yaw in (ReadOnlySpan<int>)[90, -90])
        {
            using (set.Place(head.X, 6.9f, head.Z, yaw))
                set.Halo(new(0, 0, -0.3f), 1.3f, SceneryBuilder.Lamplight.WithAlpha(0.75f));
        }
    }

    /// <summary>The blue and yellow alms box found on every corner.</summary>
    public static void CharityBox(SceneryBuilder set)
    {
        var blue = Color.Hex(0x2273CF);
        set.Solid.Post(Vector3.Zero, 0.12f, 1, blue);
        using (set.Solid.Place(yaw: 30))
        {
            set.Solid.Lathe([new(0.08f, 0.8f), new(0.4f, 1.05f), new(0.4f, 1.2f)], Palette.TaxiYellow, 6, smooth: false);
            set.Solid.Lathe([new(0.36f, 1.2f), new(0.36f, 1.6f), new(0, 1.82f)], blue, 6, smooth: false);
        }

        // The middle of a flat face of the six-sided box lies 0.36 × cos 30° ≈ 0.31 from the axis,
        // so the slot at 0.33 just clears it. A corner, at 0.36, would poke through, which is why
        // the box is turned by 30.
        set.Solid.Panel(0, 1.42f, 0.22f, 0.05f, -0.33f, Palette.Cream);
    }

    public static void PostBox(SceneryBuilder set)
    {
        set.Solid.Post(Vector3.Zero, 0.3f, 0.6f, Iron);
        Vector2[] outline =
            [new(-0.35f, 0.6f), new(-0.35f, 1.4f), new(-0.2f, 1.58f), new(0.2f, 1.58f), new(0.35f, 1.4f), new(0.35f, 0.6f)];
        set.Solid.Prism(outline, -0.25f, 0.25f, Palette.TaxiYellow);
        // Both panels lie 0.01 in front of the box's face at -0.25, as surfaces in one plane would
        // flicker.
        set.Solid.Panel(0, 1.25f, 0.44f, 0.08f, -0.26f, Palette.Ink).Panel(0, 0.78f, 0.4f, 0.28f, -0.26f, Palette.Lapis);
    }

    public static void Bench(SceneryBuilder set)
    {
        set.Solid.Block(new(0, 0.42f, 0), new(1.8f, 0.08f, 0.5f), set.Theme.IsSnowy ? SceneryBuilder.Snow : Wood.Lighter(0.15f));
        set.Solid.Block(new(0, 0.62f, 0.26f), new(1.8f, 0.36f, 0.06f), Wood.Lighter(0.15f));
        set.Solid.BothSides(() => set.Solid.Block(new(0.75f, 0, 0.05f), new(0.08f, 0.62f, 0.46f), Iron));
    }

    public static void Planter(SceneryBuilder set)
    {
        set.Solid.Lathe([new(0.3f, 0), new(0.5f, 0.45f), new(0.42f, 0.65f)], Palette.Turquoise, 6);
        // The bush's foot is 0.05 below the rim at 0.65, so no gap shows between leaves and pot.
        Trees.Bush(set, new(0, 0.6f, 0), 0.55f);
    }

    public static void BusStop(SceneryBuilder set)
    {
        var mesh = set.Solid;
        Vector2[] roof = [new(-0.9f, 2.55f), new(-0.5f, 2.85f), new(0.5f, 2.85f), new(0.9f, 2.55f)];
        // The roof's outline is drawn across x and pulled out along z, so a quarter turn is needed
        // to lay its 4.4 length along the pavement.
        using (mesh.Place(yaw: 90))
            mesh.Prism(roof, -2.2f, 2.2f, set.Theme.IsSnowy ? SceneryBuilder.Snow : Palette.Pomegranate);
        mesh.Block(new(0, 0.5f, 0.7f), new(4, 1.7f, 0.06f), set.Theme.Glass.Lighter(0.45f));
        Bench(set);
        // The turn of -90 * end makes each end wall's picture face outwards. Since mesh is
        // set.Solid, the set's placement moves the wall together with its picture, which sits 0.02
        // in front of it.
        for (int end = -1; end <= 1; end += 2)
        {
            using var placed = set.Place(end * 2, 0, 0.05f, yaw: -90 * end);
            mesh.Block(Vector3.Zero, new(1.4f, 2.55f, 0.12f), Iron);
            set.Picture(StreetAtlas.BusStop, 0, 0.5f, 1.2f, 1.9f, -0.08f, lit: true);
        }
    }

    /// <summary>A news stand with the day's papers spread out.</summary>
    public static void Kiosk(SceneryBuilder set)
    {
        var mesh = set.Solid;
        mesh.Block(Vector3.Zero, new(2.4f, 2.3f, 1.5f), Palette.TaxiYellow);
        mesh.Box(new(0, 2.4f, -0.15f), new(2.9f, 0.2f, 2.1f), set.Theme.IsSnowy ? SceneryBuilder.Snow : Palette.Lapis);
        set.Picture(StreetAtlas.Display(Shop.Books), 0, 0.9f, 2.1f, 1.2f, -0.77f, lit: true);
        // The sides of the stand are at 1.2, so its pictures hang 0.02 outside them.
        for (int end = -1; end <= 1; end += 2)
        {
            using (set.Place(end * 1.22f, 0, 0, yaw: -90 * end))
                set.Picture(StreetAtlas.NewsStand, 0, 0.3f, 1.2f, 1.9f, 0, lit: true);
        }
    }

    /// <summary>A sagging line across x, hung with pennants by day and coloured bulbs by night.</summary>
    /// <param name="sag">How far its middle hangs below its ends.</param>
    public static void Bunting(SceneryBuilder set, float span, float height, float sag = 1.1f)
    {
        const int Steps = 24;
        // A point on the line, where step may be a fraction. With a span of 10, a height of 6 and
        // a sag of 1.1, step 0 gives (-5, 6) and step 12 gives the sine of 90 degrees, hence (0,
        // 4.9).
        Vector3 Along(float step) => new((step / Steps - 0.5f) * span, height - sag * Maths.Sin(180 * step / Steps), 0);

        for (int i = 0; i < Steps; i++)
        {
            var thickness = Vector3.UnitY * 0.04f;
            set.Solid.Quad(Along(i), Along(i) + thickness, Along(i + 1) + thickness, Along(i + 1), Palette.Ink);
            var color = Festive[i % Festive.Length];
            var middle = Along(i + 0.5f);
            if (set.Theme.LampsOn)
                set.Bright.Roundel(middle - Vector3.UnitY * 0.12f, 0.14f, color.Lighter(0.35f), segments: 6);
            else
                set.Solid.Triangle(Along(i + 0.15f), Along(i + 0.85f), middle - Vector3.UnitY * 0.7f, color);
        }
    }

    /// <summary>
    /// Hangs three stripes from one wavy hem that starts at the post and runs towards the road.
    /// Stripe 1 spans 0.28 to 0.56 below the hem; as neighbours share an edge, no gap opens between
    /// them.
    /// </summary>
    private static void Flag(SceneryBuilder set)
    {
        const float StripeHeight = 0.28f;
        ReadOnlySpan<Vector3> hem =
            [new(0, 5.9f, -0.08f), new(0.14f, 5.88f, -0.55f), new(-0.1f, 5.8f, -1), new(0.08f, 5.76f, -1.5f)];
        for (int stripe = 0; stripe < Tricolour.Length; stripe++)
        {
            Vector3 upper = -Vector3.UnitY * StripeHeight * stripe, lower = upper - Vector3.UnitY * StripeHeight;
            for (int fold = 0; fold + 1 < hem.Length; fold++)
            {
                var (from, to) = (hem[fold], hem[fold + 1]);
                // The cloth is seen from both sides, so each fold is added twice, with its corners
                // in opposite order.
                set.Solid.Quad(from + lower, from + upper, to + upper, to + lower, Tricolour[stripe]);
                set.Solid.Quad(to + lower, to + upper, from + upper, from + lower, Tricolour[stripe]);
            }
        }
    }
}
