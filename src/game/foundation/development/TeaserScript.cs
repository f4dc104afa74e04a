namespace Kavrin.Game.Foundation;

/// <summary>For filming a trailer in slow motion: Q to O choose what is on show, A moves the camera and Space stops the music.</summary>
public sealed class TeaserScript : Component
{
    private const float SlowMotion = 0.3f;

    private static readonly Key[] Keys = [Key.Q, Key.W, Key.E, Key.R, Key.T, Key.Y, Key.U, Key.I, Key.O];

    public required Animator[] MyAnimators { get; init; }

    /// <summary>One for each of the nine keys.</summary>
    public required Node[] Showcases { get; init; }

    /// <summary>Has the trigger "S".</summary>
    public required Animator ShowcaseCam { get; init; }

    /// <summary>The music.</summary>
    public required SoundSource p { get; init; }

    protected override void OnStart()
    {
        foreach (var animator in MyAnimators)
            animator.Speed = SlowMotion;
    }

    protected override void OnUpdate()
    {
        int chosen = Array.FindIndex(Keys, Input.WasDevKeyPressed);
        if (chosen >= 0)
            ShowOnly(Showcases[chosen]);
        if (Input.WasDevKeyPressed(Key.A))
            ShowcaseCam.SetTrigger("S");
        if (Input.WasDevKeyPressed(Key.Space))
            p.Stop();
    }

    private void ShowOnly(Node chosen)
    {
        foreach (var showcase in Showcases)
            showcase.Active = showcase == chosen;
    }
}
