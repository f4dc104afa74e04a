namespace Kavrin.Game.City;

/// <summary>The flourish of a near miss, on the side of the car that was missed. The effects hide themselves.</summary>
public sealed class Mooii : Component
{
    public required Node MyEffectRight { get; init; }

    public required Node MyEffectLeft { get; init; }

    public required SoundSource MyAudioSource { get; init; }

    /// <param name="right">The taxi swerved to the right.</param>
    public void Show(bool right)
    {
        MyAudioSource.Play();
        (right ? MyEffectLeft : MyEffectRight).Active = true;
    }
}
