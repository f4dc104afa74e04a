namespace Kavrin.Game.City;

/// <summary>Crashes the police car when it touches the suspect.</summary>
public sealed class StolledCar_Trigger : Component
{
    protected override void OnTriggerEnter(Box other)
    {
        if (other.Tag == RoadTags.Player)
            CarControler.Instance.Crash(CrashType.Forward, null);
    }
}
