namespace Kavrin.Game.City;

/// <summary>Moves whatever touches it sideways to another point, which keeps cross traffic going round.</summary>
public sealed class AparatTrigger : Component
{
    public required Node SpawnTransform { get; init; }

    protected override void OnTriggerEnter(Box other)
    {
        other.Owner.Position = other.Owner.Position.WithX(SpawnTransform.Position.X);
        other.MarkTeleported();
    }
}
