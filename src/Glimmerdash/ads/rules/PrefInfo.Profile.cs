/*
 * Gives typed access to single preferences. Each property or method builds a small Number or Text
 * value that holds only a key, and its Get and Set go straight to the preferences, so nothing is
 * cached and two handles with the same key see the same value. Sensitivity is a float and bypasses
 * those wrappers.
 */
namespace Glimmerdash;

// A player profile that the framework offers and this game does not use.
public static partial class PrefInfo
{
    public static Text LastSpinTime => new("LastSpinTime");
    public static Text LastDieTime => new("LastDieTime");
    public static Text LastDayLogin => new("LastDayLogin");
    public static Text PlayerName => new("PlayerName");
    public static Number TotalExtraLife => new("TotalExtraLife");
    public static Number IQ => new("IQ");
    public static Number Heart => new("Heart");
    public static Number UnlimitedHeart => new("UnlimitedHeart");
    public static Number Spin => new("Spin");
    public static Number Gem => new("Gem");
    public static Number Coin => new("Coin");
    public static Number Hint => new("Hint");
    public static Number CurrentDailyIndex => new("CurrentDailyIndex");
    public static Number Complete7Day => new("Complete7Day");
    public static Number DayClaimed => new("DayClaimed");
    /// <summary>
    /// This key and the tier key are lower case, unlike their property names; changing the spelling
    /// would lose touch with values already stored.
    /// </summary>
    public static Number Progress => new("progress");
    public static Number Tier => new("tier");
    public static Number KeyOwn => new("KeyOwn");

    public static float Sensitivity
    {
        get => Preferences.GetFloat("Sensitivity");
        set => Preferences.SetFloat("Sensitivity", value);
    }

    /// <summary>
    /// The id is appended directly, so id 3 is stored under PlayTime3.
    /// </summary>
    public static Number PlayTime(int id) => new($"PlayTime{id}");

    public static Number Equipment(int id) => new($"Equipment_{id}");

    public static Number Skin(int type) => new($"Skin{type}");

    /// <summary>
    /// The underscore between the numbers keeps pairs apart: (1, 12) gives Lock_1_12 and (11, 2)
    /// gives Lock_11_2.
    /// </summary>
    public static Number Lock(int type, int id) => new($"Lock_{type}_{id}");

    public static float PlanarDistance(Vector2 from, Vector2 to) => Vector2.Distance(from, to);

    /// <summary>An integer preference.</summary>
    public readonly record struct Number(string Key)
    {
        public int Get() => Preferences.GetInt(Key);

        public void Set(int value) => Preferences.SetInt(Key, value);
    }

    /// <summary>A text preference.</summary>
    public readonly record struct Text(string Key)
    {
        public string Get() => Preferences.GetString(Key);

        public void Set(string value) => Preferences.SetString(Key, value);
    }
}
