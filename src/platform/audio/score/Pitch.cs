namespace Orvane.Platform;

/// <summary>Reads note names. Pitches count semitones, with middle C (c4) at 60.</summary>
internal static class Pitch
{
    public const int Octave = 12;
    private const string Letters = "c d ef g a b";

    public static int Parse(string word, ScoreLine line) =>
        TryReadName(word, out var pitchClass, out var rest) && rest is [>= '0' and <= '8']
            ? pitchClass + (rest[0] - '0' + 1) * Octave
            : throw line.Fault($"'{word}' is not a note");

    /// <summary>Reads a letter with its sharp or flat off the front of a word.</summary>
    public static bool TryReadName(string word, out int pitchClass, out string rest)
    {
        (pitchClass, rest) = (word.Length > 0 ? Letters.IndexOf(char.ToLowerInvariant(word[0])) : -1, "");
        if (pitchClass < 0) return false;
        var accidental = word switch { [_, '#', ..] => 1, [_, 'b', ..] => -1, _ => 0 };
        pitchClass += accidental;
        rest = word[(accidental == 0 ? 1 : 2)..];
        return true;
    }

    /// <summary>The lowest pitch of that name that is not below the floor.</summary>
    public static int AtOrAbove(int floor, int pitchClass) => floor + ((pitchClass - floor) % Octave + Octave) % Octave;
}
