/*
 * Puts together the street scene: a home chunk of still scenery with the garage in it, more chunks
 * after it, and a "frontage" node for what moves or is clicked, set on the garage's threshold.
 * ModelBuilding may run beforehand to build the same models in pieces; Build then turns them into
 * nodes and hands out the camera, the floor and the driver. PassingCars, Walkers, ChunksAhead and
 * HomeChunk serve both, so what is prepared matches what is shown.
 */
using static Kavrin.Game.Look.StreetLayout;

namespace Kavrin.Game.Foundation;

/// <summary>
/// The street behind the menu. All that moves is placed from the middle of the garage's threshold, as seen by someone who faces
/// it: x to the right, z into the garage, and the road at negative z.
/// </summary>
public static class MenuStreet
{
    /// <summary>
    /// Must stay half of ChunkLength. BuildHomeChunk puts the garage's lot between two equal
    /// neighbours, so its middle falls there, while the gap in the verge and the frontage node go
    /// by this number.
    /// </summary>
    private const float GarageZ = 15;
    private const float TrafficLaneZ = -9;
    private const float PavementZ = -1.4f;

    /// <summary>The chunks that follow the garage's own: first the one with the dome.</summary>
    private static readonly int[] ChunksAhead = [2, 0, 5];

    private static readonly CarType[] PassingCars =
        [CarType.PersonalPride, CarType.Nissan, CarType.TaxiSamand, CarType.PersonalPeugeot206, CarType.TaxiVan];

    /// <summary>Who strolls along the pavement, between which two points, and how long they take there and back.</summary>
    private static readonly (PassengerType Type, float From, float To, float Seconds)[] Walkers =
        [(PassengerType.Pirzan_f, -26, -8, 44), (PassengerType.PesarBache_m, -9, -30, 30)];

    /// <summary>
    /// Lazy lets one thread build while others wait for the same result, so Build may ask for the
    /// chunk before the building ahead is done. An exception thrown while building is kept too, and
    /// thrown again at each later read.
    /// </summary>
    private static readonly Lazy<Scenery> HomeChunk = new(BuildHomeChunk);

    private static StreetTheme Theme => StreetTheme.Centre;

    /// <summary>
    /// The building of the street's models, the player's car among them, which reads nothing that the main thread may change
    /// meanwhile, in pieces of a model or a chunk each, which may be built side by side.
    /// </summary>
    internal static IEnumerable<Action> ModelBuilding()
    {
        // The player's car and driver are read here, at the call, and not inside the actions, so
        // call this on the main thread. The actions then work from the locals alone; a read of
        // PlayerInformation moved into one of them would run on a worker.
        var player = PlayerInformation.Instance;
        var parked = player.PlayerCar[player.LastCarSelected];
        var (parkedLook, parkedHealth) = (CarLooks.Of(parked.MyType), parked.CarHealthState);
        var driver = DataBase.Instance.CurrentDriver.Character;
        var people = Walkers.Select(walker => Cast.Passenger(walker.Type)).Append(driver).ToArray();
        return
        [
            () => CarFigure.BuildMeshes(parkedLook, parkedHealth),
            GarageFloor.BuildMeshes,
            .. PassingCars.Select(type => (Action)(() => TrafficFigure.BuildMeshes(CarLooks.Of(type)))),
            .. people.Select(who => (Action)(() => Figure.BuildMeshes(who))),
            () => _ = HomeChunk.Value,
            .. ChunksAhead.Select(variant => (Action)(() => StreetChunks.Plain(Theme, variant))),
        ];
    }

    public static Node Build(out Animator camera, out MenuChangeCarSystem floor, out Animator driver)
    {
        // The order of these arguments matters: they are evaluated from left to right, and the
        // floor, the pigeons and the parked car must have filled their variables before
        // MenuCamera.Build takes them.
        var frontage = new Node(
            "frontage",
            MenuGarage.Sign(),
            MenuGarage.ToolBoard(),
            GarageFloor.Build(out floor).Holding(out Animator garageFloor),
            Pigeons.Build().At(0, 0, -6.3f).Holding(out Animator pigeons),
            new Node("parked", new ParkedCar()).At(4.4f, 0, -6).Turned(yaw: 94).As(out var parked),
            MenuCamera.Build(pigeons, garageFloor, parked).Holding(out camera),
            Driver().Holding(out driver),
            Traffic(seconds: 11)).With(Walkers.Select(Walker));
        // Starts where the home chunk ends, with the variants in the order of ChunksAhead.
        var chunks = StreetChunks.Stretch(Theme, ChunksAhead, startZ: ChunkLength);
        return new Node(
            "street",
            HomeChunk.Value.ToNode("home"),
            frontage.At(X(StreetSide.Right, FacadeOffset), 0, GarageZ).Turned(yaw: 90),
            StreetSky.Create(Theme)).With(chunks);
    }

    private static Scenery BuildHomeChunk()
    {
        // What the garage leaves of the chunk is halved, so the three lots on the right fill its
        // length exactly.
        const float NeighbourWidth = (ChunkLength - MenuGarage.Width) / 2;
        var home = new Building(BuildingStyle.RedBrick, NeighbourWidth, Floors: 3);
        var set = new SceneryBuilder(Theme, seed: 4);
        using (set.Place(CentreX, 0, 0))
        {
            // Road and right-hand verge begin one chunk early, since there is no chunk before this
            // one and the ground would otherwise end at 0.
            Roadway.Asphalt(set, -ChunkLength, ChunkLength);
            Roadway.LaneMarks(set, 0, ChunkLength);
            Roadway.Verge(set, StreetSide.Left, 0, ChunkLength);
            // The verge stops at the garage's two edges, because MenuGarage lays its own forecourt
            // between them.
            Roadway.Verge(set, StreetSide.Right, -ChunkLength, GarageZ - MenuGarage.Width / 2);
            Roadway.Verge(set, StreetSide.Right, GarageZ + MenuGarage.Width / 2, ChunkLength);
            new StreetRow(set, StreetSide.Left, firstShop: 8).House(10).House(10).House(10).Tree(24);
            new StreetRow(set, StreetSide.Right, firstShop: 0)
                .Lot(NeighbourWidth, home.Height, () => Buildings.Add(set, home))
                .Lot(MenuGarage.Width, MenuGarage.Height, () => MenuGarage.Add(set))
                .House(NeighbourWidth, floors: 3)
                .Lamp(23, withFlag: true).Tree(29).Furniture(25, StreetFurniture.CharityBox).Furniture(7, StreetFurniture.Planter);
            // One more house just before the chunk, so that the row does not break off beside the
            // first neighbour.
            using (set.Place(0, 0, -NeighbourWidth))
                new StreetRow(set, StreetSide.Right, firstShop: 4).House(NeighbourWidth);
        }

        return set.Build();
    }

    private static Node Driver()
    {
        var figure = DataBase.Instance.CurrentDriver.DriverPrefab();
        var animator = new Animator().Trigger(MenuFirstPageScript.ClickTriggers).State("idle", figure.Idle());
        Clip[] flourishes = [figure.Hail(), figure.Dance(), figure.Startled()];
        // Each trigger's name also names its state. Zip pairs them by position and stops at the
        // shorter list, so a trigger added without a clip would get no state.
        foreach (var (trigger, clip) in MenuFirstPageScript.ClickTriggers.Zip(flourishes))
        {
            animator.State(trigger, clip)
                .GoOnTrigger(Animator.Any, trigger, trigger, FigureClips.BlendSeconds)
                .GoAtEnd(trigger, "idle", blendSeconds: FigureClips.BlendSeconds);
        }

        return figure.Node.With(animator).At(7.7f, 0, -5.7f).Turned(yaw: 160);
    }

    private static Node Traffic(float seconds)
    {
        const float Reach = 100;
        var cars = PassingCars.Select(type => new TrafficFigure(CarLooks.Of(type)).Node.Hidden()).ToArray();
        var mover = new Node("mover").With(cars).At(0, 0, TrafficLaneZ).Turned(yaw: -90);
        // Covers 122 units in the given time, about 11 a second for 11 seconds. Linear easing
        // keeps the speed even from end to end.
        var pass = new Clip(seconds, loop: true).Tween(mover, Channel.X, 22, -Reach, Ease.Linear);
        var traffic = new MenuPeapleCar { Cars = cars, MyAnimator = Animators.Playing(pass) };
        // Added after the clip is already in the animator, because the traffic object needs the
        // animator and this event needs the traffic object.
        pass.AtStart(traffic.Check);
        return new Node("traffic", traffic, traffic.MyAnimator, mover);
    }

    /// <summary>Strolls to and fro along the pavement.</summary>
    private static Node Walker((PassengerType Type, float From, float To, float Seconds) walk)
    {
        var (type, from, to, seconds) = walk;
        var figure = Figure.Create(Cast.Passenger(type));
        // Whoever sets out to the left walks 0.7 nearer the road, so that two walkers do not pass
        // through each other.
        var walker = figure.Node.With(Animators.Playing(figure.Walk())).At(from, PavementHeight, PavementZ - (to > from ? 0 : 0.7f));
        float heading = to > from ? 90 : 270;
        // Half the loop goes there and half comes back, with a quick turn in the last hundredth of
        // each. The yaw ends at heading + 360, not at heading, so both turns go the same way round
        // and the loop closes unseen: 90, 270, 450.
        var stroll = new Clip(seconds, loop: true)
            .Track(walker, Channel.X, new Curve((0, from), (0.5f, to), (1, from)).Evaluate)
            .Keys(walker, Channel.Yaw, (0.49f, heading), (0.5f, heading + 180), (0.99f, heading + 180), (1, heading + 360));
        return new Node("walker", Animators.Playing(stroll), walker);
    }
}
