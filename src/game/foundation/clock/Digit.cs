namespace Kavrin.Game.BankClock;

/// <summary>A two-figure card that flips: the new number waits underneath, and comes on top when the flip ends.</summary>
public sealed class Digit : Component
{
    public required Animator myAnimator { get; init; }

    public required Label[] overTexts { get; init; }

    public required Label[] underTexts { get; init; }

    public int CurrentNumber { get; private set; } = -1;

    public void Show(int number)
    {
        if (number == CurrentNumber)
            return;

        CurrentNumber = number;
        foreach (var text in underTexts)
            text.SetNumber(number, "00");
        myAnimator.SetTrigger("change");
    }

    public void AnimationFinished()
    {
        for (int i = 0; i < overTexts.Length; i++)
            overTexts[i].Text = underTexts[i].Text;
    }

    /// <summary>A flip does not play while the card is hidden.</summary>
    protected override void OnEnable() => AnimationFinished();
}
