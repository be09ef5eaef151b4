using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Orvane.Tests;

/// <summary>
/// Puts what is not a file where a file is expected. Whoever opens its pipe and waits is let go after a while, so that a
/// test of a game that waits fails instead of hanging.
/// </summary>
internal sealed class Impostor : IDisposable
{
    public const string KeptFile = "mine.txt";

    /// <summary>A row for each kind, for a table of cases that tries them all.</summary>
    public static TheoryData<NotAFile> EveryKind => new(Enum.GetValues<NotAFile>());

    // Only a failing test waits this long, so it can be generous to a loaded machine.
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    private readonly CancellationTokenSource finished = new();
    private readonly Task watch = Task.CompletedTask;

    public Impostor(string path, NotAFile kind)
    {
        (Location, Kind) = (path, kind);
        if (File.Exists(path)) File.Delete(path);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        switch (kind)
        {
            case NotAFile.Pipe:
                Assert.Equal(0, MakePipe(path, Convert.ToUInt32("644", 8)));
                watch = Task.Run(LetGoOfWaiters);
                break;
            case NotAFile.LinkToZeroes:
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            case NotAFile.Folder:
                File.WriteAllText(Path.Combine(Directory.CreateDirectory(path).FullName, KeptFile), "我的");
                break;
        }
    }

    public string Location { get; }

    public NotAFile Kind { get; }

    /// <summary>Whether the pipe outlasted the patience where it was put: the sign that something waited on it.</summary>
    public bool WasWaitedOn { get; private set; }

    /// <summary>Whether this impostor stands at a path, untouched.</summary>
    public bool StandsAt(string path) => Kind switch
    {
        NotAFile.Pipe => IsPipe(path),
        NotAFile.LinkToZeroes => new FileInfo(path).LinkTarget == "/dev/zero",
        _ => File.ReadAllText(Path.Combine(path, KeptFile)) == "我的",
    };

    /// <summary>Removes an impostor from wherever the program moved it.</summary>
    public static void Remove(string path)
    {
        if (Directory.Exists(path)) Directory.Delete(path, recursive: true);
        else File.Delete(path);
    }

    public void Dispose()
    {
        finished.Cancel();
        watch.Wait();
    }

    private static bool IsPipe(string path)
    {
        using var test = Process.Start("test", ["-p", path]);
        return test.WaitForExit(Patience) && test.ExitCode == 0;
    }

    private async Task LetGoOfWaiters()
    {
        while (true)
        {
            try
            {
                await Task.Delay(Patience, finished.Token);
            }
            catch (OperationCanceledException)
            {
                return;
            }

            WasWaitedOn = true;
            try
            {
                // Both ends at once, so that neither a reader nor a writer waits any longer; then there is nothing to read.
                using var bothEnds = new FileStream(Location, FileMode.Open, FileAccess.ReadWrite, FileShare.ReadWrite);
            }
            catch (IOException)
            {
                // The pipe has gone, and with it whoever waited.
            }
        }
    }

    [DllImport("libc", EntryPoint = "mkfifo", SetLastError = true)]
    private static extern int MakePipe([MarshalAs(UnmanagedType.LPUTF8Str)] string path, uint mode);
}
