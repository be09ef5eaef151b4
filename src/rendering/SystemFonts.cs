using System.Collections.Concurrent;
using System.Text;
using SkiaSharp;

namespace Orvane.Rendering;

/// <summary>The system's Chinese font, with other faces for the characters that it lacks. Any thread may use it.</summary>
public sealed class SystemFonts : IFontMetrics
{
    private const int SampleCharacter = '剑';
    private const float MeasuringSize = 1000;
    private const float LineHeight = 1.25f;

    // How far the middle of a Chinese character lies above the baseline, in ems.
    private const float Middle = 0.38f;

    private static readonly string[] Languages = ["zh-CN"];

    // Left to itself a system may well pick a serif face, or one with Japanese character forms.
    private static readonly string[] PreferredFamilies =
        ["Noto Sans CJK SC", "Microsoft YaHei", "PingFang SC", "Source Han Sans SC"];

    private static readonly Lazy<SystemFonts?> Found = new(Search);

    private readonly ConcurrentDictionary<(Rune, bool), FontGlyph> glyphs = [];
    private readonly Lock lookingUp = new();
    private readonly SKTypeface regularFace;
    private readonly SKTypeface boldFace;

    private SystemFonts(SKTypeface regular)
    {
        regularFace = regular;
        boldFace = SKFontManager.Default.MatchFamily(regular.FamilyName, SKFontStyle.Bold) ?? regular;
    }

    /// <summary>Whether the system has a Chinese font at all. The first question takes a while.</summary>
    public static bool AreInstalled => Found.Value is not null;

    public static SystemFonts Shared => Found.Value ?? throw new InvalidOperationException("No Chinese font is installed.");

    public float Advance(Rune character, float size, bool bold) => GlyphOf(character, bold).Advance * size;

    public LineMetrics Line(float size, bool bold) => new(size * (LineHeight / 2 + Middle), size * (LineHeight / 2 - Middle));

    /// <summary>Unhinted, so that a text is as wide at every window size as it was measured.</summary>
    internal static SKFont CreateFont(SKTypeface face, float size) =>
        new(face, size) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None };

    internal FontGlyph GlyphOf(Rune character, bool bold)
    {
        if (glyphs.TryGetValue((character, bold), out var glyph)) return glyph;
        lock (lookingUp) return glyphs[(character, bold)] = LookUp(character, bold);
    }

    private static SystemFonts? Search()
    {
        var manager = SKFontManager.Default;
        var face = PreferredFamilies.Select(family => manager.MatchFamily(family, SKFontStyle.Normal)).FirstOrDefault(IsChinese)
            ?? manager.MatchCharacter(null, SKFontStyle.Normal, Languages, SampleCharacter);
        return IsChinese(face) ? new SystemFonts(face) : null;

        static bool IsChinese(SKTypeface? face) => face is not null && Measure(face, new Rune(SampleCharacter)).Id != 0;
    }

    private static FontGlyph Measure(SKTypeface face, Rune character)
    {
        using var font = CreateFont(face, MeasuringSize);
        var id = font.GetGlyph(character.Value);
        return new FontGlyph(face, id, font.GetGlyphWidths([id])[0] / MeasuringSize);
    }

    private FontGlyph LookUp(Rune character, bool bold)
    {
        var glyph = Measure(bold ? boldFace : regularFace, character);
        if (glyph.Id != 0) return glyph;
        var style = bold ? SKFontStyle.Bold : SKFontStyle.Normal;
        var fallback = SKFontManager.Default.MatchCharacter(null, style, Languages, character.Value);
        return fallback is null ? glyph : Measure(fallback, character);
    }
}
