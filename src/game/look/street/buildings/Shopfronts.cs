/*
 * Dresses the ground floor of one house front with a shop's colours, pictures and wares. Add is
 * the way in: it lays the windows and door, then the board and title above them, and brings in the
 * awning, hanging sign and spilled light only where the shop, the caller or the theme asks for
 * them. Here x = 0 is the middle of the wall and negative z is towards the street, so of two faces
 * the one with the lower z is in front. All shapes go into the builder that is passed in, and
 * nothing is remembered between calls.
 */
namespace Kavrin.Game.Look;

/// <summary>Fits a shop to the ground floor of a wall at z = 0.</summary>
public static class Shopfronts
{
    private const float WindowTop = 2.75f;
    private const float BoardFoot = 3;
    private const float BoardHeight = 1.25f;
    private const float BoardDepth = 0.3f;
    private const float DoorWidth = 1.3f;

    /// <summary>
    /// Ware i takes colour i, so this needs at least as many colours as AddStall sets out wares.
    /// </summary>
    private static readonly Color[] Produce = [Palette.Pomegranate, Palette.Saffron, Palette.Pistachio, Palette.TaxiYellow];

    /// <summary>With <paramref name="signTowards"/>, a second sign juts out at that end, for drivers to read.</summary>
    public static void Add(SceneryBuilder set, Shop shop, float width, StreetSide? signTowards = null)
    {
        AddWindows(set, shop, width);
        set.Solid.Ledge(0, BoardFoot, width, BoardHeight, BoardDepth, shop.Board);
        // A front wider than 8.1 keeps its title at 8, while the board still runs the whole width.
        float titleWidth = MathF.Min(width - 0.1f, 8);
        set.Picture(
            StreetAtlas.Fascia(shop), 0, BoardFoot + 0.04f, titleWidth, BoardHeight - 0.08f, -BoardDepth - 0.02f, lit: true);
        if (shop.HasAwning)
            AddAwning(set, shop.Board, width - 0.3f);
        if (signTowards is { } side)
            AddHangingSign(set, shop, side, width);
        if (set.Theme.LampsOn)
            AddSpilledLight(set, width);

        // Half a door's width to the left is the middle of the glazing, so the wares stand before
        // the windows and not the door.
        using (set.Place(-DoorWidth / 2, StreetLayout.PavementHeight, -0.6f))
            AddStall(set, shop.Stall);
    }

    private static void AddWindows(SceneryBuilder set, Shop shop, float width)
    {
        // The dark backing of the whole front. Panes and door lie 0.03 before it and the bar
        // across the door 0.02 before them, since faces at one depth would flicker.
        set.Solid.Panel(0, 0, width, BoardFoot, -0.03f, shop.Board.Darker(0.45f));
        float glazed = width - DoorWidth - 0.4f;
        // A front 8 wide has 6.3 of glazing, and 6.3 / 3.6 rounds to 2 panes, each 2.99 wide. The
        // narrowest front still gets one.
        int panes = Math.Max(1, Maths.Round(glazed / 3.6f));
        for (int pane = 0; pane < panes; pane++)
        {
            float x = Masonry.Bay(pane, panes, glazed) - DoorWidth / 2;
            set.Picture(StreetAtlas.Display(shop), x, 0.7f, glazed / panes - 0.16f, WindowTop - 0.7f, -0.06f, lit: true);
        }

        // The door takes the right end, which the shift of the panes leaves free: at width 8 the
        // glazing ends at 2.5 and the door runs from 2.65 to 3.75.
        float doorX = (width - DoorWidth) / 2 - 0.15f;
        set.Bright.Panel(doorX, 0.3f, DoorWidth - 0.2f, WindowTop - 0.3f, -0.06f, Color.Hex(0x9A6A48), SceneryBuilder.Lamplight);
        set.Solid.Panel(doorX, 1.2f, DoorWidth, 0.12f, -0.08f, shop.Board.Darker(0.45f));
    }

    private static void AddAwning(SceneryBuilder set, Color color, float width)
    {
        const float Reach = 1.25f, Lip = 2.5f, Hem = 0.22f;
        // The count is odd, so both outer stripes wear the shop's colour and match the end pieces
        // below. A shop 8 wide passes 7.7, which gives 5 * 2 + 1 = 11 stripes of 0.7.
        int stripes = (int)(width / 1.5f) * 2 + 1;
        float stripeWidth = width / stripes;
        for (int i = 0; i < stripes; i++)
        {
            float left = i * stripeWidth - width / 2, right = left + stripeWidth;
            var stripe = i % 2 == 0 ? color : Palette.Cream;
            // This colour goes to the edge at the wall, so snow is whitest there and fades into
            // the stripe towards the lip.
            var back = set.Theme.IsSnowy ? SceneryBuilder.Snow : stripe;
            set.Solid.Quad(
                new(left, Lip, -Reach), new(left, BoardFoot, 0), new(right, BoardFoot, 0), new(right, Lip, -Reach), stripe, back);
            set.Solid.Panel(left + stripeWidth / 2, Lip - Hem, stripeWidth, Hem, -Reach, stripe);
        }

        float end = width / 2;
        set.Solid.BothSides(() =>
            set.Solid.Quad(
                new(end, Lip - Hem, -Reach), new(end, Lip, -Reach), new(end, BoardFoot, 0), new(end, Lip - Hem, 0), color));
    }

    private static void AddHangingSign(SceneryBuilder set, Shop shop, StreetSide side, float width)
    {
        const float Size = 1.55f, Foot = BoardFoot + BoardHeight + 0.2f;
        // The side serves as a sign, -1 or 1: it picks the end of the wall and also the way the
        // board turns, so that its picture looks out past that end.
        using var placed = set.Place((int)side * (width / 2 + 0.5f), 0, -Size / 2 - 0.45f, yaw: -90 * (int)side);
        set.Solid.Box(new(0, Foot + Size / 2, 0), new(Size + 0.12f, Size + 0.12f, 0.16f), shop.Board.Darker(0.4f));
        // The arm spans 0.675 to 1.275 from the sign's middle. The wall is 1.225 away, so the arm
        // ends just inside it.
        set.Solid.Panel((int)side * (Size / 2 + 0.2f), Foot + Size - 0.3f, 0.6f, 0.1f, 0, StreetFurniture.Iron);
        set.Picture(StreetAtlas.HangingSign(shop), 0, Foot, Size, Size, -0.1f, lit: true);
    }

    private static void AddSpilledLight(SceneryBuilder set, float width)
    {
        // Lies a little above the pavement so that the two don't flicker. The light fades from 0.6
        // at the wall to nothing at Reach.
        const float Y = StreetLayout.PavementHeight + 0.02f, Reach = 2.9f;
        var light = SceneryBuilder.Lamplight;
        float half = width / 2;
        set.Veil.Quad(
            new(-half - 0.4f, Y, -Reach), new(-half, Y, 0), new(half, Y, 0), new(half + 0.4f, Y, -Reach),
            light.WithAlpha(0), light.WithAlpha(0.6f));
    }

    private static void AddStall(SceneryBuilder set, Stall stall)
    {
        if (stall == Stall.Bench)
        {
            StreetFurniture.Bench(set);
            return;
        }

        // Stall.None comes this way too; AddWare has no case for it, so nothing is set out.
        for (int i = 0; i < 3; i++)
        {
            using (set.Place((i - 1) * 1.15f, 0, 0))
                AddWare(set, stall, Produce[i], i);
        }
    }

    private static void AddWare(SceneryBuilder set, Stall stall, Color color, int index)
    {
        var mesh = set.Solid;
        switch (stall)
        {
            case Stall.Crates:
                mesh.Block(Vector3.Zero, new(1, 0.6f, 0.8f), Palette.Brick);
                // Four segments make the heap a pyramid, and the turn of 45 degrees lines its
                // sides up with the crate's.
                using (mesh.Place(yaw: 45))
                    mesh.Lathe([new(0.58f, 0.6f), new(0.4f, 0.88f), new(0, 1)], color, 4);
                break;
            case Stall.Sacks:
                mesh.Lathe([new(0.42f, 0), new(0.36f, 0.7f)], Color.Hex(0xE3CDA0), 6);
                mesh.Lathe([new(0.36f, 0.7f), new(0, 1.05f)], color, 6);
                break;
            case Stall.Rugs:
                // The rolls lean back to the wall and stand 2, 1.75 and 1.5 high.
                mesh.Cylinder(new(0, 0, -0.1f), new(0, 2 - index * 0.25f, 0.35f), 0.2f, color.Darker(0.25f), segments: 5);
                break;
            // The middle place matches no case and stays empty, which leaves one planter at each
            // end.
            case Stall.Pots when index != 1:
                StreetFurniture.Planter(set);
                break;
            case Stall.Tyres:
                float height = 0.5f + index * 0.3f;
                mesh.Lathe([new(0.45f, 0), new(0.45f, height), new(0.22f, height)], Palette.Ink.Lighter(0.1f), 7, smooth: false);
                break;
        }
    }
}
