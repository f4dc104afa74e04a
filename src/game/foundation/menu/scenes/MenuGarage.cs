/*
 * Models the garage into the mesh builders of a SceneryBuilder and makes the two nodes that hang
 * on it, the name board and the tool board. Add lays the front, the floor and the room from the
 * threshold, then shifts the origin to the back wall for what stands there, so AddBackWall and
 * AddWall measure z from a wall, with negative z towards the room. The two boards are not part of
 * the mesh: whoever places them must use the same origin, or they part from the walls.
 */
using SkiaSharp;

namespace Kavrin.Game.Foundation;

/// <summary>The player's garage, open to the street. The middle of its threshold is the origin, and it lies towards +z.</summary>
public static class MenuGarage
{
    public const float Width = 14;
    public const float Height = 7.4f;

    private const float Depth = 9.5f;
    private const float CeilingHeight = 4.7f;
    private const float BenchX = -2.6f;
    private const float PierWidth = 0.9f;
    /// <summary>
    /// Comes to 6.9, so the side walls stand 0.1 inside the outer edge of the front.
    /// </summary>
    private const float InnerHalfWidth = Width / 2 - 0.1f;
    /// <summary>
    /// From kerb to facade, so the garage's own paving reaches the kerb whatever the street's
    /// layout is.
    /// </summary>
    private const float ForecourtDepth = StreetLayout.FacadeOffset - StreetLayout.KerbOffset;

    private static readonly Color Brick = Color.Hex(0xE2AC66);
    private static readonly Color Plaster = Color.Hex(0xFBE9C6);
    private static readonly Color Concrete = Color.Hex(0xA9A6A8);

    private static readonly PerRun<PixelPicture> Signs = new(() => new PixelPicture(1024, 192, PaintSign) { IsLasting = true });

    public static void Add(SceneryBuilder set)
    {
        AddFront(set);
        AddFloor(set);
        AddRoom(set);
        using (set.Place(0, 0, Depth))
            AddBackWall(set);
        // The first two stacks stand inside near the back; the last has a negative z and so stands
        // out on the forecourt.
        foreach (var (x, z, tyres) in ((float, float, int)[])[(-5.9f, 6.6f, 4), (-5, 7.8f, 3), (-6.5f, -0.8f, 3)])
        {
            using (set.Place(x, 0, z))
                GarageFurniture.AddTyres(set.Solid, tyres);
        }
    }

    /// <summary>
    /// Shares BenchX with the bench in AddBackWall, so that the board stays above it, 0.1 in front
    /// of the back wall.
    /// </summary>
    public static Node ToolBoard() => GarageFurniture.ToolBoard().At(BenchX, 2.6f, Depth - 0.1f);

    /// <summary>The name board's picture, painted once a run and kept on the graphics card, since every menu shows it.</summary>
    public static PixelPicture SignPicture => Signs.Value;

    /// <summary>
    /// The lettering's box runs from 170 to 170 + 684 = 854, which leaves 170 free at either end of
    /// the 1024. The picture's shape, 1024 to 192, is that of the sprite in Sign, 9.6 to 1.8;
    /// change one without the other and the letters are stretched.
    /// </summary>
    private static void PaintSign(SKCanvas canvas)
    {
        SvgPicture.Named("menu/garage-sign").Draw(canvas, SKRect.Create(1024, 192));
        Fonts.Paint(canvas, Fa("تاکسی‌سرویس کاورین"), SKRect.Create(170, 10, 684, 160), 104, Palette.TaxiYellow);
    }

    /// <summary>The name board.</summary>
    public static Node Sign() =>
        new Node("sign", new Sprite(SignPicture) { Size = new Vector2(9.6f, 1.8f) }).At(0, CeilingHeight + 1.2f, -0.32f);

    private static void AddFront(SceneryBuilder set)
    {
        var mesh = set.Solid;
        // The upper storey fills the height from 4.7 to 7.4 over the whole depth, so its underside
        // is also the ceiling of the room.
        mesh.Box(new(0, (CeilingHeight + Height) / 2, Depth / 2), new(Width, Height - CeilingHeight, Depth), Brick);
        mesh.Ledge(0, Height - 0.25f, Width, 0.3f, 0.35f, Palette.Cream);
        // A dark backing slightly larger than the name board, 9.8 by 1.96 against 9.6 by 1.8. It
        // stands out 0.3, and Sign is placed at -0.32 to lie just in front of it.
        mesh.Ledge(0, CeilingHeight + 0.22f, 9.8f, 1.96f, 0.3f, Palette.Ink);
        mesh.Cylinder(new(-6.1f, CeilingHeight - 0.2f, 0.35f), new(6.1f, CeilingHeight - 0.2f, 0.35f), 0.28f, StreetFurniture.Steel);
        foreach (int side in (int[])[-1, 1])
        {
            // Gives 6.55 to either side, so that the pier's outer face is flush with the front at
            // 7.
            float x = side * (Width - PierWidth) / 2;
            mesh.Block(new(x, 0, 0.2f), new(PierWidth, CeilingHeight, 0.7f), Brick.Darker(0.06f));
            // Five bands of 0.26 reach 1.3 up the pier. They are 0.06 wider and deeper than it, or
            // its brick would share their faces.
            for (int band = 0; band < 5; band++)
                mesh.Block(
                    new(x, band * 0.26f, 0.2f), new(PierWidth + 0.06f, 0.26f, 0.76f), band % 2 == 0 ? Palette.TaxiYellow : Palette.Ink);
            set.Picture(StreetAtlas.TilePanel, side * 5.95f, CeilingHeight + 0.4f, 1.6f, 1.6f, -0.03f);
        }
    }

    private static void AddFloor(SceneryBuilder set)
    {
        // The tiles are one unit square, so Columns must equal Width. Ten rows cover the depth of
        // 9.5, the last running half a unit past the back wall, where it is not seen.
        const int Columns = 14, Rows = 10;
        var mesh = set.Solid;
        mesh.Ground(-Width / 2, Width / 2, -ForecourtDepth, 0, 0, set.Theme.Pavement.Darker(0.08f));
        for (int column = 0; column < Columns; column++)
        {
            float x = Masonry.Bay(column, Columns, Width);
            mesh.Floor(new(x, 0.01f, -ForecourtDepth + 0.15f), new(1, 0.3f), column % 2 == 0 ? Palette.TaxiYellow : Palette.Ink);
            for (int row = 0; row < Rows; row++)
                mesh.Floor(new(x, 0, row + 0.5f), Vector2.One, Concrete.Darker((row + column) % 2 * 0.08f));
        }

        // The discs lie 0.008 and 0.016 above the tiles, since surfaces at one height would
        // flicker. The upper one is smaller by 0.2, which leaves a yellow ring of that width.
        mesh.Disc(GarageFloor.Stand.WithY(0.008f), new(3.05f), Palette.TaxiYellow, segments: 40);
        mesh.Disc(
            GarageFloor.Stand.WithY(0.016f), new(2.85f), Palette.Asphalt.Lighter(0.35f), Palette.Asphalt.Lighter(0.08f), segments: 40);
    }

    private static void AddRoom(SceneryBuilder set)
    {
        using (set.Place(0, 0, Depth))
            AddWall(set, Width);
        foreach (var (side, doorZ) in ((int, float)[])[(-1, 3.6f), (1, 6.8f)])
        {
            // The turn lays the wall's own x along the garage's depth, running against z on the
            // right and with it on the left. Hence the sign in the door's x: on the right, 4.75 -
            // 6.8 = -2.05, which lands at z = 4.75 + 2.05 = 6.8.
            using var placed = set.Place(side * InnerHalfWidth, 0, Depth / 2, yaw: 90 * side);
            AddWall(set, Depth);
            AddStripDoor(set.Solid, x: side * (Depth / 2 - doorZ));
        }

        foreach (float x in (float[])[-3.2f, 0, 3.2f])
        {
            var lamp = new Vector3(x, 3.75f, 7.4f);
            set.Solid.Rod(lamp, lamp.WithY(CeilingHeight), 0.02f, Palette.Ink);
            set.Solid.Cylinder(lamp, lamp.WithY(4.05f), 0.42f, Palette.Pomegranate, endRadius: 0.08f, segments: 10);
            set.Bright.Ellipsoid(lamp, new(0.15f), Palette.Cream, segments: 6, rings: 4);
            set.Halo(lamp - new Vector3(0, 0.1f, 0.45f), 0.8f, SceneryBuilder.Lamplight.WithAlpha(0.6f));
        }
    }

    /// <summary>A curtain of plastic strips, which the cars drive through.</summary>
    private static void AddStripDoor(MeshBuilder mesh, float x)
    {
        // The yellow panel is 0.4 wider and 0.2 higher than the strips, so it shows as a frame of
        // 0.2 at the sides and top. The strips lie at -0.08, in front of it and of the wall's
        // layers.
        const int Strips = 9;
        const float DoorWidth = 3.3f, DoorHeight = 3;
        mesh.Panel(x, 0, DoorWidth + 0.4f, DoorHeight + 0.2f, -0.06f, Palette.TaxiYellow);
        for (int i = 0; i < Strips; i++)
        {
            var plastic = Palette.Sky.Darker(0.1f + i % 2 * 0.14f);
            mesh.Panel(
                x + Masonry.Bay(i, Strips, DoorWidth), 0, DoorWidth / Strips, DoorHeight, -0.08f, plastic, plastic.Darker(0.3f));
        }
    }

    /// <summary>Plaster over a painted dado, with a band of tiles between them.</summary>
    private static void AddWall(SceneryBuilder set, float width)
    {
        // The layers step towards the room, plaster at 0, dado at -0.02 and tiles at -0.03, so
        // none fights another for the same depth. The tiles start at 1.2, where the dado ends.
        const int Bands = 8;
        set.Solid.Panel(0, 0, width, CeilingHeight, 0, Plaster, Plaster.Darker(0.2f));
        set.Solid.Panel(0, 0, width, 1.2f, -0.02f, Palette.Turquoise.Darker(0.35f), Palette.Turquoise.Darker(0.1f));
        for (int i = 0; i < Bands; i++)
            set.Picture(StreetAtlas.TileBand, Masonry.Bay(i, Bands, width), 1.2f, width / Bands, 0.3f, -0.03f);
    }

    private static void AddBackWall(SceneryBuilder set)
    {
        set.Picture(StreetAtlas.Rug, -5.6f, 1.9f, 1.7f, 1.36f, -0.04f);
        // The frame is 0.1 larger than the mural on every side and stands out 0.05; the mural
        // hangs at -0.07 so that the wood does not hide it.
        set.Solid.Ledge(0.6f, 1.9f, 1.9f, 1.6f, 0.05f, StreetFurniture.Wood);
        set.Picture(StreetAtlas.Murals[0], 0.6f, 2, 1.7f, 1.4f, -0.07f);
        GarageFurniture.AddShelves(set, x: 3.4f);
        using (set.Place(BenchX, 0, -0.5f))
            GarageFurniture.AddBench(set.Solid);
        using (set.Place(3.4f, 0, -0.5f))
            GarageFurniture.AddToolChest(set.Solid);
        using (set.Place(5.2f, 0, -0.6f))
            GarageFurniture.AddDrum(set.Solid, Palette.Lapis);
    }
}
