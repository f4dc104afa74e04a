namespace Kavrin.Game.Orv.GameEvents;

/// <summary>The nodes that a trigger switches.</summary>
/// <param name="GoActive">Their state while the trigger's condition holds.</param>
public sealed record ObjectSwitch(IReadOnlyList<Node> Objects, bool GoActive = true)
{
    public void Apply(bool positive)
    {
        foreach (var node in Objects.Where(node => !node.IsDestroyed))
            node.Active = positive == GoActive;
    }
}
