using System.Globalization;

namespace Glimmerdash.Engine;

/// <summary>A colour with straight alpha, each part from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    public static Color Clear => default;

    /// <summary>Reads "#RRGGBB" or "#RRGGBBAA".</summary>
    public static Color Hex(string text) =>
        TryHex(text, out var color) ? color : throw new FormatException($"\"{text}\" is not a colour like #FF4FA3.");

    public static bool TryHex(ReadOnlySpan<char> text, out Color color)
    {
        color = default;
        if (text is not ['#', .. { Length: 6 or 8 } digits]
            || !uint.TryParse(digits, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var bits))
        {
            return false;
        }

        bits = digits.Length == 6 ? (bits << 8) | 0xFF : bits;
        color = new Color(Part(24), Part(16), Part(8), Part(0));
        return true;

        float Part(int shift) => ((bits >> shift) & 0xFF) / 255f;
    }

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>As a vertex carries it. With no alpha left, a premultiplied colour only adds light.</summary>
    internal Vector4 Premultiplied(float opacity, bool glow = false)
    {
        var alpha = Math.Clamp(A * opacity, 0, 1);
        return new Vector4(R * alpha, G * alpha, B * alpha, glow ? 0 : alpha);
    }
}
