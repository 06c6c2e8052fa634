namespace Glimmerdash;

/// <summary>The seasonal theme, as the remote configuration last set it.</summary>
public static class Season
{
    public static bool IsHalloween => Preferences.GetInt(KeyUtils.RemoteHLW) == 1;
}
