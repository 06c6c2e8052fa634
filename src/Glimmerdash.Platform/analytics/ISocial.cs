/*
 * Describes the social network's calls, whose dialogs report back through a callback with a
 * SocialResult.
 */
namespace Glimmerdash.Platform;

/// <summary>The social network.</summary>
public interface ISocial
{
    bool IsInitialized { get; }
    bool IsLoggedIn { get; }

    void Initialize(Action done);
    void ActivateApp();
    void LogIn(IReadOnlyList<string> readPermissions, Action<SocialResult> done);
    void SendAppRequest(string message, string data, string title, Action<SocialResult> done);
    void ShareLink(Uri link, string title, string description, Action<SocialResult> done);
}

/// <summary>How a social dialog ended.</summary>
public sealed record SocialResult(bool Cancelled = false, string? Error = null)
{
    /// <summary>
    /// A default result is a success, and an empty error text counts as none, but a cancelled
    /// dialog never succeeds.
    /// </summary>
    public bool Succeeded => !Cancelled && string.IsNullOrEmpty(Error);
}
