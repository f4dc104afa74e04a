/*
 * Builds the result window for the current mode and adds the GameOver that fills it on opening. A
 * taxi drive gets the offer card beside its figures; a mini-game gets an emblem, and its record
 * row is revealed later. Two settling covers hold back clicks after opening, a longer one on the
 * offer and a shorter one on the whole window.
 */
namespace Kavrin.Game.Driving;

/// <summary>Builds the result panel: figures on the right, the offer or a mini-game's emblem on the left, the ways on below.</summary>
internal static class ResultPanel
{
    private const float ColumnWidth = 380;
    private const float EmblemWidth = 300;
    private const float ColumnHeight = 330;
    private const float CoinBoardClearance = 22;
    /// <summary>
    /// GameOver multiplies this by the distance and rounds a half to the even number: 1233 m gives
    /// 616.5, which pays 616 coins.
    /// </summary>
    private const float NoBrakeCoinsPerMetre = 0.5f;

    /// <summary>
    /// The offer is the largest target on the panel and the one way out that the player did not ask for: a second click that
    /// comes late, meant to steer or to close the page before, must not land in the store.
    /// </summary>
    public const float OfferSettlingSeconds = 1.5f;

    public static GameOver Build()
    {
        // The mode is read while building, so it must be set before Build is called; the layout
        // does not follow a later change.
        bool isPolice = MainManager.Instance.IsPoliceGame;
        bool isMinigame = isPolice || MainManager.Instance.MiniGameNoneBrake;
        string icon = isPolice ? "police" : "road";
        var figures = Kit.Column(
            Kit.Tally(icon, Fa(isPolice ? "امتیاز" : "مسافت (متر)"), out var score),
            Kit.Tally("coins", Fa("سکه‌های این دور"), out var coins),
            Kit.Record(out var record, out var newRecord).Hidden().As(out var recordRow));
        // Null in a taxi drive, where the offer fills that side and the free-coins button goes
        // under the figures instead.
        var emblem = isMinigame ? Kit.Column(Kit.Prize(Kit.Icon(isPolice ? "siren" : "speed", 170), 240)).Wide(EmblemWidth) : null;
        var freeCoins = Kit.Button("free-coins", Fa("سکه‌ی رایگان"), GameOver.FreeCoin, Tone.Calm, icon: "gift");
        (emblem ?? figures).Add(freeCoins);

        var offer = Kit.CardButton(
            "offer",
            null,
            Kit.Heading("", 26).Holding(out Label title).Sized(250, 40),
            Kit.Prize(Kit.Art(Picture.Empty).Holding(out Image picture).Sized(250, 166), 166),
            Kit.Row(
                Kit.Line("", 22).Holding(out Label description).Aligned(Anchor.Right).Sized(216, 68),
                new Node("buy", Skin.Button(Tone.Go), Kit.Title(Fa("بخر"), 24).At(0, 5)).Sized(104, 58))).Sized(ColumnWidth, ColumnHeight);
        var percent = Kit.Title("", 30).Holding(out Label discount).Sized(72, 44).At(0, 4);
        offer.Add(new Node("discount", new Image("kit/round-stop"), percent)
            .Sized(92).Pinned(Anchor.TopLeft, 26, -28).Turned(roll: 12).Pulsing());
        // Both covers start when the panel opens. From 0.6 to 1.5 seconds the other buttons work
        // while the offer still waits.
        SettlingCover.Over(offer.Get<Button>(), OfferSettlingSeconds);

        var window = Kit.Window(
            "result",
            Fa("خسته نباشی!"),
            new SheetOptions { Width = isMinigame ? 820 : 900 },
            Kit.Row(figures.Wide(ColumnWidth), offer, emblem),
            Kit.Divider(),
            Kit.Row(
                Kit.Button("restart", Fa("یه دور دیگه"), DriveExit.ToNewDrive, Tone.Go, Key.Enter, "restart"),
                Kit.Button("store", Fa("فروشگاه"), DriveExit.ToStore, Tone.Main, icon: "store").Wide(240).As(out var store),
                Kit.Button("menu", Fa("منو"), DriveExit.ToMenu, Tone.Calm, Key.Escape, "home").Wide(220)));
        window.Get<Sheet>().Body.At(0, -CoinBoardClearance);

        // The window is hidden before GameOver joins it, because OnEnable pays coins and draws an
        // offer. In the no-brake game ShowRecord runs after ShowOffer, so the offer and store
        // button listed here end up hidden.
        var panel = window.Hidden().Add(new GameOver
        {
            MyScoreText = score,
            MyCoinText = coins,
            OfferObject = offer,
            OfferSprite = picture,
            OfferTitleText = title,
            OfferDescription = description,
            OfferShowText = discount,
            FreeCoinObj = freeCoins,
            MinigameGameOverBadObjects = [offer, store],
            HighScoreObject = recordRow,
            IsHighscoreObject = newRecord,
            HighscoreText = record,
            EveryMeterCoin = NoBrakeCoinsPerMetre,
        });
        // Wired last, since the handler belongs to the panel, which needs the offer's nodes first.
        offer.Get<Button>().Clicked = panel.OnPurchaseOfferClick;
        // Added after the window's content is complete, so that the cover lies over all of it.
        SettlingCover.Over(window);
        return panel;
    }
}
