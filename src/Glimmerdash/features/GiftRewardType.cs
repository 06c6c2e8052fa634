namespace Glimmerdash;

/// <summary>What a gift pays: gold, or (<see cref="Skin"/>) a random item that is locked behind an ad.</summary>
public enum GiftRewardType
{
    None,
    Coins,
    Skin,
}
