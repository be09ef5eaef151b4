namespace Orvane.Desktop;

/// <summary>Reads all the content while the title shows, so that no floor or screen stalls its first frame.</summary>
internal static class Preloader
{
    public static Task Start(ContentLibrary content) => Task.Run(() =>
    {
        var prepared = new HashSet<SpriteSheet>();
        Load(() => content.Asset<GameStory>(GameStory.Folder));
        foreach (var path in content.Files.List("Scenes", ".yaml").Concat(content.Files.List("Prefabs", ".yaml")))
        {
            Load(() => content.Template(path));
            foreach (var sheet in content.LoadedSheets.Where(prepared.Add)) Prepare(sheet);
        }

        // Reading leaves more garbage than hours of play do, and nothing else would give its memory back.
        content.ForgetSources();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive);
    });

    private static void Load(Action load)
    {
        try
        {
            load();
        }
        catch (ContentException)
        {
            // The game reports it if it ever needs the file.
        }
    }

    private static void Prepare(SpriteSheet sheet)
    {
        Rasterizer.Prepare(sheet);
        // One sheet is parsed at a time, and a frame may be waiting its turn.
        Thread.Sleep(1);
    }
}
