namespace Kavrin.Game.Online;

public static class BridgeNodes
{
    /// <summary>The bridge with its toast, and the sharer.</summary>
    /// <remarks>The toast is slim, so that it fits in the room below the tallest window, that of the player's number.</remarks>
    public static Node Build(out ShareButton share)
    {
        var toast = new Node(
            "toast",
            Skin.Plaque(),
            new Row { Padding = new Insets(28, 7, 28, 9) },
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
