/*
 * Builds a whole house from a Building order: the shell, then the ground floor, the upper floors
 * and the roof. Add picks one wall colour and hands it to the steps that need it, so the parts
 * match. The steps that move the origin do so with Place, for as long as its using lasts, so a
 * later step starts from the caller's origin again. Parts on a wall sit at small negative z, out
 * from the wall's plane, and a flank is drawn as if it were a front after a quarter turn.
 */
namespace Kavrin.Game.Look;

/// <summary>Raises buildings. The middle of the front's foot is at the origin, and the building lies towards +z.</summary>
public static partial class Buildings
{
    private const float BayWidth = 2.7f;

    private static readonly Color Trim = Color.Hex(0xFFF6E4);
    private static readonly Color Cooler = Color.Hex(0x8FC4DE);

    public static void Add(SceneryBuilder set, Building building)
    {
        var wall = Color.Hex(set.Pick(WallColours(building.Style)));
        AddShell(set, building, wall);
        if (building.Shop is { } shop)
            Shopfronts.Add(set, shop, building.Width - 1, building.ShownFlank);
        else
            AddEntrance(set, building);

        AddUpperFloors(set, building, wall);
        AddRoof(set, building, wall);
    }

    private static int[] WallColours(BuildingStyle style) => style switch
    {
        BuildingStyle.YellowBrick => [0xE6B56C, 0xD9A066, 0xEBC37F],
        BuildingStyle.RedBrick => [0xC4624A, 0xB9573F, 0xD0774F],
        BuildingStyle.Travertine => [0xEBDCC0, 0xE0CBAA],
        BuildingStyle.Plaster => [0xF2A48C, 0x8FD3C4, 0xF7D774, 0xA9C8EE, 0xF0B3BE, 0xBBD98C],
        BuildingStyle.Tiled => [0xDFA868, 0xE5B87E],
        BuildingStyle.Adobe => [0xD9A273, 0xE2B488, 0xCF9468],
        BuildingStyle.Office => [0xD5DCE2, 0xE8E2D4],
        BuildingStyle.Classical => [0xF2EADB, 0xEEDDC2],
        _ => [0xF6E8CC, 0xF1D3A0],
    };

    /// <summary>
    /// Rounds to the nearest whole bay, so real bays differ from BayWidth: a front 10 wide gives 10
    /// / 2.7 = 3.7, and so 4 bays of 2.5. The maximum keeps one bay on a front too narrow for half
    /// of one.
    /// </summary>
    private static int BaysIn(float width) => Math.Max(1, Maths.Round(width / BayWidth));

    private static void AddShell(SceneryBuilder set, Building building, Color wall)
    {
        var (width, height, depth) = (building.Width, building.Height, building.Depth);
        AddWall(set, width, 0, height, wall);
        set.Solid.Box(new(0, height / 2, depth / 2), new(width, height, depth), wall.Darker(0.15f), Sides.Top | Sides.Front);
        foreach (var flank in (ReadOnlySpan<StreetSide>)[StreetSide.Left, StreetSide.Right])
        {
            // Moves the origin to the middle of the flank's foot and turns it outwards, so that
            // the wall methods work there as on the front, with the depth as their width. A
            // building without a ShownFlank gets two plain flanks, as null equals neither side.
            using var placed = set.Place((int)flank * width / 2, 0, depth / 2, yaw: -90 * (int)flank);
            if (flank == building.ShownFlank)
                AddShownFlank(set, building, wall);
            else
                AddWall(set, depth, 0, height, wall.Darker(0.06f));
        }
    }

    /// <summary>Walls darken towards the ground.</summary>
    private static void AddWall(SceneryBuilder set, float width, float foot, float top, Color wall)
    {
        // The higher a wall begins, the less its foot is darkened: 0.2 from the ground, but 0.1
        // for a flank whose lower half a neighbour hides.
        if (foot < top)
            set.Solid.Panel(0, foot, width, top - foot, 0, wall.Darker(0.2f * (1 - foot / top)), wall.Lighter(0.06f));
    }

    private static void AddShownFlank(SceneryBuilder set, Building building, Color wall)
    {
        var (width, height, foot) = (building.Depth, building.Height, building.NeighbourHeight);
        if (foot >= height)
            return;

        AddWall(set, width, foot, height, wall.Darker(0.04f));
        set.Solid.Panel(0, height - 0.3f, width, 0.3f, -0.03f, set.Theme.IsSnowy ? SceneryBuilder.Snow : Trim);
        if (building.Mural is { } mural)
        {
            // The mural is a square, held by the width or by the height left above the neighbour.
            // With a depth of 11, a height of 10.8 and no neighbour it is min(9.8, 9.2) = 9.2. The
            // shift is then 0.3 towards the street front, which always leaves 0.6 between picture
            // and front corner.
            float size = MathF.Min(width - 1.2f, height - foot - 1.6f);
            // ShownFlank cannot be null here, as AddShell calls this method for the flank that
            // equals it.
            float x = -(int)building.ShownFlank!.Value * (width - size - 1.2f) / 2;
            set.Solid.Panel(x, height - size - 1, size + 0.4f, size + 0.4f, -0.03f, Trim);
            set.Picture(mural, x, height - size - 0.8f, size, size, -0.06f);
            return;
        }

        if (foot == 0)
            set.Solid.Panel(0, 0, width, 1, -0.03f, wall.Darker(0.35f));
        if (building.Style is not (BuildingStyle.Office or BuildingStyle.Classical))
            AddBrickMarks(set, width, foot, height, wall);
        int bays = BaysIn(width * 0.7f);
        for (int floor = 0; floor < building.Floors; floor++)
        {
            // The ground floor is 4.3 high, not 2.9, so FootOf(0) is 1.4 and the sill 1.7; floor 1
            // has its sill at 5.1. Windows with a sill at or below the neighbour's top are left
            // out: a NeighbourHeight of 7 leaves those from floor 2 up, at 8.0.
            float sill = Building.FootOf(floor) + (floor == 0 ? 0.3f : 0.8f);
            for (int bay = 0; bay < bays && sill > foot; bay++)
                AddFlankWindow(set, building.Style, Masonry.Bay(bay, bays, width), sill);
        }
    }

    /// <summary>A few pairs of darker bricks stand for all of them.</summary>
    private static void AddBrickMarks(SceneryBuilder set, float width, float foot, float top, Color wall)
    {
        for (float y = foot + 1.2f; y < top - 1; y += 0.9f)
        {
            float x = set.Between(-1, 1) * (width / 2 - 0.8f);
            set.Solid.Panel(x, y, 0.7f, 0.2f, -0.02f, wall.Darker(0.2f))
                .Panel(x + 0.35f, y + 0.26f, 0.7f, 0.2f, -0.02f, wall.Darker(0.16f));
        }
    }

    private static void AddFlankWindow(SceneryBuilder set, BuildingStyle style, float x, float sill)
    {
        if (style is BuildingStyle.Tiled or BuildingStyle.Adobe)
            AddArchedWindow(set, x, sill, 1.1f, 1.8f, Palette.Turquoise);
        else
            AddWindow(set, x, sill, 1.3f, 1.4f, Trim);
    }

    private static void AddEntrance(SceneryBuilder set, Building building)
    {
        var door = set.Pick([Palette.Turquoise.Darker(0.15f), StreetFurniture.Wood, Palette.Lapis]);
        set.Solid.Panel(0, 0, building.Width, 1, -0.02f, Color.Hex(0x9C8B7A));
        set.Solid.Arch(0, 0, 2.5f, 3.7f, -0.05f, Trim).Arch(0, 0, 2, 3.35f, -0.08f, door);
        set.Solid.Panel(0, 0, 0.07f, 3.3f, -0.1f, door.Darker(0.45f)).Ledge(0, 0, 2.7f, 0.3f, 0.5f, Trim.Darker(0.15f));
        for (int side = -1; side <= 1; side += 2)
        {
            set.Solid.Panel(side * 0.3f, 1.5f, 0.14f, 0.28f, -0.1f, Palette.TaxiYellow);
            AddFlankWindow(set, building.Style, side * (building.Width / 4 + 0.6f), 1.6f);
        }
    }

    private static void AddRoof(SceneryBuilder set, Building building, Color wall)
    {
        using var placed = set.Place(0, building.Height, 0);
        switch (building.Style)
        {
            case BuildingStyle.Veranda:
                AddPitchedRoof(set, building);
                // The pitched roof covers the whole top, so this style gets neither coping nor
                // billboard.
                return;
            case BuildingStyle.Adobe:
                AddWindCatcher(set, set.Pick([-1, 1]) * (building.Width / 2 - 1.6f), wall);
                set.Solid.Ellipsoid(new(0, 0, 3), new(1.9f, 1.5f, 1.9f), wall, segments: 8, rings: 4);
                break;
            case BuildingStyle.Classical:
                float half = building.Width * 0.36f;
                set.Solid.Prism([new(-half, 0), new(0, 1.5f), new(half, 0)], -0.45f, 0.3f, Trim);
                set.Solid.Triangle(
                    new(-half * 0.7f, 0.2f, -0.48f), new(0, 1.2f, -0.48f), new(half * 0.7f, 0.2f, -0.48f), wall.Darker(0.2f));
                break;
            case BuildingStyle.Tiled:
                set.Solid.Arch(0, 0, 3, 1.7f, 0, wall).Arch(0, 0.1f, 2.1f, 1.25f, -0.04f, Palette.Turquoise);
                break;
            // Reached by the styles without a case of their own, and then just when no billboard
            // is ordered, as both would stand on the same strip of roof.
            case var _ when building.RoofBillboard == null:
                AddRoofClutter(set, building.Width);
                break;
        }

        var coping = building.Style == BuildingStyle.Adobe ? wall.Lighter(0.2f) : Trim;
        set.Solid.Ledge(0, -0.25f, building.Width, 0.28f, 0.35f, set.Theme.IsSnowy ? SceneryBuilder.Snow : coping);
        if (building.RoofBillboard is not { } advert)
            return;

        // Turns the board 70 degrees towards the shown flank, and so towards the traffic. Without
        // one the 0 stands for neither side, gives a yaw of 0 and leaves the board facing straight
        // ahead.
        using (set.Place(0, 0, 1.2f, yaw: -70 * (int)(building.ShownFlank ?? 0)))
            Landmarks.Billboard(set, advert, legHeight: 1.2f);
    }

    private static void AddRoofClutter(SceneryBuilder set, float width)
    {
        var mesh = set.Solid;
        // The cooler takes one half of the roof and the tank or dish the other, so they cannot
        // collide; on a width of 10 each stands 1 to 4 from the middle.
        float side = set.Pick([-1, 1]);
        using (set.Place(side * set.Between(1, width / 2 - 1), 0, 0.9f))
        {
            mesh.Block(Vector3.Zero, new(1.1f, 1.1f, 1.1f), Cooler);
            mesh.Box(new(0, 0.6f, 0), new(1.14f, 0.6f, 0.8f), Trim, Sides.Left | Sides.Right)
                .Panel(0, 0.3f, 0.8f, 0.6f, -0.57f, Trim);
        }

        var mast = new Vector3(-side * set.Between(1, width / 2 - 1), 0, 0.9f);
        if (set.Chance(0.4f))
        {
            using (mesh.Place(mast))
                mesh.Lathe([new(0.65f, 0), new(0.65f, 1.3f), new(0, 1.65f)], set.Pick([Trim, Palette.Sky.Darker(0.2f)]), 7);
            return;
        }

        mesh.Post(mast, 0.08f, 0.9f, StreetFurniture.Iron);
        using (mesh.Place(mast.WithY(0.95f), pitch: -60, yaw: set.Between(-70, 70)))
            mesh.Lathe([new(0, -0.1f), new(0.65f, 0.12f), new(0, 0)], Trim, 7, smooth: false);
    }

    private static void AddPitchedRoof(SceneryBuilder set, Building building)
    {
        var tin = set.Theme.IsSnowy ? SceneryBuilder.Snow : set.Pick([Color.Hex(0xC44B3B), Color.Hex(0x3E9A8E)]);
        // Runs from the back eave over the ridge to the front one: the quarter turn lays the
        // profile along the depth, with its positive end over the street. The front eave reaches
        // 1.5, beyond the veranda's 1.1.
        Vector2[] gable = [new(-building.Depth, -0.1f), new(-building.Depth * 0.35f, 2.3f), new(1.5f, -0.1f)];
        using (set.Solid.Place(yaw: 90))
            set.Solid.Prism(gable, -building.Width / 2 - 0.1f, building.Width / 2 + 0.1f, tin);
    }

    private static void AddWindCatcher(SceneryBuilder set, float x, Color wall)
    {
        const float Side = 1.8f;
        using var placed = set.Place(x, 0, 1.3f);
        set.Solid.Block(Vector3.Zero, new(Side, 3.4f, Side), wall);
        set.Solid.Box(new(0, 3.5f, 0), new(Side + 0.3f, 0.22f, Side + 0.3f), wall.Lighter(0.2f));
        for (int yaw = -90; yaw <= 90; yaw += 90)
        {
            using var turned = set.Solid.Place(yaw: yaw);
            for (int slot = 0; slot < 3; slot++)
                set.Solid.Panel(Masonry.Bay(slot, 3, Side - 0.2f), 1.3f, 0.3f, 1.8f, -Side / 2 - 0.02f, wall.Darker(0.6f));
        }
    }
}
