/*
 * Gives the engine the desktop's clipboard, link opener and host name lookup, and turns the
 * expected failures into an empty string or false.
 */
using System.ComponentModel;
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using Raylib_cs;

namespace Kavrin.Desktop;

/// <summary>The player's own computer.</summary>
internal sealed class DesktopDevice : IDeviceHost
{
    public string Clipboard
    {
        get => Raylib.GetClipboardText_() ?? "";
        set => Raylib.SetClipboardText(value);
    }

    /// <summary>The link goes to the system's opener as one argument; no shell ever reads it.</summary>
    public bool OpenLink(Uri link)
    {
        var opener = OperatingSystem.IsWindows()
            ? new ProcessStartInfo("rundll32.exe", ["url.dll,FileProtocolHandler", link.AbsoluteUri])
            : new ProcessStartInfo(OperatingSystem.IsMacOS() ? "open" : "xdg-open", [link.AbsoluteUri]);
        try
        {
            // True means only that the opener started, not that a page appeared. Disposing
            // releases the handle and leaves the opener running.
            using var process = Process.Start(opener);
            return process != null;
        }
        catch (Win32Exception exception)
        {
            Log.Warning($"{link} cannot be opened: {exception.Message}");
            return false;
        }
    }

    public async Task<bool> CanResolve(string hostName)
    {
        try
        {
            return (await Dns.GetHostAddressesAsync(hostName)).Length > 0;
        }
        catch (Exception exception) when (exception is SocketException or ArgumentException)
        {
            // An unknown host raises SocketException and an invalid or overlong name
            // ArgumentException; both count as unresolvable.
            return false;
        }
    }
}
