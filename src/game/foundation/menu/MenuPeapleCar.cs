namespace Kavrin.Game.Foundation;

/// <summary>The traffic of one lane of the menu's street: each time round, another car at another speed.</summary>
public sealed class MenuPeapleCar : Component
{
    private const float SlowestPace = 0.5f;
    private const float FastestPace = 1.5f;

    private int _shown;

    public required Node[] Cars { get; init; }
    public required Animator MyAnimator { get; init; }

    public void Check()
    {
        MyAnimator.Speed = Rng.Range(SlowestPace, FastestPace);
        _shown = Rng.IndexOtherThan(_shown, Cars.Length);
        for (int i = 0; i < Cars.Length; i++)
            Cars[i].Active = i == _shown;
    }
}
