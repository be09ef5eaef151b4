/*
 * Compares recorded pictures with the SVG they came from, by rendering both and matching their
 * pixels. One test walks every sheet of the repository's content against the recordings the build
 * left beside the tests. The others record small sheets into a temporary folder of their own, so
 * the built recordings stay untouched. A lookup that finds no picture must answer null, which the
 * tests rely on.
 */
using Orvane.Rendering;
using SkiaSharp;

namespace Orvane.Tests;

/// <summary>The pictures that the build records, so that the program draws its sprites without parsing SVG.</summary>
public sealed class CompiledArtTests
{
    private const int Side = 96;

    // The build puts them beside the tests as it does beside the program.
    private static readonly CompiledArt Built = new(Path.Combine(AppContext.BaseDirectory, CompiledArt.FolderName));

    [Fact]
    public void The_build_records_every_sprite_and_recolouring_and_each_draws_pixel_for_pixel_as_its_svg()
    {
        var faults = new List<string>();
        // A library of its own, since other tests add sprites of their own to the shared one.
        var content = new ContentLibrary(new ContentFiles(Repository.Content), typeof(UIManager).Assembly);
        // Faults are gathered over all the sheets before the one assertion, so a single run names
        // each missing or differing sprite.
        foreach (var sheet in CompiledArt.EverySheet(content))
        {
            using var picture = Built.Find(sheet);
            if (picture is null) faults.Add($"{sheet.Path}: no picture");
            else faults.AddRange(sheet.Frames.Where(sprite => !DrawsAlike(picture, sprite)).Select(sprite => $"{sprite}: differs"));
        }

        Faults.AssertNone(faults, "Pictures that are missing or draw otherwise than their SVG");
    }

    [Fact]
    public void A_sheet_is_found_only_while_its_text_is_what_was_recorded()
    {
        using var folder = new TestFolder();
        var art = new CompiledArt(folder.Root);
        var red = Sheet("""<rect width="96" height="96" fill="#ff0000"/>""");
        Assert.True(art.Add(red));

        using (var found = art.Find(red)) Assert.True(found is not null && DrawsAlike(found, red.Frames[0]));
        // Recolouring turns #ff0000 into #0000ff, so the text differs from the recorded one and
        // the red picture must not stand in for it.
        Assert.Null(art.Find(red.Recolor(new Dictionary<string, string> { ["#ff0000"] = "#0000ff" })));
        Assert.Null(new CompiledArt(Path.Combine(folder.Root, "gone")).Find(red));
    }

    [Fact]
    public void A_sheet_that_cannot_be_drawn_is_left_to_the_parser_which_names_its_fault()
    {
        using var folder = new TestFolder();
        var art = new CompiledArt(folder.Root);
        // The rect tag is never closed, so the text is not well-formed XML.
        var broken = SpriteSheet.FromSvg("test", """<svg viewBox="0 0 96 96"><rect width="96" """);

        Assert.False(art.Add(broken));
        Assert.Empty(Directory.EnumerateFiles(folder.Root));
        Assert.NotNull(Rasterizer.FindFault(broken));
    }

    /// <summary>
    /// Bytes are compared without tolerance, so a single channel off by one counts as a difference.
    /// </summary>
    private static bool DrawsAlike(SKPicture picture, Sprite sprite)
    {
        using var parsed = Rasterizer.Render(sprite, Side, Side);
        using var compiled = Rasterizer.Render(picture, sprite, Side, Side);
        return parsed.GetPixelSpan().SequenceEqual(compiled.GetPixelSpan());
    }

    private static SpriteSheet Sheet(string body) => SpriteSheet.FromSvg(
        "test", $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 96 96">{body}</svg>""");
}
