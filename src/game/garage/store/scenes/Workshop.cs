/*
 * Builds the store's backdrop, with its camera, wall, floor and sign, and separately a turntable
 * for a car. The heavy geometry sits in lazy fields, made on first use and shared by later calls,
 * while Build and Turntable make fresh nodes around it each time. BuildRoom works in two spaces:
 * floor and furniture use the room's coordinates, and what hangs on the wall is placed from the
 * wall's foot, where a more negative z is nearer the camera. Thin layers are kept apart by small
 * steps in depth or height.
 */
using SkiaSharp;

namespace Kavrin.Game.Garage;

/// <summary>The brick workshop behind every tab of the store, and the turntable that a tab may stand in it.</summary>
public static partial class Workshop
{
    private const float WallZ = 5;
    private const float HalfWidth = 14;
    private const float WallHeight = 7;
    /// <summary>
    /// Equals the three rows of 0.4 tiles that AddWall lays, so changing it alone leaves a gap or
    /// an overlap under the patterned band.
    /// </summary>
    private const float DadoHeight = 1.2f;
    private const float PlateRadius = 2.75f;
    private const float PlateHeight = 0.16f;
    /// <summary>
    /// Keep it even: BuildPlate alternates two colours by segment, and an odd count would put two
    /// of the same colour side by side where the ring closes.
    /// </summary>
    private const int PlateSegments = 48;
    private const float SpinDegreesPerSecond = 18;
    private const float FieldOfView = 30;
    private const float CameraPitch = 8.6f;

    /// <summary>Shows the front and one side, with the nose to the left.</summary>
    private const float FirstCarYaw = 212;

    private static readonly Lazy<Scenery> Room = new(BuildRoom);
    private static readonly Lazy<Scenery> Stand = new(BuildStand);
    private static readonly Lazy<Mesh> Plate = new(BuildPlate);
    /// <summary>
    /// PaintSign reads this field for its size, so it can run only once the field has been
    /// assigned.
    /// </summary>
    private static readonly PixelPicture Sign = new(768, 160, PaintSign);

    /// <summary>
    /// Beside the peak of the item tabs' niche and short of their panel, the one stretch of wall that a wide screen shows clear
    /// under the header; the window that stood there gives up its place.
    /// </summary>
    private static readonly Vector3 SignPlace = new(0.6f, 2.8f, WallZ - 0.12f);

    /// <summary>
    /// Keeps close to the picture's proportions, 768 / 160 = 4.8 against 3.3 / 0.69 = 4.78, so the
    /// lettering is not visibly stretched.
    /// </summary>
    public static readonly Vector2 SignSize = new(3.3f, 0.69f);

    public static Node Build(out Camera camera)
    {
        camera = new Camera { FieldOfView = FieldOfView, KeepsWidth = true, ClearColor = Palette.Ink, IsMain = true };

        // A narrow screen sees more of the wall above the goods, not a wider floor below them.
        var keeper = new EdgeKeeper { Camera = camera, EdgeDegrees = CameraPitch + FieldOfView / 2, KeepsTop = false };
        // The pitch given here is only a start, since the keeper rewrites it in each late update.
        // The kept bottom edge is 8.6 + 15 = 23.6 degrees down: a half view of 15 gives back 8.6,
        // and a taller one of 20 tilts the camera up to 3.6.
        return new Node(
            "workshop",
            new Node("camera", camera, keeper).With(CarPictures.StudioLight()).At(0, 2.75f, -12).Turned(pitch: CameraPitch),
            Room.Value.ToNode("room"),
            new Node("sign", new Sprite(Sign) { Size = SignSize }).At(SignPlace),
            GarageFurniture.ToolBoard().At(-6.7f, 2.25f, WallZ - 0.1f));
    }

    /// <summary>A lit turntable, in the middle of the room that a tab's panel leaves.</summary>
    public static Node Turntable(out Turntable turntable)
    {
        var plate = new Node("plate", new MeshView(Plate.Value));
        // Stands 0.01 above the plate's top. It is the plate's sibling, not its child, so turning
        // the plate node alone would not carry the car; the Turntable component is given both.
        var spot = new Node("spot").At(0, PlateHeight + 0.01f).Turned(yaw: FirstCarYaw);
        turntable = new Turntable
        {
            CylandrTransform = plate,
            MakeTransform = spot,
            minX = -1.7f,
            maxX = -1.9f,
            Speed = SpinDegreesPerSecond,
        };
        return new Node("turntable", turntable, Stand.Value.ToNode("stand"), plate, spot);
    }

    private static Scenery BuildRoom()
    {
        // The seed makes the random shades repeatable. Floor and wall draw from the same builder
        // in turn, so an added or removed Between call shifts the shades of what follows.
        var set = new SceneryBuilder(StreetTheme.Centre, seed: 4);
        AddFloor(set);
        using (set.Place(0, 0, WallZ))
        {
            AddWall(set);
            foreach (float x in (ReadOnlySpan<float>)[-10, -3, 9.2f])
                AddWindow(set, x);
            GarageFurniture.AddShelves(set, x: 3.6f);
            GarageFurniture.AddShelves(set, x: 6.6f);
            AddBunting(set);
        }

        AddFurniture(set);
        return set.Build();
    }

    private static void AddFloor(SceneryBuilder set)
    {
        const float tile = 1.4f, nearZ = -7;
        var (light, dark) = (Color.Hex(0xB9B4B0), Color.Hex(0x9C9AA2));
        // Gives 20 columns across the 28 units of width and 9 rows, the last of which runs past
        // nearZ to -7.6 so that no strip stays bare.
        for (int column = 0; column * tile < 2 * HalfWidth; column++)
        {
            for (int row = 0; WallZ - row * tile > nearZ; row++)
            {
                var centre = new Vector3((column + 0.5f) * tile - HalfWidth, 0, WallZ - (row + 0.5f) * tile);
                // The floor is lightest around x = -2 and darkens to both sides: the first column,
                // at -13.3, loses 0.014 * 11.3, about 0.16, besides its random part.
                float shade = set.Between(0, 0.04f) + 0.014f * MathF.Abs(centre.X + 2);
                set.Solid.Floor(centre, new Vector2(tile), ((column + row) % 2 == 0 ? light : dark).Darker(shade));
            }
        }

        set.Solid.Ground(-HalfWidth, HalfWidth, WallZ - 1.75f, WallZ - 1.55f, 0.005f, Palette.TaxiYellow);
        set.Pool(new Vector3(-5.4f, 0.01f, 1.2f), new Vector2(0.8f, 0.5f), Palette.Ink.WithAlpha(0.35f));
    }

    private static void AddWall(SceneryBuilder set)
    {
        const float brickWidth = 0.7f, brickHeight = 0.26f, joint = 0.035f, bandHeight = 0.3f, bandPiece = 1.5f, tile = 0.4f;
        // The backing shows through the joints as mortar. Bricks and tiles lie 0.01 before it, the
        // band 0.02 and the windows from 0.03 on, an order to keep when adding layers.
        set.Solid.Panel(0, 0, 2 * HalfWidth, WallHeight, 0, Color.Hex(0xE6CFA8), Color.Hex(0x8A6448));
        // Bricked to the top, which a narrow screen sees just under the header.
        int courses = (int)((WallHeight - DadoHeight - bandHeight) / brickHeight);
        // (7 - 1.2 - 0.3) / 0.26 is 21.15, cut to 21 whole courses that end at 6.96. Each course
        // is a little darker than the one below.
        for (int course = 0; course < courses; course++)
        {
            float y = DadoHeight + bandHeight + course * brickHeight;
            // Odd courses start half a brick, 0.35, further along, which staggers the upright
            // joints.
            for (float x = course % 2 * brickWidth / 2 - HalfWidth; x < HalfWidth; x += brickWidth)
            {
                var brick = Color.Lerp(Palette.Brick, Color.Hex(0xC27A4A), set.Between(0, 0.7f)).Darker(course * 0.018f);
                set.Solid.Panel(x, y, brickWidth - joint, brickHeight - joint, -0.01f, brick);
            }
        }

        for (float x = -HalfWidth; x < HalfWidth; x += tile)
        {
            for (int row = 0; row < 3; row++)
            {
                // The bottom row is darkened by an extra 0.14, the middle by 0.07 and the top by
                // none.
                var glaze = Palette.Turquoise.Darker(set.Between(0.05f, 0.14f) + (2 - row) * 0.07f);
                set.Solid.Panel(x, row * tile, tile - 0.02f, tile - 0.02f, -0.01f, glaze);
            }
        }

        for (float x = -HalfWidth; x < HalfWidth; x += bandPiece)
            set.Picture(StreetAtlas.TileBand, x, DadoHeight, bandPiece, bandHeight, -0.02f);
        set.Solid.Ledge(0, 0, 2 * HalfWidth, 0.14f, 0.06f, Palette.Lapis.Darker(0.3f));
    }

    /// <summary>High on the wall, which only a screen narrower than the design's shows whole; a wide one sees the pennants' tips.</summary>
    private static void AddBunting(SceneryBuilder set)
    {
        const float swag = 7, height = 4.85f, sag = 0.3f;
        // Four swags of 7, centred at -10.5, -3.5, 3.5 and 10.5, meet end to end and span exactly
        // the wall's 28; a new HalfWidth needs new places here.
        foreach (float x in (ReadOnlySpan<float>)[-1.5f * swag, -swag / 2, swag / 2, 1.5f * swag])
        {
            using (set.Place(x, 0, -0.2f))
                StreetFurniture.Bunting(set, swag, height, sag);
        }
    }

    /// <summary>A pointed window of coloured glass.</summary>
    private static void AddWindow(SceneryBuilder set, float x)
    {
        const float sill = 1.75f;
        set.Solid.Arch(x, sill - 0.1f, 1.6f, 2, -0.03f, Palette.Cream);
        set.Solid.Arch(x, sill, 1.36f, 1.76f, -0.04f, StreetFurniture.Wood);
        set.Bright.Arch(x, sill + 0.08f, 1.18f, 1.56f, -0.05f, Palette.Sky.Lighter(0.45f));
        // Two panes of 0.58, 0.3 to either side, span 1.18, the width of the bright arch behind.
        // The post hides their seam and the crossbar their top edge.
        foreach (float side in (ReadOnlySpan<float>)[-0.3f, 0.3f])
            set.Picture(StreetAtlas.StainedGlass, x + side, sill + 0.08f, 0.58f, 0.8f, -0.06f, lit: true);
        set.Solid.Panel(x, sill, 0.07f, 1.7f, -0.07f, StreetFurniture.Wood);
        set.Solid.Panel(x, sill + 0.86f, 1.3f, 0.08f, -0.07f, StreetFurniture.Wood);
        set.Solid.Ledge(x, sill - 0.16f, 1.8f, 0.1f, 0.22f, Palette.Cream);
    }

    private static Scenery BuildStand()
    {
        const int bulbs = 32;
        // The base reaches beyond the plate, leaving a ledge from 2.75 to 2.95 on which the bulbs
        // sit at 2.89, clear of the plate.
        const float rim = PlateRadius + 0.2f;
        var set = new SceneryBuilder(StreetTheme.Centre);
        var light = SceneryBuilder.Lamplight;
        set.Veil.Disc(new Vector3(0, 0.012f, 0), new Vector2(5), light.WithAlpha(0.9f), light.WithAlpha(0), segments: 24);
        set.Solid.Lathe([new(rim + 0.12f, 0), new(rim, 0.12f), new(0, 0.12f)], Palette.Lapis, PlateSegments, smooth: false);
        for (int bulb = 0; bulb < bulbs; bulb++)
        {
            float angle = 360f * bulb / bulbs;
            var centre = new Vector3(Maths.Sin(angle) * (rim - 0.06f), 0.14f, Maths.Cos(angle) * (rim - 0.06f));
            set.Bright.Ellipsoid(centre, new Vector3(0.055f), light.Lighter(0.6f), segments: 6, rings: 3);
        }

        return set.Build();
    }

    /// <summary>Cream, edged with a taxi's chequers so that its turning shows.</summary>
    private static Mesh BuildPlate()
    {
        const float inner = PlateRadius - 0.3f;
        var mesh = new MeshBuilder();
        // The edge starts at 0.1, below the base's top at 0.12, so no gap shows between plate and
        // stand.
        mesh.Lathe([new(PlateRadius, 0.1f), new(PlateRadius, PlateHeight)], Palette.Ink, PlateSegments, smooth: false);
        mesh.Disc(new Vector3(0, PlateHeight, 0), new Vector2(inner), Color.White, Palette.Haze.Darker(0.08f), PlateSegments);
        for (int i = 0; i < PlateSegments; i++)
        {
            var color = i % 2 == 0 ? Palette.TaxiYellow : Palette.Ink;
            // The quads share the disc's height and begin where it ends, so the two never overlap.
            // The last one closes the ring, as Point(48) is 360 degrees.
            mesh.Quad(Point(i, inner), Point(i, PlateRadius), Point(i + 1, PlateRadius), Point(i + 1, inner), color);
        }

        return mesh.Build();

        static Vector3 Point(int segment, float radius) =>
            new(Maths.Sin(360f * segment / PlateSegments) * radius, PlateHeight, Maths.Cos(360f * segment / PlateSegments) * radius);
    }

    private static void PaintSign(SKCanvas canvas)
    {
        SvgPicture.Named("store/sign-board").Draw(canvas, SKRect.Create(Sign.Width, Sign.Height));
        // Leaves 150 pixels clear on the left and right for the board's ends, so the text has 468
        // of the 768 to itself.
        Fonts.Paint(canvas, Fa("گاراژ کاورین"), SKRect.Create(150, 14, Sign.Width - 300, Sign.Height - 36), 88, Palette.Cream);
    }
}
