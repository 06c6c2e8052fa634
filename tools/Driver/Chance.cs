namespace Glimmerdash.Driver;

/// <summary>Ways for a player to leave things to chance.</summary>
static class Chance
{
    public static bool OneIn(this Random random, int count) => random.Next(count) == 0;

    public static float Between(this Random random, float least, float most) =>
        float.Lerp(least, most, random.NextSingle());

    public static T Pick<T>(this Random random, params IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];

    /// <summary>A point within that share of the screen, around its middle.</summary>
    public static Vector2 Point(this Random random, float share = 1) =>
        new Vector2(random.Between(-share, share), random.Between(-share, share)) * Screen.Size / 2;

    /// <summary>All the choices, in an order in which each comes first as often as its weight says.</summary>
    public static List<T> Shuffled<T>(this Random random, IEnumerable<T> choices, Func<T, float> weight) =>
        [.. choices.OrderBy(choice => -MathF.Log(1 - random.NextSingle()) / weight(choice))];
}
