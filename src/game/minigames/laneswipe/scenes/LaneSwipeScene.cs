/*
 * Builds the avenue, its queues of cars and the touch pad that turns drags into lane changes.
 * Build makes the lanes first, since each car takes its z from one, and gives both to SM_Core,
 * which sends a swipe to the nearest car. The scenery is made along z and turned, so a lane's x
 * there becomes its z in the scene. DirectionOf settles which way a lane runs for its cars, their
 * start places and the painted arrows alike.
 */
using static Kavrin.Game.Look.StreetLayout;

namespace Kavrin.Game.Minigames;

/// <summary>Builds the lane-swipe scene: an avenue that runs along x, seen from across a park.</summary>
public static class LaneSwipeScene
{
    private const float RoadLength = 84;
    /// <summary>
    /// One speed for every car keeps the gaps within a lane constant. With a spacing of 18 a car
    /// passes each 10 seconds, so the last of 32 comes 310 seconds after the first.
    /// </summary>
    private const float CarSpeed = 1.8f;
    /// <summary>Leaves room in each lane for a car from the next one.</summary>
    private const float CarSpacing = 18;
    /// <summary>
    /// Times both the sideways crossing and the hop clip, so that the two finish together.
    /// </summary>
    private const float ChangeSeconds = 0.55f;

    /// <summary>Enough for about five minutes.</summary>
    private const int CarsPerLane = 32;

    /// <summary>
    /// Built on the first visit and reused by later ones, as Restart loads the whole scene again.
    /// </summary>
    private static readonly Lazy<Scenery> Avenue = new(BuildAvenue);

    private static StreetTheme Theme => StreetTheme.Centre;

    public static Node Build()
    {
        var lanes = Enumerable.Range(0, LaneCount)
            .Select(i => new SM_LineManager.Line(new Node("lane").At(0, 0, LaneX(i) - CentreX), DirectionOf(i))).ToArray();
        var cars = Enumerable.Range(0, LaneCount * CarsPerLane).Select(i => Car(lanes, i % LaneCount, place: i / LaneCount)).ToArray();
        var camera = new Camera { IsMain = true, FieldOfView = 40, KeepsWidth = true, ClearColor = Theme.Haze };
        var pad = new UiObject();
        // A swipe counts once it has covered more than 1.2 metres in under 1.2 seconds. The same
        // pad object must also sit on the node with the box below, or no touches would arrive
        // here.
        var swipes = new SM_TouchPad { Pad = pad, TimeOver = 1.2f, ScreenRatioSwape = 1.2f };
        var headUp = MinigameFrame.HeadUp(
            SM_Core.GoMenu,
            MinigameFrame.Hint("finger", Fa("ماشین‌ها رو بالا یا پایین بکش تا خط عوض کنن."))
                .Anchored(Anchor.Bottom, y: Kit.Gap),
            Kit.IconButton("replay", "restart", SM_Core.Restart, Tone.Main).Anchored(Anchor.TopLeft, Kit.Margin, -Kit.Margin));

        return new Node(
            "lane-swipe-game",
            new SM_Core { MyCameras = [camera], MyLineManager = new SM_LineManager(lanes), MyCars = cars, MaxDistanceSwape = 3 },
            new InputManager(),
            MinigameTraffic.Ambience(),
            new Node("camera", camera).At(0, 20, -17.5f).Turned(pitch: 45),
            new Node("light", Theme.CreateLighting()),
            new Node("pad", new Box(RoadLength, 0.1f, 40), pad, swipes).At(0, 0.8f).OnLayer(InputManager.TouchLayer),
            Avenue.Value.ToNode("avenue").At(RoadLength / 2, 0).Turned(yaw: -90),
            new Node("lanes").With(lanes.Select(lane => lane.Transform)),
            new Node("cars").With(cars.Select(car => car.Node)),
            headUp);
    }

    private static SM_Car.GoingDirect DirectionOf(int lane) =>
        lane % 2 == 0 ? SM_Car.GoingDirect.RighToLeft : SM_Car.GoingDirect.LeftToRight;

    /// <summary>The sign of x that a lane's cars head for.</summary>
    private static float HeadingOf(int lane) => DirectionOf(lane) == SM_Car.GoingDirect.RighToLeft ? 1 : -1;

    private static SM_Car Car(SM_LineManager.Line[] lanes, int lane, int place)
    {
        // Staggers the taxis between lanes: places 1, 6 and 11 in lane 0, but 0, 5 and 10 in lane
        // 1.
        bool isTaxi = (place + lane) % 5 == 1;
        var figure = new TrafficFigure(isTaxi ? CarLooks.Of(CarType.TaxiPride) : MinigameTraffic.Look(place * LaneCount + lane));
        var hop = new Clip(ChangeSeconds).Keys(figure.Body, Channel.Y, (0, 0), (0.45f, 0.5f), (0.9f, 0));
        var rock = new Clip(0.35f).Keys(figure.Body, Channel.Roll, (0, 0), (0.2f, 6), (0.5f, -5), (0.75f, 2), (1, 0));
        var animator = new Animator().State("driving").State("hopping", hop.AtStart(() => Sounds.LaneChange.Play()))
            .State("refusing", rock.AtStart(() => Sounds.BumpNotice.Play()));
        // Place 0 leads and the rest queue behind it, against the heading. Lane 0 starts at x 18,
        // 0, -18 and so on back to -540; lane 1 runs the other way, from -20.5, -2.5, 15.5. The
        // 2.5 for each lane keeps neighbours from driving level.
        float x = HeadingOf(lane) * (CarSpacing * (1 - place) + lane * 2.5f);
        return figure.Node.With(animator).At(x, 0, lanes[lane].Transform.Position.Z).Turned(yaw: 90 * HeadingOf(lane)).Add(new SM_Car
        {
            CurrentDirect = DirectionOf(lane),
            CurrentLine = lane,
            Length = figure.Look.Shape.Size.Z,
            Speed = CarSpeed,
            TimeChangeLine = ChangeSeconds,
            RightDirectionEuler = new Vector3(0, 90, 0),
            LeftDirectionEuler = new Vector3(0, 270, 0),
            Swerved = () => animator.Play("hopping"),
            Blocked = () => animator.Play("refusing"),
        });
    }

    /// <summary>Built along z like any street, with its houses on the right, and then turned.</summary>
    private static Scenery BuildAvenue()
    {
        const float HouseWidth = 8.4f;
        var set = new SceneryBuilder(Theme, seed: 21);
        Roadway.Asphalt(set, 0, RoadLength);
        Roadway.LaneMarks(set, 0, RoadLength);
        Roadway.Verge(set, StreetSide.Left, 0, RoadLength);
        Roadway.Verge(set, StreetSide.Right, 0, RoadLength);
        set.Solid.Ground(-3 * FacadeOffset, -FacadeOffset, 0, RoadLength, PavementHeight, Palette.Pistachio.Darker(0.12f));

        var row = new StreetRow(set, StreetSide.Right, firstShop: 0);
        // Ten lots of 8.4 fill the 84 metres exactly; the 1 taken off stops a rounding error from
        // adding an eleventh. Houses are given only a width and the rest a z, so both must use
        // HouseWidth.
        for (int lot = 0; lot * HouseWidth < RoadLength - 1; lot++)
        {
            float z = lot * HouseWidth;
            row.House(HouseWidth, floors: 2).Furniture(z, lot % 2 == 0 ? StreetFurniture.Planter : StreetFurniture.CharityBox);
            Trees.Bush(set, new Vector3(-PavementOffset - 1.4f, PavementHeight, z), radius: set.Between(0.6f, 0.9f));
            for (int lane = 0; lane < LaneCount && lot % 2 == 0; lane++)
                AddArrow(set, lane, z + HouseWidth / 2);
        }

        return set.Build();
    }

    private static void AddArrow(SceneryBuilder set, int lane, float z)
    {
        // The arrow is drawn pointing along positive z. The finished avenue is turned by -90,
        // which makes that negative x, so lanes heading for positive x need the half turn.
        using var placed = set.Place(LaneX(lane) - CentreX, Roadway.PaintY, z, yaw: HeadingOf(lane) > 0 ? 180 : 0);
        set.Solid.Ground(-0.12f, 0.12f, -1.2f, 0.3f, 0, Roadway.Paint)
            .Triangle(new(-0.5f, 0, 0.3f), new(0, 0, 1.3f), new(0.5f, 0, 0.3f), Roadway.Paint);
    }
}
