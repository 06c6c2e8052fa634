/*
 * Gathers the event names in one place for the callers that report to analytics. A name that ends
 * in an underscore is a prefix for the numbered overloads of FireBaseManager.LogEvent and
 * LogParam, which append the number padded to three digits: dailyReward with 7 becomes
 * DAILY_REWARD_007. A name without one is complete and is sent as it stands.
 */
namespace Glimmerdash;

/// <summary>Names of analytics events; the sender adds a number to those that end in an underscore.</summary>
public static class EventName
{
    public const string dailyReward = "DAILY_REWARD_";
    public const string dailyDoubleReward = "DAILY_DOUBLE_REWARD_";
    public const string adsDailyGift = "ADS_DAILY_GIFT";
    public const string spinClick = "SPIN_CLICK";
    public const string spinReward = "SPIN_REWARD_";
    public const string spinDoubleReward = "SPIN_DOUBLE_REWARD_";
    public const string adsSpin = "ADS_SPIN";
    public const string challengeLevel = "CHALLENGE_LEVEL_";
    public const string challengeReward = "CHALLENGE_REWARD";
    public const string treasureReward = "TREASURE_REWARD";
    public const string levelUp = "LEVEL_UP_";
    public const string levelUpReward = "LEVEL_UP_REWARD_";
    /// <summary>
    /// The 1 belongs to the prefix and only the appended number varies: 12 gives STORE_STAGE1_012.
    /// </summary>
    public const string storeStage1 = "STORE_STAGE1_";
    public const string storeStage1Reward = "STORE_STAGE1_REWARD_";
    public const string storeStage2 = "STORE_STAGE2_";
    public const string storeStage2Reward = "STORE_STAGE2_REWARD_";
    public const string offlineClaim = "OFFLINE_CLAIM";
    public const string offlineReward = "OFFLINE_REWARD";
    public const string upgradeReward = "UPGRADE_REWARD";
    public const string hideClick = "HIDE_CLICK_";
    public const string boosterAutoClick = "BOOSTER_AUTO_CLICK";
    public const string boosterx4Cash = "BOOSTER_X4_CASH";
    public const string characterShow = "SHOW_";
}
