/*
 * Plays small stories from StoryFixture in the real city, with keys, taps and scripted visits.
 * Begin boots the menu, registers the story in place of the shipped one, loads the city, raises
 * the opening event and waits until the hero can walk. Each test then acts through Play or the
 * singletons and compares the current check point, the events raised, the coins or the hero's
 * position. A check point ends when its last job is done, unless the story names another ending
 * event or marks it as scripted, which lets a test stay in "first" as long as it likes.
 */
using Kavrin.Game.Conversation;
using Kavrin.Game.Foundation;
using Kavrin.Game.Look;
using Kavrin.Game.Orv;
using Kavrin.Game.Orv.GameEvents;
using Kavrin.Game.Story;
using static Kavrin.Tests.StoryFixture;

namespace Kavrin.Tests;

/// <summary>Small stories, played in the real scene by keys and pointer.</summary>
public sealed class StoryPlayTests : GameTest
{
    /// <summary>
    /// A check point without points would be refused as having no way to end. Marked as scripted it
    /// is accepted, and the hero can be moved about without the story going on.
    /// </summary>
    private const string Waiting = "'Scripted': true";

    /// <summary>
    /// The set raises asked once both questions are used up. The tests end their check point on
    /// that event.
    /// </summary>
    private const string Questions = """
        'Questions': [{ 'Name': 'q', 'Raises': 'asked',
                        'Questions': [{ 'Title': 'a', 'Talk': TALK }, { 'Title': 'b', 'Talk': TALK }] }]
        """;

    /// <summary>
    /// This property hides the Kavrin.Game namespace within the class, so the longer type names
    /// below have to begin with Kavrin.
    /// </summary>
    private static Story_GamePlay Game => Story_GamePlay.Instance;

    private static float HeroX => Game.MyCharacter.Position.X;

    private static string CheckPoint => StoryData.Instance.GetCurrentCheckpoint().Name;

    [Theory]
    [InlineData(0.2f, true)]
    [InlineData(0.35f, false)]
    public void AQuickSecondPressRuns(float pause, bool runs)
    {
        Begin(Waiting);
        // The first press is let go and the second is held. The distance is measured from the
        // second, so the short first step does not count.
        Play("key Right", $"wait {pause}", "keydown Right");
        float from = HeroX;
        Run(1);

        var body = Game.MyCharacter.MyDriver;
        // The driver's step values are distances per second, and the hero has moved for one
        // second.
        Assert.Equal(runs ? body.RunStepValue : body.StepValue, HeroX - from, 0.1f);
    }

    [Fact]
    public void AKeyLetGoDuringThePauseDoesNotWalkOn()
    {
        Begin(Waiting);
        // The key is released while the pause window is up. That release must not be lost, or he
        // would walk on after the resume.
        Play("keydown Left", "wait 0.3", "key P", "wait 0.5", "keyup Left");
        float x = HeroX;
        Play("tap resume", "wait 1");

        Assert.Equal(x, HeroX);
        Assert.True(Game.IsIdle);
    }

    [Theory]
    [InlineData("in the menu")]
    [InlineData("while walking")]
    [InlineData("while held")]
    public void AWalkKeyHeldTooEarlyWalksTheHeroOnceHeIsFree(string pressed)
    {
        // The three cases press the key before the scene is loaded, before the freeze and during
        // it. In each it is still down when he is freed.
        Begin(Waiting, keyHeldBefore: pressed == "in the menu");
        if (pressed == "while walking")
            Play("keydown Right", "wait 0.3");
        Game.FreezeCharacter();
        // The cases that already hold the key wait instead, so the same script length serves all
        // three.
        Play(pressed == "while held" ? "keydown Right" : "wait 0.1", "wait 0.5");
        Game.UnFreeze();
        float x = HeroX;
        Play("wait 1");

        Assert.Equal(Game.MyCharacter.MyDriver.StepValue, HeroX - x, 0.3f);
        // Letting go must still stop him, which shows that the walk belongs to the key and was not
        // merely started by the unfreeze.
        Play("keyup Right", "wait 0.3");
        Assert.False(Game.MyCharacter.IsMoving());
    }

    [Fact]
    public void OnlyTheOutermostUnfreezeFreesTheHero()
    {
        Begin(Waiting);
        Game.FreezeCharacter();
        Game.FreezeCharacter();
        Game.UnFreeze();
        // Two freezes need two unfreezes. After the first of them he is still held and the input
        // stays hidden.
        Assert.True(!Game.CanMove && Game._input.IsHide);

        Game.UnFreeze();
        // One more unfreeze than freezes must leave him free and not upset the count.
        Game.UnFreeze();
        Assert.True(Game._input.CanMove);
    }

    [Fact]
    public void AWalkToAPlaceEndsAtABlockAndAfterAnOvershoot()
    {
        Begin(Waiting, "'Blocks': [{ 'Set': 'street', 'At': 2, 'Stops': 'Right', 'Until': 'first' }]");
        int arrivals = 0;
        // The target lies behind the block at 2. The walk ends just short of it, and the arrival
        // is still reported, so a job waiting for it does not hang.
        Game.MyCharacter.MoveToPos(6, () => arrivals++);
        RunUntil(() => arrivals == 1, 2);
        Assert.InRange(HeroX, 1.9f, 2);

        // Passing "first" lifts the block, which stands until that event.
        StoryData.Instance.ReachCheckPoint();
        // At sixteen times the speed one frame carries him past a target 1.5 away. The walk must
        // notice that it went too far instead of waiting for an exact match.
        Time.Scale = 16;
        Game.MyCharacter.MoveToPos(HeroX + 1.5f, () => arrivals++);
        Step(2);
        Assert.Equal((2, false), (arrivals, Game.MyCharacter.IsMoving()));
    }

    [Theory]
    [InlineData(", 'Npc': 'bibi'", 2.5f)]
    [InlineData("", 2f)]
    public void TheHeroStandsFurtherFromSomeoneWhoTurnsToTalk(string npc, float distance)
    {
        Begin($"'Spawn': -4, {Spot($"{{ 'Talk': TALK{npc} }}")}", "'People': [{ 'Who': 'bibi', 'Set': 'street', 'At': 4 }]");
        Play("visit spot");
        RunUntil(() => !Game.MyCharacter.IsMoving(), 5);

        // The point is at 4, so he stops near 1.5 when someone there turns to talk and near 2
        // otherwise.
        Assert.Equal(4 - distance, HeroX, 0.2f);
    }

    [Fact]
    public void AFarPointHasAnArrowAndTheCameraStaysInTheSet()
    {
        Begin($"'Spawn': -30, {Spot("{}")}");
        // The point at 4 is out of view from -30, and Single requires exactly one running arrow.
        var arrow = Assert.Single(Story_ItemArrows.Instance._arrows, arrow => arrow.IsRunning);
        var corner = Game.MyCamera.MyCamera.ViewportToWorld(Vector3.Zero);
        Assert.Equal((Anchor.Right, -56), (arrow.Node.Rect.Anchor, arrow.Node.Rect.Position.X));
        // The view's left corner lies on the set's edge, so the camera has stopped there instead
        // of centring on the hero.
        Assert.Equal(Story_EnvManager.Instance.GetEnv().LeftLimit, corner.X, 0.01f);

        Play("visit spot");
        RunUntil(() => CheckPoint == "last");
        Assert.False(arrow.IsRunning);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ALineWaitsWithItsVoiceWhileThePauseWindowIsUp(bool typedAtOnce)
    {
        Begin(Spot("{ 'Talk': TALK }"));
        Play("visit spot");
        var bubble = new[] { ConversationSystem.Instance.RightVision, ConversationSystem.Instance.LeftVision };
        // Waits for some letters to appear, so that the pause falls within the line and not before
        // it.
        RunUntil(() => bubble.Any(vision => vision.isTyping && vision.MyText.Text.Length > 0));
        var typing = bubble.Single(vision => vision.isTyping);
        // Enter completes the text at once while the voice goes on, which gives a second state to
        // pause in.
        if (typedAtOnce)
            Play("key Enter");
        Assert.True(typing.AudioPlayer.IsPlaying);
        Play("key P", "wait 0.2");
        string typed = typing.MyText.Text;
        float heard = typing.AudioPlayer.Time;
        Play("wait 1");

        var portraits = typing.AvatarPlaceRect.FindAllBelow<TalkingPortrait>();
        Assert.NotEmpty(portraits);
        // A second has passed, but neither the text nor the voice has moved.
        Assert.Equal((typed, heard), (typing.MyText.Text, typing.AudioPlayer.Time));
        Assert.Equal(!typedAtOnce, typing.isTyping);
        Assert.False(typing.AudioPlayer.IsPlaying);
        Assert.DoesNotContain(portraits, portrait => portrait.IsTalking);
        var nextKey = typing.TapHint.FindAllBelow<KeyCapView>().Single().Node;
        bool NextKeyShows() => nextKey.IsShown && nextKey.Opacity > 0;
        // The hint for the next key is hidden during the pause even if the line is fully typed.
        // After the resume it shows in that case alone.
        Assert.False(NextKeyShows());

        Play("tap resume", "wait 0.3");
        Assert.True(typing.AudioPlayer.Time > heard);
        Assert.Equal(typedAtOnce, NextKeyShows());
        // Portraits talk while letters are being typed, not for as long as the voice lasts.
        Assert.All(portraits, portrait => Assert.Equal(!typedAtOnce, portrait.IsTalking));
        if (!typedAtOnce)
            Assert.NotEqual(typed, typing.MyText.Text);
    }

    [Fact]
    public void AnOpeningSoundAndTheFirstLineAfterItWaitWhileThePauseWindowIsUp()
    {
        Begin(Spot("{ 'Talk': 'stuck' }"));
        Play("visit spot");
        var talk = ConversationSystem.Instance;
        bool Knocks() => Mixer.Playing.Contains(Sounds.Knock);
        bool Speaks() => talk.RightVision.Node.Active || talk.LeftVision.Node.Active;
        RunUntil(Knocks);
        Play("wait 0.2", "key P", "wait 0.2");
        float heard = talk.AudioSource.Time;
        // Longer than the whole sound, so it would have ended and the first line would have begun
        // if the pause had not held them.
        Play($"wait {Sounds.Knock.Length + 1}");

        Assert.False(Knocks());
        Assert.False(Speaks());
        Assert.Equal(heard, talk.AudioSource.Time);

        Play("tap resume", "wait 0.1");
        Assert.True(Knocks());
        // What was left of the sound when it stopped, with half a second to spare for the line to
        // appear.
        RunUntil(Speaks, Sounds.Knock.Length - heard + 0.5f);
        Assert.False(Knocks());
    }

    [Fact]
    public void TwoConversationsInARowLeadToTheNextSetTaskAndCostume()
    {
        Begin(Spot("{ 'Talk': TALK, 'Raises': 'a' }, { 'Talk': TALK, 'Raises': 'b' }"), last: "'Set': 'square'");
        Play("visit spot", "read", "until walk-left", "expect-text task two");

        // The jobs raise their events in order, and the check point's own name follows after the
        // last.
        Assert.Equal(["opening", "a", "b", "first"], EventManager.Instance.Events);
        // The hero stands at -3 because the square has an entrance for those coming from the
        // street, which takes the place of its ordinary spawn at 0.
        Assert.Equal((1, -3), (Story_EnvManager.Instance.CurrentEnv, HeroX));
        // The first costume lasts until the event "first", which has just been raised.
        Assert.Same(StoryCast.All["nader-retro"], Game.MyCharacter.Node.Get<StoryFigure>().Character);
        Assert.False(Story_EnvManager.Instance.Button.Node.Active);
    }

    [Fact]
    public void APointAppearsWithItsCheckPointAndOnItsSideOfTime()
    {
        Begin(Spot("{ 'Do': 'Sky' }"), last: $"'Set': 'square', {Spot("{ 'Raises': 'seen' }", "'Time': 'Past'")}");
        Play("visit spot", "until time");
        // The point of the second check point lies in the past, so its marker stays away until the
        // time button is pressed.
        Assert.Empty(Story_IPManager.Instance.ActiveVisuals);

        Play("tap time", "visit spot");
        RunUntil(() => EventManager.Instance.IsExistEvent("seen"));
    }

    [Fact]
    public void ADeclinedPurchaseCanBeTriedAgain()
    {
        Begin(Spot("{ 'Buy': { 'Name': 'tea', 'Title': 'tea', 'Icon': 'icons/tea', 'Price': 40, 'Refusal': TALK } }"));
        var coins = MainManager.Instance.Coin;
        // Cancelling plays the refusal and leaves the job open, so the same point can be visited
        // again.
        Play("visit spot", "tap shop/cancel", "read");
        Assert.Equal("first", CheckPoint);

        Play("visit spot", "tap shop/buy", "until walk-left");
        Assert.Equal(("last", coins - 40), (CheckPoint, MainManager.Instance.Coin));
        Assert.True(EventManager.Instance.IsExistEvent("Buy_tea"));
    }

    [Fact]
    public void APurchaseThatIsLeftDuringTheThanksIsNotPaidTwice()
    {
        Begin(Spot("{ 'Buy': { 'Name': 'tea', 'Title': 'tea', 'Icon': 'icons/tea', 'Price': 40, 'Thanks': TALK } }"));
        int coins = MainManager.Instance.Coin;
        // The coins are gone once the thanks begin, but the job is not finished. Leaving now makes
        // the next visit start the purchase again.
        Play("visit spot", "tap shop/buy", "until next-line", "tap pause", "tap paused/menu", "tap open-story", "tap start-story");
        Play("until Story_City", "wait 1");
        // Begin raised this event for the first entry. The scene is new after the menu, so it has
        // to be raised again.
        EventManager.Instance.AddEvent(StoryBook.OpeningEvent);

        // The second visit goes straight to the thanks, without the shop, and the note of the
        // payment is cleared once the job is done.
        Play("visit spot", "read", "until walk-left", "expect -tea-Paid == 0");
        Assert.Equal(("last", coins - 40), (CheckPoint, MainManager.Instance.Coin));
    }

    /// <summary>
    /// The hero stands at 0. The marker at 2 beats the one at -3 and loses to the one at -1, while
    /// markers seven units away are both out of reach.
    /// </summary>
    [Theory]
    [InlineData(-3, 2, "right")]
    [InlineData(-1, 2, "left")]
    [InlineData(-7, 7, null)]
    public void EnterPressesTheNearestMarkerInReach(int left, int right, string? pressed)
    {
        Begin($"{Waiting}, 'Points': [{Point("left", left)}, {Point("right", right)}]");
        Play("key Enter", "wait 2");

        // The opening is the first event, so the second is that of the pressed point. Without one
        // the result is null.
        Assert.Equal(pressed, EventManager.Instance.Events.ElementAtOrDefault(1));
    }

    [Fact]
    public void ArrowsToOneSideStandApart()
    {
        Begin($"{Waiting}, 'Points': [{Point("near", 15)}, {Point("far", 20)}]");
        float[] heights = [.. Story_ItemArrows.Instance._arrows.Where(a => a.IsRunning).Select(a => a.Node.Rect.Position.Y)];

        // Both points are off to the right and would share a place at the edge, so their arrows
        // have to differ in height by more than 80.
        Assert.True(MathF.Abs(heights[0] - heights[1]) > 80);
    }

    [Fact]
    public void OnlyStartingTheDriveCompletesADriveJob()
    {
        Begin(Spot("{ 'Drive': true }"));
        // Closing the taxi window gives the hero back his freedom but leaves the job undone.
        Play("visit spot", "tap taxis/close", "until walk-left");
        Assert.Equal("first", CheckPoint);

        Play("visit spot", "tap taxis/drive", "until Map", "expect -Kavrin_Story_CurrentCheckPoint == 1");
    }

    [Fact]
    public void ATriggerThatAppearsAroundAHeldHeroWaitsItsTurn()
    {
        // The trigger is wide enough to surround the hero from the moment it appears, while the
        // job before it still holds him.
        Begin(Spot("{ 'Do': 'Sky' }"), last: Spot("{ 'Talk': TALK }", "'Trigger': 999"));
        Play("visit spot", "wait 3");
        // The new check point has begun, but its talk waits until he is free and does not start on
        // top of the old job.
        Assert.Equal(("last", false), (CheckPoint, ConversationSystem.Instance.IsPlaying));

        Play("read", "until walk-left");
    }

    [Fact]
    public void QuestionsComeBackUntilAllAreAnswered()
    {
        Begin($"'EndsOn': 'asked', {Spot("{ 'Ask': 'q' }")}", Questions);
        Play("visit spot", "until question-2");

        // Another conversation is under way, so this answer is refused.
        ConversationSystem.Instance.PlayConversation(Conversations.Get(Conversations.Names.First()));
        Kavrin.Game.Orv.MultiQuestion.MultiQuestionSystem.Instance.OnClick(1);
        // The buttons count from one and the stored keys from zero, so question-2 belongs to q-1.
        // The first expectation shows that the refused answer did not use it up.
        Play("read", "expect -q-1-Used == 0", "tap question-2", "read", "expect -q-1-Used == 1", "until question-1");
        Assert.Equal("first", CheckPoint);

        Play("key Digit1", "read", "until walk-left");
        Assert.Equal("last", CheckPoint);
    }

    [Fact]
    public void TheQuestionsPauseAndEnterAsksTheFirstNotYetAsked()
    {
        Begin($"'EndsOn': 'asked', {Spot("{ 'Ask': 'q' }")}", Questions);
        // Escape pauses the game and does not close the questions. After the resume Enter picks
        // the first, and at the next round it picks the one still left.
        Play("visit spot", "until question-2", "key Escape", "tap resume", "wait 0.5", "key Enter", "read", "expect -q-0-Used == 1", "expect -q-1-Used == 0");
        Play("until question-2", "wait 0.5", "key Enter", "read", "until walk-left");

        Assert.Equal("last", CheckPoint);
    }

    [Fact]
    public void AUsedUpQuestionSetClosesAtOnce()
    {
        // Stored before the scene starts, as if both had been asked in an earlier session.
        Play("pref -q-0-Used 1", "pref -q-1-Used 1");
        Begin($"'EndsOn': 'asked', {Spot("{ 'Ask': 'q' }")}", Questions);
        Play("visit spot");

        // With nothing left to ask, the set must still raise its event and free the hero, or the
        // story would stop here.
        RunUntil(() => CheckPoint == "last" && Game.IsIdle, 3);
    }

    /// <summary>
    /// This visit is due from "last", which has not happened, so nothing is read or raised and the
    /// scene closes by itself.
    /// </summary>
    [Theory]
    [InlineData("'Visits': [{ 'From': 'last', 'Raises': 'done', 'Talks': [TALK], 'Ends': true }]", 0, false, "first")]
    [InlineData("'Visits': [{ 'From': 'opening', 'Raises': 'done', 'Talks': [TALK, TALK], 'Ends': true }]", 1, true, "last")]
    [InlineData("'Dig': { 'Talks': [TALK, TALK, TALK, TALK], 'Digger': 'ekhtiar', 'Raises': 'done' }", 4, true, "first")]
    public void ASubScenePlaysWhatIsDueAndGivesTheStreetBack(string kind, int readings, bool raises, string checkPoint)
    {
        Begin(
            $"{Waiting}, {Spot("{ 'Scene': 'below' }")}",
            $"'SubScenes': [{{ 'Name': 'below', 'Set': 'cellar', 'People': [{{ 'Who': 'ekhtiar', 'At': 0 }}], {kind} }}]");
        Play(["visit spot", "until Story_Sub_below", .. Enumerable.Repeat("read", readings)]);
        Play("gone Story_Sub_below", "until walk-left");

        Assert.Equal((raises, checkPoint), (EventManager.Instance.IsExistEvent("done"), CheckPoint));
        // The street's camera must be running again, because the scene below had taken the view.
        Assert.True(Game.IsIdle && Game.MyCamera.MyCamera.IsRunning);
    }

    [Fact]
    public void AJobAskedForByNumberFollowsTheTalkUnderWayAndReplacesTheDueJob()
    {
        Begin(
            $"{Waiting}, {Spot("{ 'Scene': 'below' }")}",
            """
            'SubScenes': [{ 'Name': 'below', 'Set': 'cellar', 'Visits': [
                { 'From': 'opening', 'Raises': 'due', 'Talks': [TALK] },
                { 'From': 'opening', 'Raises': 'asked', 'Talks': [TALK, TALK] }] }]
            """);
        Play("visit spot", "until Story_Sub_below");
        var scene = Assert.IsType<Story_CustomScene>(Kavrin.Game.Orv.StoryAdditive.AdditiveSystem.Instance.CurrentObject);
        // There are two visits, so 7 is outside the list and must be ignored. Number 1 then picks
        // the second of them.
        scene.doThisJob(7);
        scene.doThisJob(1);
        Play("read", "gone Story_Sub_below", "until walk-left");

        // The visit that was due loses its event, because the job asked for has taken its place.
        Assert.Equal((false, true), (EventManager.Instance.IsExistEvent("due"), EventManager.Instance.IsExistEvent("asked")));
    }

    /// <summary>
    /// The point raises its own name, so the event list tells which one was pressed.
    /// </summary>
    private static string Point(string name, int x) => $"{{ 'Name': '{name}', 'At': {x}, 'Jobs': [{{ 'Raises': '{name}' }}] }}";

    private void Begin(string first, string lists = "", string last = "", bool keyHeldBefore = false)
    {
        Boot("scene Story_Menu");
        Step();
        // Pressed while the menu is still up, so the city never sees the key go down.
        if (keyHeldBefore)
            Play("keydown Right");
        // Must come between the boot and the load: the city reads the registered story when it
        // starts.
        StoryScene.Register(Book(first, lists, last), _ => { });
        Stage.Load("Story_City");
        Step();
        // Raised by hand to begin the story, which also makes it the first entry of the event
        // list.
        EventManager.Instance.AddEvent(StoryBook.OpeningEvent);
        Play("until walk-left", "wait 0.5");
    }
}
