/*
 * Sets up pages that show the street from fixed spots: an avenue, a crossroad, an alley and the
 * props. Each page goes through Dressed, which lays a row of chunks under a sky and takes its
 * camera from Chase. The page then adds its own cars, people or props to the node that comes back.
 */
using static Kavrin.Game.Look.StreetLayout;

namespace Kavrin.Game.Look;

/// <summary>The development gallery's pages of the street.</summary>
public static class StreetGallery
{
    private const int ChunksInView = 5;

    /// <summary>Plain road from <paramref name="firstChunk"/> on, as the chase camera sees it.</summary>
    public static Node Avenue(StreetTheme theme, int firstChunk) =>
        Dressed(theme, Chase(z: 22), i => StreetChunks.Plain(theme, firstChunk + i)).With(Passengers()).With(Traffic());

    public static Node Crossroad(StreetTheme theme) =>
        Dressed(theme, Chase(z: 31), i => i == 1 ? StreetChunks.Crossroad(theme, 0) : StreetChunks.Plain(theme, i))
            .With(TrafficLights.Create().At(0, 0, ChunkLength), Taxi(z: 32))
            .With(Car(CarType.PersonalSamand).At(LaneX(0), 0, ChunkLength + CrossNearLaneZ).Turned(yaw: 90))
            .With(Car(CarType.PersonalPride).At(RightKerbX + 3, 0, ChunkLength + CrossFarLaneZ).Turned(yaw: -90));

    /// <summary>
    /// The same 0 goes to Alley, AlleyCarPosition and AlleyCarYaw, so that the car fits this alley.
    /// Its position counts from the chunk's start, hence the added ChunkLength.
    /// </summary>
    public static Node Alley(StreetTheme theme) =>
        Dressed(theme, Chase(z: 36), i => i == 1 ? StreetChunks.Alley(theme, 0) : StreetChunks.Plain(theme, i + 1))
            .With(Taxi(z: 36), Car(CarType.PersonalL90)
                .At(StreetChunks.AlleyCarPosition(0) + Vector3.UnitZ * ChunkLength).Turned(yaw: StreetChunks.AlleyCarYaw(0)));

    /// <summary>Everything that stands in a lane or can be picked up.</summary>
    public static Node Props()
    {
        var theme = StreetTheme.Centre;
        // The camera stands at z = 6.5 - 7 = -0.5, so the pickups laid out from z = 8 come first,
        // with the lanes' props and the signs behind them.
        var page = Dressed(theme, Chase(z: 6.5f), i => StreetChunks.Plain(theme, i + 6));
        (Scenery Prop, int Lane, float Z)[] props =
        [
            (RoadProps.Cone, 1, 14), (RoadProps.Pit, 2, 13), (RoadProps.Bin, 3, 13), (RoadProps.Barricade, 0, 13),
            (RoadProps.ConcreteBlock, 0, 21), (RoadProps.RunUp, 2, 16), (RoadProps.Ramp, 2, 26), (RoadProps.Pit, 1, 50),
            (RoadProps.Bump, 0, 35), (RoadProps.BumpGap, 1, 35), (RoadProps.Bump, 2, 35), (RoadProps.Bump, 3, 35),
        ];
        page.With(props.Select(item => item.Prop.ToNode("prop").At(LaneX(item.Lane), 0, item.Z)));
        page.With(
            Enum.GetValues<RoadSign>().Select((sign, i) => RoadProps.Sign(sign).ToNode("sign").At(RightKerbX, 0, 14 + i * 6)));
        page.With(Enumerable.Range(0, 5).Select(i => Pickups.Coin().At(LaneX(1), 0.9f, 18 + i * 3).Turned(yaw: i * 15)));
        page.With(Enumerable.Range(0, Pickups.ParcelCount).Select(i => Pickups.Parcel(i).At(-3 + i * 1.3f, 0, 8).Turned(yaw: 20)));
        page.With(Enumerable.Range(0, Pickups.EggCount).Select(i => Pickups.Egg(i).At(2.4f + i * 1.2f, 0, 8)));
        return page.With(
            Enumerable.Range(0, Pickups.CoinStackCount).Select(i => Pickups.CoinStack(i).At(6 + i * 1.1f, 0, 8 + i * 0.7f)));
    }

    /// <summary>
    /// The z is that of the spot being followed: the camera sits 7 behind it and 4 up, over lane 1,
    /// where Taxi also puts its car.
    /// </summary>
    private static Node Chase(float z) =>
        new Node("camera", new Camera { FieldOfView = 55 }).At(LaneX(1), 4, z - 7).Turned(pitch: 13);

    private static Node Dressed(StreetTheme theme, Node camera, Func<int, Scenery> chunkAt)
    {
        camera.Get<Camera>().ClearColor = theme.Haze;
        // Five chunks of 30 make 150 of road. The farthest camera, the alley's at z = 29, has
        // complete haze from 29 + 93 = 122, so the road's end stays hidden.
        var chunks = Enumerable.Range(0, ChunksInView).Select(i => chunkAt(i).ToNode("chunk").At(0, 0, i * ChunkLength));
        return new Node("street", camera, StreetSky.Create(theme)).With(chunks);
    }

    private static Node Taxi(float z) => new CarFigure(CarLooks.Of(CarType.TaxiPride)).Node.At(LaneX(1), 0, z);

    private static Node Car(CarType type) => new TrafficFigure(CarLooks.Of(type)).Node;

    private static IEnumerable<Node> Traffic()
    {
        CarType[] types =
            [CarType.Nissan, CarType.PersonalPeugeot206, CarType.PersonalSamand, CarType.PersonalPride, CarType.PersonalL90];
        // Stepping the lane by 3 modulo 4 gives 2, 1, 0, 3 and round again, so cars that share a
        // lane are 4 * 7 = 28 apart.
        return Enumerable.Range(0, 11)
            .Select(i => Car(types[i % types.Length]).At(LaneX((i * 3 + 2) % LaneCount), 0, 31 + i * 7))
            .Append(Taxi(z: 22.5f));
    }

    /// <summary>
    /// Sides alternate, starting on the right. Each figure stands half a metre inside the kerb, on
    /// the road, and the yaw of 180 turns it back towards the camera.
    /// </summary>
    private static IEnumerable<Node> Passengers() => Enum.GetValues<PassengerType>().Take(5).Select((type, i) =>
    {
        var figure = Figure.Create(Cast.Passenger(type));
        var side = i % 2 == 0 ? StreetSide.Right : StreetSide.Left;
        return figure.Node.With(Animators.Playing(figure.Hail())).At(X(side, KerbOffset - 0.5f), 0, 29 + i * 10).Turned(yaw: 180);
    });
}
