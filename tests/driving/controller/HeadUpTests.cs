/*
 * Checks the head-up display and the pages over it against what the taxi is doing: which buttons
 * can be used, how touches, keys and pauses reach the taxi, and what is on screen together. Input
 * goes in as scripted taps, holds and keys on an empty road. The result is read from the taxi's
 * state, from the HUD's events or from the nodes on screen. A key put down with keydown stays down
 * across later steps until keyup, and several tests rest on that.
 */
namespace Kavrin.Tests;

public sealed class HeadUpTests : EmptyRoadTest
{
    private static GamePlayHUD Hud => Drive.MyGamePlayHUD;

    /// <summary>
    /// Lists the names of the buttons that are both running and interactable, in the order of this
    /// array and not of the screen. Expected strings must keep that order. The walk-right button is
    /// not in the list, so it never appears.
    /// </summary>
    private static string Usable => string.Join(' ', new[]
    {
        Hud.StartAccButton, Hud.BrakeButton, Hud.HandBrakeButton, Hud.HornButton, Hud.GetOutDriverButton, Hud.GetInDriverButton,
        Hud.LeftArrowButton,
    }.Where(button => button is { IsRunning: true, Interactable: true }).Select(button => button.Node.Name));

    [Fact]
    public void TheControlsFollowTheTaxi()
    {
        BeginDrive();
        Assert.Equal("gas", Usable);
        Assert.True(Hud.Tutorial.IsShown);
        Play("expect-text gas استارت");

        RollOff();
        Assert.Equal("gas brake hand-brake horn", Usable);
        Play("expect-text gas گاز");
        // The board shows four times the taxi's speed with one decimal, so a speed of 7.5 reads
        // 30.0.
        Assert.Equal((Taxi.Speed * 4).ToString("0.0"), Drive.SpeedBoard.Text);

        // Two seconds of braking bring the taxi to a stand, and only then does the get-out button
        // join the others.
        Play("hold brake", "wait 2");
        Assert.Equal("gas brake hand-brake horn get-out", Usable);

        Play("tap get-out", "release brake", "wait 1");
        Assert.Equal("get-in walk-left", Usable);
        Assert.Same(Drive.MyDriverController.MyCamera, Camera.Main);

        // Walking right takes the driver out of reach of the taxi, so get-in drops out until he
        // has walked back.
        Play("hold walk-right", "wait 2", "release walk-right");
        Assert.Equal("walk-left", Usable);

        Play("keydown Left", "until get-in", "keyup Left", "key E", "wait 1");
        Assert.Same(Drive.MyCameraSystem.GameMainCamera, Camera.Main);

        Taxi.Crash(CrashType.Forward, null);
        Step(2);
        Assert.Equal("", Usable);
        // The brake button is still running after the crash, so the empty list above comes from
        // its being no longer interactable.
        Assert.True(Hud.BrakeButton.IsRunning);

        Play("tap pay", "wait 0.5");
        Assert.Equal("gas", Usable);
        Assert.False(Hud.Tutorial.IsShown);
    }

    [Fact]
    public void ThePanelsOfTheStandingTaxiClearTheWayOnceTheEngineRuns()
    {
        BeginDrive();
        // Each Single fails if its panel is missing or doubled, so the opacity checks cannot pass
        // on an empty list.
        Node[] panels =
        [
            Hud.MyFanni.Node.Children.Single(),
            Avatar.Instance.Node.SelfAndDescendants().Single(node => node.Name == "badge"),
            Stage.Root.FindAllBelow<QuestReminder>().Single().Node.Children.Single(),
        ];
        Assert.All(panels, panel => Assert.Equal(1, panel.Opacity));

        Play("keydown Up", "until brake", "keyup Up");
        // The extra 0.04 s is about two frames, so the fade is over when opacity is read.
        Run(Animators.GiveWaySeconds + 0.04f);
        Assert.All(panels, panel => Assert.Equal(0, panel.Opacity));
    }

    [Fact]
    public void ATouchChangesOneLaneOnceItHasGoneFarEnough()
    {
        BeginDrive();
        RollOff();
        int lane = Lane;

        // This drag goes much further down than across, 200 against 60, and must not change the
        // lane.
        Play("drag swipe-pad 60 200");
        Assert.Equal(lane, Lane);

        Play("hold swipe-pad", "move swipe-pad 70 0");
        Assert.Equal(lane + 1, Lane);

        // The finger is still down from the same touch, so going further must not change a second
        // lane.
        Play("move swipe-pad 300 0", "release swipe-pad");
        Assert.Equal(lane + 1, Lane);

        Play("key A");
        Assert.Equal(lane, Lane);
    }

    [Fact]
    public void TheHandBrakeIsLetGoOnceBySlidingOffOrByLosingTheFocus()
    {
        BeginDrive();
        RollOff();
        List<string> heard = [];
        Hud.OnHandBrakeUpButtonEvent.Subscribe(Hud, () => heard.Add("up"));
        Hud.OnHandBrakeCancellButtonEvent.Subscribe(Hud, () => heard.Add("cancel"));

        // The slide off the button cancels, and the release outside adds nothing. The Space press
        // is then ended by the loss of focus, which counts as letting go, so two events are heard
        // in all.
        Play("hold hand-brake", "move hand-brake 0 300", "release hand-brake", "keydown Space", "focus off", "wait 0.1");

        Assert.Equal(["cancel", "up"], heard);
        Assert.False(Taxi.HandBrake);
    }

    [Fact]
    public void SlidingOffTheGetOutButtonKeepsTheDriverIn()
    {
        BeginDrive();
        RollOff();
        Play("keydown Down", "wait 2");
        int cancels = 0;
        Hud.OnGetOutDriverCancellButtonEvent.Subscribe(Hud, () => cancels++);

        // Sliding off before the release counts as one cancel and leaves the driver in. The E key
        // below takes him out without adding another.
        Play("hold get-out", "move get-out 0 300", "release get-out", "wait 0.1");
        Assert.Equal((1, CarState.Idle), (cancels, Taxi.CurrentCarState));

        Play("key E", "wait 0.1");
        Assert.Equal((1, CarState.DriverOut), (cancels, Taxi.CurrentCarState));
    }

    [Fact]
    public void TheBadgeShowsANewNameAtOnce()
    {
        BeginDrive();

        Play("tap badge", "tap login/name", "type رضا", "tap sign-in", "expect-text badge رضا");

        Assert.Equal(GameState.Play, Drive.CurrentGameState);
    }

    [Fact]
    public void TheCameraLabelIsTheSameAfterAPressAndOnOpening()
    {
        BeginDrive();
        Play("key P", "wait 0.5");
        Assert.Equal(0, Time.Scale);
        Assert.Equal("1", Pages.CamText.Text);

        Play("tap camera");
        Assert.Equal(("2", CameraMode.SideView), (Pages.CamText.Text, SettingsInformation.Instance.CameraMode));

        // Closes the pause page and opens it again, so the label is filled in from the saved
        // setting and not by a press.
        Play("key P", "wait 0.5", "key P", "wait 0.5");
        Assert.Equal("2", Pages.CamText.Text);
    }

    [Fact]
    public void LeavingAsksOnlyOnceTheTaxiHasMoved()
    {
        BeginDrive();
        var first = Drive;
        Play("tap pause", "tap restart");
        // A standing taxi is restarted without a question. The wait is for a different drive
        // object and for the loading page to go, since until then Drive may still be the old one.
        RunUntil(() => Drive != first && !SceneLoader.Instance.IsPageActive);
        // BeginDrive cleared the road of the scene before, so the new scene needs its own call.
        EnvironmentAdmin.Instance.ActiveDontMakeEnvironmentObject();
        Play("until gas");
        RollOff();

        Play("key Escape", "wait 0.5");
        Assert.Equal(SubDialogTypes.WantToExitGamePlayToMenu, SubDialogSystem.Instance.CurrentSubDialog);
        // The second Escape closes only the question and leaves the drive paused.
        Play("key Escape", "wait 0.5");
        Assert.False(SubDialogSystem.Instance.IsOpen);
        Assert.Equal(GameState.Pause, Drive.CurrentGameState);

        Play("tap paused/menu", "tap dialog/yes", "until Menu");
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void TheBackKeyAsksEvenBeforeTheTaxiHasMoved()
    {
        BeginDrive();
        // The back key asks even though the taxi has not moved, unlike the restart button.
        // Refusing leaves the pause page open, from which Escape asks again.
        Play("key Escape", "tap dialog/no", "key Escape", "wait 0.5");
        Assert.Equal(GameState.Pause, Drive.CurrentGameState);
        Play("tap dialog/yes", "until Story_City");
    }

    [Fact]
    public void GasGoesOnActingWhenHeldThroughTheStartOrPressedInTheAir()
    {
        BeginDrive();
        // One long press does both jobs: it starts the engine and then goes on as gas, with no
        // second press.
        Play("keydown Up", "until brake", "wait 0.2");
        Assert.Equal(CarState.SpeedUp, Taxi.CurrentCarState);

        Play("wait 2", "keyup Up");
        Taxi.Jump();
        RunUntil(() => Taxi.CurrentCarState == CarState.Jump);
        // The key goes down while the taxi is in the air, and must take effect once the jump is
        // over.
        Play("wait 0.1", "keydown Up");
        RunUntil(() => Taxi.CurrentCarState == CarState.SpeedUp);
    }

    [Fact]
    public void GasHeldThroughTheSecondChanceStartsTheEngineAgain()
    {
        BeginDrive();
        RollOff();
        Play("keydown Up");
        Crash();

        // Gas has been down since before the crash, so paying alone must start the engine and then
        // speed the taxi up.
        Play("tap pay", "wait 0.1");
        Assert.Equal(CarState.Starting, Taxi.CurrentCarState);
        RunUntil(() => Taxi.CurrentCarState == CarState.SpeedUp);

        Play("keyup Up", "wait 0.1");
        Assert.Equal(CarState.Idle, Taxi.CurrentCarState);
    }

    [Theory]
    [InlineData("key P", "key P")]
    [InlineData("tap pause", "tap paused/resume")]
    [InlineData("key Escape", "key Escape\nwait 0.5\nkey P")]
    public void APedalKeyHeldThroughThePausePressesItsPedalAgainOnResume(string pause, string resume)
    {
        BeginDrive();
        RollOff();
        Play("keydown Down", "wait 0.5");
        Assert.True(Taxi.Braking);

        Play(pause, "wait 0.5");
        Assert.Equal(GameState.Pause, Drive.CurrentGameState);
        // The last row packs three steps into one string, split here: Escape closes the question,
        // and P then resumes from the pause page. Down is never released in between, so braking
        // has to return by itself.
        Play([.. resume.Split('\n'), "wait 0.5"]);
        Assert.NotEqual(GameState.Pause, Drive.CurrentGameState);
        Assert.True(Taxi.Braking);

        Play("keyup Down", "wait 0.2");
        Assert.False(Taxi.Braking);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void OnlyDevelopmentKeysOpenACardWhichStopsTimeUntilItIsRead(bool dev)
    {
        if (dev)
            Play("dev");
        BeginDrive();

        Play("key X", "wait 2");
        Assert.Equal(dev, Drive.MyShowEOI.Page.IsShown);
        if (!dev)
            return;

        // Enter must not close the card, so time is still stopped until its own button is tapped.
        Play("key Enter");
        Assert.Equal(0, Time.Scale);
        Play("tap information/ok");
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void LeavingThePausePageForTheCityClearsTheMix()
    {
        BeginDrive();
        Play("tap pause");
        // The pause page muffles the sound, so leaving from it has to bring back both the normal
        // mix and the time scale.
        Assert.Equal(MixerSnapshot.Muffled, Mixer.Snapshot);

        Play("tap paused/city", "until Story_City", "wait 1");
        Assert.Equal((MixerSnapshot.Normal, 1f), (Mixer.Snapshot, Time.Scale));
    }

    [Fact]
    public void TheHandBrakesKeyIsNoDevelopmentKeyWhileDriving()
    {
        Play("dev");
        BeginDrive();
        RollOff();

        // Development keys are on, but in a drive Space belongs to the hand brake. It must open no
        // card and leave the oil practically full.
        Play("key Space", "wait 0.1");

        Assert.False(Drive.MyShowEOI.Page.IsShown);
        Assert.InRange(Taxi.CarItem.OilValue, 99, 100);
    }

    [Fact]
    public void GasHeldThroughAJumpStillCountsOnLanding()
    {
        BeginDrive();
        RollOff();
        Play("keydown Up", "wait 1");

        Taxi.Jump();
        RunUntil(() => Taxi.CurrentCarState != CarState.Jump);
        Step(2);

        Assert.Equal(CarState.SpeedUp, Taxi.CurrentCarState);
    }

    [Fact]
    public void ANoticeStandsClearOfTheChasesStrip()
    {
        BeginDrive();
        RollOff();
        Drive.ActiveVisualPolice();
        Drive.MyNotfication.Show(Fa("اینجا محل خوبی واسه پیاده شدن نیست."));
        Play("wait 0.5");

        // Both boxes are compared as screen areas, because the notice and the strip sit in
        // different branches of the tree.
        var strip = Drive.PoliceSirenAlarmVisual.SelfAndDescendants().Single(node => node.Name == "gap");
        var notice = Drive.MyNotfication.MyText.Node.Parent!;
        Assert.True(notice.IsShown);
        Assert.False(notice.Rect.ScreenArea.Overlaps(strip.Rect.ScreenArea));
    }

    /// <summary>The no-brake game's hint, at the top, leaves its score beside the pause button in plain sight.</summary>
    [Fact]
    public void TheNoBrakeHintStandsClearOfTheDistance()
    {
        BeginDrive(game => game.MiniGameNoneBrake = true);
        Play("until no-brake-hint/hint", "wait 0.6");

        var slot = Hud.Node.SelfAndDescendants().Single(node => node.Name == "no-brake-hint");
        var hint = slot.Children.Single(node => node.Name == "hint");
        var distance = Hud.TotalDistanceText.Node.Parent!;
        // Checked first, because two boxes that do not overlap prove nothing if one of them is
        // hidden.
        Assert.True(hint.IsShown && distance.IsShown);
        Assert.False(hint.Rect.ScreenArea.Overlaps(distance.Rect.ScreenArea));
    }
}
