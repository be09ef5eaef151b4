using System.Buffers.Binary;
using System.Diagnostics;

namespace Orvane.Tests;

/// <summary>An X server of its own, which takes real input and whose pixels can be read.</summary>
internal sealed class VirtualDisplay : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("orvane-display-");
    private readonly Process server;

    public VirtualDisplay(int height = 1044)
    {
        string[] arguments =
            ["-displayfd", "1", "-screen", "0", $"1280x{height}x24", "-fbdir", folder.FullName, "-nolisten", "tcp", "-noreset"];
        var start = new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        server = Process.Start(start)!;
        Name = ":" + (server.StandardOutput.ReadLine() ?? throw new InvalidOperationException(server.StandardError.ReadToEnd()));
    }

    public string Name { get; }

    /// <summary>Runs an xdotool command, and gives what it printed.</summary>
    public string Send(string command)
    {
        var start = new ProcessStartInfo("xdotool", command) { RedirectStandardOutput = true, RedirectStandardError = true };
        start.Environment["DISPLAY"] = Name;
        using var xdotool = Process.Start(start)!;
        return xdotool.StandardOutput.ReadToEnd().Trim();
    }

    /// <summary>The colour of a pixel as 0xRRGGBB, from the server's frame buffer, which is a file in XWD format.</summary>
    public int ColorAt(int x, int y)
    {
        using var file = File.OpenHandle(Path.Combine(folder.FullName, "Xvfb_screen0"), share: FileShare.ReadWrite);
        var (headerSize, bytesPerLine, paletteSize) = (Read(0), Read(48), Read(76) * 12);
        return BinaryPrimitives.ReverseEndianness(Read(headerSize + paletteSize + y * bytesPerLine + x * 4)) & 0xFFFFFF;

        int Read(long offset)
        {
            Span<byte> bytes = stackalloc byte[4];
            RandomAccess.Read(file, bytes, offset);
            return BinaryPrimitives.ReadInt32BigEndian(bytes);
        }
    }

    public void Dispose()
    {
        // Asked politely, the server takes its socket away with it.
        using (var kill = Process.Start("sh", ["-c", $"kill {server.Id}"])) kill.WaitForExit();
        server.WaitForExit();
        server.Dispose();
        folder.Delete(recursive: true);
    }
}
