/*
 * Describes the application with fixed values and its assembly version, and passes links to
 * DesktopBrowser.
 */
namespace Glimmerdash.Platform;

/// <summary>The desktop that the game runs on.</summary>
sealed class LocalDevice(string systemDescription) : IDevice
{
    public string ApplicationId => "game.glimmerdash";
    public string ProductName => "Glimmerdash";
    public string Version => typeof(LocalDevice).Assembly.GetName().Version!.ToString(fieldCount: 3);
    public string SystemDescription => systemDescription;

    public bool IsInstalled(string applicationId) => false;

    public void OpenUrl(string link) => DesktopBrowser.Open(link);
}
