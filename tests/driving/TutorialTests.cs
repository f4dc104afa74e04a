/*
 * Plays the driving tutorial from its welcome dialog to its end and checks the lessons on the way.
 * Most tests call Reach, which boots the map and hands over to DriveTo; that loop reads the
 * current lesson, holds the key it teaches and waits for the state to change. TapUntil does the
 * same with single-frame taps. The state lives in the TutorialClass of the current CoreManager, so
 * it is read afresh through a property after each load.
 */
using static Kavrin.Game.Driving.TutorialClass;

namespace Kavrin.Tests;

public sealed class TutorialTests : DriveTest
{
    private static TutorialClass Tutorial => CoreManager.Instance.MyTutorialClass;

    [Fact]
    public void TheGasLessonCountsOnlyHeldTimeAndOnlyTheTaughtSwipeGoesOn()
    {
        Reach(State.Acc);
        // Held time is 1 + 2.8 = 3.8 s here, which is not enough, and the 10 s without gas add
        // nothing. The 0.3 s that follow bring it to 4.1 s and end the lesson.
        Play("keydown Up", "wait 1", "keyup Up", "wait 10", "keydown Up", "wait 2.8");
        Assert.Equal(State.Acc, Tutorial.CurrentState);
        Run(0.3f);
        Assert.Equal(State.WaitChangeLine, Tutorial.CurrentState);

        // The lesson asks for the right lane, so these three keys must leave the state, the
        // stopped time and the lane as they were.
        Play("keyup Up", "until hint-right", "key Left", "key Up", "key Down", "wait 1");
        Assert.Equal((State.ChangeLine, 0f, 0), (Tutorial.CurrentState, Time.Scale, Taxi.MyLineController.CurrentLine));
    }

    [Fact]
    public void GasHeldSinceTheStartNeedsNoSecondPress()
    {
        Reach(State.Start);
        Play("keydown Up", "until hint-right");
        Assert.True(Taxi.Speed > Tutorial.MinSpeed);
    }

    [Fact]
    public void PedalsTappedForSingleFramesStillFinishEveryLesson()
    {
        Reach(State.Acc);
        TapUntil(Key.Up, State.WaitChangeLine);
        DriveTo(State.Brake);
        TapUntil(Key.Down, State.PassengerEntering);
        DriveTo(State.PassengerWantExit);
        // DriveTo would hold Left down, so this lesson is done by hand with two short presses.
        Play("key Left", "wait 1.5", "key Left");
        DriveTo(State.ExitBraking);
        TapUntil(Key.Down, State.WaitForEndGame);
        RunUntil(() => Tutorial.CurrentState == State.EndGame);
        Assert.True(QuestManager.Instance.IsCounting);
    }

    [Fact]
    public void TheTripIsShortUnpaidAndFreeOfRules()
    {
        Reach(State.Start);
        int coins = MainManager.Instance.Coin;
        // Switched on by hand, so that the empty list below cannot be put down to this flag being
        // off.
        EnvironmentAdmin.Instance.CanMakeSection = true;
        DriveTo(State.ChangeLine);
        Assert.Empty(EnvironmentAdmin.Instance.Sections);

        DriveTo(State.PassengerWantExit);
        Assert.Equal(Tutorial.TripLength, TaxiZ - Tutorial.MyPassenger!.PlayerZ, tolerance: 0.5);
        DriveTo(State.EndGame);
        Assert.Equal(coins, MainManager.Instance.Coin);
    }

    [Fact]
    public void BetweenLessonsThePlayerIsNeverLeftLongWithNothingToRead()
    {
        Reach(State.Start);
        var t = Tutorial;
        Node[] cards =
        [
            t.StartingHint, t.AccHint, t.ChangeLineHint, t.BrakeHint, t.MirrorHint, t.ChangeLineHint2, t.BrakeHint2, t.BrakeHold,
            t.Tick,
        ];
        // The gap is measured from the last frame with a card in view or a key held, and the
        // longest one is kept for the final check.
        float since = Time.Now, longest = 0;
        DriveTo(State.EndGame, isKeyHeld =>
        {
            // While a key is held the player is busy, and the hint of a pedal stands aside, as it should.
            if (isKeyHeld || cards.Any(card => card.IsShown))
                since = Time.Now;
            longest = MathF.Max(longest, Time.Now - since);
            Assert.False(t.MirrorHint.IsShown && t.ChangeLineHint2.IsShown);
        });

        Assert.InRange(longest, 0, 3.5f);
    }

    [Fact]
    public void ALongFrameDoesNotSkipThePassenger()
    {
        Reach(State.WaitForPassengerArea);
        // Stops the taxi's approach within 0.3 of the mark, so the push of 0.5 carries it across
        // in one go. A check for being exactly at the mark would miss it.
        RunUntil(() => TaxiZ > Tutorial.CreatePassengerPosZ - Tutorial.MinSpeed - 0.3f);
        Taxi.Node.Translate(new System.Numerics.Vector3(0, 0, 0.5f));
        Step(2);
        Assert.Equal(State.Brake, Tutorial.CurrentState);
    }

    [Fact]
    public void EveryCarOfTheShopCoastsDownAndStopsForThePassenger()
    {
        // With the tutorial marked as seen, it does not open by itself and is started from its
        // button below.
        Boot("pref HLXK-TutorialShowed 1", "scene Loader");
        Step();
        foreach (var car in DataBase.Instance.Car)
        {
            // The car is chosen before the map loads, because the taxi is built from the match.
            MainManager.Instance.CurrentMacth.Car = car;
            Stage.Load(Scenes.Map.Name());
            Play("wait 1", "tap tutorial", "tap dialog/yes");
            DriveTo(State.Brake);
            // The name stands on both sides so that a failure tells which car it was.
            Assert.Equal((car.Name, Tutorial.MinSpeed), (car.Name, Taxi.Speed));
            DriveTo(State.PassengerEntering);
        }
    }

    [Theory]
    [InlineData("tap exit-tutorial", "tap dialog/no")]
    [InlineData("key Escape", "tap dialog/no")]
    public void AnInterruptionLeavesAWaitingLessonWaiting(params string[] interruption)
    {
        // The braking lesson holds the taxi still until the player acts, so its position must be
        // exactly the same 3 s after the dialog is refused.
        Reach(State.Brake);
        float z = TaxiZ;
        Play(interruption);
        Run(3);
        Assert.Equal(z, TaxiZ);
        DriveTo(State.PassengerEntering);
    }

    [Theory]
    [InlineData("tap exit-tutorial", "tap dialog/yes")]
    [InlineData("key Escape", "tap dialog/yes")]
    public void LeavingEarlyGivesAnOrdinaryDrive(params string[] leaving)
    {
        Reach(State.Acc);
        Assert.False(QuestManager.Instance.IsCounting);
        // Gas is still held while the player leaves, and is let go only afterwards. The tutorial's
        // own button coming back shows that the ordinary drive has begun.
        Play(["keydown Up", "wait 0.5", .. leaving, "keyup Up", "gone exit-tutorial", "until tutorial"]);
        Assert.Equal((true, 1f, false), (QuestManager.Instance.IsCounting, Time.Scale, CoreManager.Instance.IsTutorialRunning));
    }

    [Fact]
    public void ItIsNotOfferedOnceTheEngineHasCaught()
    {
        Boot("pref HLXK-TutorialShowed 1", "scene Map", "wait 1", "keydown Up");
        RunUntil(() => Taxi.Sound.StartEngine);
        Play("keyup Up", "tap tutorial");
        Assert.False(SubDialogSystem.Instance.IsOpen);
    }

    private void Reach(State state)
    {
        // No preference is set here, so the map opens with the welcome dialog.
        Boot("scene Map", "until dialog/ok");
        DriveTo(state);
    }

    /// <summary>Does what each lesson asks, until that state begins.</summary>
    /// <param name="eachFrame">Told in every frame whether a pedal or a lane key is held down.</param>
    private void DriveTo(State goal, Action<bool>? eachFrame = null)
    {
        // States are compared by their order in the enum, so a goal already reached or passed
        // returns at once, and a new lesson has to be declared in its place in the sequence.
        while (Tutorial.CurrentState < goal)
        {
            var state = Tutorial.CurrentState;
            Key? key = state switch
            {
                State.Start or State.Acc => Key.Up,
                State.ChangeLine => Key.Right,
                State.Brake or State.ExitBraking => Key.Down,
                State.PassengerWantExit => Key.Left,
                _ => null,
            };
            if (state == State.WellCome)
                Play("tap dialog/ok");
            if (key != null)
                Play($"keydown {key}");
            // The key stays down until the state changes and is released before the next lesson is
            // looked up, so each lesson gets a press of its own.
            RunUntil(() =>
            {
                eachFrame?.Invoke(key != null);
                return Tutorial.CurrentState != state;
            });
            if (key != null)
                Play($"keyup {key}");
        }
    }

    private void TapUntil(Key key, State goal)
    {
        // The limit of 500 taps, or 1000 frames, lets a stuck lesson fail at the check below
        // instead of looping for ever.
        for (int taps = 0; taps < 500 && Tutorial.CurrentState < goal; taps++)
        {
            Input.SetKey(key, true);
            Step();
            Input.SetKey(key, false);
            Step();
        }

        Assert.Equal((goal, 1f), (Tutorial.CurrentState, Time.Scale));
    }
}
