namespace Glimmerdash.Driver;

/// <summary>How far a monkey got, every step it took, and the fault that stopped it, if one did.</summary>
public sealed record MonkeyReport(
    int Taps, IReadOnlySet<string> Seen, int Dancers, int Level, IReadOnlyList<string> Steps, string? Fault);
