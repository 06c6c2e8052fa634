using System.Text.Json.Serialization;

namespace Glimmerdash;

/// <summary>The save record of the challenges.</summary>
public sealed class ChallengeData
{
    /// <summary>The furthest level reached, from 0.</summary>
    [JsonPropertyName("0")]
    public int levelUnlock;

    [JsonPropertyName("1")]
    public Dictionary<int, ChallengeLevelData> levelChallengeData = [];

    /// <summary>Advances gathered toward the next gift box.</summary>
    [JsonPropertyName("2")]
    public int countLevelTakeReward;

    public int GetCountTarget(int level) => levelChallengeData.GetValueOrDefault(level)?.countTarget ?? 0;

    public void SetCountTarget(int level, int target) =>
        levelChallengeData[level] = new ChallengeLevelData { levelIndex = level, countTarget = target };

    public void SyncLevel(List<ChallengeLevel> levels)
    {
        for (var level = 0; level < levels.Count; level++)
            SetCountTarget(level, GetCountTarget(level));
    }
}

/// <summary>The most parts ever matched on one level.</summary>
public sealed class ChallengeLevelData
{
    public int levelIndex;
    public int countTarget;
}
