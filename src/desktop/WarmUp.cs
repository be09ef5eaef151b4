using Orvane.Local;

namespace Orvane.Desktop;

/// <summary>The slow parts of starting, each on a thread of its own while the window opens.</summary>
/// <remarks>Most of their time goes into the first use of a library, whatever it is given to read.</remarks>
internal sealed class WarmUp
{
    private const string TitleScene = Engine.SceneFolder + SceneName.Title;

    private static readonly string[] TitlePictures = ["Sprites/UI/logo", "Sprites/UI/title"];

    private readonly Lazy<ContentLibrary> library;
    private readonly Task<bool> hasFonts;
    private readonly Task scenes;

    public WarmUp(string contentFolder)
    {
        library = new(() => new ContentLibrary(new ContentFiles(contentFolder), typeof(GameDefine).Assembly));

        // Nobody waits for the first two: whoever needs the same thing later finds it done, or meets the same fault.
        Begin(PrepareTitlePictures);
        Begin(() => library.Value.Asset<Stock>(Stock.Path));
        scenes = Begin(LoadScenes);
        hasFonts = Task.Run(() => SystemFonts.AreInstalled);
    }

    public IFontMetrics WaitForFonts() => hasFonts.GetAwaiter().GetResult()
        ? SystemFonts.Shared
        : throw new StartupException("no Chinese font is installed (on Debian and Ubuntu, install fonts-noto-cjk)");

    public ContentLibrary WaitForContent()
    {
        scenes.GetAwaiter().GetResult();
        return library.Value;
    }

    private static Task Begin(Action work) => Task.Factory.StartNew(work, TaskCreationOptions.LongRunning);

    private void PrepareTitlePictures()
    {
        foreach (var path in TitlePictures) Rasterizer.Prepare(library.Value.Sprite(path).Sheet);
    }

    private void LoadScenes()
    {
        try
        {
            library.Value.Template(Engine.SceneFolder + SceneName.Boot);
            if (library.Value.HasTemplate(TitleScene)) library.Value.Template(TitleScene);
        }
        catch (ContentException error)
        {
            throw new StartupException($"its content folder is damaged ({error.Faults[0]})");
        }
    }
}
