using System.Collections.Concurrent;
using System.Diagnostics;

namespace Orvane.Bench;

/// <summary>A program on a virtual display, with a data folder of its own and a sound device that nobody hears.</summary>
internal sealed class RunningProgram : IDisposable
{
    /// <summary>The height of a display on which the game opens its window at 612 x 1088.</summary>
    public const int DisplayHeight = 1184;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);
    private static readonly Rect Window = new(334, 48, 612, 1088);

    private readonly DirectoryInfo data = Directory.CreateTempSubdirectory("orvane-bench-");
    private readonly ConcurrentQueue<string> log = [];
    private readonly VirtualDisplay display;
    private readonly Stopwatch age;
    private readonly Process process;

    private RunningProgram(VirtualDisplay display, LateGame? saves, string program, params string[] arguments)
    {
        this.display = display;
        saves?.CopyTo(data.FullName);
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardError = true, WorkingDirectory = data.FullName };
        start.Environment["DISPLAY"] = display.Name;
        start.Environment["SDL_VIDEO_DRIVER"] = "x11";
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        start.Environment["ORVANE_DataFolder"] = data.FullName;
        age = Stopwatch.StartNew();
        process = Process.Start(start)!;
        process.ErrorDataReceived += (_, line) => log.Enqueue(line.Data ?? "");
        process.BeginErrorReadLine();
    }

    public TimeSpan ProcessorTime => Refreshed.TotalProcessorTime;

    public double PeakMegabytes => Refreshed.PeakWorkingSet64 / Table.Megabyte;

    public double OwnMegabytes => Memory.OwnMegabytes(process.Id);

    private Process Refreshed
    {
        get
        {
            process.Refresh();
            return process;
        }
    }

    private bool ShowsPicture => display.ColorAt((int)Window.Center.X, (int)Window.Y + 100) != 0;

    /// <summary>The game as bench.sh has published it.</summary>
    public static RunningProgram Game(VirtualDisplay display, LateGame saves) =>
        new(display, saves, Path.Combine(Repository.Root, "bench", "bin", "game", "Orvane"));

    /// <summary>The game as the README starts it, built beforehand by bench.sh.</summary>
    public static RunningProgram Script(VirtualDisplay display, LateGame saves) =>
        new(display, saves, Path.Combine(Repository.Root, "run.sh"));

    public static RunningProgram Bare(VirtualDisplay display) => new(display, null, Environment.ProcessPath!, BareWindow.Command);

    /// <returns>The milliseconds since the program was started.</returns>
    public double WaitForPicture()
    {
        WaitUntil(() => ShowsPicture);
        return age.Elapsed.TotalMilliseconds;
    }

    public void WaitForLog(string text) => WaitUntil(() => log.Any(line => line.Contains(text)));

    /// <param name="point">A point of the design screen.</param>
    public void Click(Vector2 point)
    {
        var pixel = Window.TopLeft + point * Window.Size / Screen.Size;
        display.Send($"mousemove {pixel.X:0} {pixel.Y:0} click 1");
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
        data.Delete(recursive: true);
        SpinWait.SpinUntil(() => !ShowsPicture, Patience);
    }

    private void WaitUntil(Func<bool> isSo)
    {
        for (var waited = Stopwatch.StartNew(); !isSo(); Thread.Sleep(1))
        {
            if (waited.Elapsed > Patience || process.HasExited) throw new TimeoutException(string.Join('\n', log));
        }
    }
}
