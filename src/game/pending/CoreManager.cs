namespace Kavrin.Game.Driving;

public sealed class CoreManager
{
    public static CoreManager Instance { get; } = new();

    public void StartTutorial() { }
}
