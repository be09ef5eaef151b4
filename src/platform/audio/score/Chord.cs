namespace Orvane.Platform;

/// <summary>A chord such as F#m7 or C/E, from which accompanying parts take their notes.</summary>
internal sealed record Chord(int Root, int Bass, int Third, int Fifth, int Seventh)
{
    // A chord without a seventh has the octave in its place.
    private static readonly Dictionary<string, (int Third, int Fifth, int Seventh)> Kinds = new()
    {
        [""] = (4, 7, 12),
        ["m"] = (3, 7, 12),
        ["6"] = (4, 7, 9),
        ["m6"] = (3, 7, 9),
        ["7"] = (4, 7, 10),
        ["m7"] = (3, 7, 10),
        ["maj7"] = (4, 7, 11),
        ["sus2"] = (2, 7, 12),
        ["sus4"] = (5, 7, 12),
        ["dim"] = (3, 6, 12),
        ["m7b5"] = (3, 6, 10),
    };

    public static Chord Parse(string word, ScoreLine line)
    {
        var names = word.Split('/', 2);
        if (!Pitch.TryReadName(names[0], out var root, out var kind) || !Kinds.TryGetValue(kind, out var tones))
            throw line.Fault($"'{word}' is not a chord");
        var bass = root;
        if (names.Length == 2 && !(Pitch.TryReadName(names[1], out bass, out var rest) && rest == ""))
            throw line.Fault($"'{word}' is not a chord");
        return new Chord(root, bass, tones.Third, tones.Fifth, tones.Seventh);
    }

    /// <summary>The whole chord within the octave above the floor, so that its notes move little from chord to chord.</summary>
    public IEnumerable<int> Voicing(int floor)
    {
        var pitches = new[] { 0, Third, Fifth, Seventh }.Select(interval => Pitch.AtOrAbove(floor, Root + interval)).ToList();
        // A root held a semitone above a major seventh growls, so it is left to the bass.
        return pitches.Distinct().Where(pitch => !pitches.Contains(pitch - 1));
    }

    /// <summary>0 is the bass note, 1 the root, 3 the third and so on; 8 is the root again, an octave up.</summary>
    public int Degree(int degree, int floor, ScoreLine line)
    {
        if (degree == 0) return Pitch.AtOrAbove(floor, Bass);
        var (octaves, step) = Math.DivRem(degree - 1, 7);
        var interval = step switch
        {
            0 => 0,
            1 => 2,
            2 => Third,
            4 => Fifth,
            6 => Seventh,
            _ => throw line.Fault($"a chord has no degree {degree}"),
        };
        return Pitch.AtOrAbove(floor, Root) + octaves * Pitch.Octave + interval;
    }
}
