using System.Text.RegularExpressions;

namespace Orvane.Platform;

/// <summary>A line of a story file without its comment, split after the first word.</summary>
internal sealed partial record StoryLine(string File, int Number, string Text)
{
    public string Keyword { get; } = string.Concat(Text.TakeWhile(letter => !char.IsWhiteSpace(letter)));

    public string Rest => Text[Keyword.Length..].TrimStart();

    // After text, a comment's # stands between spaces, so that colour tags and names like "密室#1" keep theirs.
    [GeneratedRegex("""^\s*#.*|(?<=^(?:[^"]|"[^"]*")*)\s#(?:\s.*)?$""")]
    private static partial Regex Comment { get; }

    public static IEnumerable<StoryLine> Split(StorySource source) => source.Text.Split('\n')
        .Select((text, index) => new StoryLine(source.File, index + 1, WithoutComment(text).Trim()))
        .Where(line => line.Text.Length > 0);

    public ContentFault Fault(string reason) => new(File, Number, reason);

    /// <summary>Runs one step of parsing this line; if it fails, records why and answers null.</summary>
    public T? Try<T>(ICollection<ContentFault> faults, Func<T> parse) where T : class
    {
        try
        {
            return parse();
        }
        catch (StorySyntaxException error)
        {
            faults.Add(Fault(error.Message));
            return null;
        }
    }

    private static string WithoutComment(string text) => text.Contains('#') ? Comment.Replace(text, "") : text;
}
