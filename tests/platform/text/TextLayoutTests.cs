using System.Text;

namespace Orvane.Tests;

/// <summary>Line breaks, tags and links, in a font of even widths.</summary>
public sealed class TextLayoutTests
{
    private static readonly TextStyle Style = new(Size: 10);

    /// <summary>
    /// At width 40 four Chinese characters fill a line. In "一二三四。五" the full stop may not open a
    /// line, so 四 goes down with it. A row of stops has no proper break and is cut at the width. A
    /// character wider than the line still gets a line of its own.
    /// </summary>
    [Theory]
    [InlineData("一二三四五六", "一二三四|五六")]
    [InlineData("一二三四。五", "一二三|四。五")]
    [InlineData("一二三。」五", "一二|三。」五")]
    [InlineData("一二三四五。", "一二三|四五。")]
    [InlineData("一二三「四」", "一二三|「四」")]
    [InlineData("一二三<color=red>四</color>，五", "一二三|四，五")]
    [InlineData("生命值+1.5%", "生命值|+1.5%")]
    [InlineData("one two  three", "one two|three")]
    [InlineData("abcdefgh。", "abcdefg|h。")]
    [InlineData("。。。。。", "。。。。|。")]
    [InlineData("一二三四\n五", "一二三四|五")]
    [InlineData("一二三𠮷𠮷", "一二三𠮷|𠮷")]
    [InlineData("<size=50>一二", "一|二")]
    public void Lines_break_where_a_Chinese_reader_expects(string text, string lines)
    {
        // Runs on one line share a baseline, so grouping by it rebuilds the lines.
        var byLine = Set(text, width: 40).Runs.GroupBy(run => run.Baseline, run => run.Text);
        Assert.Equal(lines, string.Join('|', byLine.Select(line => string.Concat(line))));
    }

    [Theory]
    [InlineData("1 < 2 > 0")]
    [InlineData("<color=#12>甲")]
    [InlineData("<color=nothing>甲")]
    [InlineData("<size=0><size=-3><size=99999><size=NaN>")]
    [InlineData("<i>甲</i><><link=>")]
    [InlineData("甲<b")]
    public void A_malformed_tag_shows_as_plain_text(string text) => Assert.Equal(text, Set(text).PlainText);

    [Fact]
    public void Tags_nest_and_may_close_in_any_order()
    {
        // The first </color> ends the green and brings back the blue for 丙, although <size> was
        // opened later. 丁 keeps size 20 until its own closing tag.
        const string text = "<<color=#00f>甲<b><color=#00FF00><size=20>乙</color>丙</b></color>丁</size></b>戊";
        (string, TextFormat)[] expected =
        [
            ("<", new(10, false, null, -1)),
            ("甲", new(10, false, new Color(0, 0, 1), -1)),
            ("乙", new(20, true, Color.Green, -1)),
            ("丙", new(20, true, new Color(0, 0, 1), -1)),
            ("丁", new(20, false, null, -1)),
            ("戊", new(10, false, null, -1)),
        ];
        Assert.Equal(expected, Set(text).Runs.Select(run => (run.Text, run.Format)));
        Assert.Equal(text, Set(text, style: Style with { Rich = false }).PlainText);
    }

    [Fact]
    public void Each_line_is_as_high_as_its_largest_text_and_aligned_within_the_width()
    {
        var layout = Set("甲<size=20>乙</size>\n\n丙", 100, Style with { Align = 1, LineSpacing = 2 });
        // The first line is 30 wide and starts at 100 - 30 = 70. Spacing 2 puts the next lines at
        // 50 and, after an empty line of 25, at 75. The last line adds just its 12.5, which makes
        // 87.5.
        Rect[] boxes = [new(70, 0, 10, 25), new(80, 0, 20, 25), new(90, 75, 10, 12.5f)];
        Assert.Equal(boxes, layout.Runs.Select(run => run.Box));
        Assert.Equal(new Vector2(30, 87.5f), layout.Size);
        // An index past the end gives the end of the text.
        Assert.Equal([70, 80, 100, 100], new[] { 0, 1, 2, 99 }.Select(layout.CaretX));
    }

    [Fact]
    public void A_link_is_found_on_every_line_that_it_covers()
    {
        var layout = Set("请读<link=\"https://a.example/?x=1\">隐私政策</link>和<link=b>协议</link>", width: 40);
        // The lines read 请读隐私, 政策和协 and 议. The last point lies to the right of 议, on no text, so
        // it finds no link.
        Vector2[] points = [new(5, 5), new(25, 5), new(15, 20), new(25, 20), new(35, 20), new(25, 30)];
        Assert.Equal([-1, 0, 0, -1, 1, -1], points.Select(layout.LinkAt));
        Assert.Equal("https://a.example/?x=1", layout.LinkId(0));
    }

    private static TextLayout Set(string text, float width = float.PositiveInfinity, TextStyle? style = null) =>
        TextLayout.Create(text, style ?? Style, width, new EvenFont());

    /// <summary>Latin characters are half as wide as all others.</summary>
    private sealed class EvenFont : IFontMetrics
    {
        public float Advance(Rune character, float size, bool bold) => character.IsAscii ? size / 2 : size;

        public LineMetrics Line(float size, bool bold) => new(size, size / 4);
    }
}
