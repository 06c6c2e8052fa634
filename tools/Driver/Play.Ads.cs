using System.Text.Json.Nodes;

namespace Glimmerdash.Driver;

/// <summary>How the player deals with ads, and what the outside services were told.</summary>
public sealed partial class Play
{
    const float AdArrivalSeconds = 0.1f;

    static readonly string[] WaysOut = ["AppOpenAd/Close", "InterstitialAd/Close", "ReviewForm/Later"];

    /// <summary>Whether an ad or a form that the player did not ask for covers the screen.</summary>
    public bool IsInterrupted => IsShown("AppOpenAd") || IsShown("InterstitialAd") || IsShown("ReviewForm");

    /// <summary>For <see cref="PlayOptions.Services"/>: the only full-screen ads are those asked for.</summary>
    public static void WithoutInterruptions(LocalServices services) =>
        services.MobileAds.AppOpenLoading.Mode = services.Mediation.Interstitial.Loading.Mode =
            services.Review.Requesting.Mode = ServiceMode.Stalls;

    /// <summary>Sits through the rewarded video that was just asked for, until the game has been told.</summary>
    public void WatchAd()
    {
        WaitUntil(() => IsShown("RewardedAd"), seconds: 2);
        // Its seconds are waited out without painting each frame; it is gone once it is no longer active.
        WaitUntil(() => !FindAll("RewardedAd").Any());
        Frame();
    }

    /// <summary>Taps an offer once it can be tapped, and sits through its video.</summary>
    public void WatchAdFor(string offer)
    {
        TapWhenReady(offer);
        WatchAd();
    }

    /// <summary>Closes the rewarded video that was just asked for before it pays.</summary>
    public void CloseAdEarly()
    {
        TapWhenReady("RewardedAd/Close");
        Wait(AdArrivalSeconds);
    }

    /// <summary>Closes any app-open ad, interstitial or rating dialog that is up or about to be.</summary>
    public void SkipAds()
    {
        for (Wait(AdArrivalSeconds); IsInterrupted; Wait(AdArrivalSeconds))
        {
            WaitUntil(() => WaysOut.Any(CanTap));
            Tap(WaysOut.First(CanTap));
        }
    }

    /// <summary>The lines of the analytics journal. A plain event arrives a game second after it happened.</summary>
    public List<JsonNode> Journal()
    {
        Services.Journal.Flush();
        var path = Path.Combine(DataFolder, AnalyticsJournal.FileName);
        return File.Exists(path) ? [.. File.ReadLines(path).Select(line => JsonNode.Parse(line)!)] : [];
    }

    /// <summary>The names of the events in the journal, oldest first.</summary>
    public List<string> Events() => Journal().ConvertAll(line => (string)line["name"]!);
}
