namespace Kavrin.Game.Foundation;

/// <summary>The scene "Menu": the street with its garage, and every page that lies over it.</summary>
public static class MenuScreen
{
    private const int UpdateRewardCoins = 2000;

    /// <summary>
    /// Builds <see cref="Ahead"/> what the menu is made of, so that its load only puts it together: the models of its street,
    /// the logo's glow, and the textures of its signs, which are sent in the frames before it. Call it once the managers have
    /// loaded, since the player's car stands at the kerb. The menu comes next, so its models go before the pictures that are
    /// waiting to be read, and are built side by side on the processors that the boot leaves idle.
    /// </summary>
    public static void BuildAhead()
    {
        var pieces = MenuStreet.ModelBuilding();
        Ahead.RunSoon(() => Parallel.ForEach(pieces, piece => piece()));
        LogoPage.DrawAhead();
        StreetAtlas.Picture.SendAhead();
        MenuGarage.SignPicture.SendAhead();
    }

    public static Node Build()
    {
        var street = MenuStreet.Build(out var camera, out var floor, out var driver);
        var windows = new Node(
            "windows",
            LoginPage.Build(out var login),
            OptionsPage.Build(out var options),
            MenuWindows.Minigames(out var minigames),
            MenuWindows.Rate().As(out var rateDialog),
            MenuWindows.PleaseWait().As(out var pleaseWait),
            MapChooser.Build(out var mapChooser),
            CarChoicePage.AnyStreetWindow().As(out var anyStreet));
        var panels = new Node(
            "panels",
            new Canvas(SortOrder.HeadUp),
            new Hotkey(() => MenuScene.Instance.OnBackKey(), Key.Escape),
            LogoPage.Build().As(out var logo),
            FirstPage.Build(driver, minigames, options, out var rateButton, out var missionNotice).As(out var firstPage),
            CarChoicePage.Build(floor, camera, out var carChoice));

        var menu = new MenuScene
        {
            LoginPage = login,
            LogoPageAnimator = logo.Get<Animator>(),
            FirstPageAnimator = firstPage.Get<Animator>(),
            CamAnimator = camera,
            SelectCarPanelScript = carChoice,
            MyMapSelectPage = mapChooser,
            SelectMapPanel = anyStreet,
            StartButton = firstPage.FindAllBelow<Button>().Single(button => button.Node.Name == "start"),
            AvailbeMissionObj = missionNotice.Node,
            AvailbeMissionObjText = missionNotice.Label,
            RateButtonObj = rateButton,
            RateButtonAnimator = rateButton.Get<Animator>(),
            RateDialog = rateDialog,
            PhonePleaseWait = pleaseWait,
            Eid97RewardUpdate = UpdateRewardCoins,
        };

        // The controller comes last, since it opens the first panel as soon as it is created.
        return new Node("menu", street, panels, windows, Guests(), new Node("controller", new IAmLoaded(), menu));
    }

    /// <summary>The windows of other features that the menu's buttons open.</summary>
    private static Node Guests() => new(
        "guests",
        QuestRows.MenuPanel(),
        RepairWindow.Build(),
        HolidayGiftWindow.Build(),
        DailyGiftPage.Build(),
        GiftPanel.Build(),
        GiftCodeNodes.Build(inTaxiMenu: true));
}
