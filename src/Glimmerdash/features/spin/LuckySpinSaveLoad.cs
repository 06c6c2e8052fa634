using System.Text.Json.Serialization;

namespace Glimmerdash;

/// <summary>Keeps whether the free spin is used.</summary>
public sealed class LuckySpinSaveLoad() : SaveModule<LuckySpinData>(
    KeyUtils.LuckySpinData, SaveJson.Default.LuckySpinData)
{
    public bool GetIsSpinNewDay() => Record.isSpinNewDay;

    /// <summary>Uses the free spin up.</summary>
    public void SpinNewDay() => SetUsed(true);

    /// <summary>Makes the free spin available again.</summary>
    public void SetNewSpin() => SetUsed(false);

    protected override LuckySpinData CreateDefault() => new();

    void SetUsed(bool isUsed)
    {
        Record.isSpinNewDay = isUsed;
        Save();
    }
}

/// <summary>The save record of the wheel.</summary>
public sealed class LuckySpinData
{
    /// <summary>The free spin is used, and the countdown to the next one runs.</summary>
    [JsonPropertyName("0")]
    public bool isSpinNewDay;
}
