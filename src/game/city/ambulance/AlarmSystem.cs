/*
 * Hands a warning to its one road sign; a second call replaces the car being watched.
 */
namespace Kavrin.Game.City;

/// <summary>Holds the drive's one lane warning.</summary>
public sealed class AlarmSystem : Component
{
    public required AlarmRoad AlarmObj { get; init; }

    public void GiveAlarmRoad(Node target, Ambulance car) => AlarmObj.Activate(target, car);

    public void StopAlarmRoad() => AlarmObj.Deactive();
}
