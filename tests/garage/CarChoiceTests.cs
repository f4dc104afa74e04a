/*
 * Follows a player with four cars from the menu's first page into the car chooser, the map page
 * and the drive. The constructor stops at the chooser with the first car shown; Play then runs
 * scripted taps, keys and waits, while some tests call a panel's methods directly to reach timings
 * that taps would not. Results are read from the panel, the map notice, the current match and the
 * loaded scene.
 */
using static Kavrin.Game.Foundation.DataBase;

namespace Kavrin.Tests.Garage;

public sealed class CarChoiceTests : GameTest
{
    public CarChoiceTests() => Play(
        "pref HLXK-PlayerCarsList \"TaxiPride1001:0,TaxiSamand1002:6,TaxiPaykan1003:8,TaxiVan1004:14,\"",
        "include shared/first-page.play",
        "tap start",
        "until play",
        "wait 1.2");

    private static SelectCarPanel Panel => MenuScene.Instance.SelectCarPanelScript;

    private static NotifPage Notice => MenuScene.Instance.MyMapSelectPage.MyNotifPage;

    /// <summary>The Enter key's cap on the first map's pin, which Enter presses while nothing above takes the key.</summary>
    private static bool PinEnterCapShows =>
        MenuScene.Instance.MyMapSelectPage.PlaceButtons[0].Node.FindAllBelow<KeyCapView>().Single().Node.Opacity > 0;

    /// <summary>The Escape key's cap on the chooser's back arrow, whose key stands in for the arrow.</summary>
    private static bool BackEscapeCapShows =>
        MenuScene.Instance.MyMapSelectPage.Node.SelfAndDescendants().First(node => node.Name == "back")
            .FindAllBelow<KeyCapView>().Single().Node.Opacity > 0;

    /// <summary>The Escape key's cap on a map's notice, which closes it before the key can leave the chooser.</summary>
    private static bool NoticeEscapeCapShows =>
        Notice.Node.SelfAndDescendants().First(node => node.Name == "close").FindAllBelow<KeyCapView>().Single().Node.Opacity > 0;

    private static List<CarItem> Cars => PlayerInformation.Instance.PlayerCar;

    /// <summary>
    /// Assert.Single makes each read also check that no model of an earlier car is left under the
    /// turntable's transform.
    /// </summary>
    private static Node ShownModel => Assert.Single(Panel.MyChangeCarSystem.RCarTransform.Children);

    [Fact]
    public void Quick_presses_skip_to_the_last_car_and_that_car_is_driven()
    {
        // Four cars allow three moves. The first press selects index 1 at once and the others
        // wait, so the next change must land on 3 without stopping at 2.
        for (int i = 0; i < 5; i++)
            Panel.SelectNextCar();
        Assert.Equal(1, Panel.SelectedCar);
        RunUntil(() => Panel.SelectedCar != 1);
        Assert.Equal(3, Panel.SelectedCar);
        Run(1);
        // The animator has to be back at normal speed once the skipped changes are over.
        Assert.Equal(1, Panel.MyAniamtor.Speed);
        Assert.False(Panel.RightArrowButton.Interactable);

        // Escape comes after entry was confirmed and must not call off the drive.
        Play("tap play", "tap map-2", "tap enter", "key Escape");
        RunUntil(() => SceneLoader.Instance.CurrentScene == Scenes.Map);
        Assert.Equal("TaxiVan1004", MainManager.Instance.CurrentMacth.Car?.Name);
        // The script counts maps from one and the array from zero, so map-2 is Maps[1].
        Assert.Same(MainManager.Instance.MyMapManager.Maps[1], MainManager.Instance.CurrentMacth.CurrentMap);
        Assert.Equal(3, PlayerInformation.Instance.LastCarSelected);
    }

    [Fact]
    public void The_street_window_drives_the_chosen_map_with_the_car_of_the_match_or_goes_back()
    {
        var maps = MainManager.Instance.MyMapManager.Maps;
        // This panel is built by hand and given its maps, so its click handlers are called
        // directly.
        var streets = new SelectMapPanel { Env = maps };
        MenuScene.Instance.ChangePanel(UIPanel.SelectMap);
        streets.OnBackClick();
        Assert.Equal(UIPanel.SelectCar, MenuScene.Instance.CurrentPanel);

        // Kept from before the map is chosen, to show that choosing a map leaves the match's car
        // alone.
        var car = MainManager.Instance.CurrentMacth.Car;
        streets.OnSelectMapClick(maps.Length - 1);
        RunUntil(() => SceneLoader.Instance.CurrentScene == Scenes.Map);
        Assert.Same(maps[^1], MainManager.Instance.CurrentMacth.CurrentMap);
        Assert.Same(car, MainManager.Instance.CurrentMacth.Car);
    }

    [Fact]
    public void Coming_straight_back_shows_the_last_driven_car()
    {
        Play("tap next", "wait 1.2", "key Escape", "wait 0.2");
        MenuScene.Instance.ChangePanel(UIPanel.SelectCar);
        Run(3);

        // The second car was only looked at, not driven, so returning selects index 0 again.
        Assert.Equal(0, Panel.SelectedCar);
        Assert.True(ShownModel.IsShown);
    }

    [Fact]
    public void A_chooser_closed_with_a_notice_up_reopens_clear()
    {
        Play("tap play", "tap map-1", "until enter", "tap maps/back", "tap play");

        // Leaving by the back arrow skips the notice's own close button, so the backdrop and the
        // notice must both be cleared for the next visit.
        Assert.False(Notice.BackObj.Active);
        Assert.False(Notice.Node.Active);
    }

    [Fact]
    public void Only_the_buttons_that_Enter_and_Escape_press_show_their_caps()
    {
        Play("tap play", "tap map-1", "until enter");
        // The order is pin, back arrow, notice. A notice that offers entry takes Enter for itself
        // and Escape for its close button, so the caps beneath it go out.
        Assert.Equal((false, false, true), (PinEnterCapShows, BackEscapeCapShows, NoticeEscapeCapShows));

        Play("tap notice/close", "wait 0.5");
        Assert.True(PinEnterCapShows && BackEscapeCapShows);

        // A refused map offers no entry, so Enter still leads to the first map; Escape only closes the notice.
        Play("tap map-2", "expect-text notice یا بالاتر باشد");
        Assert.Equal((true, false, true), (PinEnterCapShows, BackEscapeCapShows, NoticeEscapeCapShows));
        Play("key Escape", "wait 0.5");
        Assert.False(Notice.Node.Active);
        // One Escape closes one layer: the notice goes, the map page stays and its back arrow gets
        // the key again.
        Assert.True(MenuScene.Instance.MyMapSelectPage.Node.Active && BackEscapeCapShows);
    }

    [Fact]
    public void A_fading_notice_cannot_enter_the_refused_map_that_follows_it()
    {
        Play("tap play", "tap map-1", "wait 0.5", "tap map-4");
        // Called directly to imitate a late press on the first notice's enter button, after map-4
        // has become the chosen map. If the press counted, the player would enter a map that was
        // just refused.
        Notice.OnMapSelectClick();
        Play("expect-text notice یا بالاتر باشد", "wait 3");
        Assert.False(Notice.EnterButton.Active);
        Assert.Equal(Scenes.Menu, SceneLoader.Instance.CurrentScene);

        Play("tap map-4", "wait 0.5");
        Assert.False(Notice.Node.Active);
    }

    [Fact]
    public void A_pre_ordered_car_is_delivered_while_it_is_looked_at()
    {
        // The order's state and start time are written straight to the car, which avoids going
        // through a purchase.
        Cars[1].CurrentAvailblity = CarAvailblity.SabteNamI;
        Cars[1].SabteNamBaTakhirBuyTime = PlayerInformation.NowSeconds;
        Play("tap next", "until not-usable");
        Assert.False(Panel.PlayButtonStart.Interactable);

        // The clock jumps one second past the waiting time. The car is not selected again, so the
        // open panel has to notice the delivery itself.
        Play($"clock +{NecessaryInfo.Instance.SabteNamBaTakhirTime + 1}", "gone not-usable");
        Assert.True(Panel.PlayButtonStart.Interactable);
    }
}
