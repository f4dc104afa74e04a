namespace Kavrin.Game.Foundation;

/// <summary>How the panels that lie over the menu's street come and go.</summary>
public static class MenuMotion
{
    private const float ShowSeconds = 0.35f;
    private const float HideSeconds = 0.2f;

    /// <summary>
    /// Follows the bool "Show": the page fades while each piece slides in from that far away. It takes no clicks on its way out.
    /// </summary>
    public static Animator Panel(Node page, Action? opening, params ReadOnlySpan<(Node Piece, Vector2 Away)> pieces)
    {
        var show = new Clip(ShowSeconds).Keys(page, Channel.Opacity, (0, 0), (0.6f, 1)).AtStart(Open);
        var hide = new Clip(HideSeconds).Tween(page, Channel.Opacity, 1, 0).AtStart(() => page.Rect.TakesClicks = false);
        foreach (var (piece, away) in pieces)
        {
            var home = piece.LocalPosition;
            var outside = home + new Vector3(away, 0);
            show.Move(piece, outside, home, Ease.OutBack);
            hide.Move(piece, home, outside, Ease.In);
        }

        return Animators.ShowHide(show, hide);

        void Open()
        {
            page.Rect.TakesClicks = true;
            opening?.Invoke();
        }
    }
}
