/*
 * Turns laid-out text into glyph blobs, which SkiaSurface keeps for each layout and draws under
 * its own scale. Shape gathers glyphs and their left edges while the face stays the same, and
 * Flush writes them out as one stretch.
 */
using System.Runtime.InteropServices;
using System.Text;
using SkiaSharp;

namespace Orvane.Rendering;

/// <summary>The glyphs of a <see cref="TextRun"/>, placed in design pixels and ready to be drawn at any scale.</summary>
internal readonly record struct ShapedRun(SKTextBlob Blob, TextFormat Format)
{
    public static ShapedRun[] ShapeAll(TextLayout text) =>
        [.. text.Runs.Where(run => run.Box.Width > 0).Select(run => new ShapedRun(Shape(run), run.Format))];

    private static SKTextBlob Shape(TextRun run)
    {
        using var builder = new SKTextBlobBuilder();
        List<ushort> ids = [];
        List<float> lefts = [];
        SKTypeface? face = null;
        var pen = run.Box.X;
        foreach (var character in run.Text.EnumerateRunes())
        {
            if (Rune.IsControl(character)) continue;
            var glyph = SystemFonts.Shared.GlyphOf(character, run.Format.Bold);
            // Flush draws on the old face, so it must run before the next line replaces it; at the
            // first glyph it does nothing.
            if (glyph.Face != face) Flush();
            face = glyph.Face;
            ids.Add(glyph.Id);
            lefts.Add(pen);
            // Advance is relative to the font size: 0.5 at size 20 moves the pen by 10.
            pen += glyph.Advance * run.Format.Size;
        }

        Flush();
        return builder.Build()!;

        void Flush()
        {
            if (face is null) return;
            using var font = SystemFonts.CreateFont(face, run.Format.Size);
            // Strokes are thickened only where bold is asked for and the face is not bold itself.
            font.Embolden = run.Format.Bold && !face.IsBold;
            builder.AddHorizontalRun(CollectionsMarshal.AsSpan(ids), font, CollectionsMarshal.AsSpan(lefts), run.Baseline);
            ids.Clear();
            lefts.Clear();
        }
    }
}
