using System.Globalization;
using System.Text.RegularExpressions;

namespace Orvane.Platform;

/// <summary>A picture cut into equal frames: SVG text from the content, or the bytes of a download. It never changes.</summary>
public sealed partial class SpriteSheet
{
    private SpriteSheet(string path, Vector2 size, int columns, int rows)
    {
        Path = path;
        Columns = columns;
        FrameSize = size / new Vector2(columns, rows);
        Frames = [.. Enumerable.Range(0, columns * rows).Select(index => new Sprite(this, index))];
    }

    public string Path { get; }

    public string? Svg { get; private init; }

    /// <summary>The PNG or JPG bytes of a sheet that has no <see cref="Svg"/>.</summary>
    public byte[]? Encoded { get; private init; }

    public int Columns { get; }

    public Vector2 FrameSize { get; }

    public IReadOnlyList<Sprite> Frames { get; }

    public static SpriteSheet FromPicture(string name, byte[] encoded, Vector2 size) =>
        new(name, size, 1, 1) { Encoded = encoded };

    /// <summary>Reads the root's <c>viewBox</c> and its optional <c>data-frames="2"</c> or <c>"2x4"</c>.</summary>
    public static SpriteSheet FromSvg(string path, string svg)
    {
        var box = ViewBox().Match(svg);
        if (!box.Success) throw new ContentException(path + ".svg", 1, "the picture needs viewBox=\"0 0 width height\"");
        var frames = FrameGrid().Match(svg);
        var size = new Vector2(Number(box.Groups[1]), Number(box.Groups[2]));
        return new SpriteSheet(path, size, (int)Number(frames.Groups[1]), (int)Number(frames.Groups[2])) { Svg = svg };

        static float Number(Group group) => group.Success ? float.Parse(group.ValueSpan, CultureInfo.InvariantCulture) : 1;
    }

    /// <summary>A copy with colours replaced all at once, so that two of them can trade places.</summary>
    public SpriteSheet Recolor(IReadOnlyDictionary<string, string> colors) =>
        FromSvg(Path, HexColor().Replace(Svg!, match => colors.GetValueOrDefault(match.Value, match.Value)));

    [GeneratedRegex("""viewBox="0 0 (\d+(?:\.\d+)?) (\d+(?:\.\d+)?)""")]
    private static partial Regex ViewBox();

    [GeneratedRegex("""data-frames="([1-9]\d*)(?:x([1-9]\d*))?""")]
    private static partial Regex FrameGrid();

    [GeneratedRegex("#[0-9a-f]{6}")]
    private static partial Regex HexColor();
}
