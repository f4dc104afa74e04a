namespace Kavrin.Game.Garage;

/// <summary>The two coin counters and the coin store, which live with the managers.</summary>
public static class CoinCounters
{
    private const int PopUpCount = 5;
    private const float PopUpSeconds = 1.3f;
    private const float SlideSeconds = 0.3f;

    /// <summary>In a drive, how far below the one before each pop-up runs, so that a row of coins reads as a column of gains.</summary>
    private const float DriveRowPixels = 56;

    public static Node Build() => new(
        "coin-system",
        Counter("coin-board", inDrive: false, out var menuBoard),
        Counter("drive-coin-board", inDrive: true, out var driveBoard),
        CoinStoreWindow.Build(out var store),
        new CoinSystem { MyCoinBoard = menuBoard, MyCoinGamePlay = driveBoard, MyCoinStore = store });

    private static Node Counter(string name, bool inDrive, out CoinBoard board)
    {
        var popUps = Enumerable.Range(0, PopUpCount).Select(index => PopUp(inDrive, index)).ToArray();
        var counter = Kit.CoinCounter().Holding(out AmountView amount).Anchored(Anchor.TopLeft, Kit.Margin, -20);
        counter.With(popUps.Select(popUp => popUp.Node));
        board = new CoinBoard
        {
            CBPN = popUps,
            GamePalyBoard = inDrive,
            CoinAudio = new SoundSource(Sounds.Purchase),
            CoinText = amount,
            MyAnimator = Animators.Slide(counter, new Vector2(0, 90), SlideSeconds),
        };
        return new Node(name, new Canvas(SortOrder.CoinBoard), board, board.CoinAudio, board.MyAnimator, counter);
    }

    /// <summary>
    /// In a drive the quests' card lies below the counter, so there the number drifts off to the side; coins come there faster
    /// than a number fades, so each pop-up keeps a row of its own.
    /// </summary>
    private static CoinBoardPlusNumber PopUp(bool inDrive, int index)
    {
        var text = Kit.Title("", 32).Holding(out Label label).Hidden();
        var popUp = text.Add(new CoinBoardPlusNumber
        {
            MyText = label,
            RedColor = Color.Hex(0xFF6B6B),
            GreenColor = Palette.Pistachio.Lighter(0.2f),
        });
        var clip = new Clip(PopUpSeconds);
        if (inDrive)
        {
            float below = -index * DriveRowPixels;
            clip.Tween(text, Channel.X, 160, 220, Ease.Out).Tween(text, Channel.Y, below, below);
        }
        else
        {
            clip.Tween(text, Channel.Y, -34, -96, Ease.Out);
        }

        text.With(Animators.Playing(clip
            .Keys(text, Channel.Scale, (0, 0.5f), (0.12f, 1.2f), (0.25f, 1))
            .Keys(text, Channel.Opacity, (0, 0), (0.08f, 1), (0.7f, 1), (1, 0))
            .AtEnd(popUp.End)));
        return popUp;
    }
}
