namespace Kavrin.Game.City;

/// <summary>The street of a drive: its lanes, its chunks, the pools of road objects and the director.</summary>
public static class StreetScene
{
    /// <summary>The start of the first chunk, behind the taxi and its camera.</summary>
    private const float FirstChunkZ = -50;

    /// <summary>The work of the last <see cref="BuildAhead"/>.</summary>
    internal static readonly PerRun<Task> BuildingAhead = new(() => Task.CompletedTask);

    /// <summary>The last <see cref="BuildAhead"/> has ended, or none is under way.</summary>
    public static bool IsBuiltAhead => BuildingAhead.Value.IsCompleted;

    /// <summary>The look of the map that is being driven.</summary>
    public static StreetTheme Theme => StreetTheme.ForTexture(MainManager.Instance.CurrentMacth.CurrentMap.TextureName);

    /// <summary>The sky and the light. It goes after the camera, which it follows.</summary>
    public static Node Sky() => StreetSky.Create(Theme);

    /// <summary>
    /// Its node holds the <see cref="EnvironmentAdmin"/> and the <see cref="EnvironmentManager"/>. It goes before the drive
    /// controller, which must start later.
    /// </summary>
    public static Node Build()
    {
        var tuning = StreetTuning.Load();
        var lanes = Lanes();
        var chunks = ChunkNodes.Pools(Theme, tuning);
        var pools = new Node("road objects");

        T Shelved<T>(T pool) where T : PoolBase => pools.Add(pool.Node).Get<T>();

        EnvironmentAdmin.MakerDetails Making(StreetTuning.Spacing spacing, PoolBase pool) =>
            new(spacing, Shelved(pool).Node.Add(new Maker { Pool = pool, Lanes = lanes }));

        var director = new EnvironmentAdmin
        {
            MyLineManager = lanes,
            ChunkDetails = chunks,
            ActivesChunks = LayFirstChunks(chunks),
            TrafficSections = new() { Chance = tuning.RuleSectionChance, PlayerDuringDistance = tuning.RuleSectionDistance },
            FirstMakeCarsTransform = tuning.FirstCars,
            AmbulanceDistance = tuning.AmbulanceDistance,

            ObstaclesDetail = Making(tuning.Obstacles, ObstacleNodes.CreatePool()),
            BumpersDetail = Making(tuning.Bumps, RoadworkNodes.BumpPool()),
            PitDetail = Making(tuning.Pits, RoadworkNodes.PitPool()),
            JumpRoadDetail = Making(tuning.Ramps, RampNodes.CreatePool()),

            ObstacleCarsDetail = Making(tuning.Cars, TrafficCars.CreatePool()),
            AmbulanceDetail = Making(tuning.Ambulance, EmergencyCars.CreatePool()),
            PoliceDetail = Making(tuning.Police, StreetPoliceCars.CreatePool()),

            PassnegerDetail = Making(tuning.Passengers, PassengerNodes.CreatePool()),
            PasserDetail = Making(tuning.Pedestrians, PedestrianNodes.PasserPool()),
            BeggarDetail = Making(tuning.Beggars, PedestrianNodes.BeggarPool()),
            CoinDetail = Making(tuning.Coins, CoinNodes.CoinPool()),
            CoinPackPool = Shelved(CoinNodes.PackPool()),

            EasterEgg = Making(tuning.Eggs, EggNodes.CreatePool()),
        };
        var ambience = new SoundSource(Sounds.StreetAmbience) { PlayOnEnable = true, Volume = 0.5f };
        return new Node("street", director, new EnvironmentManager { MyLineManager = lanes }, ambience)
            .With(lanes.Node, chunks.Node, pools);
    }

    /// <summary>
    /// Builds <see cref="Ahead"/> what the next drive's street is made of, so that its load only puts it together: the meshes
    /// of its cars and people, the chunks of its map, and the passengers' portraits. A taxi drive goes to the map that was
    /// chosen last; a police drive to the patrol's map, with the suspects and every police car that the player may choose.
    /// </summary>
    public static void BuildAhead(bool isPolice) =>
        BuildingAhead.Value = Task.WhenAll(
            ModelBuilding(isPolice).Select(Ahead.Run).Append(PassengerNodes.ReadFacesAhead()));

    /// <summary>
    /// The building of the models, which reads nothing that the main thread may change meanwhile, in pieces of a model or a
    /// map's chunks each, so that a picture that the player is looking at waits for one piece at most.
    /// </summary>
    internal static IEnumerable<Action> ModelBuilding(bool isPolice)
    {
        var theme = isPolice ? StreetTheme.ForTexture(Menu_PoliceVersion_SelectCarPage.PatrolMap.TextureName) : Theme;
        var cars = TrafficCars.Looks.Concat(CrossRoadNodes.Looks).Concat(StreetPoliceCars.Looks).Concat(EmergencyCars.Looks)
            .Concat(ChunkNodes.AlleyLooks).ToArray();
        var people = Enum.GetValues<PassengerType>().SelectMany(Cast.PassengerLooks).Append(Cast.Beggar)
            .Append(Cast.NowruzPerformer).ToArray();
        var patrols = PoliceDataBase.Instance.Cars.Where(car => car.IsUnlocked).Select(car => CarLooks.Of(car.Type));
        CarLook[] detailedCars = isPolice ? [.. SuspectNodes.Looks, .. patrols] : [];
        return
        [
            .. cars.Select(look => (Action)(() => TrafficFigure.BuildMeshes(look))),
            .. detailedCars.Select(look => (Action)(() => CarFigure.BuildMeshes(look))),
            .. people.Select(who => (Action)(() => Figure.BuildMeshes(who))),
            () => StreetChunks.BuildAll(theme),
        ];
    }

    public static LineManager Lanes()
    {
        var node = new Node("lanes");
        Line Marker(int lane) => node.Add(new Node($"Line {lane}").At(StreetLayout.LaneX(lane), 0)).Add(new Line());

        return node.Add(new LineManager { MyLine = [.. Enumerable.Range(0, StreetLayout.LaneCount).Select(Marker)] });
    }

    private static List<Chunk> LayFirstChunks(ChunkMaker chunks)
    {
        List<Chunk> ring = [];
        while (ring.Count < EnvironmentAdmin.RingSize && chunks.GetFreeChunk(ChunkType.Noraml) is { } chunk)
        {
            chunk.Activate(new Vector3(0, 0, FirstChunkZ + ring.Count * StreetLayout.ChunkLength));
            chunks.LastChunk = chunk;
            ring.Add(chunk);
        }

        return ring;
    }
}
