/*
 * Plays whole drives and checks that quests move on as a result. Quest types are split between the
 * street, the store and staged manoeuvres, and good driving takes what is left by subtraction.
 * QuestsOf picks the quests of given types from the book, and Deal puts them into the player's
 * slots by overwriting the singleton's indexes, so a quest must be dealt before the play meant to
 * advance it. Progress is then read from the same quest objects.
 */
using static Kavrin.Game.Rewards.QuestType;

namespace Kavrin.Tests;

/// <summary>Every quest of the shipped book must be advanced by real play: on the street as it comes, by keys alone.</summary>
public sealed class QuestReachTests : EmptyRoadTest
{
    private const int MostDrives = 60;
    private const int SecondsPerDrive = 120;

    private static readonly QuestType[] InStore = [BuySomething, FixYourCar, FixSpecificPart];

    /// <summary>These take a deliberate manoeuvre, which has a test of its own.</summary>
    private static readonly QuestType[] Staged = [FleePolice, GereftanPolice, PickUpPassengerByHorn, PickUpPassengerByHornOneGame];

    private static readonly QuestType[] ByBadDriving =
    [
        QuestType.Crash, CrashBetween, CrashWithAmbulance, CrashIntoSpecificCar, HitObstacle, HitCone, HitConeOneGame, NearMiss,
        NearMissOneGame, HitBumpWithGas, GetTickets, GetTicketsOneGame, PassRedLight, UseSecondChance,
        Horn, HornOneGame, HornForSpecificCar, ScarePeople, ScarePeopleOneGame, Jump, JumpOneGame, PayTheBegger,
    ];

    /// <summary>
    /// The fixed seed makes the swerves the same on each run, so a failure can be repeated.
    /// </summary>
    private readonly Random _whim = new(1);

    private static QuestManager Book => QuestManager.Instance;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheStreetAdvancesEveryQuest(bool drivesBadly)
    {
        BeginDrive();
        UserManager.Instance.MyUsers.Level = 10;
        // A type in none of the three lists lands here, so a newly added quest must be reachable
        // by the bot unless it is listed elsewhere.
        var byGoodDriving = Enum.GetValues<QuestType>().Except([.. InStore, .. Staged, .. ByBadDriving]);
        var waiting = QuestsOf(drivesBadly ? ByBadDriving : byGoodDriving);

        for (int drive = 0; drive < MostDrives && waiting.Count > 0; drive++)
        {
            Deal(waiting);
            BeginAfresh();
            for (int second = 0; second < SecondsPerDrive && waiting.Count > 0; second++)
            {
                if (drivesBadly)
                    DriveBadly();
                else
                    Play("bot 1", "key H");
                // Advanced quests leave the list before the next deal, so those further down move
                // up into the freed slots within the same drive.
                waiting.RemoveAll(quest => quest.progress > 0);
                Deal(waiting);
            }

            // Lets the others have the slots, if these are slow to come.
            waiting = [.. waiting.Skip(1), .. waiting.Take(1)];
        }

        Assert.Empty(waiting.Select(quest => $"{quest.type} {string.Join(',', quest.param)}"));
    }

    [Fact]
    public void TheStoreAdvancesItsQuests()
    {
        Play("pref HLXK-Coin 50000", "pref HLXK-PlayerCarsList \"TaxiPride1001:0,\"", "pref HLXK-TaxiPride1001-OilValue 18.0");
        Play("include shared/first-page.play");
        var quests = QuestsOf(InStore);
        Deal(quests);

        Play("tap store", "tap repair-oil", "tap repairman-1/hire", "wait 1", "tap tab-horns", "tap next", "tap buy", "wait 0.5");

        Assert.All(quests, quest => Assert.True(quest.Finished, quest.type.ToString()));
    }

    [Theory]
    [InlineData(FleePolice, "wait 0")]
    [InlineData(GereftanPolice, "keyup Up", "keydown Down")]
    public void AChaseEndsInAnEscapeOrAnArrest(QuestType type, params string[] answer)
    {
        var quests = RollOffWith(type);

        Play("lane 2", "keydown Up", "wait 6", "place car 45", "place police 75");
        Play(["roll-up 9.8", "lane 3", "until siren 6", .. answer]);

        RunUntil(() => quests.TrueForAll(quest => quest.progress == 1));
    }

    [Fact]
    public void APassengerWhoWasOvershotComesAtTheHorn()
    {
        var quests = RollOffWith(PickUpPassengerByHorn, PickUpPassengerByHornOneGame);
        Play("place passenger 40");
        var passenger = EnvironmentAdmin.Instance.ActiveEnvironments.OfType<Passenger>().Single();

        // Braking from speed v at rate a takes v * v / (2 * a): at speed 10 and rate 5 the back of
        // the car comes to rest 10 further on.
        float StoppingPlace() => Taxi.CarBackPosition.Position.Z + Taxi.Speed * Taxi.Speed / (2 * Taxi.BrakeReduceSpeed);
        // Holds the brake back until even braking at once would leave the car's back beyond the
        // passenger, so that he is surely overshot.
        RunUntil(() => StoppingPlace() > passenger.PositionZ + 0.5f);
        Play("keydown Down", "wait 2", "keydown H");

        RunUntil(() => quests.TrueForAll(quest => quest.progress == 1));
    }

    /// <summary>
    /// Only as many real quests as quests has entries are looked at, counted from the front of the
    /// book.
    /// </summary>
    private static List<Quest> QuestsOf(IEnumerable<QuestType> types) =>
        [.. Book.realQuests.Take(Book.quests.Length).Where(quest => types.Contains(quest.type))];

    private static void Deal(List<Quest> quests)
    {
        // With fewer quests than slots, the remaining slots keep their former quests; with more,
        // the surplus waits.
        foreach (var (slot, quest) in quests.Take(QuestManager.SlotCount).Index())
            Book.currentQuestIndexes[slot] = Array.IndexOf(Book.realQuests, quest);
    }

    private List<Quest> RollOffWith(params QuestType[] types)
    {
        Play("dev");
        BeginDrive();
        Play("empty-street");
        RollOff();
        var quests = QuestsOf(types);
        Deal(quests);
        return quests;
    }

    private void BeginAfresh()
    {
        // Money, health and parts are refilled so that what one drive wore out can't cut the next
        // one short.
        Coins = 1_000_000;
        foreach (var car in PlayerInformation.Instance.PlayerCar)
        {
            car.Health = 100;
            foreach (var part in Enum.GetValues<Consumables>())
                car.SetPartValue(part, 100);
        }

        DriveExit.ToNewDrive();
        Run(3);
    }

    /// <summary>A second of full throttle, honking and swerving blindly. Enter takes second chances and closes tips.</summary>
    private void DriveBadly()
    {
        string swerve = _whim.GetItems(["key Left", "key Right", "wait 0"], 1)[0];
        Play("key Enter", "keydown Up", "key H", swerve, Taxi.CurrentCarState == CarState.Off ? "wait 3" : "wait 1", "keyup Up");
    }
}
