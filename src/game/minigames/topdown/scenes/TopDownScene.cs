namespace Kavrin.Game.Minigames;

/// <summary>Builds the top-down game. The middle of the road is at x = 0.</summary>
public static class TopDownScene
{
    private const float ScorePerSecond = 10;
    private const float CoinsPerPoint = 0.5f;
    private const float StartZ = 30;
    private const float StartSpeed = 9;
    private const float MoveRatio = 4.5f;
    private const float TrafficGap = 15;

    /// <summary>From the bottom of the picture to its top, in degrees, on the design's screen.</summary>
    private const float FieldOfView = 52;

    /// <summary>Down from the horizon, in degrees, on the design's screen; on a narrower one it looks further down.</summary>
    private const float CameraPitch = 55;

    /// <summary>Far enough to read the hint before the first car is reached.</summary>
    private const float FirstCarZ = StartZ + 45;

    private static readonly Curve ExtraSpeed = new((0, 0), (20, 2.5f), (60, 5.5f), (150, 9));

    private static TopDownGamePlay Game => TopDownGamePlay.Instance;

    public static Node Build()
    {
        var rig = CameraRig(out var camera, out var strip);
        var controller = new TopDownCarController
        {
            Strip = strip,
            LeftButton = Arrow("left", Key.Left, Anchor.BottomLeft, 1).As(out var left).Get<Button>(),
            RightButton = Arrow("right", Key.Right, Anchor.BottomRight, -1).As(out var right).Get<Button>(),
        };
        // The taxi runs on while the hint is read, so the hint says so first.
        const string HintText = "تاکسی راه افتاده! سمت راست یا چپ صفحه رو نگه دار تا همون طرف بره و از لای ماشین‌ها رد شو.";
        var hint = MinigameFrame.Hint("finger", Fa(HintText)).Anchored(Anchor.Bottom, y: Kit.Gap);
        var end = MinigameFrame.ScoredEnd(Fa("تصادف کردی!"), "road", () => Game.Refresh(), () => Game.GoMenu());
        var board = MinigameFrame.Board("clock", Fa("ثانیه"), out var seconds);

        var taxi = TopDownCars.Taxi(out var lean);
        var car = taxi.At(0, 0, StartZ).Add(new TopDownCarMove
        {
            MyController = controller,
            CameraTransform = rig,
            Col = taxi.Get<Box>(),
            carAnimator = lean,
            Motor = taxi.Get<SoundSource>(),
            Speed = StartSpeed,
            speedCurve = ExtraSpeed,
            MoveRatio = MoveRatio,
        });
        var traffic = TopDownCars.Traffic(FirstCarZ, TrafficGap);
        var game = new TopDownGamePlay
        {
            MyCameras = [camera],
            Car = car,
            Tutorial = hint.Hidden().Add(new TopDownTutorial { Strip = controller }),
            ScoreBoardObj = board,
            ScoreBoard = seconds,
            GameOverPage = end.Page.With(TopDownCars.Wreck(taxi)),
            Sb2 = end.Score,
            Cb = end.Coins,
            HighScoreText = end.Record,
            HighscoreUIObject = end.NewRecord,
            crashSound = Sounds.Crash,
            Ration = ScorePerSecond,
            everySecondCoinReward = CoinsPerPoint,
            MyChunks = TopDownRoad.Chunks(),
            MyObstacles = TopDownRoad.RollingBins(),
            staticObstacles = TopDownRoad.Roadworks(),
            Cars = traffic,
            Last = traffic[^1].Node,
            FirstMake = TrafficGap,
        };
        var road = new Node("road", TopDownRoad.Theme.CreateLighting())
            .With(game.MyChunks.Select(chunk => chunk.Transform))
            .With(game.MyObstacles.Select(obstacle => obstacle.Node))
            .With(game.staticObstacles)
            .With(traffic.Select(other => other.Node));
        return new Node(
            "weaving-game",
            new MinigamesData(MinigameType.LayiBazi),
            game,
            new BinRound { Spacing = TopDownRoad.BinSpacing },
            controller,
            new InputManager(),
            MinigameTraffic.Ambience(),
            road,
            taxi,
            rig,
            MinigameFrame.HeadUp(() => Game.GoMenu(), board, hint, left, right),
            end.Page);
    }

    /// <summary>The camera sees about 22 m ahead of the taxi, so that nothing is seen to be put there.</summary>
    private static Node CameraRig(out Camera camera, out UiObject strip)
    {
        camera = new Camera { IsMain = true, FieldOfView = FieldOfView, KeepsWidth = true, ClearColor = TopDownRoad.Theme.Haze };
        var keeper = new EdgeKeeper { Camera = camera, EdgeDegrees = CameraPitch - FieldOfView / 2 };
        strip = new UiObject();
        var alongRoad = new Node(
            "along-road",
            new Node("camera", camera, keeper).At(0, 16, -7).Turned(pitch: CameraPitch),
            new Node("strip", new Box(120, 0.1f, 60), strip).At(0, 8).OnLayer(InputManager.TouchLayer));
        return new Node("camera-rig", alongRoad.Turned(yaw: -90)).At(0, 0, StartZ).Turned(yaw: 90);
    }

    /// <summary>A key already held when the run begins steers as soon as the arrow is there.</summary>
    private static Node Arrow(string side, Key key, Vector2 corner, float inwards)
    {
        var arrow = Kit.IconButton(side, $"arrow-{side}", null, Tone.Main, key).Sized(120).Silent()
            .Anchored(corner, inwards * 2 * Kit.Margin, 1.5f * Kit.Margin);
        arrow.Get<Button>().TakesHeldKeys = true;
        return arrow;
    }
}
