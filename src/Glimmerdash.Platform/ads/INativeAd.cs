namespace Glimmerdash.Platform;

/// <summary>The pieces of an ad that the game lays out itself.</summary>
public interface INativeAd
{
    event Action<AdValue?>? Paid;

    string Headline { get; }
    string Body { get; }
    string CallToAction { get; }
    string Price { get; }

    /// <summary>-1 when the product has no rating.</summary>
    double StarRating { get; }

    Sprite Icon { get; }
    Sprite AboutMark { get; }
    IReadOnlyList<Sprite>? Images { get; }

    /// <summary>Says which object shows an asset, so that views and taps are counted. False if refused.</summary>
    bool Register(NativeAsset asset, SceneObject view);

    /// <summary>Returns how many of the views were accepted.</summary>
    int RegisterImages(IReadOnlyList<SceneObject> views);

    void Destroy();
}

/// <summary>The single pieces of a native ad.</summary>
public enum NativeAsset
{
    Icon,
    AboutMark,
    Headline,
    Body,
    Price,
    CallToAction,
}
