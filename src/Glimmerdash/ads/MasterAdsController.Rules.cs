/*
 * Decides whether an ad may be asked for, from comma-separated rules kept in preferences. LoadRule
 * parses them into lists, and the gates compare those lists with the games counted, the time since
 * the last ad and the place that asks. ShowInterstitial goes through isAllowShowInter and then
 * raises a flag that OnFrame serves, while the collapsible banner keeps a cool-down of its own.
 */
namespace Glimmerdash;

// The remotely tuned rules, and the gates that they open.
public sealed partial class MasterAdsController
{
    // The game has no levels of its own, so every player stands at the same one.
    const int Level = 100;
    /// <summary>
    /// Tiers count from 0, so index 3 is the highest that isAllowShowInter reads from its lists.
    /// </summary>
    const int LastTier = 3;
    const int DefaultRewardSeconds = 15;
    const int DefaultCollapsibleSeconds = 60;

    public int[] adSetting_level_list = [];
    public int[] adSetting_play_list = [];
    public int[] adSetting_time_normal_list = [];
    /// <summary>
    /// LoadRule replaces this 30 with the stored value, or with 15 when none is stored.
    /// </summary>
    public int adSetting_time_reward = 30;
    public int[] OpenAd_list = [];
    public int[] collapsible_banner_position = [];
    public string? adSetting_level, adSetting_play, adSetting_time_normal;
    public string? adsInter_ingame, adsInter_idleMode, openAd, collapsible_banner_position_string;
    public int countGame;
    public bool isReward;
    public DateTime timeShowInterAds;
    public DateTime timeShowCollapsibleBanner;

    int[] adsInter_ingame_list = [];
    int[] adsInter_idleMode_list = [];

    /// <summary>[on, seconds], or shorter when the remote rule is broken.</summary>
    public int[] AdsInter_Ingame_list => adsInter_ingame_list;

    /// <summary>[on, seconds], or shorter when the remote rule is broken.</summary>
    public int[] AdsInter_IdleMode_list => adsInter_idleMode_list;

    /// <summary>Throws at the first list that does not parse; that one and the later ones stay as they were.</summary>
    public void LoadRule()
    {
        adSetting_level = Preferences.GetString(AdKeys.Levels, "3,15,35,60,100");
        Logger.Log($"ADADAD:{adSetting_level}");
        adSetting_level_list = RuleList.Parse(adSetting_level);
        adSetting_play_list = Read(AdKeys.Plays, "3,2,2,2,2", out adSetting_play);
        adSetting_time_normal_list = Read(AdKeys.NormalTimes, "45,45,50,55,55", out adSetting_time_normal);
        adSetting_time_reward = Preferences.GetInt(AdKeys.RewardTime, DefaultRewardSeconds);
        adsInter_ingame_list = Read(AdKeys.InGame, "1,40", out adsInter_ingame);
        adsInter_idleMode_list = Read(KeyUtils.RemoteIdleAds, "0,30", out adsInter_idleMode);
        collapsible_banner_position =
            Read(KeyUtils.RemoteCollapsibleBannerPos, "1,2,3,4,5", out collapsible_banner_position_string);
        // With 0 here, ServeRewarded runs the internet check when a rewarded request times out.
        Preferences.SetInt(AdKeys.SkipCheckAfterTimeOut, 0);
        // The cool-down is set to end now, so the first banner request need not wait.
        timeShowCollapsibleBanner = Time.Now;
        LoadRuleOpenAd();
    }

    public void LoadRuleOpenAd() => OpenAd_list = Read(AdKeys.AppOpen, "1,1", out openAd);

    public bool isAllowShowInter(bool overwrite = false)
    {
        if (!PrefInfo.IsUsingAd())
            return false;
        var seconds = (Time.Now - timeShowInterAds).TotalSeconds;
        Logger.Log($"<><><><>LEVEL :{Level} || TIME AD :{seconds}");
        try
        {
            if (Level < adSetting_level_list[0])
                return false;
            var tier = 0;
            // With the fallback levels 3,15,35,60,100, level 100 passes 15, 35 and 60 and stops at
            // tier 3. That tier asks for 2 games or 55 seconds.
            while (tier < LastTier && Level >= adSetting_level_list[tier + 1])
                tier++;

            // After a rewarded video the wait grows, for example from 55 to 70 seconds. The sum is
            // taken as a long so that large remote numbers cannot overflow.
            var limit = (long)adSetting_time_normal_list[tier] + (isReward ? adSetting_time_reward : 0);
            Log.Info($"Time: {seconds}");
            Log.Info($"count check: {adSetting_play_list[tier]}");
            Logger.Log($"CHECK TIME : count: {countGame} \ttime: {limit}");
            // Either condition is enough: enough games let an ad through however recent the last
            // one was.
            return countGame >= adSetting_play_list[tier] || seconds >= limit;
        }
        catch (IndexOutOfRangeException tooShort)
        {
            // Lists that are still empty or too short for the tier end here, and no ad is allowed.
            Logger.Log($"Error: {tooShort.Message}");
            return false;
        }
    }

    public bool ShowInterstitial(Panel? panel)
    {
        Logger.Log("-------------------------SHOW INTERSTITIAL AD: !!!!--------------------");
        if (!isAllowShowInter())
        {
            Logger.Log("-<<<<<<<<<<<<<<<<<<<<NOT ALLOW SHOW INTERSTITIAL AD: !!!!");
            return false;
        }
        // The clock and the count restart when the request is accepted, not when the ad appears,
        // so a second request right behind it is measured from here. The result true means
        // accepted; ServeInterstitial shows the ad once an adapter is loaded.
        timeShowInterAds = Time.Now;
        Preferences.SetInt(AdKeys.IsShowFirstAds, 1);
        countGame = 0;
        GameController.Instance?.ResetInterAdsTimeCountDown();
        Logger.Log("->>>>>>>>>>>>>>>>>>>>>>>>>>>>ALLOW SHOW INTERSTITIAL AD: !!!!");
        currentPanel = panel;
        showInterstitial = true;
        if (currentLoadedInterstitialCtr is null)
            LoadInterstitial();
        return true;
    }

    /// <summary>A yes starts the cool-down, so ask once for each request.</summary>
    public bool CanShowCollapsibaleBanner(int index)
    {
        if (Preferences.GetInt(KeyUtils.RemoteCollapsibleBannerAd) != 1)
            return false;
        // The pattern binds before the &&, so both positions, 1 and 2, are refused outside the
        // lobby and other positions skip this test.
        if (index is BannerPosition.FirstLaunch or BannerPosition.AppOpenClosed && !IsInLobby)
            return false;
        if (!collapsible_banner_position.Contains(index) || Time.Now < timeShowCollapsibleBanner)
            return false;
        var coolDown = Preferences.GetInt(KeyUtils.RemoteCollapsibleBannerTime, DefaultCollapsibleSeconds);
        // With the default of 60 seconds, a yes at 12:00:00 refuses each request before 12:01:00.
        timeShowCollapsibleBanner = Time.Now.AddSeconds(coolDown);
        return true;
    }

    public bool isAllowTabOpen(int time = 0) => OpenAd_list is [not 0, ..];

    /// <summary>
    /// Needs two entries: with "1,1" a time of 1 passes and 0 does not. A shorter list refuses.
    /// </summary>
    public bool isAllowFirstOpen(int time) => OpenAd_list is [not 0, var earliest, ..] && time >= earliest;

    /// <summary>
    /// The text is stored before it is parsed, so after a failed parse the text field shows the
    /// faulty rule while the list keeps its old numbers.
    /// </summary>
    static int[] Read(string key, string fallback, out string text) =>
        RuleList.Parse(text = Preferences.GetString(key, fallback));
}
