using static Kavrin.Game.Look.StreetLayout;

namespace Kavrin.Game.Look;

/// <summary>The development gallery's pages of the street.</summary>
public static class StreetGallery
{
    private const int ChunksInView = 5;

    /// <summary>Plain road from <paramref name="firstChunk"/> on, as the chase camera sees it.</summary>
    public static Node Avenue(StreetTheme theme, int firstChunk) =>
        Dressed(theme, Chase(z: 22), i => StreetChunks.Plain(theme, firstChunk + i)).With(Passengers());

    public static Node Crossroad(StreetTheme theme) =>
        Dressed(theme, Chase(z: 31), i => i == 1 ? StreetChunks.Crossroad(theme, 0) : StreetChunks.Plain(theme, i))
            .With(TrafficLights.Create().At(0, 0, ChunkLength));

    public static Node Alley(StreetTheme theme) =>
        Dressed(theme, Chase(z: 30), i => i == 1 ? StreetChunks.Alley(theme, 0) : StreetChunks.Plain(theme, i + 3));

    /// <summary>Everything that stands in a lane or can be picked up.</summary>
    public static Node Props()
    {
        var theme = StreetTheme.Centre;
        var page = Dressed(theme, Chase(z: 7), i => StreetChunks.Plain(theme, i + 6));
        (Scenery Prop, int Lane, float Z)[] props =
        [
            (RoadProps.Cone, 1, 14), (RoadProps.Pit, 2, 13), (RoadProps.Bin, 3, 13), (RoadProps.Barricade, 0, 13),
            (RoadProps.ConcreteBlock, 0, 21), (RoadProps.RunUp, 2, 16), (RoadProps.Ramp, 2, 26), (RoadProps.Pit, 1, 50),
            (RoadProps.Bump, 0, 35), (RoadProps.BumpGap, 1, 35), (RoadProps.Bump, 2, 35), (RoadProps.Bump, 3, 35),
        ];
        page.With(props.Select(item => item.Prop.ToNode("prop").At(LaneX(item.Lane), 0, item.Z)));
        page.With(Enum.GetValues<RoadSign>().Select((sign, i) => RoadProps.Sign(sign).ToNode("sign").At(RightKerbX, 0, 14 + i * 6)));
        page.With(Enumerable.Range(0, 5).Select(i => Pickups.Coin().At(LaneX(1), 0.9f, 18 + i * 3).Turned(yaw: i * 15)));
        page.With(Enumerable.Range(0, Pickups.ParcelCount).Select(i => Pickups.Parcel(i).At(-3 + i * 1.3f, 0, 8).Turned(yaw: 20)));
        page.With(Enumerable.Range(0, Pickups.EggCount).Select(i => Pickups.Egg(i).At(2.4f + i * 1.2f, 0, 8)));
        return page.With(Enumerable.Range(0, Pickups.CoinStackCount).Select(i => Pickups.CoinStack(i).At(6 + i * 1.1f, 0, 8 + i * 0.7f)));
    }

    private static Node Chase(float z) => new Node("camera", new Camera { FieldOfView = 55 }).At(CentreX - 0.6f, 4, z - 7).Turned(pitch: 10);

    private static Node Dressed(StreetTheme theme, Node camera, Func<int, Scenery> chunkAt)
    {
        camera.Get<Camera>().ClearColor = theme.Haze;
        var chunks = Enumerable.Range(0, ChunksInView).Select(i => chunkAt(i).ToNode("chunk").At(0, 0, i * ChunkLength));
        return new Node("street", camera, StreetSky.Create(theme)).With(chunks);
    }

    private static IEnumerable<Node> Passengers() => Enum.GetValues<PassengerType>().Take(5).Select((type, i) =>
    {
        var figure = Figure.Create(Cast.Passenger(type));
        var side = i % 2 == 0 ? StreetSide.Right : StreetSide.Left;
        return figure.Node.With(Animators.Playing(figure.Hail())).At(X(side, KerbOffset - 0.5f), 0, 29 + i * 10).Turned(yaw: 180);
    });
}
