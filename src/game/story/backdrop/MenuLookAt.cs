namespace Kavrin.Game.Story;

/// <summary>Turns its node towards a target, without looking up or down.</summary>
public sealed class MenuLookAt : Component
{
    public required Node Target { get; init; }

    protected override void OnUpdate() => Node.LookAt(Target.Position.WithY(Node.Position.Y));
}
