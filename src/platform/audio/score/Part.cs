namespace Orvane.Platform;

/// <summary>One player in a score. Its chord notes lie from <see cref="Floor"/> upwards.</summary>
internal sealed record Part(Instrument Instrument, float Level = 1, float Pan = 0, int Floor = 48, int Transpose = 0)
{
    public static Part Parse(ScoreLine line, Instrument instrument) =>
        line.Settings(skip: 3).Aggregate(new Part(instrument), (part, setting) => setting.Key switch
        {
            "level" => part with { Level = line.ToNumber(setting.Value, 0, 4) },
            "pan" => part with { Pan = line.ToNumber(setting.Value, -1, 1) },
            "from" => part with { Floor = Pitch.Parse(setting.Value, line) },
            "octave" => part with { Transpose = (int)line.ToNumber(setting.Value, -3, 3) * Pitch.Octave },
            _ => throw line.Fault($"a part has no setting '{setting.Key}'"),
        });

    /// <summary>The notes that one word of a bar stands for, each with the pitch it starts on and the pitch it ends on.</summary>
    public IEnumerable<(int From, int To)> Pitches(string word, Chord? chord, ScoreLine bar)
    {
        if (word == "*") return RequireChord().Voicing(Floor).Select(pitch => (pitch, pitch));
        return word.Split('+').Select(note => note.Split('>', 2)).Select(ends => (Read(ends[0]), Read(ends[^1])));

        int Read(string note) =>
            byte.TryParse(note, out var degree) ? RequireChord().Degree(degree, Floor, bar) : Pitch.Parse(note, bar) + Transpose;

        Chord RequireChord() => chord ?? throw bar.Fault($"'{word}' needs chords in its section");
    }
}
