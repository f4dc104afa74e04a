/*
 * Assembles the whole parking game as one tree of nodes and wires its two controlling components
 * to it. Build makes the street, the cars and the panels first, because ParkMiniGame and
 * MiniGamePark are then handed references to those same nodes. A press travels from a button
 * through MiniGamePark.Instance to the game, and ParkingShow reads the resulting state back from
 * ParkMiniGame to drive the camera and effects. The helpers below Build each make one piece; the
 * park button, caption and cover start hidden.
 */
namespace Kavrin.Game.Minigames;

/// <summary>Builds the parking game. As built the taxi drives on the left, from z = 0, and parks at the left kerb.</summary>
public static class ParkingScene
{
    private const float ScorePerPark = 10;
    private const float CoinsPerPoint = 5;
    private const float ParkButtonWakeSeconds = 0.5f;
    private const float CaptionSeconds = 1.3f;

    // The z of the two cars about the gap. At their closest they leave the taxi about 1.5 m to spare.
    private const float RearCarMin = 13.2f;
    private const float RearCarMax = 14;
    /// <summary>
    /// The middles of the two cars are 10.5 m apart at the closest (24.5 - 14) and 12.1 m at the
    /// widest (25.3 - 13.2).
    /// </summary>
    private const float FrontCarMin = 24.5f;
    private const float FrontCarMax = 25.3f;

    /// <summary>
    /// The jump from 8.5 to 30.2 leaves room for the two cars about the gap, which stand between
    /// 13.2 and 25.3. A slot added in between would block the bay.
    /// </summary>
    private static readonly float[] NearSlots = [-11.5f, -6.5f, -1.5f, 3.5f, 8.5f, 30.2f, 35.2f, 40.2f];
    private static readonly float[] FarSlots = [-7, -1.6f, 3.8f, 9.4f, 15, 20.4f, 26, 31.4f, 37];

    /// <summary>
    /// Looked up when a button is pressed, not while building: the panels are made before
    /// MiniGamePark is constructed, so their handlers must stay lambdas.
    /// </summary>
    private static MiniGamePark Game => MiniGamePark.Instance;

    public static Node Build()
    {
        var manoeuvre = ParkingTaxi.Build(out var taxi);
        // The clip moves only the inner manoeuvre node, so parking is measured from wherever this
        // outer node stands.
        var carNode = new Node("taxi", manoeuvre.Node).At(-ParkMiniGame.LaneOffset, 0);
        var rearCar = ParkedCar(MinigameTraffic.Look(1)).At(-ParkingStreet.BayX, 0, RearCarMin);
        // The green frame and the letter are children of this car and shift with it. With the car
        // at 25.3 the frame lies at 25.0 and the letter at 19.9.
        var frontCar = ParkedCar(MinigameTraffic.Look(2)).At(-ParkingStreet.BayX, 0, FrontCarMax).With(ParkingStreet.Marks());
        Node[] slots = [.. Slots(-ParkingStreet.BayX, NearSlots), .. Slots(ParkingStreet.BayX, FarSlots)];
        var street = new Node("street", carNode, rearCar, frontCar).With(slots);

        var end = MinigameFrame.ScoredEnd(Fa("ای وای، زدی!"), "parking", () => Game.Reload(), () => Game.GoMenu());
        var headUp = MinigameFrame.HeadUp(
            () => Game.GoMenu(),
            MinigameFrame.Board("parking", Fa("پارک"), out var wins).As(out var board),
            StartPanel().As(out var start),
            ParkButton().As(out var play),
            Caption().Holding(out Label captionText).As(out var caption));

        // Cars gets one car for each slot, 17 in all, in the order of Poses. Their looks count
        // from 3 because 1 and 2 stand about the gap.
        var car = carNode.Add(new ParkMiniGame
        {
            Street = street,
            MyAnimator = manoeuvre,
            TextObj = caption,
            MyText = captionText,
            GamePlayPanel = play,
            GameOverPanel = end.Page,
            Car2Transform = rearCar,
            Car3Transform = frontCar,
            MinCar2 = RearCarMin,
            MaxCar2 = RearCarMax,
            MinCar3 = FrontCarMin,
            MaxCar3 = FrontCarMax,
            Cars = [.. slots.Select((_, i) => ParkedCar(MinigameTraffic.Look(i + 3)))],
            Poses = slots,
        });
        var game = new MiniGamePark
        {
            CarMinigameSystem = car,
            ScoreBoardObj = board,
            ScoreBoard = wins,
            ScoreBoardGameover = end.Score,
            CoinText = end.Coins,
            HighScoreText = end.Record,
            HighScoreObject = end.NewRecord,
            MoveButton = start,
            BlackScreen = Cover(),
            Ratio = ScorePerPark,
            EveryWinCoin = CoinsPerPoint,
        };
        // MinigamesData holds an entry for ParkDobl alone, so GetData with another type logs an
        // error and returns null here.
        return new Node(
            "parking-game",
            new MinigamesData(MinigameType.ParkDobl),
            game,
            MinigameTraffic.Ambience(),
            street,
            ParkingStreet.Build(),
            ParkingShow.Build(car, taxi),
            StreetSky.Create(ParkingStreet.Theme),
            headUp,
            end.Page,
            game.BlackScreen);
    }

    /// <summary>
    /// The query is lazy and makes new nodes each time it is enumerated. Build therefore spreads it
    /// into an array once, so that the street and ParkMiniGame share the same slots.
    /// </summary>
    private static IEnumerable<Node> Slots(float x, float[] places) => places.Select(z => new Node("slot").At(x, 0, z));

    /// <summary>
    /// The box sits on the outer node and only the figure is turned back when mirrored.
    /// </summary>
    private static Node ParkedCar(CarLook look) =>
        new("parked-car", MinigameTraffic.BoxOf(look.Shape), new TrafficFigure(look).Node.With(new Unmirrored()));

    private static Node StartPanel() => new Node(
        "start-panel",
        MinigameFrame.Hint("parking", Fa("راه بیفت و وقتی تاکسی رسید وسط کادر سبز، دکمه‌ی «پارک» رو بزن. حواست به ماشین‌ها باشه!"))
            .Anchored(Anchor.BottomLeft, Kit.Margin, Kit.Gap),
        Kit.BigButton("move", Fa("حرکت"), () => Game.MoveClick(), Tone.Go, Key.Up, "play").Wide(300)
            .Anchored(Anchor.BottomRight, -Kit.Margin, Kit.Margin)).Stretched();

    private static Node ParkButton()
    {
        // The click action is null because the press handler below does the parking.
        var button = Kit.BigButton("park", Fa("پارک"), null, Tone.Main, Key.Space, "parking").Wide(300);

        // In a game of timing the press counts, not the release.
        var control = button.Get<Button>();
        control.Pressed = () => Game.CarMinigameSystem.Park();

        // It takes the start button's place, where the second half of a double click would wreck the first try.
        control.Interactable = false;
        // The clip's time runs from 0 to 1, so at 0.25 s it is 0.5 and the button is still dead;
        // it wakes at 0.5 s.
        var waking = new Clip(ParkButtonWakeSeconds).Pose(time => control.Interactable = time >= 1);
        return new Node("play-panel", Animators.Playing(waking), button.Anchored(Anchor.BottomRight, -Kit.Margin, Kit.Margin))
            .Stretched().Hidden();
    }

    /// <summary>It fades before the result window can half cover it.</summary>
    private static Node Caption()
    {
        var caption = new Node("verdict", Kit.Title("", 96).Tinted(Palette.TaxiYellow).Popping());
        // Opaque until 1.04 s (0.8 of 1.3), then gone by 1.3 s. The clip fades the inner node,
        // leaving the outer one to be shown and hidden.
        var fading = new Clip(CaptionSeconds).Keys(caption, Channel.Opacity, (0.8f, 1), (1, 0));
        return caption.With(Animators.Playing(fading)).Sized(480, 130).Pinned(Anchor.Top, y: -100).Hidden();
    }

    /// <summary>It clears early, since the taxi is already driving behind it.</summary>
    private static Node Cover()
    {
        var dark = new Node("dark", new Image(Palette.Ink)).Stretched();
        var clearing = new Clip(MiniGamePark.BlackSeconds).Keys(dark, Channel.Opacity, (0.15f, 1), (0.7f, 0));
        return new Node("cover", new Canvas(SortOrder.Windows), Animators.Playing(clearing), dark).Hidden();
    }
}
