using System.ComponentModel;
using System.Diagnostics;

namespace Glimmerdash.Platform;

/// <summary>Shows a notification through notify-send, where the system has it.</summary>
public static class DesktopNotifier
{
    // No shell reads the texts, and "--" keeps them from being taken for options.
    public static ProcessStartInfo Command(Notification notification) =>
        new("notify-send", ["--app-name=Glimmerdash", "--", notification.Title, notification.Text]);

    public static void Show(Notification notification)
    {
        try
        {
            Process.Start(Command(notification))?.Dispose();
        }
        catch (Exception error) when (error is Win32Exception or ArgumentException)
        {
            // This desktop has no way to show it.
        }
    }
}
