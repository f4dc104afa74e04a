/*
 * Builds a hidden cover whose dark logo page fades in and out over 0.3 seconds, and ties the
 * clips' start and end to the page's handlers.
 */
namespace Kavrin.Game.Foundation;

/// <summary>The dark page between two scenes. It swallows every click for as long as it is up.</summary>
public static class FadePage
{
    private const float FadeSeconds = 0.3f;

    public static Node Build(out BlackPage page)
    {
        var dark = new Node("dark", new Image(Palette.Ink), Kit.Logo(260).Anchored(Anchor.Centre)).Stretched();
        // The blocker sits on the cover, outside the node whose opacity changes, so its blocking
        // doesn't hang on the fade.
        var cover = new Node("fade", new Canvas(SortOrder.Fade), new Blocker(), dark).Hidden();
        Clip fadeIn = new(FadeSeconds), fadeOut = new(FadeSeconds);
        fadeIn.Tween(dark, Channel.Opacity, 0, 1);
        fadeOut.Tween(dark, Channel.Opacity, 1, 0);

        page = new BlackPage { BlackObject = cover, MyAnimator = cover.Add(Animators.ShowHide(fadeIn, fadeOut)) };
        fadeIn.AtEnd(page.OnAnimationShowEnd);
        fadeOut.AtStart(page.OnAnimationHideStart).AtEnd(page.OnAnimationHideEnd);
        return new Node("fade-page", page, cover);
    }
}
