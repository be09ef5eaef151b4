namespace Orvane.Desktop;

/// <summary>The slow parts of starting, each on a thread of its own while the window opens.</summary>
internal sealed class WarmUp
{
    private const string IconPath = "Sprites/UI/icon";
    private const string TitleScene = "Scenes/MenuScene";

    private static readonly string[] TitlePictures = ["Sprites/UI/title", "Sprites/UI/logo"];

    private readonly Task<bool> hasFonts = Task.Run(() => SystemFonts.AreInstalled);
    private readonly Task<Sprite?> icon;
    private readonly Task<ContentLibrary> content;

    public WarmUp(string contentFolder, string firstScene)
    {
        var files = new ContentFiles(contentFolder);
        icon = Task.Run(() => LoadIcon(files));
        content = Task.Run(() => LoadContent(files, firstScene));
    }

    public IFontMetrics WaitForFonts() => hasFonts.GetAwaiter().GetResult()
        ? SystemFonts.Shared
        : throw new StartupException("no Chinese font is installed (on Debian and Ubuntu, install fonts-noto-cjk)");

    public ContentLibrary WaitForContent() => content.GetAwaiter().GetResult();

    public Sprite? WaitForIcon() => icon.GetAwaiter().GetResult();

    // The first SVG pays for the parser's own start, and so spares the first frame.
    private static Sprite? LoadIcon(ContentFiles files)
    {
        if (!files.TryRead(IconPath + ".svg", out var svg)) return null;
        var sheet = SpriteSheet.FromSvg(IconPath, svg);
        Rasterizer.Prepare(sheet);
        return sheet.Frames[0];
    }

    private static void PrepareTitle(ContentLibrary library)
    {
        library.Template(TitleScene);
        foreach (var path in TitlePictures) Rasterizer.Prepare(library.Sprite(path).Sheet);
    }

    private static ContentLibrary LoadContent(ContentFiles files, string firstScene)
    {
        var library = new ContentLibrary(files, typeof(GameDefine).Assembly);
        try
        {
            library.Template("Scenes/" + firstScene);
            if (library.HasTemplate(TitleScene)) PrepareTitle(library);
            return library;
        }
        catch (ContentException error)
        {
            throw new StartupException($"its content folder is damaged ({error.Faults[0]})");
        }
    }
}
