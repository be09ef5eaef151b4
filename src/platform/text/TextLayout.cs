using System.Runtime.InteropServices;

namespace Orvane.Platform;

/// <summary>A text broken into lines and placed within a width, measured from its top left. It never changes.</summary>
public sealed class TextLayout
{
    private readonly List<TextRun> runs = [];
    private readonly List<string> linkIds;
    private readonly Glyph[] firstLine;
    private readonly float firstLineLeft;

    private TextLayout(MarkupReader markup, TextStyle style, float width, IFontMetrics fonts)
    {
        PlainText = markup.PlainText;
        linkIds = markup.LinkIds;
        var glyphs = CollectionsMarshal.AsSpan(markup.Glyphs);
        var lines = LineBreaker.Break(glyphs, style.Wrap ? width : float.PositiveInfinity);
        var widest = 0f;
        foreach (var range in lines) widest = Math.Max(widest, WidthOf(glyphs[range]));
        if (!float.IsFinite(width)) width = widest;

        firstLine = glyphs[lines[0]].ToArray();
        firstLineLeft = (width - WidthOf(firstLine)) * style.Align;
        var top = 0f;
        foreach (var range in lines)
        {
            var line = glyphs[range];
            // An empty line is as high as the line feed that makes it.
            var metrics = Measure(line.IsEmpty && range.End.Value < glyphs.Length ? glyphs.Slice(range.End.Value, 1) : line);
            AddRuns(line, new Vector2((width - WidthOf(line)) * style.Align, top), metrics);
            Size = new Vector2(widest, top + metrics.Height);
            top += metrics.Height * style.LineSpacing;
        }

        LineMetrics Measure(ReadOnlySpan<Glyph> line)
        {
            var largest = line.IsEmpty ? style.Size : 0;
            foreach (var glyph in line) largest = Math.Max(largest, glyph.Format.Size);
            return fonts.Line(largest, style.Bold);
        }
    }

    /// <summary>The width of the widest line and the height of them all. An empty text has one line.</summary>
    public Vector2 Size { get; }

    /// <summary>The text without its tags.</summary>
    public string PlainText { get; }

    public IReadOnlyList<TextRun> Runs => runs;

    /// <summary>Sets a text within a width, which may be infinite.</summary>
    public static TextLayout Create(string text, TextStyle style, float width, IFontMetrics fonts)
    {
        var markup = new MarkupReader(style, fonts);
        markup.Read(text);
        return new TextLayout(markup, style, width, fonts);
    }

    /// <summary>The index of the link under a point, or -1.</summary>
    public int LinkAt(Vector2 localPoint)
    {
        foreach (var run in runs)
        {
            if (run.Box.Contains(localPoint)) return run.Format.Link;
        }

        return -1;
    }

    public string LinkId(int index) => linkIds[index];

    /// <summary>Where a caret stands on the first line, before that character of <see cref="PlainText"/>.</summary>
    public float CaretX(int charIndex)
    {
        var count = 0;
        while (count < firstLine.Length && firstLine[count].Index < charIndex) count++;
        return firstLineLeft + WidthOf(firstLine.AsSpan(0, count));
    }

    private static float WidthOf(ReadOnlySpan<Glyph> glyphs)
    {
        var width = 0f;
        foreach (var glyph in glyphs) width += glyph.Advance;
        return width;
    }

    private void AddRuns(ReadOnlySpan<Glyph> line, Vector2 pen, LineMetrics metrics)
    {
        while (!line.IsEmpty)
        {
            var count = 1;
            while (count < line.Length && line[count].Format == line[0].Format) count++;
            var last = line[count - 1];
            var text = PlainText[line[0].Index..(last.Index + last.Character.Utf16SequenceLength)];
            var box = new Rect(pen, new Vector2(WidthOf(line[..count]), metrics.Height));
            runs.Add(new TextRun(text, last.Format, box, pen.Y + metrics.Ascent));
            pen.X = box.Right;
            line = line[count..];
        }
    }
}
