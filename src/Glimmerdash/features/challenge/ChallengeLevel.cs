namespace Glimmerdash;

/// <summary>One challenge: the outfit to copy.</summary>
public sealed class ChallengeLevel
{
    public int levelIndex;

    /// <summary>How many parts must have been matched on the level before, for this one to open.</summary>
    public int targetCount;
    public int bodyIdTarget;
    public int mouthIdTarget;
    public int accIdTarget;
    public int weaponIdTarget;
    public int eyeIdTarget;
    public int toiletIdTarget;
}
