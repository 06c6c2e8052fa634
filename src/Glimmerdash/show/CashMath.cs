namespace Glimmerdash;

/// <summary>Sums and multiples of cash that stop at the ends of a 64-bit count, where plain arithmetic would wrap.</summary>
public static class CashMath
{
    public static long Add(long amount, long more) => Clamp((Int128)amount + more);

    public static long Times(long amount, long factor) => Clamp((Int128)amount * factor);

    /// <summary>That many hundredths of the amount, cut toward zero.</summary>
    public static long Percent(long amount, long percent) => Clamp((Int128)amount * percent / 100);

    static long Clamp(Int128 exact) => (long)Int128.Clamp(exact, long.MinValue, long.MaxValue);
}
