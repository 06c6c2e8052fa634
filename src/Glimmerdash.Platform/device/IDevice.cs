namespace Glimmerdash.Platform;

/// <summary>The operating system, and this application as it knows it.</summary>
public interface IDevice
{
    string ApplicationId { get; }
    string ProductName { get; }
    string Version { get; }
    string SystemDescription { get; }

    bool IsInstalled(string applicationId);
    void OpenUrl(string link);
}
