/*
 * Plays through the menu from signing in to the first page, the garage and the phone, and checks
 * what is shown, stored and paid. Most tests write preferences or settings first, because the game
 * reads them as it starts, then run script lines up to a named control and look at the menu and
 * the managers directly. Scripts that wait with "until" depend on the order of the pages: login,
 * logo, first page, garage. Several tests leave a page and return, or restart, to show that an
 * offer or a payment does not come twice.
 */
namespace Kavrin.Tests.Foundation;

public sealed class MenuTests : GameTest
{
    /// <summary>
    /// Brings the game to the first page. Preferences that matter at the start must be played
    /// before it.
    /// </summary>
    private const string FirstPage = "include shared/first-page.play";
    private const string GameLink = "https://example.invalid/game";

    private static MenuScene Menu => MenuScene.Instance;

    private static SubDialogSystem Dialogs => SubDialogSystem.Instance;

    /// <summary>
    /// The first row has no stored name and the second a name of blanks. Both must stop at the
    /// login page, and typing blanks there must not get past it.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("pref UserName \"  \"")]
    public void A_blank_name_does_not_sign_in(string stored)
    {
        Play(stored, "until login/name", "tap login/name", "type \"  \"", "tap sign-in", "wait 0.5");

        Assert.Equal(UIPanel.LoginPage, Menu.CurrentPanel);
        Assert.True(string.IsNullOrWhiteSpace(UserManager.Instance.MyUsers.Name));
    }

    [Fact]
    public void The_welcome_banner_waits_for_the_first_page_and_comes_once_a_visit()
    {
        // The banner is ready while the login page is still up, so from here on only the page can
        // be what holds it back.
        Play("pref welcomecla 0", "pref welcomeshowCount 0", "until login/name", "wait 3");
        Assert.True(Game.TovanPT.PromoteSystem.Instance.isReady);

        Play("type Ali", "tap sign-in", "until logo", "wait 3", "expect welcomeshowCount == 0");
        Play("tap logo", "tap promotion-banner/close", "expect welcomeshowCount == 1");
        // Going to the garage and back shows the first page a second time, and the count must stay
        // at 1.
        Play("tap start", "until play", "wait 1", "key Escape", "until start", "wait 2", "expect welcomeshowCount == 1");
    }

    /// <summary>
    /// The stored 2 selects the woman's picture, and signing in writes it back as 1.
    /// </summary>
    [Fact]
    public void Any_stored_gender_but_0_is_a_woman_and_signing_in_stores_1_and_shows_the_logo()
    {
        Play("pref Gender 2", "until login/name", "wait 0.5");
        Assert.True(Menu.LoginPage.WomenImage.IsSelected);
        Assert.False(Menu.LoginPage.ManImage.IsSelected);

        Play("type Ali", "tap sign-in", "until logo");
        Assert.Equal((UIPanel.LogoPage, "Ali", 1), (Menu.CurrentPanel, UserManager.Instance.MyUsers.Name, UserManager.Instance.MyUsers.Gender));
    }

    [Fact]
    public void The_first_garage_of_a_run_has_a_wreck_outside_and_the_no_brake_drive_keeps_the_map()
    {
        Play(FirstPage, "tap start", "until play", "wait 1");
        var garage = Menu.Node.Parent!.FindAllBelow<MenuChangeCarSystem>().Single();
        Assert.Single(garage.AcidentCars, wreck => wreck.Active);

        var match = MainManager.Instance.CurrentMacth;
        // The last map is chosen by hand, so that a minigame which picked its own map would be
        // noticed.
        match.CurrentMap = MainManager.Instance.MyMapManager.Maps[^1];
        Menu.FirstPageAnimator.Node.Get<MenuFirstPageScript>().MinigamesPage.SelctMinigame(0);
        Assert.Equal(
            (MainManager.Instance.MyMapManager.Maps[^1], PlayerInformation.Instance.PlayerCar[0].MyType, true),
            (match.CurrentMap, match.Car!.MyType, MainManager.Instance.MiniGameNoneBrake));
        // The match gets a car of the same type as the player's but a separate object, so what the
        // drive does to it does not touch the garage's car.
        Assert.NotSame(PlayerInformation.Instance.PlayerCar[0], match.Car);
        Assert.Equal(Scenes.Map, SceneLoader.Instance.CurrentScene);
    }

    [Fact]
    public void A_held_back_key_goes_back_one_step_only()
    {
        // The key is down for two seconds, long enough to go back from the garage and on to the
        // question about leaving if holding it repeated the step. Only the new press below may
        // open that question.
        Play(FirstPage, "tap start", "until play", "wait 1", "keydown Escape", "wait 2", "keyup Escape", "wait 1");
        Assert.Equal(UIPanel.FirstPage, Menu.CurrentPanel);
        Assert.False(Dialogs.IsOpen);

        Play("key Escape", "wait 0.5");
        Assert.True(Dialogs.IsOpen);
        Assert.Equal(SubDialogTypes.Exit, Dialogs.CurrentSubDialog);
    }

    [Fact]
    public void The_taxi_leaves_the_kerb_while_it_is_in_the_garage()
    {
        // The waits follow the taxi away from the kerb on entering the garage and back to it on
        // leaving. A single child at the end shows that it returned once and was not added a
        // second time.
        Play(FirstPage, "until parked 1", "tap start", "gone parked 3", "wait 1", "key Escape", "until parked 1", "wait 0.1");

        Assert.Single(Menu.Node.Parent!.FindAllBelow<ParkedCar>().Single().Node.Children);
    }

    [Theory]
    [InlineData("0.0", 0)]
    [InlineData("3.0", 1)]
    public void The_update_reward_is_paid_once_to_who_has_played_even_if_never_answered(string plays, int rewards)
    {
        // The offer appears only with a play count above 0. It is left unanswered, and the restart
        // then shows that the reward was paid anyway: 100 coins plus one reward, with no second
        // dialog.
        Play("pref UserName \"Ali\"", "pref HLXK-Coin 100", $"pref HLXK-SD-PlayCount-SavedValue {plays}", "until Menu", "wait 1");
        Assert.Equal(rewards > 0, Dialogs.IsOpen);

        Play("restart", "until Menu", "wait 1");
        Assert.False(Dialogs.IsOpen);
        Assert.Equal(100 + rewards * Menu.Eid97RewardUpdate, MainManager.Instance.Coin);
    }

    [Fact]
    public void Only_a_whole_game_number_is_dialled_and_a_cancelled_call_shows_no_answer()
    {
        Play(FirstPage);
        // Each entry breaks one rule: a star inside, a hash at the end, Persian figures, ten
        // figures instead of eleven, another prefix, and nothing at all.
        foreach (string wrong in (string[])["093412*4567", "0934123456#", "0934۱۲۳۴۵۶۷", "0934123456", "09351234567", ""])
        {
            Menu.MyPhone_OnDial(wrong);
            Assert.False(Menu.PhonePleaseWait.Active, wrong);
        }

        Menu.MyPhone_OnDial("09341234567");
        Menu.OnPleaseWaitCancellClick();
        // Three seconds give a call that was not really cancelled time to answer. The same number,
        // dialled again below, does get its dialog.
        Run(3);
        Assert.False(Dialogs.IsOpen);

        Menu.MyPhone_OnDial("09341234567");
        RunUntil(() => Dialogs.IsOpen);
        Assert.False(Menu.PhonePleaseWait.Active);
    }

    [Fact]
    public void Gifts_are_granted_once_after_several_visits()
    {
        // Leaving for the version page and coming back opens the menu again. Were the earlier menu
        // still listening for gifts, the 250 coins would be paid twice.
        Play(FirstPage, "tap versions", "until SelectVersion", "tap taxi", "until start");
        int coins = MainManager.Instance.Coin;
        // For category -1 the item is a sum of coins. The others grant things, checked below by
        // the cars and purchases that result.
        foreach (var (category, item) in ((int, int)[])[(-1, 250), (12, 0), (16, 0), (1302, 7)])
            Game.VentelGames.FetchGifts.OnCollected.Raise(category, item);

        Assert.Equal(coins + 250, MainManager.Instance.Coin);
        Assert.Equal(
            [CarType.TaxiPride, CarType.PersonalChevroletCamaro], PlayerInformation.Instance.PlayerCar.Select(car => car.MyType));
        Assert.True(DataBase.Instance.HandBrake.Purchased);
        Assert.False(DataBase.Instance.AdsClear.Purchased);
    }

    /// <summary>
    /// Without a link to the rating page neither the plea nor the button may show, though the
    /// stored 1300 is enough for the plea in the second row.
    /// </summary>
    [Theory]
    [InlineData("", 0)]
    [InlineData("https://example.invalid/rate", 1)]
    public void A_rating_is_suggested_only_where_it_can_be_given(string link, int suggestions)
    {
        Play($"setting myketRatePageUrl \"{link}\"", "pref HLXK-TP 1300.0", FirstPage, "wait 2");

        Assert.Equal(suggestions, MainManager.Instance.LastSuggestTime);
        Assert.Equal(suggestions > 0, Menu.RateDialog.Active);
        Assert.Equal(suggestions > 0, Menu.RateButtonObj.Active);
    }

    [Theory]
    [InlineData("101", GameLink, true)]
    [InlineData("100", GameLink, false)]
    [InlineData("101.2", GameLink, false)]
    [InlineData("101", "", false)]
    public void A_newer_version_is_announced_once_a_visit_where_the_game_can_be_updated(string newest, string link, bool isAnnounced)
    {
        Play($"setting myketGameLink \"{link}\"", "pref UserName \"Ali\"", "until logo");
        // The title data arrives after the start and would otherwise overwrite the values that the
        // loop puts in.
        RunUntil(() => UserManager.Instance.GetTitleDataUpdated);
        // The same version is offered twice in one visit. Only the first round may announce it,
        // and "101.2" is not announced even then.
        foreach (bool expected in (bool[])[isAnnounced, false])
        {
            var title = (IDictionary<string, string>)UserManager.Instance.GetTitleDataResponseData;
            (title["version"], title["misionAvailbe"]) = (newest, "1");
            Menu.ChangePanel(UIPanel.FirstPage);

            Assert.Equal(expected, Dialogs.IsOpen);
            // The mission button follows the link alone, whether or not the version is newer.
            Assert.Equal(link != "", Menu.AvailbeMissionObj.Active);
            Dialogs.myWindow.Hide();
        }
    }

    [Theory]
    [InlineData("", false)]
    [InlineData("dev", true)]
    public void The_daily_gift_key_acts_only_in_development_and_only_where_its_page_is(string mode, bool opens)
    {
        Play(mode, FirstPage, "key C", "wait 1");
        // The gift page covers the start button, so the button can't be found once the key has
        // worked.
        Assert.Equal(opens, Interface.FindTouchable("start") == null);

        // The version page has no daily gift, and the key must do nothing there, not even fail.
        SceneLoader.Instance.Load(Scenes.SelectVersion);
        Play("until SelectVersion", "key C", "wait 1");
    }

    [Fact]
    public void The_rate_plea_and_the_daily_gift_do_not_follow_a_player_who_has_left_the_first_page()
    {
        Play("now 2027-03-21T10:00:00", "setting myketRatePageUrl \"https://example.invalid/rate\"", "pref HLXK-TP 1300.0");
        Play("pref UserName \"Ali\"", "include shared/welcomed.play", "until logo", "tap logo");
        // Start is tapped as soon as it shows, before the delayed plea and gift are due. Three
        // seconds in the garage then let those delays run out.
        Play("until start", "tap start", "until play", "wait 3");
        Assert.Null(Interface.FindTouchable("daily-page/collect"));
        Assert.Equal((0, false), (MainManager.Instance.LastSuggestTime, Menu.RateDialog.Active));

        // Back on the first page the plea comes first, and the daily gift follows once it has been
        // put off.
        Play("key Escape", "until later");
        Assert.Equal((1, true), (MainManager.Instance.LastSuggestTime, Menu.RateDialog.Active));
        Play("tap later", "until daily-page/collect 5");
    }

    /// <summary>
    /// The game runs here without "dev", so calling the handler directly must leave the stored 100
    /// coins as they are.
    /// </summary>
    [Fact]
    public void The_cheat_pays_nothing_to_a_player()
    {
        Play("pref HLXK-Coin 100", FirstPage);
        Menu.FirstPageAnimator.Node.Get<MenuFirstPageScript>().OnCheat();

        Assert.Equal(100, MainManager.Instance.Coin);
    }
}
