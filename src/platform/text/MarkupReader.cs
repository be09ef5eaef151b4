/*
 * Read goes through the text once, and each step either obeys a whole tag or takes one character.
 * Tags leave no glyph; they only change the stacks, the bold depth and the link, from which Format
 * is put together for each character that follows. Glyphs, PlainText and LinkIds grow side by side
 * and refer to each other by index, so a reader serves for one text.
 */
using System.Globalization;
using System.Text;

namespace Orvane.Platform;

/// <summary>Turns a text with tags into measured characters. Whatever is not a sound tag is a character like any other.</summary>
internal sealed class MarkupReader(TextStyle style, IFontMetrics fonts)
{
    private const float LargestSize = 512;

    // Lighter than their namesakes, to be read on dark panels. Pure red in digits is lightened as well.
    private static readonly Dictionary<string, Color> NamedColors = new(StringComparer.OrdinalIgnoreCase)
    {
        ["red"] = new(1, 0.38f, 0.36f),
        ["orange"] = new(1, 0.66f, 0.26f),
        ["yellow"] = new(1, 0.89f, 0.36f),
        ["green"] = new(0.42f, 0.93f, 0.47f),
        ["cyan"] = new(0.42f, 0.88f, 1),
        ["blue"] = new(0.45f, 0.68f, 1),
        ["purple"] = new(0.78f, 0.58f, 1),
        ["grey"] = new(0.62f, 0.61f, 0.69f),
        ["gray"] = new(0.62f, 0.61f, 0.69f),
        ["white"] = Color.White,
        ["black"] = Color.Black,
    };

    // Each kind of tag has its own stack, so tags may close in any order.
    private readonly Stack<Color> colors = [];
    private readonly Stack<float> sizes = [];
    private readonly StringBuilder plainText = new();
    private int boldDepth;
    private int link = -1;

    public List<Glyph> Glyphs { get; } = [];

    public List<string> LinkIds { get; } = [];

    public string PlainText => plainText.ToString();

    /// <summary>
    /// The innermost open tag wins over the style, but no tag can undo a bold style.
    /// </summary>
    private TextFormat Format => new(
        sizes.TryPeek(out var size) ? size : style.Size,
        style.Bold || boldDepth > 0,
        colors.TryPeek(out var color) ? color : null,
        link);

    public void Read(ReadOnlySpan<char> text)
    {
        while (!text.IsEmpty)
        {
            // When a tag is refused, only its "<" becomes a character and reading resumes right
            // after it: "<<b>" shows one "<" and then turns bold.
            var tagEnd = style.Rich && text[0] == '<' ? text.IndexOf('>') : -1;
            text = text[(tagEnd > 0 && TryObey(text[1..tagEnd]) ? tagEnd + 1 : ReadCharacter(text))..];
        }
    }

    private int ReadCharacter(ReadOnlySpan<char> text)
    {
        Rune.DecodeFromUtf16(text, out var character, out var length);
        var format = Format;
        // A line feed is a control character, so it becomes a glyph without width.
        var advance = Rune.IsControl(character) ? 0 : fonts.Advance(character, format.Size, format.Bold);
        Glyphs.Add(new Glyph(character, plainText.Length, format, advance));
        // Appended only after the glyph is made, because the length before it is the glyph's
        // index, counted in UTF-16 units.
        plainText.Append(text[..length]);
        return length;
    }

    private bool TryObey(ReadOnlySpan<char> tag)
    {
        var equals = tag.IndexOf('=');
        // Only the first equals sign splits, so link="a=b" has the value a=b.
        if (equals >= 0) return TryOpen(tag[..equals], tag[(equals + 1)..].Trim("\"'"));
        switch (tag)
        {
            case "b": boldDepth++; return true;
            // Held at zero, or a stray closing tag would cancel the next opening one.
            case "/b": boldDepth = Math.Max(boldDepth - 1, 0); return true;
            case "/color": colors.TryPop(out _); return true;
            case "/size": sizes.TryPop(out _); return true;
            case "/link": link = -1; return true;
            default: return false;
        }
    }

    private bool TryOpen(ReadOnlySpan<char> name, ReadOnlySpan<char> value)
    {
        switch (name)
        {
            case "color" when Color.TryParse(value, out var color) || NamedColors.TryGetValue(value.ToString(), out color):
                colors.Push(color == Color.Red ? NamedColors["red"] : color);
                return true;
            case "size" when TryReadSize(value, out var size):
                // The limit applies to the size as written, before scaling: 40 at a TagScale of
                // 0.5 pushes 20.
                sizes.Push(size * style.TagScale);
                return true;
            // An unclosed link must not swallow the next tag: in "<link=x<b>" the value would be
            // "x<b", so the link is shown as text and the bold tag still works.
            case "link" when !value.IsEmpty && !value.Contains('<'):
                link = LinkIds.Count;
                LinkIds.Add(value.ToString());
                return true;
            default:
                return false;
        }
    }

    /// <summary>
    /// Signs, exponents, spaces and units are refused, so "+2" or "50%" leaves the tag visible.
    /// </summary>
    private static bool TryReadSize(ReadOnlySpan<char> text, out float size) =>
        float.TryParse(text, NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out size)
        && size is > 0 and <= LargestSize;
}
