/*
 * Turns an instrument line of a score into an Instrument. Parse starts from the default one and
 * folds each setting into a copy, so settings left out keep their defaults. Unknown names raise a
 * fault on the line, and numbers are read through ToNumber with the bounds given for each setting.
 * WithTones handles the one setting that is a list.
 */
using System.Runtime.Intrinsics;

namespace Orvane.Platform;

/// <summary>Reads the settings of an <c>instrument</c> line.</summary>
internal static class InstrumentParser
{
    private const float LongestTime = 20;

    public static Instrument Parse(ScoreLine line) =>
        line.Settings(skip: 2).Aggregate(new Instrument(), (instrument, setting) => setting.Key switch
        {
            "tones" => WithTones(instrument, setting.Value.Split(','), line),
            "noise" => instrument with { Noise = line.ToNumber(setting.Value, 0, 1) },
            "attack" => instrument with { Attack = line.ToNumber(setting.Value, Block.Seconds, LongestTime) },
            "decay" => instrument with { Decay = line.ToNumber(setting.Value, 0.005f, LongestTime) },
            "damping" => instrument with { Damping = line.ToNumber(setting.Value, 0, 100) },
            "release" => instrument with { Release = line.ToNumber(setting.Value, 0.01f, LongestTime) },
            "vibrato" => instrument with { Vibrato = line.ToNumber(setting.Value, 0, 12) },
            "echo" => instrument with { Echo = line.ToNumber(setting.Value, 0, 1) },
            _ => throw line.Fault($"an instrument has no setting '{setting.Key}'"),
        });

    private static Instrument WithTones(Instrument instrument, string[] tones, ScoreLine line)
    {
        // A Vector256 holds eight floats, so a ninth tone is refused here, before WithElement
        // would throw for an index out of range.
        if (tones.Length > Vector256<float>.Count) throw line.Fault($"more than {Vector256<float>.Count} tones");
        // Lanes without a tone keep ratio 0 and level 0: "1:0.5,2:0.25" fills lanes 0 and 1 and
        // leaves six at zero.
        var (ratios, levels) = (Vector256<float>.Zero, Vector256<float>.Zero);
        for (var i = 0; i < tones.Length; i++)
        {
            if (tones[i].Split(':') is not [var ratio, var level]) throw line.Fault($"'{tones[i]}' is not ratio:level");
            ratios = ratios.WithElement(i, line.ToNumber(ratio, 0.1f, 32));
            levels = levels.WithElement(i, line.ToNumber(level, -1, 1));
        }
        return instrument with { Ratios = ratios, Levels = levels };
    }
}
