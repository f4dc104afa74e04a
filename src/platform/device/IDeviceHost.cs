namespace Kavrin.Platform;

/// <summary>What the machine that runs the game does for it. The game goes through <see cref="Device"/>.</summary>
public interface IDeviceHost
{
    string Clipboard { get; set; }

    /// <summary>While false, <see cref="Device.Quit"/> does nothing.</summary>
    bool AllowsQuit => true;

    /// <summary>Hands a link that has been checked to the system, and says whether it was taken.</summary>
    bool OpenLink(Uri link);

    /// <summary>A desktop knows of no app packages.</summary>
    bool IsAppInstalled(string packageName) => false;

    Task<bool> CanResolve(string hostName);
}
