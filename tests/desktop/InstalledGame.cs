using System.Collections.Concurrent;
using System.Diagnostics;
using System.Globalization;

namespace Orvane.Tests;

/// <summary>The real program in a folder of its own, run on a display of its own.</summary>
internal sealed class InstalledGame : IDisposable
{
    // Only a failing test waits this long, so it can be generous to a loaded machine.
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    private readonly string home = Directory.CreateTempSubdirectory("orvane-game-").FullName;
    private readonly ConcurrentQueue<string> errorLines = [];
    private Process? process;
    private string window = "";

    /// <param name="firstScene">A scene to stand in for all of the game's content.</param>
    public InstalledGame(string? firstScene = null)
    {
        // The program's own files are copied, since it looks for its content beside their true place.
        foreach (var entry in new DirectoryInfo(AppContext.BaseDirectory).EnumerateFileSystemInfos())
        {
            if (entry.Name is "Orvane" or "Orvane.dll" or "settings.json") File.Copy(entry.FullName, PathOf(entry.Name));
            else if (entry.Name != "content" || firstScene is null) File.CreateSymbolicLink(PathOf(entry.Name), entry.FullName);
        }

        if (firstScene is null) return;
        Directory.CreateDirectory(PathOf("content/Scenes"));
        File.CreateSymbolicLink(PathOf("content/Local"), Path.Combine(Repository.Content, "Local"));
        File.WriteAllText(PathOf("content/Scenes/BootScene.yaml"), firstScene);
    }

    public VirtualDisplay Display { get; } = new();

    /// <summary>What the program has written to standard error.</summary>
    public string[] Errors => [.. errorLines];

    /// <summary>Where the design screen lies on the display.</summary>
    public Rect Picture { get; set; }

    public string PathOf(string name) => Path.Combine(home, name);

    public int RunToExit(params (string Name, string? Value)[] variables)
    {
        var started = Start(variables);
        Assert.True(started.WaitForExit(Patience), "The program kept running.");
        started.WaitForExit();
        return started.ExitCode;
    }

    /// <summary>Starts the program, and gives its window the keyboard as a window manager would.</summary>
    public void Open(params (string Name, string? Value)[] variables)
    {
        Start(variables);
        WaitUntil(() => (window = Display.Send("search --onlyvisible --name ^Orvane$")) != "", "the window opens");
        WaitUntil(() => errorLines.Any(line => line.Contains("Playing without sound")), "the first frame is through");
        Display.Send($"windowfocus {window}");
        var geometry = Display.Send($"getwindowgeometry --shell {window}").Split('\n').Select(line => line.Split('='))
            .ToDictionary(pair => pair[0], pair => int.Parse(pair[1], CultureInfo.InvariantCulture));
        Picture = new Rect(geometry["X"], geometry["Y"], geometry["WIDTH"], geometry["HEIGHT"]);
    }

    /// <summary>Ends the program as SIGKILL does, which leaves it no time to tidy up.</summary>
    public void Kill()
    {
        process!.Kill();
        process.WaitForExit();
    }

    public void Resize(int width, int height) => Display.Send($"windowmove {window} 0 0 windowsize {window} {width} {height}");

    public void Click(int x, int y, int button = 1)
    {
        var (left, top) = ToDisplay(x, y);
        Display.Send($"mousemove {left} {top} click {button}");
    }

    public void PressUntil(string key, Func<bool> isAnswered) => WaitUntil(() =>
    {
        Display.Send($"key {key}");
        return isAnswered();
    }, $"{key} is answered");

    public int ColorAt(int x, int y)
    {
        var (left, top) = ToDisplay(x, y);
        return Display.ColorAt(left, top);
    }

    public void WaitForColor(int x, int y, int color) => WaitUntil(() => ColorAt(x, y) == color, $"({x}, {y}) turns #{color:x6}");

    public void WaitUntil(Func<bool> isSo, string what)
    {
        for (var waited = Stopwatch.StartNew(); !isSo(); Thread.Sleep(20))
        {
            Assert.False(waited.Elapsed > Patience || process!.HasExited, $"Gave up before {what}.\n{string.Join('\n', Errors)}");
        }
    }

    public void Dispose()
    {
        process?.Kill();
        process?.WaitForExit();
        process?.Dispose();
        Display.Dispose();
        Directory.Delete(home, recursive: true);
    }

    private (int, int) ToDisplay(int x, int y) =>
        ((int)(Picture.X + x * Picture.Width / Screen.Width), (int)(Picture.Y + y * Picture.Height / Screen.Height));

    private Process Start((string Name, string? Value)[] variables)
    {
        var start = new ProcessStartInfo("dotnet", [PathOf("Orvane.dll")]) { RedirectStandardError = true };
        start.WorkingDirectory = "/";
        (string, string?)[] isolation =
        [
            ("DISPLAY", Display.Name), ("WAYLAND_DISPLAY", "none"), ("XDG_RUNTIME_DIR", home), ("XMODIFIERS", null),
            ("SDL_VIDEO_DRIVER", null), ("SDL_AUDIO_DRIVER", "none"), ("ORVANE_DataFolder", PathOf("data")),
        ];
        foreach (var (name, value) in isolation.Concat(variables))
        {
            if (value is null) start.Environment.Remove(name);
            else start.Environment[name] = value;
        }

        process = Process.Start(start)!;
        process.ErrorDataReceived += (_, line) =>
        {
            if (line.Data is not null) errorLines.Enqueue(line.Data);
        };
        process.BeginErrorReadLine();
        return process;
    }
}
