using System.Globalization;

namespace Orvane.Platform;

/// <summary>The words of one line of a score, or of one bar in it, with the place to blame for a fault.</summary>
internal sealed record ScoreLine(string File, int Number, string[] Words)
{
    /// <summary>A comment starts at a # that begins a word; any other # is a sharp.</summary>
    public static IEnumerable<ScoreLine> Split(string file, string text) => text.Split('\n')
        .Select(line => line.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries))
        .Select((words, index) => new ScoreLine(file, index + 1, [.. words.TakeWhile(word => word[0] != '#')]))
        .Where(line => line.Words.Length > 0);

    public string Word(int index) => index < Words.Length ? Words[index] : throw Fault($"'{Words[0]}' needs more after it");

    public ContentException Fault(string reason) => new(File, Number, reason);

    public float ToNumber(string word, float min, float max) =>
        float.TryParse(word, CultureInfo.InvariantCulture, out var value) && value >= min && value <= max
            ? value
            : throw Fault($"'{word}' is not a number from {min} to {max}");

    public T Find<T>(IReadOnlyDictionary<string, T> known, string name, string kind) =>
        known.TryGetValue(name, out var found) ? found : throw Fault($"unknown {kind} '{name}'");

    public IEnumerable<(string Key, string Value)> Settings(int skip) => Words.Skip(skip).Select(word =>
        word.Split('=') is [var key, var value] ? (key, value) : throw Fault($"'{word}' is not written as key=value"));

    public IEnumerable<ScoreLine> Bars(int skip) => string.Join(' ', Words.Skip(skip)).Split('|')
        .Select(bar => bar.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        .Select(words => words.Length > 0 ? this with { Words = words } : throw Fault("empty bar"));
}
