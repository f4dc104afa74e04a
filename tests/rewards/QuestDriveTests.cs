/*
 * Plays the shipped quests through a real drive: skipping them on the pause page, leaving midway,
 * the notices, and the results window that pays rewards and awards titles. Tests start with
 * BeginDrive when they need a road, and EndDriveHavingFinished completes chosen slots and crashes
 * to bring up the results. SitThroughResults then closes what appears and counts the titles.
 * Several tests restart partway, to show that coins, experience and slots add up afterwards.
 */
namespace Kavrin.Tests;

/// <summary>The pause page's slots, the notice, the results window and the titles, in the real drive with the shipped book.</summary>
public sealed class QuestDriveTests : EmptyRoadTest
{
    private static QuestManager Book => QuestManager.Instance;

    private static UserManager.User Player => UserManager.Instance.MyUsers;

    private static QuestsDonePanel Results => Pages.MyQuestsDonePanel;

    private static NickName[] Titles => NickNameSettings.Instance.nicknames;

    [Fact]
    public void ASkipNeedsItsPriceChargesOnceAndOutlastsAKill()
    {
        BeginDrive();
        int price = NecessaryInfo.Instance.QuestSkipCoinValue;
        Coins = price - 1;
        Play("key P", "tap quest-2/skip", "tap dialog/yes");
        Assert.Equal((SubDialogTypes.NotEnoughCoin, false), (SubDialogSystem.Instance.CurrentSubDialog, Book.HasCompletedQuest()));

        Coins = 2 * price;
        Play("tap dialog/no", "tap quest-2/skip", "tap dialog/yes");
        // This repeats the answer for the slot just skipped, as a double tap might. One price must
        // still be left from the two.
        SubDialogSystem.Instance.OnEndQuestQuestion.Raise(1, true);
        Play("wait 0.1", "restart");
        BeginDrive();

        Assert.Equal((price, false, true, false), (Coins, Book[0].Finished, Book[1].Finished, Book[2].Finished));
    }

    [Theory]
    [InlineData("restart")]
    [InlineData("store")]
    [InlineData("menu")]
    public void LeavingByThePausePageSavesProgressAndClearsOneDriveQuests(string exit)
    {
        BeginDrive();
        // Slot 1 is given a one-drive quest so that one exit shows both rules: ordinary progress
        // is saved and one-drive progress is cleared.
        Book.currentQuestIndexes[1] = Array.FindIndex(Book.realQuests, quest => quest.type == QuestType.CoverDistanceOneGame);
        RollOff();
        Assert.True(Book[1].progress > 0);

        Play("key P", $"tap paused/{exit}", "tap dialog/yes", "expect qv0 > 0", "expect qv1 == 0", "wait 5");

        Assert.Equal(0, Book[1].progress);
    }

    [Theory]
    [InlineData(SubDialogTypes.WantExitTutorial)]
    [InlineData(SubDialogTypes.WantToExitGamePlayToStore)]
    public void QuestsCountAgainHoweverTheTutorialIsLeft(SubDialogTypes question)
    {
        BeginDrive();
        Book.IsCounting = false;
        RollOff();
        Assert.Equal(0, Book[0].progress);

        Play($"dialog {question}", "tap dialog/yes", "wait 3");

        Assert.True(Book.IsCounting);
    }

    [Fact]
    public void NoticesComeOneAfterAnotherAndEndWithTheirScene()
    {
        BeginDrive();
        var notice = Drive.Node.Parent!.FindAllBelow<QuestDoneNotifier>().Single();
        // All three are raised within one frame, so the notifier has to queue them rather than
        // show just the last.
        for (int slot = 0; slot < QuestManager.SlotCount; slot++)
            Book.OnQuestDone.Raise(Book[slot]);

        for (int slot = 0; slot < QuestManager.SlotCount; slot++)
        {
            RunUntil(() => notice.IsActive, 1);
            Assert.Equal(Book[slot].GetDescriptionText(), notice.descText.Text);
            RunUntil(() => !notice.IsActive, 5);
        }

        DriveExit.ToMenu();
        Play("until Menu");
        Assert.False(Book.OnQuestDone.HasSubscribers);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(0, 1)]
    [InlineData(0, 2)]
    [InlineData(1, 2)]
    [InlineData(0, 1, 2)]
    public void EachFinishedQuestIsPaidOnceAndReplacedHoweverHardOneTaps(params int[] slots)
    {
        BeginDrive();
        // Worked out before the drive ends, because paying a slot also replaces its quest and the
        // old rewards could no longer be read.
        var expected = (Coins + slots.Sum(slot => Book[slot].rewardCoins), slots.Sum(slot => Book[slot].xp));
        EndDriveHavingFinished(slots);

        for (int tap = 0; tap < 200 && Results.Node.Active; tap++)
            Play("key Enter");

        Assert.Equal(expected, (Coins, Player.Xp));
        Assert.Equal(slots, Enumerable.Range(0, QuestManager.SlotCount).Where(slot => Book.currentQuestIndexes[slot] != slot));
        Assert.Equal((GameState.GameOver, 1), (Drive.CurrentGameState, Time.Scale));
    }

    [Fact]
    public void AQuestThatFinishesBehindTheWindowWaitsForTheNextOne()
    {
        BeginDrive();
        EndDriveHavingFinished(1);
        // Quest 0 reaches its target while the window is already paying slot 1. It must stay
        // finished and unpaid instead of being cleared with the other.
        Book.DistanceCovered(Book[0].Target, false, false, 0);

        SitThroughResults();

        Assert.Equal((true, false), (Book[0].Finished, Book[1].Finished));
    }

    [Fact]
    public void TapsHurryTheWindowInStepsUntilItsEnd()
    {
        BeginDrive();
        EndDriveHavingFinished(0);
        Run(0.4f);

        // The second tap leaves the speed at 2 and the third raises it to 4. The scale has to be
        // back at 1 when the window ends, or the game would go on running fast.
        foreach (float speed in (float[])[2, 2, 4])
        {
            Play("key Enter");
            Assert.Equal(speed, Time.Scale);
        }

        Play("until quest-results/next");
        Assert.Equal(1, Time.Scale);
    }

    [Theory]
    [InlineData("first stamp")]
    [InlineData("new title")]
    [InlineData("new quests")]
    public void AKillInTheWindowNeitherLosesNorDoublesAReward(string moment)
    {
        BeginDrive();
        // Ten points short of the first title, so the rewards also bring a level. The totals
        // expected below are those of an uninterrupted window, wherever the kill falls.
        Player.Xp = Titles[1].points - 10;
        int before = Coins;
        var expected = (Coins + Book[0].rewardCoins + Book[1].rewardCoins, Player.Xp + Book[0].xp + Book[1].xp, 1);
        Book[0].Finish();
        Book[1].Finish();
        Drive.GoGameOverStaff();
        RunUntil(() => moment == "first stamp" ? Coins > before : Player.Level == 1);
        if (moment == "new quests")
        {
            Play("tap thanks");
            RunUntil(() => !Book.HasCompletedQuest());
        }

        Play("restart");
        BeginDrive();
        Drive.GoGameOverStaff();
        SitThroughResults();

        Assert.Equal(expected, (Coins, Player.Xp, Player.Level));
    }

    /// <summary>
    /// Experience is set so that quest 0's reward lands on the given title's points plus
    /// pointsBeyond. One point short wins nothing, an exact hit wins, and reaching title 3 from
    /// level 0 shows three titles in turn. Level 29 with 500 points to spare wins no more, and a
    /// level of 77, beyond the list, stays as it is.
    /// </summary>
    [Theory]
    [InlineData(0, 0, -1, 0)]
    [InlineData(0, 1, 0, 1)]
    [InlineData(0, 3, 0, 3)]
    [InlineData(28, 29, 0, 1)]
    [InlineData(29, 29, 500, 0)]
    [InlineData(77, 29, 0, 0)]
    public void EveryTitleReachedIsAwardedEvenOnTheBarsLastFrame(int level, int titleReached, int pointsBeyond, int titlesWon)
    {
        BeginDrive();
        Player.Level = level;
        Player.Xp = Titles[Math.Max(1, titleReached)].points + pointsBeyond - Book[0].xp;
        EndDriveHavingFinished(0);

        Assert.Equal(titlesWon, SitThroughResults());
        Assert.Equal((level + titlesWon, false), (Player.Level, Book.HasCompletedQuest()));
    }

    [Fact]
    public void ANewcomerIsIntroducedAtTheLevelAtWhichTheStreetAdmitsThem()
    {
        BeginDrive();
        var window = Results.newNicknamewindow;
        var kinds = Drive.Node.Parent!.FindAllBelow<PasserPool>().Single().EOP;
        Assert.Equal([0, 100, 202, 306, 412], Titles.Take(5).Select(title => title.points));

        // Each Activate raises the player by one level, so the loop starts at title 1 and must run
        // in order. The new-passenger picture shows exactly when some kind in the street's pool
        // has that level as its minimum.
        foreach (var (level, title) in Titles.Index().Skip(1))
        {
            window.Activate();
            Assert.Equal((level, title.title), (Player.Level, window.nicknameText.Text));
            Assert.Equal(kinds.Any(kind => kind.MinLevel == level), window.NewPassengerObject.Active);
            window.Deactivate();
        }

        // Past the end of the list the level stays put and the window shows the last title.
        window.Activate();
        Assert.Equal((Titles.Length - 1, NickNameSettings.Instance.lastNickname.title), (Player.Level, window.nicknameText.Text));
    }

    [Fact]
    public void TheEpithetCounterStepsOnceACallAndStopsAtItsEnd()
    {
        Boot("scene Loader");
        Step();
        var counter = new EpithetManager { Epithets = [new("first", 50), new("second", 80)] };

        // 45 + 10 passes 50 and carries 5 over to the second epithet. Adding 200 there stops at
        // its 80 instead of running on.
        counter.AddXp(45);
        counter.AddXp(10);
        Assert.Equal((1, 5), (counter.CurrentEpithetPos, counter.MyXp));
        counter.AddXp(200);
        Assert.Equal((1, 80), (counter.CurrentEpithetPos, counter.MyXp));
    }

    private void EndDriveHavingFinished(params int[] slots)
    {
        // The quests are finished before the crash because the window pays those that are complete
        // when it opens.
        foreach (int slot in slots)
            Book[slot].Finish();
        Crash();
        Play("tap decline");
    }

    /// <summary>Returns how many new titles were shown.</summary>
    private int SitThroughResults()
    {
        int titles = 0;
        while (Results.Node.Active)
        {
            // Either a title window or the next button comes up, and how many titles precede the
            // button depends on the experience won. If the results are not showing at all, the
            // loop is skipped and the count is 0.
            RunUntil(() => Results.newNicknamewindow.Node.Active || Results.nextButton.Active, 10);
            if (Results.nextButton.Active)
            {
                Play("tap quest-results/next", "until result");
                break;
            }

            titles++;
            Play("tap thanks");
        }

        return titles;
    }
}
