namespace Glimmerdash;

/// <summary>The moments that ask for an interstitial, numbered as the remote placement list knows them.</summary>
public static class InterstitialPlacement
{
    public const int SettingsClosed = 1;
    public const int Home = 2;
    public const int Done = 3;

    /// <summary>A button pressed after a long spell without ads.</summary>
    public const int Idle = 4;
}
