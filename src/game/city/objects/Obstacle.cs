namespace Kavrin.Game.City;

/// <summary>Something in the taxi's way: a cone, a bin, a barricade or a block, and the base of cars, pits and ramps.</summary>
public class Obstacle : EnvironmentObject
{
    public const string CrashParameter = "CrashF";

    /// <summary>Needs the bool <see cref="CrashParameter"/> if this is a kind that is knocked over.</summary>
    public Animator? MyAnimator { get; init; }

    private bool IsKnockedOverByAHit => Type is ObstacleType.None or ObstacleType.Cone or ObstacleType.Trash;

    public override void Interact()
    {
        if (IsKnockedOverByAHit)
            MyAnimator?.SetBool(CrashParameter, true);
        if (Type == ObstacleType.Cone)
            CarAudioSystem.Existing?.PlayConeSound();
    }

    public override void Activate(int lineNumber, float z, LineManager linemanager)
    {
        if (IsKnockedOverByAHit)
            MyAnimator?.SetBool(CrashParameter, false);
        base.Activate(lineNumber, z, linemanager);
    }
}
