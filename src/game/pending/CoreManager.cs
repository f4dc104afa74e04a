namespace Kavrin.Game.Driving;

public sealed class CoreManager
{
    public static CoreManager Instance { get; } = new();

    public void StartTutorial() { }

    public EnvironmentAdmin.Section? CurrentSection { get; set; }

    public List<int> EasterEggNumber { get; } = [];

    public AlarmSystem MyAlarmSystem => null!;

    public bool CanMakeAmbulance() => true;

    public bool CanMakeCrossRoad() => true;

    public void CarOnBump(bool sorakh) { }

    public void CarOnPit() { }
}
