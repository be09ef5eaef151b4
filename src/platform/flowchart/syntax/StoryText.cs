using System.Text.RegularExpressions;

namespace Orvane.Platform;

/// <summary>A line or an option: <c>{Name}</c> stands for a variable's value and <c>\n</c> breaks the line.</summary>
internal sealed partial class StoryText
{
    private readonly string text;
    private readonly StoryScope scope;

    public StoryText(string written, StoryScope scope)
    {
        if (written.Length == 0) throw new StorySyntaxException("the text is missing");
        foreach (Match match in Placeholder.Matches(written)) scope.Variable(match.Groups[1].Value);
        (text, this.scope) = (written.Replace(@"\n", "\n"), scope);
    }

    [GeneratedRegex(@"\{(\w+)\}")]
    private static partial Regex Placeholder { get; }

    public string Format(StoryVariables values) =>
        Placeholder.Replace(text, match => $"{values[scope.Variable(match.Groups[1].Value)]}");
}
