/*
 * Checks the quest book: which reports advance which quests, how later cycles get harder, how
 * finished or invalid slots are refilled, and what survives a launch. Most tests build a small
 * book, where the first three quests start in the three slots, and swap it in through Open. Slot n
 * is saved as qn, its quest's index, and qvn, its progress, so tests seed those keys or read them
 * back. The others use the shipped book.
 */
using static Kavrin.Game.Rewards.QuestType;

namespace Kavrin.Tests;

public sealed class QuestBookTests : GameTest
{
    /// <summary>What each report advances and by how much, given the qualifiers of <see cref="Qualified"/>.</summary>
    private static readonly (Action<QuestManager> Report, float Amount, QuestType[] Families)[] Reports =
    [
        (book => book.DistanceCovered(7, false, false, 40.9f), 7, [CoverDistance]),
        (book => book.DistanceCovered(7, true, false, 41), 7, [CoverDistance, CoverDistanceInSideLanes, GoMoreThanXSpeed]),
        (book => book.DistanceCovered(7, false, true, 39.9f), 7, [CoverDistance, CoverDistanceWithGas, GoLessThanXSpeed]),
        (book => book.EarnedMoney(55), 55, [EarnMoney]),
        (book => book.PickedUpPassenger(PassengerType.Pirzan_f, false, true), 1,
            [PickUpPassengers, PickUpSpecificPassenger, FillYourCarWithPassengers]),
        (book => book.PickedUpPassenger(PassengerType.Jahel_m, true, false), 1, [PickUpPassengers, PickUpPassengerByHorn]),
        (book => book.DropOffPassenger(PassengerType.Pirzan_f, false), 1, [DropOffPassengers, DropOffSpecificPassengers]),
        (book => book.DropOffPassenger(PassengerType.Jahel_m, true), 1, [DropOffPassengers, GoTripOnePassengerOnly]),
        (book => book.CrashIntoAmbulance(299), 1, [Crash, CrashWithAmbulance]),
        (book => book.CrashedIntoObstacle(ObstacleType.Cone, 400), 1, [HitCone]),
        (book => book.CrashedIntoObstacle(ObstacleType.Barricade, 300), 1, [Crash, CrashBetween, HitObstacle]),
        (book => book.CrashedIntoObstacle(ObstacleType.Trash, 500), 1, [Crash, CrashBetween]),
        (book => book.CrashedIntoCar(CarType.TaxiRenault, 501), 1, [Crash, CrashIntoSpecificCar]),
        (book => book.HornForCar(CarType.TaxiRenault), 1, [HornForSpecificCar]),
        (book => book.HornForCar(CarType.Nissan), 1, []),
        (book => book.PassedSpeedBump(true, false), 1, [HitBumpWithGas]),
        (book => book.PassedSpeedBump(false, true), 1, [PassBumpEmptyBlock]),
        (book => book.Fixed(Consumables.Oil), 1, [FixYourCar, FixSpecificPart]),
        (book => book.Fixed(Consumables.Tire), 1, [FixYourCar]),
        (book => book.BoughtSomethingFromStore(), 100, [BuySomething]),
    ];

    /// <summary>
    /// Read afresh on every use, because Open puts another instance in place of the shipped one.
    /// </summary>
    private static QuestManager Book => QuestManager.Instance;

    [Fact]
    public void EachReportAdvancesItsKindsAndNoOthers()
    {
        // The speeds and crash positions in Reports sit on the edges of these qualifiers. At 40.9
        // neither speed quest for 40 counts, 41 is more and 39.9 is less. Crashes at 300 and 500
        // are both inside the stretch, 299 and 501 outside.
        Open([.. Enum.GetValues<QuestType>().Select(Qualified)]);

        foreach (var (index, quest) in Book.realQuests.Index())
        {
            // The quest under test takes the first slot and its two successors fill the rest, so
            // no quest is active twice. Targets of 1000 keep any single report from finishing it.
            Book.currentQuestIndexes = [index, (index + 1) % Book.realQuests.Length, (index + 2) % Book.realQuests.Length];
            foreach (var (report, amount, families) in Reports)
            {
                quest.progress = 0;
                report(Book);
                bool counts = families.Any(family => Quest.IsThisQuestsFromAFamily(family, quest.type));
                Assert.Equal((quest.type, counts ? amount : 0), (quest.type, quest.progress));
            }
        }
    }

    [Fact]
    public void TheMasterSwitchSparesQualifiedQuestsButTheTutorialsDoesNot()
    {
        // IsSystemEnabled is left unset here, unlike in the other Open. Plain distance then stays
        // at 0 while the speed quest gains 5, until IsCounting stops that too. The crash quest
        // lacks its upper bound and must neither count nor throw.
        Open(new QuestManager { quests = [Of(CoverDistance, 99), Of(GoMoreThanXSpeed, 99, 40), Of(CrashBetween, 9, 0)] });

        Book.DistanceCovered(5, false, false, 50);
        Book.CrashIntoAmbulance(10);
        Book.IsCounting = false;
        Book.DistanceCovered(5, false, false, 50);

        Assert.Equal((0, 5, 0), (Book[0].Progress, Book[1].Progress, Book[2].Progress));
    }

    [Fact]
    public void AQuestIsAnnouncedAndSavedOnceAtItsTarget()
    {
        Open([Of(EarnMoney, 10), Of(Horn, 5), Of(Jump, 5)]);
        int announced = 0;
        Book.OnQuestDone.Subscribe(Book, _ => announced++);

        // The first report passes the target of 10. Progress stays at 12 in memory but is saved as
        // 10, and the second report changes nothing.
        Book.EarnedMoney(12);
        Book.EarnedMoney(12);

        Assert.Equal((1, 12f, 10f), (announced, Book[0].progress, Prefs.GetFloat("qv0")));
    }

    [Fact]
    public void LaterCyclesAreHarderUpToTheirCaps()
    {
        Open(new QuestManager
        {
            quests = [new() { type = GoMoreThanXSpeed, param = [333, 40], xp = 10, rewardCoins = 7 }, Of(HornOneGame, 10)],
            repeatQuestsTimes = 3,
            paramsMultiply = 1.5f,
            paramsMaxMultiply = 2,
            singleRoundParamsMultiply = 1.25f,
            singleRoundMaxMultiply = 9,
            scoreMultiply = 2,
            scoreMaxMultiply = 3,
        });

        // The factor is the multiplier times the cycle number, up to its cap, and targets are cut
        // to whole numbers. For 333 that is 1.5, giving 499, then 3 capped to 2, giving 666. The
        // one-drive quest has its own multiplier: 10 × 1.25 gives 12 and 10 × 2.5 gives 25.
        // Experience grows likewise, but coins and the speed of 40 stay.
        Assert.Equal([333, 10, 499, 12, 666, 25], Book.realQuests.Select(quest => quest.Target));
        Assert.Equal(
            [(10, 7, 40), (20, 7, 40), (30, 7, 40)],
            Book.realQuests.Where(quest => !quest.IsOneDrive).Select(quest => (quest.xp, quest.rewardCoins, quest.param[1])));
    }

    [Fact]
    public void DrawingPassesOverPurchasesWithdrawnQuestsAndActiveFamilies()
    {
        Open(
        [
            Of(Jump, 1), Of(CoverDistance, 9), Of(Horn, 1),
            Of(BuySomething, 100), Of(CoverDistanceOneGame, 9), Of(HaveFlatTyre, 1),
            Of(HornOneGame, 2), Of(Horn, 3), Withdrawn(), Of(Crash, 1),
        ]);
        Book[0].Finish();
        Book[2].Finish();

        // Slot 0 passes over 3, a purchase, 4, which shares a family with active quest 1, and 5,
        // and takes 6. The finished Horn in slot 2 does not block it, since that slot is being
        // replaced too. Slot 2 then passes over 7, now in the family of 6, and withdrawn 8, and
        // takes 9.
        Book.MakeNewQuests(0, 2);

        Assert.Equal([6, 1, 9], Book.currentQuestIndexes);
        Play("expect q0 == 6", "expect q2 == 9", "expect qv0 == 0");
    }

    [Fact]
    public void WithNothingEligibleASlotBeginsItsOwnQuestAgain()
    {
        Open([Of(Jump, 2), Of(CoverDistance, 9), Of(Horn, 1), Of(HornOneGame, 1)]);
        Book[0].Finish();

        // The one spare quest is of the Horn family, which slot 2 still holds, so slot 0 keeps its
        // quest with progress back at 0.
        Book.MakeNewQuests(0);

        Assert.Equal((0, 0), (Book.currentQuestIndexes[0], Book[0].Progress));
    }

    [Fact]
    public void AWithdrawnQuestIsReplacedAtLaunchButAnUnpaidOneIsKept()
    {
        Open([Withdrawn(), Of(Jump, 2), Of(Horn, 1), Of(Crash, 1), Of(HitCone, 1)], "pref qv1 2.0");

        Assert.Equal([3, 1, 2], Book.currentQuestIndexes);
        Assert.True(Book[1].Finished);
    }

    [Theory]
    [InlineData(9999)]
    [InlineData(-1)]
    [InlineData(0)]
    public void ASlotSavedOutsideTheListOrTwiceGetsAnUnusedQuest(int saved)
    {
        Boot("scene Loader", $"pref q1 {saved}", "pref qv1 5.0", "pref q2 1", "pref qv2 1.0");
        Step();

        // Index 1 belongs to slot 2, so slot 1 gets 2, the next unused quest. The saved progress
        // of 5 belonged to the rejected quest and is dropped, while slot 2 keeps its 1.
        Assert.Equal([0, 2, 1], Book.currentQuestIndexes);
        Assert.Equal((0, 1), (Book[1].Progress, Book[2].Progress));
    }

    /// <summary>The saved progress is what a drive leaves when it is killed half way.</summary>
    [Fact]
    public void OnlyUnfinishedOneDriveProgressIsLostAtLaunchAndBetweenDrives()
    {
        Open([Of(HornOneGame, 5), Of(JumpOneGame, 1), Of(NearMiss, 5)], "pref qv0 3.0", "pref qv1 1.0", "pref qv2 3.0");
        Assert.Equal((0, 1, 3), (Book[0].Progress, Book[1].Progress, Book[2].Progress));
        // The default of -1 tells a zero that was really written from a missing key.
        Assert.Equal(0, Prefs.GetFloat("qv0", -1));

        Book.Horn();
        Book.GameStarted();

        Assert.Equal((0, 1, 3), (Book[0].Progress, Book[1].Progress, Book[2].Progress));
    }

    [Fact]
    public void TextsNameTheQualifiersAndWhatIsLeft()
    {
        Open(
            [Of(CrashBetween, 2, 1000, 1300), Of(HornForSpecificCar, 3, (int)CarType.Nissan), Of(CoverDistance, 40000)],
            "pref qv2 12345.7");

        Assert.Equal(Persian.Fa("2 بار بین متر 1,000 و 1,300 تصادف کن"), Book[0].GetDescriptionText());
        Assert.Equal(Persian.Fa("3 بار برای وانت آبی بوق بزن"), Book[1].GetDescriptionText());
        Assert.Equal(Persian.Fa("40,000 متر رانندگی کن"), Book[2].GetDescriptionText());
        // The remainder of 27,654.3 is shown as 27,655, so a part metre still counts as left to
        // drive.
        Assert.Equal(Persian.Fa("27,655 متر مونده"), Book[2].GetToGoText());
    }

    [Fact]
    public void TheShippedBookUsesEveryKindAndCannotBeFarmedBySkipping()
    {
        Boot("scene Loader");
        Step();

        Assert.Equal([HaveFlatTyre], Enum.GetValues<QuestType>().Except(Book.quests.Select(quest => quest.type)));
        Assert.All(Book.realQuests, quest => Assert.DoesNotContain('{', quest.GetDescriptionText() + quest.GetToGoText()));
        // Skipping a quest never pays more coins than it costs.
        Assert.All(Book.realQuests, quest => Assert.InRange(quest.rewardCoins, 1, NecessaryInfo.Instance.QuestSkipCoinValue));
    }

    /// <summary>
    /// The first number is the target and the rest are qualifiers, such as a speed or the ends of a
    /// stretch.
    /// </summary>
    private static Quest Of(QuestType type, params int[] param) => new() { type = type, param = param };

    private static Quest Withdrawn() => new() { type = NearMiss, param = [1], isNotAvailable = true };

    /// <summary>A speed of 40, the stretch from 300 to 500, or member 2 of the kind's enumeration.</summary>
    private static Quest Qualified(QuestType type) => type switch
    {
        CrashBetween => Of(type, 1000, 300, 500),
        >= GoMoreThanXSpeed and <= GoLessThanXSpeedOneGame => Of(type, 1000, 40),
        _ => Of(type, 1000, 2),
    };

    private void Open(Quest[] quests, params string[] saved) =>
        Open(new QuestManager { quests = quests, IsSystemEnabled = true }, saved);

    /// <summary>Puts that book in the place of the shipped one.</summary>
    private void Open(QuestManager book, params string[] saved)
    {
        Boot("scene Loader");
        Step();
        // The saved values have to be written before the new book is added, because it reads them
        // as it starts.
        Play(saved);
        Book.Node.Add(book);
        Step();
    }
}
