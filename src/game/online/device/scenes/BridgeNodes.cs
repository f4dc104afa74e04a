namespace Kavrin.Game.Online;

public static class BridgeNodes
{
    /// <summary>The bridge with its toast, and the sharer.</summary>
    public static Node Build(out ShareButton share)
    {
        var toast = new Node(
            "toast",
            Skin.Rounded(Palette.Ink, 22),
            new Row { Padding = Insets.Symmetric(28, 12) },
            Kit.Line("").Tinted(Palette.Cream).Holding(out Label text)).Anchored(Anchor.Bottom, y: Kit.Gap).Popping();
        share = new ShareButton
        {
            subject = Settings.GetString("shareSubject"),
            shareText = Settings.GetString("shareText"),
            gameLink = AppMarket.GameLink,
        };
        return new Node("bridge", new Canvas(SortOrder.Toast), new AndroidBridge { Toast = toast, ToastText = text }, share, toast.Hidden());
    }
}
