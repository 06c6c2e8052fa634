namespace Glimmerdash.Platform;

/// <summary>Values that tune the game from outside.</summary>
public interface IRemoteConfig
{
    /// <summary>Fetches the values, unless those in hand are younger than <paramref name="cacheAge"/>.</summary>
    void Fetch(TimeSpan cacheAge, Action<FetchStatus> done);

    /// <summary>Makes the fetched values the ones that <see cref="GetString"/> reads.</summary>
    void Activate();

    /// <summary>Empty for an unknown key.</summary>
    string GetString(string key);
}

/// <summary>How a fetch ended.</summary>
public enum FetchStatus
{
    Success,
    Failure,
    Pending,
}
