/*
 * Does arithmetic on colours channel by channel and reads them from hexadecimal text. Brighten
 * caps its channels at 1, while the product, Lerp and Fade return whatever their inputs give.
 */
using System.Globalization;

namespace Orvane.Platform;

/// <summary>A colour with straight alpha, each channel from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Grey = new(0.5f, 0.5f, 0.5f);
    public static readonly Color Red = new(1, 0, 0);
    public static readonly Color Green = new(0, 1, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public static Color Lerp(Color from, Color to, float amount) => new(
        float.Lerp(from.R, to.R, amount),
        float.Lerp(from.G, to.G, amount),
        float.Lerp(from.B, to.B, amount),
        float.Lerp(from.A, to.A, amount));

    /// <summary>Reads "#rgb", "#rrggbb" or "#rrggbbaa".</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        color = default;
        if (text is not ['#', .. var digits] || digits.Length is not (3 or 6 or 8)) return false;
        // AllowHexSpecifier admits no sign or prefix, and eight digits just fill the 32 bits.
        if (!uint.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var bits)) return false;
        // Appends an opaque alpha so that six digits take the same path as eight: FF8000 becomes
        // FF8000FF.
        if (digits.Length == 6) bits = bits << 8 | 0xFF;
        // A single digit is divided by 15, so F80 gives 1, 8/15 and 0, and alpha keeps its default
        // of 1.
        color = digits.Length == 3
            ? new Color((bits >> 8) / 15f, (bits >> 4 & 15) / 15f, (bits & 15) / 15f)
            : new Color((bits >> 24) / 255f, (bits >> 16 & 255) / 255f, (bits >> 8 & 255) / 255f, (bits & 255) / 255f);
        return true;
    }

    public Color Fade(float opacity) => this with { A = A * opacity };

    public Color Brighten(float factor) => new(Math.Min(R * factor, 1), Math.Min(G * factor, 1), Math.Min(B * factor, 1), A);
}
