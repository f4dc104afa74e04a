namespace Kavrin.Game.City;

/// <summary>The flashing light of a police car that the player drives. It starts dark; the police director switches it.</summary>
public sealed class PoliceSirenLightEffect : Component
{
    public required Node Effect { get; init; }

    protected override void OnCreate()
    {
        if (MainManager.Instance.IsPoliceGame)
            CoreManager.Existing?.PoliceSystemClass.sirenEffect = this;
        Effect.Active = false;
    }
}
