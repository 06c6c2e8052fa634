using System.Globalization;

namespace Glimmerdash;

/// <summary>Writes amounts of cash: in full below 100000, then as 100.1k, 1M, 1.5B and so on.</summary>
public static class MoneyText
{
    const float LongestInFull = 100_000;

    static readonly string[] Suffixes =
        ["", "k", "M", "B", "T", .. TwoLetterSuffixes('a'), .. TwoLetterSuffixes('b')];

    public static string Format(long amount)
    {
        float value = amount;
        if (value < LongestInFull)
            return amount.ToString(CultureInfo.InvariantCulture);

        var step = 0;
        do
        {
            // The decimal is cut, not rounded: 999999 is 999.9k.
            value = MathF.Floor(value / 100) / 10;
            step++;
        }
        while (value >= 1000);

        return value.ToString("0.#", CultureInfo.InvariantCulture) + Suffixes[step];
    }

    static IEnumerable<string> TwoLetterSuffixes(char first) =>
        "abcdefghijklmnopqrstuvwxyz".Select(second => $"{first}{second}");
}
