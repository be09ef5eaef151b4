using System.Globalization;
using System.Runtime.CompilerServices;

namespace Orvane;

// Floats, as fights compute them and as players read them.
public static partial class Utils
{
    /// <summary>Rounds to <paramref name="remain"/> decimals in single precision, exact halves to the even neighbour.</summary>
    // Inlined, a constant number of decimals leaves only the arithmetic; fights call it in every round.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static float RoundFloat(float num, int remain)
    {
        // Fights round to two and three decimals in every round, and Pow would be most of their cost.
        var scale = remain switch { 2 => 100f, 3 => 1000f, _ => MathF.Pow(10, remain) };
        var scaled = scale * num;
        var isHalf = MathF.Abs(scaled - MathF.Truncate(scaled)) == 0.5f;
        if (isHalf) return MathF.Round(scaled, MidpointRounding.ToEven) / scale;
        return (scaled >= 0 ? MathF.Floor(scaled + 0.5f) : MathF.Ceiling(scaled - 0.5f)) / scale;
    }

    /// <summary>A float as players read it: at most 7 significant digits, no trailing zeros and never "-0".</summary>
    public static string FormatFloat(float value) => value == 0 ? "0" : value.ToString("G7", CultureInfo.InvariantCulture);
}
