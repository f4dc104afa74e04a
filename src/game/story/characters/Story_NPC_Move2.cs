using Kavrin.Game.Orv.GameEvents;

namespace Kavrin.Game.Orv;

/// <summary>
/// A walker who also turns to a side at each stop and raises the stop's event. So does one who is put at the stop without
/// walking, or a story that waits for the arrival would hang after a restart.
/// </summary>
public sealed class Story_NPC_Move2 : Story_NPC_Move
{
    protected override void OnArrived(Position stop)
    {
        if (stop.FrontIsRight is { } right)
            Node.Face(right);
        EventManager.Instance.AddEventIfMissing(stop.EndEvent);
    }
}
