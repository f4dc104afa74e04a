/*
 * Takes reports of what happens in play, such as fares, crashes and escapes from the police,
 * through one shared instance. The reporting methods have empty bodies, so they can be called in
 * any order without moving a quest forward. Questions get fixed answers, with no quest completed.
 */
namespace Kavrin.Game.Rewards;

public sealed class QuestManager
{
    public static QuestManager Instance { get; } = new();

    /// <summary>
    /// Starts as true, and the reporting methods do not consult it.
    /// </summary>
    public bool IsCounting { get; set; } = true;

    public void EarnedMoney(int n) { }

    public void BoughtSomethingFromStore() { }

    public void PayTheBegger() { }

    public void ScaredPeople(PassengerType type) { }

    public void FleePolice() { }

    public void GereftanPolice() { }

    public void HornForCar(CarType type) { }

    public void PassedRedLight() { }

    public void AmbulanceAvoided() { }

    public void CrashIntoAmbulance(int totalDistance) { }

    public void StopBehindRedLight() { }

    public void DistanceCovered(float deltaDistance, bool isInSideLanes, bool isAccelerating, float speed) { }

    public void Jumped() { }

    public void _HitCone() { }

    public void CrashedIntoObstacle(ObstacleType type, int totalDistance) { }

    public void CrashedIntoCar(CarType type, int totalDistance) { }

    public void PickedUpPassenger(PassengerType type, bool byHorn, bool isCarFull) { }

    public void DropOffPassenger(PassengerType type, bool wasAloneEntireTrip) { }

    /// <summary>
    /// Makes a new unfinished Quest on each read and checks no range, so any slot number is
    /// accepted and two reads give different objects.
    /// </summary>
    public Quest this[int slot] => new();

    public bool HasCompletedQuest() => false;

    public void GameStarted() { }

    public void GameFinished() { }

    public void GotTicket() { }

    public void NearMiss() { }

    public void Horn() { }

    public void UsedSecondChance() { }

    public void PassedSpeedBump(bool isAccelerating, bool isEmpty) { }
}

public sealed class Quest
{
    public bool Finished => false;
}
