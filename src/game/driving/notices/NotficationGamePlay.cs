namespace Kavrin.Game.Driving;

/// <summary>A one-line notice. While it shows, any other is dropped.</summary>
public sealed class NotficationGamePlay : Component
{
    private const float ShowSeconds = 3;

    public required Animator MyAnimator { get; init; }

    public required Label MyText { get; init; }

    public void Show(string text)
    {
        if (MyAnimator.GetBool("Showed"))
            return;

        MyText.Text = text;
        MyAnimator.SetBool("Showed", true);

        // A notice taken down early must not cut the next one short.
        CancelDelay(Hide);
        Delay(ShowSeconds, Hide);
    }

    public void Hide() => MyAnimator.SetBool("Showed", false);
}
