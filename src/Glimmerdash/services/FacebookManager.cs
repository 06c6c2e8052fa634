/*
 * Wraps the social service for logging in, sending game requests and sharing a link. On creation
 * it publishes Instance and sees that the app is activated, initializing the service first if
 * needed. Requests and shares go out only for a logged-in player, and their callbacks do no more
 * than log the outcome.
 */
namespace Glimmerdash;

/// <summary>Starts the social network's service and tells it that the game was opened.</summary>
public sealed class FacebookManager : Component
{
    const string Arrow = "->>>>>>>>>>>>>>>>>>>>>>>>>>>>>>>>>>>";
    const string OtherGame = "Quillmoor";

    static readonly string[] ReadPermissions = ["public_profile", "email"];

    public Uri shareLink = null!;

    public static FacebookManager Instance { get; private set; } = null!;

    static ISocial Social => Game.Services.Social;

    public void Login() => Login(AuthCallback);

    public void Login(Action<SocialResult> callback) => Social.LogIn(ReadPermissions, callback);

    public void FacebookGameRequest()
    {
        // Without a login this only starts one; AuthCallback sends nothing afterwards, so the
        // request has to be made again.
        if (Social.IsLoggedIn)
            Social.SendAppRequest("This game is real!!", "", OtherGame, AppRequestCallbaack);
        else
            Login();
    }

    public void ShareLink()
    {
        var description = $"OMG This game is real now! Download now: {shareLink}";
        // As with the game request, a share asked for without a login is not resumed after it.
        if (Social.IsLoggedIn)
            Social.ShareLink(shareLink, OtherGame, description, ShareCallback);
        else
            Login();
    }

    public void AuthCallback(SocialResult result)
    {
        // Decides by the service's login state, not by the result passed in.
        if (!Social.IsLoggedIn)
            Logger.Log("User cancelled login");
    }

    public void AppRequestCallbaack(SocialResult result) => LogResult("request", result);

    public void ShareCallback(SocialResult result) => LogResult("ShareLink", result);

    public void AppLinkCallback(SocialResult result)
    {
    }

    protected override void OnCreated()
    {
        Logger.Log($"{Arrow}INITTING FACEBOOK");
        Instance = this;
        // Activation needs an initialized service, so it runs now if that is done and otherwise
        // becomes the callback of Initialize.
        if (Social.IsInitialized)
        {
            Logger.Log($"{Arrow}INIT FACEBOOK");
            Social.ActivateApp();
        }
        else
        {
            Logger.Log($"{Arrow}NOT INIT FACEBOOK");
            Social.Initialize(Social.ActivateApp);
        }
    }

    static void LogResult(string operation, SocialResult result) =>
        Logger.Log(result.Succeeded ? $"{operation} success!" : $"{operation} Error: {result.Error}");
}
