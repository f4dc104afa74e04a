using Kavrin.Game.Orv.GameEvents;

namespace Kavrin.Game.Orv;

/// <summary>Tells the player for a few seconds how to run.</summary>
public sealed class RunHint : Component
{
    private const float ShownSeconds = 5;

    public required Node Hint { get; init; }

    public required string EndEvent { get; init; }

    public void Active()
    {
        Hint.Active = true;
        Delay(ShownSeconds, End);
    }

    protected override void OnStart() => Hint.Active = false;

    private void End()
    {
        EventManager.Instance.AddEventIfMissing(EndEvent);
        Hint.Active = false;
    }
}
