using System.Globalization;
using System.Runtime.InteropServices;

namespace Glimmerdash.Platform;

/// <summary>What the local services take from the machine they run on.</summary>
/// <param name="Region">A two-letter country code.</param>
/// <param name="Notify">Puts a notification on the desktop; called off the main thread.</param>
public sealed record LocalMachine(
    string Region, string SystemDescription, INetwork Network, Action<Notification> Notify)
{
    public static LocalMachine Detect() =>
        new(DetectRegion(), RuntimeInformation.OSDescription, new LocalNetwork(), DesktopNotifier.Show);

    /// <summary>The country of a locale such as "de_DE.UTF-8", or null when it names none.</summary>
    public static string? RegionOf(string? locale) =>
        locale?.Split('.', '@')[0].Split('_', '-') is [_, .., { Length: 2 } region] ? region.ToUpperInvariant() : null;

    // The variables come first, because the runtime knows no regions where it has no locale data.
    static string DetectRegion()
    {
        var locale = new[] { "LC_ALL", "LC_MESSAGES", "LANG" }
            .Select(Environment.GetEnvironmentVariable)
            .FirstOrDefault(value => !string.IsNullOrEmpty(value));
        return RegionOf(locale) ?? RegionInfo.CurrentRegion.TwoLetterISORegionName;
    }
}
