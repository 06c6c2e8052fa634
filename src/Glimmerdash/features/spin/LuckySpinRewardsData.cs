namespace Glimmerdash;

/// <summary>The table of the wheel, a row for each sector.</summary>
public sealed class LuckySpinRewardsData
{
    static readonly float[] Tiers = [0.7f, 0.5f, 0.2f];

    public LuckySpinRewardData[] luckySpinRewardDatas = [];

    /// <summary>
    /// Draws a tier, then one of its rows; any row will do for a tier that has none. Without an item left to give,
    /// the item sectors are passed over, as they would pay nothing.
    /// </summary>
    public LuckySpinRewardData Draw(bool hasItems = true)
    {
        var payable = hasItems
            ? luckySpinRewardDatas
            : Array.FindAll(luckySpinRewardDatas, row => row.rewardType != GiftRewardType.Skin);
        if (payable.Length == 0)
            payable = luckySpinRewardDatas;
        var tier = DrawTier();
        var rows = Array.FindAll(payable, row => row.weight == tier);
        return Dice.Pick(rows.Length > 0 ? rows : payable);
    }

    // Ever wider windows around the first tier give the three their chances of 65, 25 and 10 in a hundred.
    static float DrawTier()
    {
        var draw = Dice.Value;
        float window = 0;
        foreach (var tier in Tiers)
        {
            window += tier;
            if (MathF.Abs(draw - Tiers[0]) <= window / 2)
                return tier;
        }

        return Tiers[^1];
    }
}

/// <summary>One sector of the wheel.</summary>
public sealed class LuckySpinRewardData
{
    public int id;
    public Sprite? icon;

    /// <summary>The lowest and highest angle at which the needle may stop.</summary>
    public float[] rate = [0, 0];
    public GiftRewardType rewardType;
    public int value;

    /// <summary>Its tier: 0.7, 0.5 or 0.2.</summary>
    public float weight;
}
