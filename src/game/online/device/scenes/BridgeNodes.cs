namespace Kavrin.Game.Online;

public static class BridgeNodes
{
    /// <summary>The bridge with its toast, and the sharer.</summary>
    public static Node Build(out ShareButton share)
    {
        var toast = new Node(
            "toast",
            Skin.Plaque(),
            new Row { Padding = new Insets(30, 14, 30, 18) },
            Kit.Line("").Holding(out Label text)).Anchored(Anchor.Bottom, y: 4).Popping();
        share = new ShareButton
        {
            subject = Settings.GetString("shareSubject"),
            shareText = Settings.GetString("shareText"),
            gameLink = AppMarket.GameLink,
        };
        return new Node(
            "bridge", new Canvas(SortOrder.Toast), new AndroidBridge { Toast = toast, ToastText = text }, share, toast.Hidden());
    }
}
