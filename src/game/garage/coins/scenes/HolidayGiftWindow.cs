/*
 * Builds the gift's window hidden, beneath a node that carries the EidyOfferPage. The button asks
 * that page for the coins, and the page pays once, then disables the button and shows the tag.
 */
namespace Kavrin.Game.Garage;

/// <summary>The window of the New Year's gift of coins.</summary>
public static class HolidayGiftWindow
{
    /// <summary>
    /// Both the price shown and the sum paid come from here, so they cannot differ.
    /// </summary>
    private const int GiftCoins = 5000;

    public static Node Build()
    {
        // Sits on the button, and is also the page's FreeCoinObj, which Refresh shows once the
        // gift is taken.
        var taken = Kit.Tag(Fa("گرفتی"), Tone.Calm).Pinned(Anchor.TopRight, -14, -2).Turned(roll: -12).Popping();
        var window = Kit.Window(
            "holiday-gift-page",
            Fa("عیدی کاورین"),
            new SheetOptions { Width = 620, Close = () => EidyOfferPage.Instance.Deactive() },
            Kit.Row(Kit.Icon("sabzeh", 110), Kit.Prize(Kit.Icon("coin-bag", 140), 190), Kit.Icon("egg", 100)).Spaced(24),
            Kit.Heading(Fa("نوروزت پیروز!"), 32),
            Kit.Row(Kit.Line(Fa("این هم عیدی امسالت:")), Kit.Price(GiftCoins)),
            Kit.Button("take", Fa("عیدیمو بده"), () => EidyOfferPage.Instance.OnFreeCoinClick(), Tone.Go, Key.Enter, "gift")
                .Holding(out Button take)
                .With(taken));
        var page = new EidyOfferPage
        {
            Page = window.Get<Sheet>(),
            FreeCoinObj = taken,
            FreeCoinButton = take,
            FreeCoinValue = GiftCoins,
        };
        return new Node("holiday-gift-holder", page, window.Hidden());
    }
}
