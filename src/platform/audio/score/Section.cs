namespace Orvane.Platform;

/// <summary>A run of bars: its chords, and what each part plays. A line shorter than the section repeats.</summary>
internal sealed class Section
{
    private const string Hold = "-";
    private const string Rest = ".";

    public List<ScoreLine> Chords { get; } = [];

    public Dictionary<Part, List<ScoreLine>> Lines { get; } = new(ReferenceEqualityComparer.Instance);

    public int BarCount => Lines.Values.Append(Chords).Max(bars => bars.Count);

    public List<Note> Notes(double start, double barSeconds)
    {
        foreach (var bars in Lines.Values.Append(Chords).Where(bars => bars.Count > 0 && BarCount % bars.Count != 0))
            throw bars[^1].Fault($"{bars.Count} bars do not fit a section of {BarCount}");

        List<Note> notes = [];
        foreach (var (part, bars) in Lines) AddNotes(notes, part, Steps(bars), start, barSeconds);
        return notes;
    }

    // A player leans on the first beat and the middle of a bar; without this every part sounds mechanical.
    private static float Accent(double placeInBar) => placeInBar switch { 0 => 1, 0.5 => 0.92f, _ => 0.82f };

    private List<Step> Steps(List<ScoreLine> bars) =>
    [
        .. from number in Enumerable.Range(0, BarCount)
           let bar = bars[number % bars.Count]
           from index in Enumerable.Range(0, bar.Words.Length)
           select new Step(bar, number, index),
    ];

    private void AddNotes(List<Note> notes, Part part, List<Step> steps, double start, double barSeconds)
    {
        for (var i = 0; i < steps.Count; i++)
        {
            var step = steps[i];
            if (step.Word is Hold or Rest) continue;
            while (i + 1 < steps.Count && steps[i + 1].Word == Hold) i++;
            var length = (float)((steps[i].End - step.Start) * barSeconds);
            var level = part.Level * Accent(step.Start - step.BarNumber);
            foreach (var (from, to) in part.Pitches(step.Word, ChordAt(step), step.Bar))
                notes.Add(new Note(part.Instrument, start + step.Start * barSeconds, length, from, to, level, part.Pan));
        }
    }

    private Chord? ChordAt(Step step)
    {
        if (Chords.Count == 0) return null;
        var chords = Chords[step.BarNumber % Chords.Count];
        return Chord.Parse(chords.Words[step.Index * chords.Words.Length / step.Bar.Words.Length], chords);
    }

    /// <summary>One word of a bar. The words share the bar's time equally; times here count bars.</summary>
    private readonly record struct Step(ScoreLine Bar, int BarNumber, int Index)
    {
        public string Word => Bar.Words[Index];
        public double Start => BarNumber + (double)Index / Bar.Words.Length;
        public double End => BarNumber + (Index + 1.0) / Bar.Words.Length;
    }
}
