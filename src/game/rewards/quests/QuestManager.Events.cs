using static Kavrin.Game.Rewards.MatchingOperators;

namespace Kavrin.Game.Rewards;

// What the game reports, and which kinds of quest each report advances. Some come every frame, so none allocates.
public sealed partial class QuestManager
{
    private const int ProgressPerPurchase = 100;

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
        var limitIsAbove = new ParameterCondition(1, MoreThan, (int)speed);
        var limitIsBelow = new ParameterCondition(1, LessThan, (int)speed);
        Count(deltaDistance, QuestType.CoverDistance, QuestType.CoverDistanceOneGame);
        CountIf(deltaDistance, QuestType.GoLessThanXSpeed, limitIsAbove);
        CountIf(deltaDistance, QuestType.GoLessThanXSpeedOneGame, limitIsAbove);
        CountIf(deltaDistance, QuestType.GoMoreThanXSpeed, limitIsBelow);
        CountIf(deltaDistance, QuestType.GoMoreThanXSpeedOneGame, limitIsBelow);
        if (isInSideLanes)
            Count(deltaDistance, QuestType.CoverDistanceInSideLanes, QuestType.CoverDistanceInSideLanesOneGame);
        if (isAccelerating)
            Count(deltaDistance, QuestType.CoverDistanceWithGas, QuestType.CoverDistanceWithGasOneGame);
    }

    public void EarnedMoney(int amount) => Count(amount, QuestType.EarnMoney, QuestType.EarnMoneyOneGame);

    public void PickedUpPassenger(PassengerType type, bool byHorn, bool isCarFull)
    {
        Count(1, QuestType.PickUpPassengers, QuestType.PickUpPassengersOneGame);
        CountIf(1, QuestType.PickUpSpecificPassenger, QualifierIs((int)type));
        CountIf(1, QuestType.PickUpSpecificPassengerOneGame, QualifierIs((int)type));
        if (byHorn)
            Count(1, QuestType.PickUpPassengerByHorn, QuestType.PickUpPassengerByHornOneGame);
        if (isCarFull)
            Count(1, QuestType.FillYourCarWithPassengers);
    }

    public void DropOffPassenger(PassengerType type, bool wasAloneEntireTrip)
    {
        Count(1, QuestType.DropOffPassengers, QuestType.DropOffPassengersOneGame);
        CountIf(1, QuestType.DropOffSpecificPassengers, QualifierIs((int)type));
        CountIf(1, QuestType.DropOffSpecificPassengersOneGame, QualifierIs((int)type));
        if (wasAloneEntireTrip)
            Count(1, QuestType.GoTripOnePassengerOnly);
    }

    public void AmbulanceAvoided() => Count(1, QuestType.AvoidAmbulance, QuestType.AvoidAmbulanceOneGame);

    public void CrashIntoAmbulance(int totalDistance)
    {
        Crash(totalDistance);
        Count(1, QuestType.CrashWithAmbulance);
    }

    public void CrashedIntoObstacle(ObstacleType type, int totalDistance)
    {
        if (type == ObstacleType.Cone)
        {
            _HitCone();
            return;
        }

        Crash(totalDistance);
        CountIf(1, QuestType.HitObstacle, QualifierIs((int)type));
    }

    public void _HitCone() => Count(1, QuestType.HitCone, QuestType.HitConeOneGame);

    public void CrashedIntoCar(CarType type, int totalDistance)
    {
        Crash(totalDistance);
        CountIf(1, QuestType.CrashIntoSpecificCar, QualifierIs((int)type));
    }

    public void NearMiss() => Count(1, QuestType.NearMiss, QuestType.NearMissOneGame);

    public void Horn() => Count(1, QuestType.Horn, QuestType.HornOneGame);

    public void HornForCar(CarType type) => CountIf(1, QuestType.HornForSpecificCar, QualifierIs((int)type));

    public void PassedSpeedBump(bool isAccelerating, bool throughEmptyBlock)
    {
        if (isAccelerating)
            Count(1, QuestType.HitBumpWithGas);
        if (throughEmptyBlock)
            Count(1, QuestType.PassBumpEmptyBlock);
    }

    public void UsedSecondChance() => Count(1, QuestType.UseSecondChance);

    public void StopBehindRedLight() => Count(1, QuestType.StopAtRedLight, QuestType.StopAtRedLightOneGame);

    public void PassedRedLight() => Count(1, QuestType.PassRedLight);

    public void Jumped() => Count(1, QuestType.Jump, QuestType.JumpOneGame);

    public void Fixed(Consumables part)
    {
        Count(1, QuestType.FixYourCar);
        CountIf(1, QuestType.FixSpecificPart, QualifierIs((int)part));
    }

    public void GotTicket() => Count(1, QuestType.GetTickets, QuestType.GetTicketsOneGame);

    public void FleePolice() => Count(1, QuestType.FleePolice);

    /// <summary>The police have caught the taxi.</summary>
    public void GereftanPolice() => Count(1, QuestType.GereftanPolice);

    public void PayTheBegger() => Count(1, QuestType.PayTheBegger);

    /// <summary>Every kind of pedestrian counts alike.</summary>
    public void ScaredPeople(PassengerType type) => Count(1, QuestType.ScarePeople, QuestType.ScarePeopleOneGame);

    public void HadFlatTyre() => Count(1, QuestType.HaveFlatTyre);

    /// <summary>A drive that was cut short by a kill never finished, so its one-drive progress is cleared here.</summary>
    public void GameStarted()
    {
        ResetProgressForOneGameTypes();
        Count(1, QuestType.PlayGames);
    }

    public void BoughtSomethingFromStore() => Count(ProgressPerPurchase, QuestType.BuySomething);

    private static ParameterCondition QualifierIs(int value) => new(1, EqualTo, value);

    private static bool AllHold(ReadOnlySpan<ParameterCondition> conditions, Quest quest)
    {
        foreach (var condition in conditions)
        {
            if (!condition.HoldsFor(quest))
                return false;
        }

        return true;
    }

    private void Crash(int metres)
    {
        Count(1, QuestType.Crash);
        CountIf(1, QuestType.CrashBetween, new(1, LessThanOrEqualTo, metres), new(2, MoreThanOrEqualTo, metres));
    }

    private void Count(float amount, QuestType type, QuestType? oneDriveType = null)
    {
        if (!IsSystemEnabled || !IsCounting)
            return;

        for (int slot = 0; slot < SlotCount; slot++)
        {
            if (this[slot].type == type || this[slot].type == oneDriveType)
                Advance(this[slot], amount);
        }
    }

    private void CountIf(float amount, QuestType type, params ReadOnlySpan<ParameterCondition> conditions)
    {
        if (!IsCounting)
            return;

        for (int slot = 0; slot < SlotCount; slot++)
        {
            if (this[slot].type == type && AllHold(conditions, this[slot]))
                Advance(this[slot], amount);
        }
    }

    private void Advance(Quest quest, float amount)
    {
        if (quest.Finished)
            return;

        quest.ProgressHappened(amount);
        if (!quest.Finished)
            return;

        // The player is about to be told, so from here on quitting must not take the reward away.
        Save();
        OnQuestDone.Raise(quest);
    }
}
