/*
 * Builds two windows in the same way: a holder node, a sheet whose buttons look up their component
 * on that holder, then the component itself, given the finished sheet. The lookup waits for a
 * click because the component is created last. Each method also hands its component out, so that
 * the caller can open the window.
 */
namespace Kavrin.Game.Story;

/// <summary>The shop prompt and the pause window. Both start closed.</summary>
public static class StoryWindows
{
    /// <summary>
    /// Title, icon and price stay blank until Ask fills them; the price is the buy button's own
    /// label.
    /// </summary>
    public static Node Shop(out Orv.Story_ShopPage shop)
    {
        var holder = new Node("story-shop");
        Orv.Story_ShopPage Shop() => holder.Get<Orv.Story_ShopPage>();

        // Closing the sheet counts as cancelling, so whoever asked still gets an answer of false.
        var window = Kit.Window(
            "shop",
            Fa("می‌خری؟"),
            new SheetOptions { Close = () => Shop().OnCancelClick(), Width = 560 },
            Kit.Prize(Kit.Art(Picture.Empty).Holding(out Image icon).Sized(160), 200),
            Kit.Heading("", 30).Holding(out Label title).Sized(440, 88),
            Kit.Button("buy", "", () => Shop().OnBuyClick(), Tone.Go, Key.Enter, "coin").Holding(out ButtonView buy).Sized(400, 76),
            Kit.SmallButton("cancel", Fa("فعلاً نه"), () => Shop().OnCancelClick(), Tone.Calm).Wide(200));
        shop = new Orv.Story_ShopPage { Page = window.Get<Sheet>(), _iconImage = icon, _textTitle = title, _textPrice = buy.Label };
        return holder.With(shop, window.Hidden());
    }

    public static Node Pause(out Orv.Story_Pause pause)
    {
        var holder = new Node("story-pause");
        Orv.Story_Pause Pause() => holder.Get<Orv.Story_Pause>();

        // Closing this sheet is the same as resuming, so the game is unpaused either way. The taxi
        // menu button needs no lookup, as its handler is static.
        var window = Kit.Window(
            "paused",
            Fa("یه استکان چای"),
            new SheetOptions { Close = () => Pause().OnContinueClick() },
            Kit.Icon("tea", 130),
            Kit.Button("resume", Fa("ادامه‌ی قصه"), () => Pause().OnContinueClick(), Tone.Go, Key.P, "play").Wide(340),
            Kit.Button("menu", Fa("منوی قصه"), () => Pause().OnMenuClick(), Tone.Calm, icon: "story").Wide(340),
            Kit.Button("taxi-menu", Fa("منوی تاکسی"), Orv.MainManager2.GoToTaxiMenu, Tone.Main, icon: "taxi").Wide(340));
        pause = new Orv.Story_Pause { Page = window.Get<Sheet>() };
        return holder.With(pause, window.Hidden());
    }
}
