/*
 * Draws the upper floors of a building's front, one at a time, in the manner of its style.
 * AddUpperFloors settles what the floors share in a Facade, chooses one drawing method and calls
 * it for each floor inside a Place scope that sets the floor's foot. Those methods lay out the
 * bays and add windows through AddWindow, AddArchedWindow and AddPane, which decide pane by pane
 * whether a light is on. The wall is the plane z = 0 and the street lies towards -z, so parts are
 * stacked by ever smaller z to keep them from sharing a plane.
 */
namespace Kavrin.Game.Look;

// The upper floors of each style. A floor is drawn with its own foot at y = 0.
public static partial class Buildings
{
    private static readonly Color[] Accents = [Palette.Turquoise, Palette.Lapis, Color.Hex(0x2F8F5B), Color.Hex(0xB8433A)];
    /// <summary>
    /// The second entry is also read by its index, as the top colour of a lit pane in AddPane, so
    /// its place matters.
    /// </summary>
    private static readonly Color[] RoomLights = [Color.Hex(0xFFD273), Color.Hex(0xFFE6A8), Color.Hex(0xFFB85C)];

    private static void AddUpperFloors(SceneryBuilder set, Building building, Color wall)
    {
        // The accent is picked here, outside the loop, so that all floors of a building match.
        var facade = new Facade(building.Width, BaysIn(building.Width), wall, set.Pick(Accents));
        Action<SceneryBuilder, Facade> addFloor = building.Style switch
        {
            BuildingStyle.YellowBrick => AddYellowBrickFloor,
            BuildingStyle.RedBrick => AddRedBrickFloor,
            BuildingStyle.Travertine => AddTravertineFloor,
            BuildingStyle.Plaster => AddPlasterFloor,
            BuildingStyle.Tiled => AddTiledFloor,
            BuildingStyle.Adobe => AddAdobeFloor,
            BuildingStyle.Office => AddOfficeFloor,
            BuildingStyle.Classical => AddClassicalFloor,
            _ => AddVerandaFloor,
        };
        // Floor 0 is the ground floor, which Add has already built. With Floors = 3 this draws
        // floors 1 and 2, with their feet at 4.3 and 7.2; with Floors = 1 it draws nothing.
        for (int floor = 1; floor < building.Floors; floor++)
        {
            using (set.Place(0, Building.FootOf(floor), 0))
                addFloor(set, facade);
        }
    }

    private static void AddYellowBrickFloor(SceneryBuilder set, Facade facade)
    {
        set.Solid.Panel(0, 0.15f, facade.Width, 0.22f, -0.02f, Color.Hex(0xB5683F));
        set.Solid.Panel(0, 2.55f, facade.Width, 0.12f, -0.02f, Color.Hex(0xB5683F));
        foreach (float x in facade.BayCentres)
        {
            AddWindow(set, x, 0.9f, 1.6f, 1.45f, Trim);
            if (!set.Chance(0.35f))
                continue;

            set.Solid.Ledge(x, 0.25f, 0.9f, 0.8f, 0.8f, Cooler);
            set.Solid.Box(new(x, 0.65f, -0.4f), new(0.94f, 0.5f, 0.55f), Trim, Sides.Left | Sides.Right);
        }
    }

    private static void AddRedBrickFloor(SceneryBuilder set, Facade facade)
    {
        const float BayDepth = 0.7f;
        set.Solid.Panel(0, 0, facade.Width, 0.2f, -0.02f, Trim);
        set.Solid.Ledge(0, 0.2f, 2.4f, Building.FloorHeight - 0.2f, BayDepth, Trim.Darker(0.05f));
        using (set.Place(0, 0, -BayDepth))
            AddWindow(set, 0, 0.9f, 1.8f, 1.5f, facade.Accent);
        for (int side = -1; side <= 1; side += 2)
        {
            // These windows ignore the bay count. The lintel, 1.7 wide, just fills the gap between
            // the bay and the corner at a width of 5.8: x is 2.05 and it runs from 1.2 to 2.9. On
            // a narrower front it would overlap the bay and pass the corner.
            float x = side * (facade.Width / 4 + 0.6f);
            AddWindow(set, x, 0.9f, 1.2f, 1.45f, Trim);
            set.Solid.Panel(x, 2.42f, 1.7f, 0.22f, -0.05f, Trim);
            using (set.Place(side * 1.2f, 0, -BayDepth / 2, yaw: -90 * side))
                AddPane(set, 0, 0.9f, 0.4f, 1.5f, -0.02f);
        }
    }

    private static void AddTravertineFloor(SceneryBuilder set, Facade facade)
    {
        foreach (float x in facade.BayCentres)
            AddWindow(set, x, 0.6f, 1.8f, 1.85f, StreetFurniture.Wood);

        // The side is picked anew for each floor, so balconies can shift up the front. At 62% of
        // the width and 14% off the middle, one ends at 45%, short of the corner at 50%: on a
        // front 10 wide it runs from -1.7 to 4.5.
        float width = facade.Width * 0.62f, middle = set.Pick([-1, 1]) * facade.Width * 0.14f;
        set.Solid.Ledge(middle, 0.1f, width, 0.8f, 1, facade.Wall.Lighter(0.25f));
        set.Solid.Ledge(middle, 0.9f, width + 0.1f, 0.12f, 1.06f, set.Theme.IsSnowy ? SceneryBuilder.Snow : facade.Accent);
        if (set.Chance(0.5f))
            set.Picture(StreetAtlas.Rug, middle, -0.1f, 1.9f, 1.15f, -1.09f);
    }

    private static void AddPlasterFloor(SceneryBuilder set, Facade facade)
    {
        set.Solid.Panel(0, 0, facade.Width, 0.18f, -0.02f, Trim);
        foreach (float x in facade.BayCentres)
        {
            set.Solid.Panel(x, 0.85f, 2.1f, 1.6f, -0.02f, facade.Accent);
            AddWindow(set, x, 0.9f, 1, 1.5f, Trim);
            if (!set.Chance(0.5f))
                continue;

            var flowers = set.Theme.IsSnowy ? SceneryBuilder.Snow : set.Pick([Palette.Pomegranate, Palette.Pistachio]);
            set.Solid.Ledge(x, 0.55f, 1.3f, 0.26f, 0.36f, StreetFurniture.Wood).Ledge(x, 0.81f, 1.2f, 0.2f, 0.42f, flowers);
        }
    }

    private static void AddTiledFloor(SceneryBuilder set, Facade facade)
    {
        float bayWidth = facade.Width / facade.Bays;
        foreach (float x in facade.BayCentres)
        {
            set.Solid.Arch(x, 0.25f, 1.9f, 2.4f, -0.03f, Palette.Turquoise);
            set.Bright.Arch(x, 0.4f, 1.5f, 2.05f, -0.05f, Palette.Saffron * set.Theme.PaintLight);
            set.Picture(StreetAtlas.StainedGlass, x, 0.4f, 1.5f, 1.3f, -0.07f, lit: true);
            // As wide as the bay, so that the bands join into one frieze. It ends at 3.23, above
            // the floor height of 2.9, and so covers the foot of the next floor or part of the
            // parapet.
            set.Picture(StreetAtlas.TileBand, x, 2.68f, bayWidth, 0.55f, -0.09f);
        }

        for (int pier = 1; pier < facade.Bays; pier++)
            set.Solid.Post(new(pier * bayWidth - facade.Width / 2, 0, 0), 0.36f, 2.68f, facade.Wall.Lighter(0.15f));
    }

    private static void AddAdobeFloor(SceneryBuilder set, Facade facade)
    {
        foreach (float x in facade.BayCentres)
        {
            set.Solid.Arch(x, 0.35f, 1.9f, 2.35f, -0.02f, facade.Wall.Lighter(0.4f));
            AddArchedWindow(set, x, 0.6f, 1.05f, 1.7f, facade.Accent);
            set.Solid.Ledge(x + 1.1f, 2.7f, 0.16f, 0.16f, 0.7f, StreetFurniture.Wood);
        }
    }

    private static void AddOfficeFloor(SceneryBuilder set, Facade facade)
    {
        float bayWidth = (facade.Width - 0.6f) / facade.Bays;
        for (int bay = 0; bay < facade.Bays; bay++)
        {
            float x = Masonry.Bay(bay, facade.Bays, facade.Width - 0.6f);
            AddPane(set, x, 0.7f, bayWidth - 0.1f, 1.9f, -0.03f);
            set.Solid.Panel(x, 1.2f, bayWidth, 0.07f, -0.05f, facade.Wall);
            if (bay > 0)
                set.Solid.Post(new(x - bayWidth / 2, 0, -0.05f), 0.26f, Building.FloorHeight, facade.Accent);
        }
    }

    private static void AddClassicalFloor(SceneryBuilder set, Facade facade)
    {
        set.Solid.Ledge(0, 0, facade.Width, 0.2f, 0.45f, Trim);
        foreach (float x in facade.BayCentres)
        {
            AddWindow(set, x, 0.5f, 1.25f, 1.75f, facade.Wall.Darker(0.3f));
            set.Solid.Triangle(new(x - 0.9f, 2.38f, -0.05f), new(x, 2.8f, -0.05f), new(x + 0.9f, 2.38f, -0.05f), Palette.Brick);
        }

        for (int column = 1; column < facade.Bays; column++)
        {
            // The cast keeps the division from being done in integers, which would put each column
            // at the left corner.
            var foot = new Vector3(facade.Width * ((float)column / facade.Bays - 0.5f), 0.2f, -0.2f);
            set.Solid.Cylinder(foot, foot.WithY(Building.FloorHeight + 0.4f), 0.2f, Trim, segments: 5, capped: false);
        }
    }

    private static void AddVerandaFloor(SceneryBuilder set, Facade facade)
    {
        const float Depth = 1.1f;
        var wood = StreetFurniture.Wood;
        float width = facade.Width - 0.5f;
        set.Solid.Ledge(0, 0.05f, width, 0.2f, Depth, wood).Ledge(0, 0.25f, width - 0.1f, 0.6f, Depth - 0.05f, facade.Accent);
        foreach (float x in facade.BayCentres)
            AddWindow(set, x, 0.9f, 1.4f, 1.5f, wood);
        // One post more than there are bays, so both ends have one. On the top floor they end at
        // 0.2 + 3.3 = 3.5, level with the eaves of the pitched roof: 2.9 plus the parapet's 0.7,
        // less 0.1.
        for (int post = 0; post <= facade.Bays; post++)
            set.Solid.Post(
                new(width * ((float)post / facade.Bays - 0.5f), 0.2f, -Depth), 0.16f, Building.FloorHeight + 0.4f, wood);
    }

    /// <summary>
    /// Stacks frame, pane and middle bar at -0.04, -0.06 and -0.08 from the current z = 0, so a
    /// caller that wants the window on something further out, as the red brick bay does, must move
    /// the origin first. The frame shows 0.12 on each side.
    /// </summary>
    private static void AddWindow(SceneryBuilder set, float x, float sill, float width, float height, Color frame)
    {
        set.Solid.Panel(x, sill - 0.12f, width + 0.24f, height + 0.24f, -0.04f, frame);
        AddPane(set, x, sill, width, height, -0.06f);
        using (set.Solid.Detail(StreetLayout.HazedReach))
            set.Solid.Panel(x, sill, 0.09f, height, -0.08f, frame);
    }

    private static void AddArchedWindow(SceneryBuilder set, float x, float sill, float width, float height, Color frame)
    {
        set.Solid.Arch(x, sill - 0.12f, width + 0.26f, height + 0.28f, -0.04f, frame);
        if (set.Chance(set.Theme.LitWindows))
            set.Bright.Arch(x, sill, width, height, -0.06f, set.Pick(RoomLights));
        else
            set.Solid.Arch(x, sill, width, height, -0.06f, set.Theme.Glass.Darker(0.25f));
        using (set.Solid.Detail(StreetLayout.HazedReach))
            set.Solid.Panel(x, sill, 0.08f, height, -0.08f, frame);
    }

    /// <summary>Glass that mirrors the sky, or shows a lit room.</summary>
    private static void AddPane(SceneryBuilder set, float x, float sill, float width, float height, float z)
    {
        var theme = set.Theme;
        // The two colours are for the foot and the top of the pane. An unlit pane mixes between
        // 10% and 70% of the low sky into its top, so that neighbouring windows differ.
        if (set.Chance(theme.LitWindows))
            set.Bright.Panel(x, sill, width, height, z, set.Pick(RoomLights).Darker(0.1f), RoomLights[1]);
        else
            set.Solid.Panel(
                x, sill, width, height, z, theme.Glass.Darker(0.35f),
                Color.Lerp(theme.Glass, theme.LowSky, set.Between(0.1f, 0.7f)));
    }

    /// <summary>
    /// Bays comes from BaysIn and is at least 1, which the divisions by it rely on.
    /// </summary>
    private readonly record struct Facade(float Width, int Bays, Color Wall, Color Accent)
    {
        public IEnumerable<float> BayCentres
        {
            get
            {
                for (int bay = 0; bay < Bays; bay++)
                    yield return Masonry.Bay(bay, Bays, Width);
            }
        }
    }
}
