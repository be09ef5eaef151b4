/*
 * Preloads a small in-memory library in which one template has "maybe" for active, and checks that
 * the fault neither ends the preloading nor gets lost.
 */
using Orvane.Desktop;

namespace Orvane.Tests;

/// <summary>Reading the content ahead of the game.</summary>
public sealed class PreloaderTests
{
    [Fact]
    public async Task A_faulty_template_does_not_stop_the_reading_and_still_fails_when_it_is_needed()
    {
        var content = new ContentLibrary(
            new ContentFiles("nowhere", new Dictionary<string, string>
            {
                ["Prefabs/Faulty.yaml"] = "map: xx\nmarks: { xx: { template: Prefabs/Plain, active: maybe } }",
                ["Prefabs/Plain.yaml"] = "tag: plain",
                ["Prefabs/Sound.yaml"] = "sprite: Dot",
                ["Dot.svg"] = """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 9 9"><circle r="9"/></svg>""",
            }));

        // An error that escaped the preloader would fail the test here.
        await Preloader.Start(content);

        // Dot is named only by the sound template, so that one was read despite the faulty one.
        Assert.Equal(["Dot"], content.LoadedSheets.Select(sheet => sheet.Path));
        Assert.Throws<ContentException>(() => content.Template("Prefabs/Faulty"));
    }
}
