namespace Kavrin.Game.Story;

/// <summary>Something in the foreground that fades while the hero is behind it.</summary>
public sealed class Story_FrontObjects : Component
{
    /// <summary>Has the bool "Fade".</summary>
    public required Animator Animator { get; init; }

    protected override void OnTriggerEnter(Box other) => Fade(other, true);

    protected override void OnTriggerExit(Box other) => Fade(other, false);

    private void Fade(Box other, bool isFaded)
    {
        if (other.Tag == "Player")
            Animator.SetBool("Fade", isFaded);
    }
}
