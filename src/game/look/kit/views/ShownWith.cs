namespace Kavrin.Game.Look;

/// <summary>Shows a node elsewhere in the tree exactly while its own is shown.</summary>
public sealed class ShownWith(Node other) : Component
{
    protected override void OnEnable() => other.Active = true;

    protected override void OnDisable() => other.Active = false;
}
