/*
 * Turns what happens in play into progress on the three active quests. Each report names the quest
 * kinds it advances, often a lasting kind and its one-drive twin, and passes them to one of two
 * adders: one matches by kind alone, the other also tests the quest's further parameters. Both
 * walk the slots and leave the counting, saving and signalling to Advance. GameStarted has to come
 * before a drive's other reports, since it clears the unfinished one-drive quests.
 */
using static Kavrin.Game.Rewards.MatchingOperators;

namespace Kavrin.Game.Rewards;

// What the game reports, and which kinds of quest each report advances. Some come every frame, so none allocates.
public sealed partial class QuestManager
{
    private const int ProgressPerPurchase = 100;

    /// <summary>
    /// Reads as p1, operator, p2. EqualTo has no arm of its own and falls to the last one, as would
    /// a value outside the enum.
    /// </summary>
    public static bool IsConditionMet(int p1, MatchingOperators opr, int p2) => opr switch
    {
        MoreThan => p1 > p2,
        MoreThanOrEqualTo => p1 >= p2,
        LessThan => p1 < p2,
        LessThanOrEqualTo => p1 <= p2,
        _ => p1 == p2,
    };

    /// <summary><paramref name="speed"/> is as the dial shows it.</summary>
    public void DistanceCovered(float deltaDistance, bool isInSideLanes, bool isAccelerating, float speed)
    {
        // The quest's limit, param[1], stands on the left, so "less than X" is written as limit
        // MoreThan speed. The speed loses its fraction first: with a limit of 60, 59.8 becomes 59
        // and counts as below, while 60.9 becomes 60 and counts as neither below nor above.
        var limitIsAbove = new ParameterCondition(1, MoreThan, (int)speed);
        var limitIsBelow = new ParameterCondition(1, LessThan, (int)speed);
        _AddProgressForTypes(deltaDistance, QuestType.CoverDistance, QuestType.CoverDistanceOneGame);
        _AddProgressForTypesConsideringParameter(deltaDistance, QuestType.GoLessThanXSpeed, limitIsAbove);
        _AddProgressForTypesConsideringParameter(deltaDistance, QuestType.GoLessThanXSpeedOneGame, limitIsAbove);
        _AddProgressForTypesConsideringParameter(deltaDistance, QuestType.GoMoreThanXSpeed, limitIsBelow);
        _AddProgressForTypesConsideringParameter(deltaDistance, QuestType.GoMoreThanXSpeedOneGame, limitIsBelow);
        if (isInSideLanes)
            _AddProgressForTypes(deltaDistance, QuestType.CoverDistanceInSideLanes, QuestType.CoverDistanceInSideLanesOneGame);
        if (isAccelerating)
            _AddProgressForTypes(deltaDistance, QuestType.CoverDistanceWithGas, QuestType.CoverDistanceWithGasOneGame);
    }

    public void EarnedMoney(int amount) => _AddProgressForTypes(amount, QuestType.EarnMoney, QuestType.EarnMoneyOneGame);

    public void PickedUpPassenger(PassengerType type, bool byHorn, bool isCarFull)
    {
        // One pick-up can advance several slots, as the plain, specific, horn and full-car kinds
        // are tested independently.
        _AddProgressForTypes(1, QuestType.PickUpPassengers, QuestType.PickUpPassengersOneGame);
        _AddProgressForTypesConsideringParameter(1, QuestType.PickUpSpecificPassenger, QualifierIs((int)type));
        _AddProgressForTypesConsideringParameter(1, QuestType.PickUpSpecificPassengerOneGame, QualifierIs((int)type));
        if (byHorn)
            _AddProgressForTypes(1, QuestType.PickUpPassengerByHorn, QuestType.PickUpPassengerByHornOneGame);
        if (isCarFull)
            _AddProgressForTypes(1, QuestType.FillYourCarWithPassengers);
    }

    public void DropOffPassenger(PassengerType type, bool wasAloneEntireTrip)
    {
        _AddProgressForTypes(1, QuestType.DropOffPassengers, QuestType.DropOffPassengersOneGame);
        _AddProgressForTypesConsideringParameter(1, QuestType.DropOffSpecificPassengers, QualifierIs((int)type));
        _AddProgressForTypesConsideringParameter(1, QuestType.DropOffSpecificPassengersOneGame, QualifierIs((int)type));
        if (wasAloneEntireTrip)
            _AddProgressForTypes(1, QuestType.GoTripOnePassengerOnly);
    }

    public void AmbulanceAvoided() => _AddProgressForTypes(1, QuestType.AvoidAmbulance, QuestType.AvoidAmbulanceOneGame);

    public void CrashIntoAmbulance(int totalDistance)
    {
        // An ambulance is an ordinary crash too, so the general crash quests advance before its
        // own kind.
        _Crash(totalDistance);
        _AddProgressForTypes(1, QuestType.CrashWithAmbulance);
    }

    public void CrashedIntoObstacle(ObstacleType type, int totalDistance)
    {
        // A cone is not a crash. It returns before _Crash and before the HitObstacle test, so only
        // the cone quests advance.
        if (type == ObstacleType.Cone)
        {
            _HitCone();
            return;
        }

        _Crash(totalDistance);
        _AddProgressForTypesConsideringParameter(1, QuestType.HitObstacle, QualifierIs((int)type));
    }

    public void _HitCone() => _AddProgressForTypes(1, QuestType.HitCone, QuestType.HitConeOneGame);

    public void CrashedIntoCar(CarType type, int totalDistance)
    {
        _Crash(totalDistance);
        _AddProgressForTypesConsideringParameter(1, QuestType.CrashIntoSpecificCar, QualifierIs((int)type));
    }

    public void NearMiss() => _AddProgressForTypes(1, QuestType.NearMiss, QuestType.NearMissOneGame);

    public void Horn() => _AddProgressForTypes(1, QuestType.Horn, QuestType.HornOneGame);

    public void HornForCar(CarType type) =>
        _AddProgressForTypesConsideringParameter(1, QuestType.HornForSpecificCar, QualifierIs((int)type));

    public void PassedSpeedBump(bool isAccelerating, bool throughEmptyBlock)
    {
        if (isAccelerating)
            _AddProgressForTypes(1, QuestType.HitBumpWithGas);
        if (throughEmptyBlock)
            _AddProgressForTypes(1, QuestType.PassBumpEmptyBlock);
    }

    public void UsedSecondChance() => _AddProgressForTypes(1, QuestType.UseSecondChance);

    public void StopBehindRedLight() => _AddProgressForTypes(1, QuestType.StopAtRedLight, QuestType.StopAtRedLightOneGame);

    public void PassedRedLight() => _AddProgressForTypes(1, QuestType.PassRedLight);

    public void Jumped() => _AddProgressForTypes(1, QuestType.Jump, QuestType.JumpOneGame);

    public void Fixed(Consumables part)
    {
        // A repair counts for the general kind whatever the part, and for the specific kind only
        // if param[1] is that part's number.
        _AddProgressForTypes(1, QuestType.FixYourCar);
        _AddProgressForTypesConsideringParameter(1, QuestType.FixSpecificPart, QualifierIs((int)part));
    }

    public void GotTicket() => _AddProgressForTypes(1, QuestType.GetTickets, QuestType.GetTicketsOneGame);

    public void FleePolice() => _AddProgressForTypes(1, QuestType.FleePolice);

    /// <summary>The police have caught the taxi.</summary>
    public void GereftanPolice() => _AddProgressForTypes(1, QuestType.GereftanPolice);

    public void PayTheBegger() => _AddProgressForTypes(1, QuestType.PayTheBegger);

    /// <summary>Every kind of pedestrian counts alike.</summary>
    public void ScaredPeople(PassengerType type) => _AddProgressForTypes(1, QuestType.ScarePeople, QuestType.ScarePeopleOneGame);

    public void HadFlatTyre() => _AddProgressForTypes(1, QuestType.HaveFlatTyre);

    /// <summary>Only the drive itself counts for its one-drive quests, not the offline income's coins before it.</summary>
    public void GameStarted()
    {
        // Clears before counting, and leaves finished one-drive quests alone, so that a reward
        // still to be paid survives into the next drive.
        ResetProgressForOneGameTypes();
        _AddProgressForTypes(1, QuestType.PlayGames);
    }

    /// <summary>
    /// A purchase is worth 100 points, so a target of 300 takes three of them.
    /// </summary>
    public void BoughtSomethingFromStore() => _AddProgressForTypes(ProgressPerPurchase, QuestType.BuySomething);

    /// <summary>
    /// param[0] is the target, so the qualifier is looked for at index 1. Enum values are compared
    /// by number, so renumbering an enum changes which quests match.
    /// </summary>
    private static ParameterCondition QualifierIs(int value) => new(1, EqualTo, value);

    /// <summary>
    /// Every condition must hold, and an empty list holds for any quest. A quest too short to have
    /// the tested parameter fails, so it never advances through that condition.
    /// </summary>
    private static bool AllHold(ReadOnlySpan<ParameterCondition> conditions, Quest quest)
    {
        foreach (var condition in conditions)
        {
            if (!condition.HoldsFor(quest))
                return false;
        }

        return true;
    }

    /// <summary>
    /// CrashBetween keeps the ends of its stretch in param[1] and param[2], both included: with 500
    /// and 1000, a crash at 500 or 1000 metres counts and one at 1001 does not.
    /// </summary>
    private void _Crash(int metres)
    {
        _AddProgressForTypes(1, QuestType.Crash);
        _AddProgressForTypesConsideringParameter(
            1, QuestType.CrashBetween, new(1, LessThanOrEqualTo, metres), new(2, MoreThanOrEqualTo, metres));
    }

    /// <summary>
    /// Without a twin, oneDriveType is null, which equals no quest's type, so only the first kind
    /// can match.
    /// </summary>
    private void _AddProgressForTypes(float progressAmount, QuestType type, QuestType? oneDriveType = null)
    {
        if (!IsSystemEnabled || !IsCounting)
            return;

        for (int slot = 0; slot < SlotCount; slot++)
        {
            if (this[slot].type == type || this[slot].type == oneDriveType)
                Advance(this[slot], progressAmount);
        }
    }

    /// <summary>
    /// Takes one kind at a time, so a one-drive twin needs a call of its own. The conditions come
    /// as a span, which spares a heap array on the calls made every frame.
    /// </summary>
    private void _AddProgressForTypesConsideringParameter(
        float progressAmount, QuestType type, params ReadOnlySpan<ParameterCondition> conditions)
    {
        if (!IsCounting)
            return;

        // A plain loop over the slots, since the LINQ-based Slots would allocate on each report.
        for (int slot = 0; slot < SlotCount; slot++)
        {
            if (this[slot].type == type && AllHold(conditions, this[slot]))
                Advance(this[slot], progressAmount);
        }
    }

    private void Advance(Quest quest, float amount)
    {
        // A finished quest takes no more progress, so it is saved and announced once, on the
        // report that carries it over its target.
        if (quest.Finished)
            return;

        // May overshoot: 99.5 plus 1 against a target of 100 gives 100.5, which finishes the quest
        // and is saved as 100, because Save reads the capped ProgressFloat.
        quest.ProgressHappened(amount);
        if (!quest.Finished)
            return;

        // The player is about to be told, so from here on quitting must not take the reward away.
        Save();
        OnQuestDone.Raise(quest);
    }
}
