/*
 * StopAlarmRoad returns at once and changes nothing, so call order doesn't matter.
 */
namespace Kavrin.Game.City;

public sealed class AlarmSystem
{
    public void StopAlarmRoad() { }
}
