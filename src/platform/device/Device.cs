namespace Kavrin.Platform;

/// <summary>The machine around the game: its clipboard, focus, browser, network and data folder.</summary>
public static class Device
{
    private static readonly PerRun<bool> Focused = new(() => true);
    private static readonly PerRun<bool> QuitAsked = new(() => false);

    /// <summary>Raised with false when the player leaves the window, and with true on their return.</summary>
    public static Signal<bool> FocusChanged { get; } = new();

    /// <summary>Raised once, in time for last writes to be saved. A kill gives no such warning.</summary>
    public static Signal Quitting { get; } = new();

    public static bool HasFocus => Focused.Value;

    /// <summary>Tells the host to stop when this frame is over.</summary>
    public static bool IsQuitting => QuitAsked.Value;

    /// <summary>Where caches go; null when the game runs without a disk.</summary>
    public static string? DataFolder => Engine.Options.DataFolder;

    public static string Clipboard
    {
        get => Host.Clipboard;
        set => Host.Clipboard = value;
    }

    private static IDeviceHost Host => Engine.Options.Device;

    /// <summary>
    /// Opens a web page, or an app link of a kind that the settings list. Says whether it did; anything else is refused.
    /// </summary>
    public static bool OpenLink(string address)
    {
        if (Uri.TryCreate(address.Trim(), UriKind.Absolute, out var link) && IsAllowed(link))
            return Host.OpenLink(link);

        Log.Warning($"Not a link that may be opened: {address}");
        return false;
    }

    public static bool IsAppInstalled(string packageName) => Host.IsAppInstalled(packageName);

    /// <summary>Asks whether a host name resolves; the answer comes in a later frame.</summary>
    public static void LookUpHost(string hostName, Action<bool> done) => Background.Await(Host.CanResolve(hostName), done);

    /// <summary>Ends the game after this frame. A host calls it too, before a last frame, when its window is closed.</summary>
    public static void Quit()
    {
        if (IsQuitting || !Host.AllowsQuit)
            return;

        QuitAsked.Value = true;
        Quitting.Raise();
    }

    /// <summary>Called by the host.</summary>
    public static void SetFocus(bool hasFocus)
    {
        if (hasFocus == HasFocus)
            return;

        Focused.Value = hasFocus;
        FocusChanged.Raise(hasFocus);
    }

    private static bool IsAllowed(Uri link) =>
        link.Scheme is "http" or "https" || (!link.IsFile && Settings.GetString("appLinkSchemes").Split(' ').Contains(link.Scheme));
}
