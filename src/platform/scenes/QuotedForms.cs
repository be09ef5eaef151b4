namespace Orvane.Platform;

/// <summary>Hides values wherever a text quotes them: as they stand, percent-encoded, JSON-escaped, or any mix of these, and
/// quoted so again inside another link or text, in either case of the letters and of the hex digits.</summary>
/// <remarks>
/// The text is decoded a level at a time, each letter keeping the span of the text it stands for, and every value is looked
/// for at every level. So the cost follows the length of the text, however long a value is.
/// </remarks>
public static class QuotedForms
{
    public const string Mask = "***";

    // Deeper than a link inside a link inside a JSON text goes.
    private const int MaxLevels = 6;

    /// <param name="wholeNumbers">Whether a value of digits is hidden only where no digit stands beside it.</param>
    public static string Hide(string text, IReadOnlyCollection<string> values, bool wholeNumbers)
    {
        if (text.Length == 0 || values.Count == 0) return text;
        var spans = new HiddenSpans(text.Length);
        var level = QuotedText.Of(text);
        for (var depth = 0; level is not null && depth < MaxLevels; depth++, level = level.Decoded())
        {
            foreach (var value in values)
            {
                level.Mark(value, wholeNumbers && value.All(char.IsAsciiDigit), spans);
                // A form posted in a link writes a space as "+".
                if (value.Contains(' ')) level.Mark(value.Replace(' ', '+'), whole: false, spans);
            }
        }

        return spans.Apply(text, Mask);
    }
}
