namespace Orvane.Platform;

/// <summary>Breaks lines the Chinese way: anywhere but inside a Latin word or number, or on the wrong side of a mark.</summary>
internal static class LineBreaker
{
    private const string ClosingMarks = "，。、；：！？）］｝】》〉」』〕〗”’…—～·％,.;:!?)]}%";
    private const string OpeningMarks = "（［｛【《〈「『〔〖“‘￥([{";
    private const int FirstNonAlphabetic = 0x2000;

    // A label sized to its own text must not wrap over a rounding error.
    private const float Slack = 0.01f;

    /// <summary>The lines, without their line feeds and without the spaces at which they wrap. There is always one.</summary>
    public static List<Range> Break(ReadOnlySpan<Glyph> glyphs, float width)
    {
        List<Range> lines = [];
        var start = 0;
        while (true)
        {
            var end = start + CountFitting(glyphs[start..], width);
            if (end == glyphs.Length || glyphs[end].EndsLine)
            {
                lines.Add(start..end);
                if (end == glyphs.Length) return lines;
                start = end + 1;
                continue;
            }

            var next = ChooseBreak(glyphs, start, end);
            end = next;
            while (end > start && glyphs[end - 1].IsSpace) end--;
            lines.Add(start..end);
            start = next;
        }
    }

    /// <summary>The first glyph always fits, and spaces may hang over the edge.</summary>
    private static int CountFitting(ReadOnlySpan<Glyph> glyphs, float width)
    {
        var used = 0f;
        for (var i = 0; i < glyphs.Length; i++)
        {
            used += glyphs[i].Advance;
            if (glyphs[i].EndsLine || (i > 0 && used > width + Slack && !glyphs[i].IsSpace)) return i;
        }

        return glyphs.Length;
    }

    /// <summary>The last good place up to the overflow; failing that a poor one, and failing that anything goes.</summary>
    private static int ChooseBreak(ReadOnlySpan<Glyph> glyphs, int start, int overflow)
    {
        var poorPlace = 0;
        for (var i = overflow; i > start; i--)
        {
            var (before, after) = (glyphs[i - 1], glyphs[i]);
            if (after.IsSpace || IsOneOf(ClosingMarks, after) || IsOneOf(OpeningMarks, before)) continue;
            if (!(IsWordPart(before) && IsWordPart(after)) && !IsLoneEnding(glyphs[i..])) return i;
            poorPlace = Math.Max(poorPlace, i);
        }

        return poorPlace > 0 ? poorPlace : overflow;
    }

    /// <summary>Whether one character and its closing marks are all that is left of the paragraph.</summary>
    private static bool IsLoneEnding(ReadOnlySpan<Glyph> rest)
    {
        var end = 1;
        while (end < rest.Length && IsOneOf(ClosingMarks, rest[end])) end++;
        return end > 1 && (end == rest.Length || rest[end].EndsLine);
    }

    private static bool IsOneOf(string marks, Glyph glyph) =>
        glyph.Character.IsBmp && marks.Contains((char)glyph.Character.Value);

    private static bool IsWordPart(Glyph glyph) => glyph.Character.Value is > ' ' and < FirstNonAlphabetic;
}
