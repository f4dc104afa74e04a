namespace Kavrin.Game.Driving;

/// <summary>A driver, or in the police version an officer, who gives a tip, on tilework that hides the drive while it loads.</summary>
public static class TipPage
{
    private const float FadeSeconds = 0.3f;

    public static Node Build(out Tip tip)
    {
        var look = new Node(
            "look",
            Kit.Backdrop(),
            // The rays stay behind the driver's head however tall the screen is.
            Kit.Rays(Palette.Sky.WithAlpha(0.35f), 900).Anchored(Anchor.Bottom, 350, 340).Pivoted(Anchor.Centre),
            Kit.Art(Picture.Empty).Holding(out Image avatar).Sized(520).Anchored(Anchor.Bottom, 350),
            Kit.Panel(
                Kit.Ribbon(Fa("از من بشنو")).Pinned(Anchor.Top, y: -20),
                Kit.Body("", 32).Holding(out Label text).Tall(170)).Wide(660).Anchored(Anchor.Centre, -240, 40),
            Kit.Row(Kit.Spinner(44), Kit.Title(Fa("در راه خیابون…"), 26)).Anchored(Anchor.Bottom, -240, 70)).Stretched();
        var page = new Node("tip", new Canvas(SortOrder.Tip), new Blocker(), look).Hidden();
        Clip appear = new(FadeSeconds), disappear = new(FadeSeconds);
        appear.Tween(look, Channel.Opacity, 0, 1).Tween(avatar.Node, Channel.Y, -160, 0, Ease.Out);
        disappear.Tween(look, Channel.Opacity, 1, 0);

        tip = new Tip
        {
            Page = page,
            MyAnimator = page.Add(Animators.ShowHide(appear, disappear)),
            AvatarImage = avatar,
            TipText = text,
            Tips = Tip.LoadTips(),
            Avatars = [.. Cast.Drivers.Select(driver => Portraits.Of(driver, Mood.Smile))],
            OfficerAvatars = [.. Cast.Officers.Select(officer => Portraits.Of(officer, Mood.Smile))],
        };
        appear.AtEnd(tip.EndShowing);
        disappear.AtEnd(tip.Delete);
        return new Node("tips", tip, page);
    }
}
