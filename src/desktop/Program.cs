using Orvane.Local;
using SDL;

namespace Orvane.Desktop;

/// <summary>Wires the game to this computer and runs it until its window is closed.</summary>
internal static class Program
{
    private const string IconPath = "Sprites/UI/icon";

    [STAThread]
    private static int Main()
    {
        try
        {
            Run(AppContext.BaseDirectory);
            return 0;
        }
        catch (StartupException failure)
        {
            Explain($"Orvane cannot start: {failure.Message}.");
            return 1;
        }
    }

    private static void Run(string home)
    {
        Rasterizer.Compiled = new CompiledArt(Path.Combine(home, CompiledArt.FolderName));
        var warmUp = new WarmUp(home);
        using var window = new GameWindow();
        warmUp.DrawTitleAhead(window.PixelSize);
        var settings = warmUp.WaitForSettings();
        var (fonts, content) = (WarmUp.WaitForFonts(), warmUp.Content);
        var data = OpenDataFolder(settings.DataFolder);
        using var hold = HoldDataFolder(data, out var unheld);
        using var log = new LogFile(data.Root, Console.Error);
        if (unheld is not null) log.Write(LogLevel.Warning, $"Nothing keeps other copies off the data folder: {unheld.Message}");
        var preferences = new Preferences(data);
        var mixer = new AudioMixer();
        var engine = new Engine
        {
            Content = content,
            Settings = settings,
            Device = new DesktopDevice(preferences, log),
            Log = log,
            Services = new Services().Add(data).Add(preferences).Add(mixer).Add(fonts).Add<IPictureCodec>(new PictureCodec()),
        };
        using var http = ConnectOutside(engine);

        log.Write(LogLevel.Info, $"Orvane {settings.Version} on {engine.Device.Model}");
        warmUp.WaitForScenes();
        engine.LoadScene(SceneName.Boot);
        var loop = new GameLoop(engine, window);
        loop.RunFrame(0);

        // These can wait until there is something to look at.
        if (content.HasSprite(IconPath)) window.SetIcon(content.Sprite(IconPath));
        using var speakers = new Speakers(mixer, log);
        Preloader.Start(content);
        loop.RunUntilClosed();
        engine.Quit();
    }

    private static HttpService ConnectOutside(Engine engine)
    {
        try
        {
            engine.AddLocalServices();
            return engine.Services.Get<HttpService>();
        }
        catch (Exception error) when (error is InvalidDataException or ContentException)
        {
            throw new StartupException(error.Message);
        }
    }

    private static DataFolder OpenDataFolder(string path)
    {
        try
        {
            return new DataFolder(Directory.CreateDirectory(path).FullName);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new StartupException($"the setting DataFolder names a folder that cannot be made ({path})");
        }
    }

    /// <summary>Keeps every other copy of the game off the folder, since each copy writes the same files from its own memory.
    /// </summary>
    /// <remarks>It comes before anything is written, so that a copy that is refused changes nothing in the folder.</remarks>
    private static FolderLock? HoldDataFolder(DataFolder data, out IOException? unheld)
    {
        unheld = null;
        try
        {
            return FolderLock.TryTake(data) ??
                throw new StartupException($"another copy of the game is already running on its data folder ({data.Root})");
        }
        catch (IOException error)
        {
            // The game plays on unguarded, as it does on a disk that refuses its saves.
            unheld = error;
            return null;
        }
    }

    private static unsafe void Explain(string sentence)
    {
        Console.Error.WriteLine(sentence);

        // A windowed program has no console there.
        if (OperatingSystem.IsWindows())
        {
            SDL3.SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, GameWindow.Title, sentence, null);
        }
    }
}
