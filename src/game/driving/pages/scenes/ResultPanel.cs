namespace Kavrin.Game.Driving;

/// <summary>Builds the result panel: figures on the right, the offer or the record on the left, the ways on below.</summary>
internal static class ResultPanel
{
    private const float ColumnWidth = 380;
    private const float ColumnHeight = 330;
    private const float CoinBoardClearance = 22;
    private const float NoBrakeCoinsPerMetre = 0.5f;

    public static GameOver Build()
    {
        bool isPolice = MainManager.Instance.IsPoliceGame;
        bool isMinigame = isPolice || MainManager.Instance.MiniGameNoneBrake;
        var figures = Kit.Column(
            Kit.Tally("coins", Fa("سکه‌های این دور"), out var coins),
            isPolice
                ? Kit.Tally("police", Fa("امتیاز"), out var score)
                : Kit.Tally("road", Fa("مسافت (متر)"), out score));
        var recordRow = Kit.Tally("trophy", Fa("رکورد"), out var record);
        var records = Kit.Column(recordRow).Hidden();
        var freeCoins = Kit.Button("free-coins", Fa("سکه‌ی رایگان"), GameOver.FreeCoin, Tone.Calm, icon: "gift");
        (isMinigame ? records : figures).Add(freeCoins);
        var newRecord = recordRow.Add(Kit.Tag(Fa("رکورد جدید!")).Pinned(Anchor.TopLeft, 56, -8).Turned(roll: 8).Pulsing().Hidden());

        var offer = Kit.CardButton(
            "offer",
            null,
            Kit.Heading("", 26).Holding(out Label title).Sized(250, 40),
            Kit.Prize(Kit.Art(Picture.Empty).Holding(out Image picture).Sized(250, 166), 166),
            Kit.Row(
                Kit.Line("", 22).Holding(out Label description).Aligned(Anchor.Right).Sized(216, 68),
                new Node("buy", Skin.Button(Tone.Go), Kit.Title(Fa("بخر"), 24).At(0, 5)).Sized(104, 58))).Sized(ColumnWidth, ColumnHeight);
        var percent = Kit.Title("", 30).Holding(out Label discount).Sized(72, 44).At(0, 4);
        var badge = offer.Add(new Node("discount", new Image("kit/round-stop"), percent)
            .Sized(92).Pinned(Anchor.TopLeft, 26, -28).Turned(roll: 12).Pulsing());

        var window = Kit.Window(
            "result",
            Fa("خسته نباشی!"),
            new SheetOptions { Width = 900 },
            Kit.Row(figures.Wide(ColumnWidth), offer, records).Aligned(isMinigame ? Anchor.Top : Anchor.Centre),
            Kit.Divider(),
            Kit.Row(
                Kit.Button("restart", Fa("یه دور دیگه"), DriveExit.ToNewDrive, Tone.Go, Key.Enter, "restart"),
                Kit.Button("store", Fa("فروشگاه"), DriveExit.ToStore, Tone.Main, icon: "store").Wide(240).As(out var store),
                Kit.Button("menu", Fa("منو"), DriveExit.ToMenu, Tone.Calm, Key.Escape, "home").Wide(220)));
        window.Get<Sheet>().Body.At(0, -CoinBoardClearance);

        var panel = window.Hidden().Add(new GameOver
        {
            MyScoreText = score,
            MyCoinText = coins,
            OfferSprite = picture,
            OfferTitleText = title,
            OfferDescription = description,
            OfferShowObject = badge,
            OfferShowText = discount,
            FreeCoinObj = freeCoins,
            MinigameGameOverBadObjects = [offer, store],
            HighScoreObject = records,
            IsHighscoreObject = newRecord,
            HighscoreText = record,
            EveryMeterCoin = NoBrakeCoinsPerMetre,
        });
        offer.Get<Button>().Clicked = panel.OnPurchaseOfferClick;
        return panel;
    }
}
