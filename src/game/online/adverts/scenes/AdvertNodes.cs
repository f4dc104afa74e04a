/*
 * Assembles two separate node trees for adverts. Build puts the full-screen house advert, its
 * timing and two advert systems under one node with the chooser, which receives both systems.
 * NativeButton makes the menu's small advert, whose icon and headline are handed to
 * AdNetworkMainMenu to fill.
 */
namespace Kavrin.Game.Online;

/// <summary>The advert chooser with its systems, and the menu's native advert.</summary>
public static class AdvertNodes
{
    private const string AppId = "kavrin";
    private const int AdvertsPerDay = 10;

    public static Node Build()
    {
        var byObject = new AdNetworkHelper { AppId = AppId, RewardAd_ID = "reward", Force_ID = "forced" };
        var byId = new NewAdNetworkHelper { AppId = AppId, RewardAd_ID = "spare-reward", Force_ID = "spare-forced" };
        return new Node(
            "adverts",
            HouseAdvertPage.Build(),
            new AdTiming { LimitCount = AdvertsPerDay },
            byObject,
            byId,
            new InterestialAdManager { adSystems = [byObject, byId], TimingAd = false });
    }

    public static Node NativeButton()
    {
        // The click handler finds AdNetworkMainMenu through this holder, since the button has to
        // exist before the component that takes it.
        var holder = new Node("native-advert-slot").Sized(310, 72);
        var look = new Node(
            "face",
            Skin.Plaque(),
            new Row(8) { Padding = new Insets(18, 0, 14, 4) },
            Kit.Art(Picture.Empty).Sized(48).Holding(out Image icon),
            Kit.Heading("", 22).StretchedX().Holding(out Label headline),
            Kit.Tag(Fa("آگهی"), Tone.Calm).Pinned(Anchor.BottomLeft, 52, -2));
        var button = Kit.Touchable("native-advert", look, () => holder.Get<AdNetworkMainMenu>().OnHamsanClick()).Stretched();
        // The component sits on the holder and not on the button, so hiding the button does not
        // hide the component's own node.
        return holder.With(
            new AdNetworkMainMenu
            {
                HamsanAdID = "menu-native",
                HamsanButtonObj = button,
                HamsanButtonText = headline,
                HamsanButtonImage = icon,
                LetterSize = 11,
            },
            button.Popping().Hidden());
    }
}
