namespace Glimmerdash;

/// <summary>The level table: what each level of the show takes, and what it pays.</summary>
public sealed class LevelDanceShowData
{
    public LevelDanceShowSubData[] danceShowSubDatas = [];

    /// <summary>The row of that level, or the first row when it has none.</summary>
    public LevelDanceShowSubData GetLevelData(int level) =>
        Array.Find(danceShowSubDatas, row => row.id == level) ?? danceShowSubDatas[0];
}

/// <summary>One level: the experience needed to leave it, and the cash for having done so.</summary>
public sealed class LevelDanceShowSubData
{
    public int id;
    public long expToNextLevel;
    public long cashRewardLevelUp;
}
