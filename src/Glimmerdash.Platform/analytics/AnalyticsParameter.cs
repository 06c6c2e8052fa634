namespace Glimmerdash.Platform;

/// <summary>A named text or number that goes with an analytics event.</summary>
public readonly record struct AnalyticsParameter
{
    public const string ValueName = "value";
    public const string CurrencyName = "currency";

    public AnalyticsParameter(string name, string text) => (Name, Text) = (name, text);

    public AnalyticsParameter(string name, double number) => (Name, Number) = (name, number);

    public string Name { get; }

    /// <summary>Null when the parameter is a number.</summary>
    public string? Text { get; }

    public double Number { get; }

    public override string ToString() => Text is null ? $"{Name}={Number}" : $"{Name}={Text}";
}
