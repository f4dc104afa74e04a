namespace Kavrin.Platform;

/// <summary>
/// The device of tests and playtests: it touches nothing outside the process and remembers what was asked of it.
/// </summary>
public sealed class RecordingDevice : IDeviceHost
{
    public string Clipboard { get; set; } = "";

    public bool AllowsQuit { get; set; } = true;

    public List<Uri> OpenedLinks { get; } = [];

    public HashSet<string> InstalledApps { get; } = [];

    /// <summary>While true, every name resolves but those under the reserved domain ".invalid".</summary>
    public bool IsOnline { get; set; } = true;

    public bool OpenLink(Uri link)
    {
        OpenedLinks.Add(link);
        return true;
    }

    public bool IsAppInstalled(string packageName) => InstalledApps.Contains(packageName);

    public Task<bool> CanResolve(string hostName) => Task.FromResult(IsOnline && !hostName.EndsWith(".invalid"));
}
