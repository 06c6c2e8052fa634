/*
 * Checks how remote values travel from a file into the saved preferences and the ad rules, and
 * what still holds when a step fails. The tests lay a file over the shipped values, launch, and
 * read isRemoteDone, the preferences and the scheduler.
 */
using static Glimmerdash.Tests.AdTesting;

namespace Glimmerdash.Tests;

public sealed class RemoteConfigTests
{
    [Fact]
    public void The_file_is_laid_over_the_shipped_values_and_stays_cached_through_a_failed_fetch()
    {
        using var game = Play.Fresh(Remote("Native_Ads=1", "GDPR=0", "Idle_Ads=1,9", "NewStage_Direction=1"));
        Assert.Equal([1, 9], Scheduler.AdsInter_IdleMode_list);
        // The default of -1 tells a stored 0 from a key that was not written.
        Assert.Equal(0, Preferences.GetInt(AdKeys.Gdpr, -1));

        game.Reboot();
        // Set between reboot and loading, so this launch's fetch fails and the values below can
        // come only from the first launch's cache.
        game.Services.RemoteConfig.Fetching.Mode = ServiceMode.Fails;
        game.FinishLoading();

        Assert.False(FireBaseManager.Instance.isRemoteDone);
        Assert.True(NativeAdRoom.IsWanted);
        Assert.Equal([1, 9], Scheduler.AdsInter_IdleMode_list);
    }

    /// <summary>
    /// A marker and not file content: the test makes a folder at the file's path, so reading it
    /// fails.
    /// </summary>
    const string Folder = "a folder by that name";

    /// <summary>
    /// No file and an empty object both count as a successful fetch without overrides, leaving the
    /// shipped value 1. An empty file does not, as it is not JSON.
    /// </summary>
    [Theory]
    [InlineData(null, true)]
    [InlineData("{}", true)]
    [InlineData("", false)]
    [InlineData("{\"GDPR\": ", false)]
    [InlineData("[]", false)]
    [InlineData("null", false)]
    [InlineData("{\"HLW_Event\": null}", false)]
    [InlineData(Folder, false)]
    public void A_malformed_or_unreadable_file_is_a_failed_fetch(string? file, bool fetched)
    {
        using var game = Play.Booting();
        var path = Path.Combine(game.DataFolder, LocalRemoteConfig.FileName);
        if (file == Folder)
            Directory.CreateDirectory(path);
        else if (file is not null)
            File.WriteAllText(path, file);

        game.Relaunch();

        Assert.Equal(fetched, FireBaseManager.Instance.isRemoteDone);
        Assert.Equal(fetched ? 1 : 0, Preferences.GetInt(KeyUtils.RemoteNewStage));
    }

    /// <summary>
    /// Rows are copied in order, so a bad Native_Ads keeps the later AudioAd_Time from being saved.
    /// A bad AdSetting_play is copied and fails only when the rules are read, and a bad GDPR stops
    /// neither.
    /// </summary>
    [Theory]
    [InlineData("Native_Ads=yes", false, false)]
    [InlineData("GDPR=yes", true, true)]
    [InlineData("AdSetting_play=1,,2", true, false)]
    public void A_value_that_does_not_parse_stops_the_copy_or_the_rules(string value, bool laterRowCopied, bool done)
    {
        using var game = Play.Fresh(Remote("HLW_Event=1", value, "AudioAd_Time=3"));

        Assert.True(Season.IsHalloween);
        Assert.Equal(laterRowCopied, Preferences.Has(KeyUtils.RemoteAudioAds));
        Assert.Equal(done, FireBaseManager.Instance.isRemoteDone);
        Assert.Equal(!done, game.Errors.Exists(line => line.Contains("A remote value does not parse")));
    }

    [Fact]
    public void A_cached_broken_rule_turns_the_later_ads_off_and_rewards_still_pay()
    {
        using var game = Play.Fresh(Remote("AdSetting_level=high"));
        // The second launch meets the broken rule already in the cache.
        game.Relaunch();
        game.SkipAds();
        Scheduler.countGame = 9;
        Assert.False(Hub.ShowInterstitialAd(InterstitialPlacement.Done));

        game.Minimise(TimeSpan.FromMinutes(1));
        var earned = false;
        // Starts false and is set only by the callback, so the assertion needs the reward to be
        // really paid.
        Hub.ShowRewardedAd(result => earned = result);
        game.WatchAd();

        Assert.True(earned);
        game.AssertPlayable();
    }
}
