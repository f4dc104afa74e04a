namespace Kavrin.Game.Foundation;

/// <summary>The logo over the street; the whole screen is its button.</summary>
public static class LogoPage
{
    private const float GlowSize = 760;

    /// <summary>The glow is the page's largest picture, and the page is the first that the player sees.</summary>
    public static void DrawAhead() => Kit.RasterizeGlowAhead(GlowSize);

    public static Node Build()
    {
        var script = new LogoPageScript();
        var logo = new Node("emblem", Kit.Glow(Color.White.WithAlpha(0.7f), GlowSize), Kit.Logo(620).Pulsing(0.015f, 3))
            .Sized(620, 320).Anchored(Anchor.Centre, y: 130);
        var button = new Button(script.OnTouchClick, Key.Enter, Key.Space) { Pressed = () => Sounds.Whoosh.Play() };
        var hint = Kit.Chip(Kit.Icon("finger", 44), Kit.Title(Fa("برای شروع بزن"), 32), Kit.KeyCap(Key.Enter, button))
            .Pulsing().Pinned(Anchor.Bottom, y: 56);
        var version = Kit.Title(Fa("نسخه {0}", KavrinGame.Version), 20).Anchored(Anchor.BottomLeft, Kit.Margin, Kit.Gap);
        var page = new Node("logo", script, button, logo, hint, version).Stretched().Hidden();
        return page.With(MenuMotion.Panel(page, null, (logo, new Vector2(0, 300)), (hint, new Vector2(0, -120))));
    }
}
