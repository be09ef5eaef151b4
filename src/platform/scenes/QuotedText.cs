using System.Globalization;
using System.Text;

namespace Orvane.Platform;

/// <summary>A text with its percent-encodings and JSON escapes undone some levels deep. Each letter keeps the span of the
/// original text that it stands for.</summary>
internal sealed class QuotedText
{
    private static readonly Encoding StrictUtf8 =
        new UTF8Encoding(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    private readonly string letters;
    private readonly string folded;

    // Null while each letter stands for itself; an end is the first letter of the original text after the span.
    private readonly int[]? starts;
    private readonly int[]? ends;

    private QuotedText(string letters, int[]? starts, int[]? ends)
    {
        (this.letters, this.starts, this.ends) = (letters, starts, ends);
        folded = Fold(letters);
    }

    public static QuotedText Of(string text) => new(text, null, null);

    /// <summary>The text one level down, or null when nothing in it is quoted.</summary>
    public QuotedText? Decoded()
    {
        if (letters.AsSpan().IndexOfAny('%', '\\') < 0) return null;
        var (decoded, newStarts, newEnds) = (new StringBuilder(letters.Length), new List<int>(), new List<int>());
        var changed = false;
        for (var at = 0; at < letters.Length;)
        {
            var (letter, used) = letters[at] == '%' ? Percent(at) : letters[at] == '\\' ? Escape(at) : (null, 0);
            changed |= used > 0;
            foreach (var unit in letter ?? letters[at].ToString())
            {
                decoded.Append(unit);
                newStarts.Add(Start(at));
                newEnds.Add(End(at + Math.Max(used, 1) - 1));
            }

            at += Math.Max(used, 1);
        }

        return changed ? new(decoded.ToString(), [.. newStarts], [.. newEnds]) : null;
    }

    /// <summary>Adds the span of every place that quotes the value, in either case of its letters.</summary>
    /// <param name="whole">Whether a place counts only where no digit stands beside it.</param>
    public void Mark(string value, bool whole, HiddenSpans spans)
    {
        if (value.Length == 0 || value.Length > letters.Length) return;
        var sought = Fold(value);
        var longest = Borders(sought);
        // Each letter of the text is looked at a bounded number of times, however the value repeats itself.
        for (int at = 0, matched = 0; at < folded.Length; at++)
        {
            while (matched > 0 && folded[at] != sought[matched]) matched = longest[matched - 1];
            if (folded[at] == sought[matched]) matched++;
            if (matched < sought.Length) continue;

            var first = at - sought.Length + 1;
            if (!whole || (!IsDigit(first - 1) && !IsDigit(at + 1))) spans.Add(Start(first), End(at));
            matched = longest[matched - 1];
        }
    }

    // For each length of the value's start, the longest shorter start that is also its end.
    private static int[] Borders(string sought)
    {
        var longest = new int[sought.Length];
        for (int at = 1, length = 0; at < sought.Length; at++)
        {
            while (length > 0 && sought[at] != sought[length]) length = longest[length - 1];
            if (sought[at] == sought[length]) length++;
            longest[at] = length;
        }

        return longest;
    }

    /// <summary>A letter written as the percent-encoding of its bytes in UTF-8.</summary>
    private (string? Letter, int Used) Percent(int at)
    {
        var lead = Byte(at);
        var length = lead switch
        {
            < 0x80 => 1,
            >= 0xC2 and <= 0xDF => 2,
            >= 0xE0 and <= 0xEF => 3,
            >= 0xF0 and <= 0xF4 => 4,
            _ => 0,
        };
        var bytes = new byte[length];
        for (var index = 0; index < length; index++)
        {
            if (Byte(at + 3 * index) is not { } unit || (index > 0 && unit is < 0x80 or > 0xBF)) return (null, 0);
            bytes[index] = (byte)unit;
        }

        try
        {
            return length == 0 ? (null, 0) : (StrictUtf8.GetString(bytes), 3 * length);
        }
        catch (DecoderFallbackException)
        {
            return (null, 0);
        }
    }

    private int? Byte(int at) =>
        at + 2 < letters.Length && letters[at] == '%' &&
        int.TryParse(letters.AsSpan(at + 1, 2), NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var unit)
            ? unit
            : null;

    /// <summary>A letter escaped as a JSON text escapes it.</summary>
    private (string? Letter, int Used) Escape(int at)
    {
        if (at + 1 >= letters.Length) return (null, 0);
        if (letters[at + 1] is 'u' or 'U' && at + 5 < letters.Length &&
            int.TryParse(letters.AsSpan(at + 2, 4), NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var unit))
        {
            return (((char)unit).ToString(), 6);
        }

        var letter = letters[at + 1] switch
        {
            '"' => "\"",
            '\\' => "\\",
            '/' => "/",
            'b' => "\b",
            'f' => "\f",
            'n' => "\n",
            'r' => "\r",
            't' => "\t",
            _ => null,
        };
        return letter is null ? (null, 0) : (letter, 2);
    }

    private bool IsDigit(int at) => at >= 0 && at < letters.Length && char.IsAsciiDigit(letters[at]);

    private int Start(int at) => starts?[at] ?? at;

    private int End(int at) => ends?[at] ?? at + 1;

    private static string Fold(string text) => string.Create(text.Length, text, (folded, original) =>
    {
        for (var at = 0; at < original.Length; at++) folded[at] = char.ToUpperInvariant(original[at]);
    });
}
