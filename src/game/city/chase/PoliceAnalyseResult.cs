/*
 * Show fills in the verdict and its reason, raises the animator's bool and books Hide for two
 * seconds later. The isShowing flag spans that time and turns further calls away.
 */
namespace Kavrin.Game.City;

/// <summary>Announces for a moment what a check has found.</summary>
public sealed class PoliceAnalyseResult : Component
{
    private const float ShowSeconds = 2;

    /// <summary>Has the bool "Show".</summary>
    public required Animator MyAnimator { get; init; }

    public required Label ResultText { get; init; }

    /// <summary>The reason.</summary>
    public required Label CuzText { get; init; }

    public required Color GuiltyColor { get; init; }

    public required Color InnocentColor { get; init; }

    public required string GuiltyFarsi { get; init; }

    public required string InnocentFarsi { get; init; }

    public required string[] CuzFarsis { get; init; }

    public bool isShowing { get; private set; }

    public void Show(bool isGuilty)
    {
        // A verdict that comes while another is up is dropped, not queued; the first keeps its
        // text and its full time.
        if (isShowing)
            return;

        isShowing = true;
        ResultText.Text = isGuilty ? GuiltyFarsi : InnocentFarsi;
        ResultText.Color = isGuilty ? GuiltyColor : InnocentColor;
        // Only a guilty suspect has a reason, picked at random; an innocent one gets a dash.
        CuzText.Text = isGuilty ? Rng.Pick(CuzFarsis) : "-";
        MyAnimator.SetBool("Show", true);
        Delay(ShowSeconds, Hide);
    }

    public void Hide()
    {
        MyAnimator.SetBool("Show", false);
        isShowing = false;
    }
}
