using Orvane.Local;
using SkiaSharp;

namespace Orvane.Desktop;

/// <summary>The slow parts of starting, each on a thread of its own while the window opens.</summary>
/// <remarks>Most of their time goes into the first use of a library, whatever it is given to read.</remarks>
internal sealed class WarmUp
{
    private const string TitleScene = Engine.SceneFolder + SceneName.Title;
    private const string TitleMusic = "Audio/Music/title";
    private const int RehearsalHeight = 160;

    private const string TitlePicture = "Sprites/UI/title";

    private static readonly string[] TitlePictures = ["Sprites/UI/logo", TitlePicture];

    private readonly Task scenes;
    private readonly Task<BuildSettings> settings;

    public WarmUp(string home)
    {
        Content = new ContentLibrary(new ContentFiles(Path.Combine(home, "content")), typeof(GameDefine).Assembly);
        settings = Task.Factory.StartNew(() => SettingsFile.Load(home), TaskCreationOptions.LongRunning);
        scenes = Begin(LoadScenes);

        // Nobody waits for the others: whoever needs the same thing later finds it done, or meets the same fault.
        Begin(PrepareTitlePictures);
        Begin(() => Content.ComponentType(nameof(UIManager)));
        Begin(() => Content.Asset<AudioClip>(TitleMusic));
        Begin(() => Content.Asset<Stock>(Stock.Path));
        Begin(RehearsePainting);
    }

    public ContentLibrary Content { get; }

    public static IFontMetrics WaitForFonts() => SystemFonts.AreInstalled
        ? SystemFonts.Shared
        : throw new StartupException("no Chinese font is installed (on Debian and Ubuntu, install fonts-noto-cjk)");

    /// <summary>The title's picture fills the screen, and takes the first frame longer to draw than the rest of it.</summary>
    public void DrawTitleAhead((int Width, int Height) window)
    {
        if (Content.HasSprite(TitlePicture)) Rasterizer.RenderAhead(Content.Sprite(TitlePicture), Screen.Rect, window.Width, window.Height);
    }

    public BuildSettings WaitForSettings() => settings.GetAwaiter().GetResult();

    public void WaitForScenes() => scenes.GetAwaiter().GetResult();

    private static Task Begin(Action work) => Task.Factory.StartNew(work, TaskCreationOptions.LongRunning);

    private void PrepareTitlePictures()
    {
        foreach (var path in TitlePictures) Rasterizer.Prepare(Content.Sprite(path).Sheet);
    }

    /// <summary>Paints a box, a line and a sprite out of sight, so that the first frame finds the code that paints ready.</summary>
    private void RehearsePainting()
    {
        if (!SystemFonts.AreInstalled || !Content.HasSprite(TitlePicture)) return;
        var line = TextLayout.Create("勇者 Lv 1", new TextStyle(Size: 40), Screen.Width, SystemFonts.Shared);
        var sprite = Content.Sprite(TitlePicture);
        using var pixels = new SKBitmap(Letterbox.WidthFor(RehearsalHeight), RehearsalHeight);
        using var canvas = new SKCanvas(pixels);
        using var painter = new Repainter();
        painter.Paint(canvas, surface =>
        {
            surface.DrawBox(new Rect(100, 100, 400, 120), 20, Color.White, Color.Black, 4);
            surface.DrawText(line, new Vector2(120, 120), Color.Black, 1, Color.White);
            surface.DrawSprite(sprite, new Rect(600, 100, 100, 100), Color.White);
        }, whole: true);
    }

    private void LoadScenes()
    {
        try
        {
            Content.Template(Engine.SceneFolder + SceneName.Boot);
            if (Content.HasTemplate(TitleScene)) Content.Template(TitleScene);
        }
        catch (ContentException error)
        {
            throw new StartupException($"its content folder is damaged ({error.Faults[0]})");
        }
    }
}
