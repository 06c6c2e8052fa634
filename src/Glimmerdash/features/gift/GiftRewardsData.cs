namespace Glimmerdash;

/// <summary>The table of the gift calendar, a row for each cell.</summary>
public sealed class GiftRewardsData
{
    public GiftRewardData[] giftRewardDatas = [];

    public GiftRewardData.GiftReward[] GetGiftRewards(int id) => giftRewardDatas[id].giftRewards;

    public int GetDay(int id) => giftRewardDatas[id].day;

    public bool GetIsDay7(int id) => giftRewardDatas[id].isDay7;
}

/// <summary>One day of the calendar. It pays its first reward, always in gold.</summary>
public sealed class GiftRewardData
{
    public int day;
    public bool isDay7;
    public GiftReward[] giftRewards = [];

    /// <summary>One reward of a day.</summary>
    public sealed class GiftReward
    {
        public GiftRewardType giftRewardType;
        public int value;
    }
}
