using System.Text;
using System.Text.RegularExpressions;

namespace Orvane.Platform;

/// <summary>Finds a value in each form in which a link or a JSON text may quote it: as it stands, percent-encoded, JSON-escaped,
/// or any mix of these, in either case of its letters and of the hex digits.</summary>
public static class QuotedForms
{
    public static Regex Finder(string value) =>
        new(Pattern(value), RegexOptions.IgnoreCase | RegexOptions.CultureInvariant);

    /// <summary>The same, for a number that stands whole: no digit may stand beside it.</summary>
    public static Regex WholeNumberFinder(string value) =>
        new($@"(?<!\d){Pattern(value)}(?!\d)", RegexOptions.IgnoreCase | RegexOptions.CultureInvariant);

    private static string Pattern(string value)
    {
        var pattern = new StringBuilder();
        for (var i = 0; i < value.Length; i += char.IsSurrogatePair(value, i) ? 2 : 1)
        {
            pattern.Append(Forms(value.Substring(i, char.IsSurrogatePair(value, i) ? 2 : 1)));
        }
        return pattern.ToString();
    }

    /// <param name="letter">One character, or the two halves of one.</param>
    private static string Forms(string letter)
    {
        // "%2B" or "%2b"; a character beyond ASCII as the percent-encoding of each byte of its UTF-8.
        List<string> forms =
        [
            Regex.Escape(letter),
            string.Concat(Encoding.UTF8.GetBytes(letter).Select(unit => $"%{unit:X2}")),
            string.Concat(letter.Select(unit => $@"\\u{(int)unit:X4}")),
        ];
        if (ShortEscape(letter) is { } escape) forms.Add(Regex.Escape(escape));
        // A form posted in a link writes a space as "+".
        if (letter == " ") forms.Add(@"\+");
        return $"(?:{string.Join('|', forms)})";
    }

    private static string? ShortEscape(string letter) => letter switch
    {
        "\"" => "\\\"",
        "\\" => @"\\",
        "/" => @"\/",
        "\b" => @"\b",
        "\f" => @"\f",
        "\n" => @"\n",
        "\r" => @"\r",
        "\t" => @"\t",
        _ => null,
    };
}
