namespace Kavrin.Game.Minigames;

/// <summary>The panel that a button slides out from the edge of the screen, and in again.</summary>
public sealed class FlatTyreBox : Component
{
    public required Animator MyAnimator { get; init; }

    public bool BoxOpen { get; private set; }

    public void OpenBox()
    {
        BoxOpen = !BoxOpen;
        MyAnimator.SetBool("Show", BoxOpen);
    }
}
