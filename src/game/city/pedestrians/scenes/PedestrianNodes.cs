/*
 * Builds the node trees of the street's pedestrians and beggars, and the pools that hold them. A
 * builder first makes the figure, its animator and its boxes, then adds the component that
 * receives them through its properties. A pedestrian's clothes and shrieks travel in a
 * PasserModel, while a beggar's coin is shared between the Beggar component and the figure's
 * animator.
 */
namespace Kavrin.Game.City;

/// <summary>The people in the road who want no ride.</summary>
public static class PedestrianNodes
{
    /// <summary>Far enough for a pedestrian to clear the lane of a taxi at top speed.</summary>
    private const float FrightMetres = 13;

    private const float BeggarX = 1.5f;
    private const int BeggarCount = 3;

    private static readonly Mesh AlmsRing = BuildAlmsRing();

    /// <summary>
    /// Count is the number of passenger types, so each walks once when all are open. With fewer
    /// open they repeat: 3 kinds in a pool of 8 come 3, 3 and 2 times.
    /// </summary>
    public static PasserPool PasserPool() => new Node("pedestrians").Add(new PasserPool
    {
        Count = Enum.GetValues<PassengerType>().Length,
        EOP = [.. Enum.GetValues<PassengerType>().Select(NickNameSettings.Instance.AdmissionOf)],
        PasserPrefab = Passer,
    });

    public static Pool BeggarPool() => Pool.Of("beggars", BeggarCount, Beggar);

    private static Passer Passer(PassengerType type)
    {
        var model = GetPasserModel(type);
        var facing = new Node("facing", model.Node, new KerbStep());
        // The box is 14 m long and centred at z -6, so it reaches from -13 to 1. It hangs beside
        // "facing", not under it, so the kerb's lift does not move it.
        var fright = new Node("fright", new Box(2.4f, 2, FrightMetres + 1) { Center = new Vector3(0, 1, (1 - FrightMetres) / 2) });
        var walker = new Node("walker", facing, fright);
        return new Node("pedestrian", walker).Add(new Passer
        {
            Type = ObstacleType.Passer,
            Field = ObstacleField.NonStopple,
            MyType = type,
            MyModel = model,
            MyAnimator = model.MyAnimator,
            ModelTransfrom = walker,
            ObjectTransform = facing,
            MyChecker = fright.Add(new PasserTriggerManage { MyCollier = fright.Get<Box>() }),
            WalkTime = 1.8f,
        });
    }

    private static Beggar Beggar()
    {
        var figure = Figure.Create(Cast.Beggar);
        var coin = Alms();
        // The coin's active flag is what tells the figure to change from begging to thanking; no
        // transition leads back.
        figure.Node.With(new Animator()
            .State("beg", figure.Beg())
            .State("thank", figure.Dance())
            .Go("beg", "thank", _ => coin.Node.Active, FigureClips.BlendSeconds));

        var node = new Node(
            "beggar",
            figure.Node.Scaled(PassengerNodes.FigureScale).Turned(yaw: 215).At(BeggarX, 0),
            new Node("ring", new MeshView(AlmsRing, RoadGlow.Material())),
            coin.Node);
        // The box spans x -1 to 1 and z -5 to 1, over the ring's lane, while the figure stands
        // outside it at x 1.5.
        return node.Add(new Beggar
        {
            Type = ObstacleType.Beggar,
            Field = ObstacleField.NonStopple,
            MyCollider = node.Add(new Box(2, 2, 6) { Center = new Vector3(0, 1, -2) }),
            MyCoin = coin,
            Voices = [VoiceLines.Part(Cast.Beggar.Voice, Intonation.Happy, 6)],
        });
    }

    private static PasserModel GetPasserModel(PassengerType type)
    {
        const float Blend = FigureClips.BlendSeconds;

        var figure = Figure.Create(Cast.Passenger(type));
        var flee = figure.Run().Swing(figure.LeftArm, Channel.Roll, 15, -125).Swing(figure.RightArm, Channel.Roll, 15, 125);
        // Run can break in from any state, at half the usual blend. No transition leads from it
        // straight to walk: its end goes to idle, and only while Walk is off.
        var animator = new Animator().Bool("Walk").Trigger("Run")
            .State("idle", figure.Idle()).State("walk", figure.Walk()).State("run", flee)
            .GoOnTrigger(Animator.Any, "run", "Run", Blend / 2)
            .GoIf("idle", "walk", "Walk", Blend)
            .GoUnless("walk", "idle", "Walk", Blend)
            .GoAtEnd("run", "idle", a => !a.GetBool("Walk"), Blend);

        // Turned a little from the way they walk, to show the driver a face.
        return figure.Node.Scaled(PassengerNodes.FigureScale).Turned(yaw: 112).With(animator).Add(new PasserModel
        {
            Figure = figure,
            Looks = Cast.PassengerLooks(type),
            Voices = VoiceLines.Shrieks(type),
            MyAnimator = animator,
        });
    }

    /// <summary>A coin that is tossed from the lane and comes to rest above the beggar's hand.</summary>
    private static CoinBeggar Alms()
    {
        var coin = Pickups.Coin().Scaled(0.6f).Hidden();
        // The move by itself would end at height 0. The Y keys that follow it make the arc, from
        // 1.4 over 3.2 to 2.4, so they belong after the move.
        var toss = new Clip(0.5f)
            .Move(coin, new Vector3(0, 1.4f, -2), new Vector3(BeggarX - 0.3f, 0, -0.3f), Ease.Out)
            .Keys(coin, Channel.Y, (0, 1.4f), (0.5f, 3.2f), (1, 2.4f))
            .Tween(coin, Channel.Yaw, 0, 720, Ease.Out);
        coin.With(Animators.Playing(toss, unscaled: false), new SoundSource(Sounds.Coin) { PlayOnEnable = true, Pitch = 0.7f });
        return coin.Add(new CoinBeggar());
    }

    /// <summary>Shows which of the two lanes beside the beggar is the one that gives.</summary>
    private static Mesh BuildAlmsRing() => new MeshBuilder()
        .Disc(new(0, RoadGlow.Height, 0), new(1.25f, 2), Palette.Turquoise.WithAlpha(0.1f), Palette.Turquoise.WithAlpha(0.75f), 16)
        .Build();

    /// <summary>Lifts a pedestrian who runs off the road onto the pavement.</summary>
    private sealed class KerbStep : Component
    {
        private const float StepMetres = 0.3f;

        protected override void OnLateUpdate()
        {
            // Negative on the road and 0 at the kerb, on either side of the street. At -0.3 the
            // lift is 0, at -0.15 half the pavement's height, and at 0 all of it.
            float beyondKerb = MathF.Abs(Node.Position.X - StreetLayout.CentreX) - StreetLayout.KerbOffset;
            Node.At(0, StreetLayout.PavementHeight * Maths.InverseLerp(-StepMetres, 0, beyondKerb));
        }
    }
}
