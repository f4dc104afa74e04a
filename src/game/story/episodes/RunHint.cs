/*
 * Shows a node when Active is called and, after ShownSeconds, adds an event and hides the node
 * again.
 */
using Kavrin.Game.Orv.GameEvents;

namespace Kavrin.Game.Orv;

/// <summary>Tells the player for a few seconds how to run.</summary>
public sealed class RunHint : Component
{
    private const float ShownSeconds = 5;

    public required Node _obj { get; init; }

    public required string _endEvent { get; init; }

    public void Active()
    {
        _obj.Active = true;
        Delay(ShownSeconds, End);
    }

    /// <summary>
    /// Hides the hint at the start, so Active must come after this.
    /// </summary>
    protected override void OnStart() => _obj.Active = false;

    private void End()
    {
        EventManager.Instance.AddEventIfMissing(_endEvent);
        _obj.Active = false;
    }
}
