namespace Glimmerdash;

/// <summary>The ad mode of a build.</summary>
public enum AdsState
{
    AdsProduction = 0,

    /// <summary>Everything but native ads.</summary>
    NoAdsProduction = 1,

    /// <summary>Everything but native ads.</summary>
    AdsTest = 2,

    /// <summary>No banner, interstitial or native ad, and rewards come without a video.</summary>
    UnlockAll = 3,
}
