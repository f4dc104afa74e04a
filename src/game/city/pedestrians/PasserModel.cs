namespace Kavrin.Game.City;

/// <summary>The figure and voice of one kind of pedestrian.</summary>
public sealed class PasserModel : Component
{
    public required Figure Figure { get; init; }

    /// <summary>The same person in each set of clothes.</summary>
    public required IReadOnlyList<Character> Looks { get; init; }

    /// <summary>The shrieks of a fright.</summary>
    public required SoundClip[] Voices { get; init; }

    /// <summary>Has the bool "Walk" and the trigger "Run".</summary>
    public required Animator MyAnimator { get; init; }

    public void SetMaterialMesh() => Figure.Wear(Rng.Pick(Looks));
}
