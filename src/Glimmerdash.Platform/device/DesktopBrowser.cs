using System.ComponentModel;
using System.Diagnostics;

namespace Glimmerdash.Platform;

/// <summary>Opens web links in the player's browser.</summary>
public static class DesktopBrowser
{
    /// <summary>Null for anything but a web address: given a path, the system would run it.</summary>
    public static ProcessStartInfo? Command(string link) =>
        Uri.TryCreate(link, UriKind.Absolute, out var address) && address.Scheme is "http" or "https"
            ? new(address.AbsoluteUri) { UseShellExecute = true }
            : null;

    public static void Open(string link)
    {
        if (Command(link) is not { } command)
        {
            Log.Warning($"Not a web address: {link}");
            return;
        }
        try
        {
            Process.Start(command)?.Dispose();
        }
        catch (Win32Exception error)
        {
            Log.Warning($"Could not open {link}: {error.Message}");
        }
    }
}
