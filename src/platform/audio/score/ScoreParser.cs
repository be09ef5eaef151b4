/*
 * Turns a score into timed notes in two passes. The first hands the lines in order to Read, which
 * fills the dictionaries and the open section; the second walks the form and has each section lay
 * out its notes from a running start time. A name must be defined above the line that uses it,
 * since lookups see only what has been read so far. The fields are not reset, so one parser serves
 * one score.
 */
namespace Orvane.Platform;

/// <summary>Reads one score into a clip. The format is described in docs/audio.md.</summary>
internal sealed class ScoreParser(ContentFiles files)
{
    private const string InstrumentsExtension = ".instruments";

    // Puts a part of level 1 at a comfortable loudness, with room for several more.
    private const float FullLevel = 0.2f;

    private readonly Dictionary<string, Instrument> instruments = [];
    private readonly Dictionary<string, Part> parts = [];
    private readonly Dictionary<string, List<ScoreLine>> phrases = [];
    private readonly Dictionary<string, Section> sections = [];
    private readonly List<Section> form = [];
    private Section openSection = new();
    private float tempo = 120;
    private float beatsInBar = 4;
    private float volume = 1;

    public AudioClip Parse(string name, string text)
    {
        var file = name + AudioClip.Extension;
        foreach (var line in ScoreLine.Split(file, text)) Read(line);
        // Without a play line each section sounds once; without sections the bars sit in the
        // section that was open from the start.
        if (form.Count == 0) form.AddRange(sections.Count > 0 ? sections.Values : [openSection]);

        // Worked out after the last line is read, so the last tempo and beats hold for the whole
        // score: 4 beats at 120 make 2 seconds.
        var barSeconds = 60.0 * beatsInBar / tempo;
        var seconds = 0.0;
        List<Note> notes = [];
        foreach (var section in form)
        {
            notes.AddRange(section.Notes(seconds, barSeconds));
            seconds += section.BarCount * barSeconds;
        }
        if (notes.Count == 0) throw new ContentException(file, 0, "the score has no notes");
        return new AudioClip(name, notes.Select(note => note with { Level = note.Level * volume * FullLevel }), seconds);
    }

    private static void Define<T>(Dictionary<string, T> known, ScoreLine line, T value)
    {
        if (!known.TryAdd(line.Word(1), value)) throw line.Fault($"{line.Word(0)} '{line.Word(1)}' is defined twice");
    }

    /// <summary>
    /// A new list is stored before it is returned, so bars added to it are kept, and a second line
    /// for the same key continues the first.
    /// </summary>
    private static List<ScoreLine> BarsOf<TKey>(Dictionary<TKey, List<ScoreLine>> lines, TKey key) where TKey : notnull =>
        lines.TryGetValue(key, out var bars) ? bars : lines[key] = [];

    private void Read(ScoreLine line)
    {
        switch (line.Word(0))
        {
            case "use": UseInstruments(line); break;
            case "tempo": tempo = line.ToNumber(line.Word(1), 20, 1000); break;
            case "beats": beatsInBar = line.ToNumber(line.Word(1), 1, 16); break;
            case "volume": volume = line.ToNumber(line.Word(1), 0, 4); break;
            case "instrument": Define(instruments, line, InstrumentParser.Parse(line)); break;
            case "part": Define(parts, line, Part.Parse(line, line.Find(instruments, line.Word(2), "instrument"))); break;
            case "phrase": AddBars(BarsOf(phrases, line.Word(1)), line, skip: 2); break;
            case "section": BeginSection(line); break;
            case "chords": AddBars(openSection.Chords, line, skip: 1); break;
            case "play": form.AddRange(line.Words.Skip(1).Select(name => line.Find(sections, name, "section"))); break;
            default: AddBars(BarsOf(openSection.Lines, line.Find(parts, line.Word(0), "part")), line, skip: 1); break;
        }
    }

    private void UseInstruments(ScoreLine use)
    {
        var file = use.Word(1) + InstrumentsExtension;
        if (!files.TryRead(file, out var text)) throw use.Fault($"there is no file {file}");
        foreach (var line in ScoreLine.Split(file, text))
        {
            // This also refuses a use line, so files cannot draw one another in without end.
            if (line.Word(0) != "instrument") throw line.Fault("only instruments belong in this file");
            Read(line);
        }
    }

    private void BeginSection(ScoreLine line)
    {
        // Once a section is defined, Parse plays only defined ones, so these bars would be lost.
        if (sections.Count == 0 && openSection.BarCount > 0) throw line.Fault("there are bars before the first section");
        Define(sections, line, openSection = new Section());
    }

    private void AddBars(List<ScoreLine> bars, ScoreLine line, int skip)
    {
        foreach (var bar in line.Bars(skip))
            bars.AddRange(bar.Words is [['@', .. var phrase]] ? bar.Find(phrases, phrase, "phrase") : [bar]);
    }
}
