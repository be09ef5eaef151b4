/*
 * Checks what a publish for another system puts into its folder, without running it. The
 * PublishedFolders fixture is made once for the class and starts all publishes at once; each case
 * then waits for its own. The game's data is compared by relative path and SHA-256 hash with the
 * repository and this build's output. Native files are found by their headers rather than by their
 * names, so a library for the wrong system shows up wherever it lies.
 */
using System.Buffers.Binary;
using System.Reflection.PortableExecutable;
using System.Security.Cryptography;
using Orvane.Rendering;

namespace Orvane.Tests;

/// <summary>The folders that <c>dotnet publish -r</c> makes here for other systems that the game is released for.</summary>
public sealed class PublishTests(PublishedFolders published) : IClassFixture<PublishedFolders>
{
    /// <summary>
    /// PublishedFolders publishes for each of these, and each needs its entry in NativeFiles. The
    /// names must be spelt as the three methods at the end give them.
    /// </summary>
    public static readonly string[] Released = ["win-x64", "osx-arm64", "linux-arm64"];

    public static TheoryData<string> Systems => new(Released);

    // The program's own launcher, and the libraries of Skia, HarfBuzz and SDL.
    private static readonly Dictionary<string, string[]> NativeFiles = new()
    {
        ["win-x64"] = ["Orvane.exe", "SDL3.dll", "libHarfBuzzSharp.dll", "libSkiaSharp.dll"],
        ["osx-arm64"] = ["Orvane", "libHarfBuzzSharp.dylib", "libSDL3.dylib", "libSkiaSharp.dylib"],
        ["linux-arm64"] = ["Orvane", "libHarfBuzzSharp.so", "libSDL3.so", "libSkiaSharp.so"],
    };

    [Theory]
    [MemberData(nameof(Systems))]
    public void A_folder_holds_the_game_the_pictures_this_build_recorded_and_native_code_for_its_own_system_alone(string system)
    {
        // Blocks until this system's publish is through, and throws if it failed, so a failure
        // falls on this case alone.
        var folder = published.For(system);

        Assert.True(File.Exists(Path.Combine(folder, "Orvane.dll")));
        Assert.Equal(Fingerprint(Path.Combine(Repository.Root, "settings.json")), Fingerprint(Path.Combine(folder, "settings.json")));
        Assert.Equal(Fingerprints(Repository.Content), Fingerprints(Path.Combine(folder, "content")));
        var pictures = Fingerprints(Path.Combine(AppContext.BaseDirectory, CompiledArt.FolderName));
        // Two empty lists would be equal, so the build must have recorded pictures for the next
        // comparison to mean anything.
        Assert.NotEmpty(pictures);
        Assert.Equal(pictures, Fingerprints(Path.Combine(folder, CompiledArt.FolderName)));

        // A file built for several systems counts as this one's if it is built for this one too.
        var natives = Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories)
            .Select(path => (Name: Path.GetRelativePath(folder, path), Systems: NativeSystemsOf(path)))
            .Where(file => file.Systems.Length > 0)
            .Select(file => $"{file.Name}: {(file.Systems.Contains(system) ? system : string.Join(", ", file.Systems))}")
            .Order(StringComparer.Ordinal);
        // The lists must match exactly: a missing library, an extra one or one in a subfolder
        // fails. A library for osx-x64 and osx-arm64 is listed as osx-arm64 alone, while one that
        // lacks this system is listed with the systems it has, which the failure then shows.
        Assert.Equal(NativeFiles[system].Select(name => $"{name}: {system}").Order(StringComparer.Ordinal), natives);
    }

    /// <summary>
    /// Paths are relative and sorted, so folders in different places compare equal whatever order
    /// the file system lists them in.
    /// </summary>
    private static string[] Fingerprints(string folder) =>
    [
        .. Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories)
            .Select(path => $"{Path.GetRelativePath(folder, path)} {Fingerprint(path)}").Order(StringComparer.Ordinal),
    ];

    private static string Fingerprint(string path) => Convert.ToHexStringLower(SHA256.HashData(File.ReadAllBytes(path)));

    /// <summary>The systems that a file holds machine code for, read from its header; none for a .NET assembly or data.</summary>
    private static string[] NativeSystemsOf(string path)
    {
        using var file = File.OpenRead(path);
        var head = new byte[4096];
        // A file shorter than the buffer leaves zeros at its end instead of throwing, so small and
        // empty files simply match no header.
        file.ReadAtLeast(head, head.Length, throwOnEndOfStream: false);
        switch (head)
        {
            case [0x7F, (byte)'E', (byte)'L', (byte)'F', ..]:
                // The processor is the two-byte number at offset 18; the bytes B7 00 give 183,
                // which is linux-arm64.
                return [ElfSystem(BinaryPrimitives.ReadUInt16LittleEndian(head.AsSpan(18)))];
            case [0xCF, 0xFA, 0xED, 0xFE, ..]:
                return [MachSystem(BinaryPrimitives.ReadInt32LittleEndian(head.AsSpan(4)))];
            case [0xCA, 0xFE, 0xBA, 0xBE, ..]:
                // A universal binary: a count, then twenty bytes for each architecture, its processor first.
                var count = BinaryPrimitives.ReadInt32BigEndian(head.AsSpan(4));
                // The entries start at offset 8, so the second processor is read at 28. The
                // numbers here are big-endian, unlike those of the single-system file above.
                return [.. Enumerable.Range(0, count).Select(i => MachSystem(BinaryPrimitives.ReadInt32BigEndian(head.AsSpan(8 + 20 * i))))];
            case [(byte)'M', (byte)'Z', ..]:
                // .NET assemblies begin with "MZ" as native libraries do, and only the metadata
                // tells them apart. PEReader starts at the stream's position, which the read above
                // has moved.
                file.Position = 0;
                using (var pe = new PEReader(file))
                {
                    return pe.HasMetadata ? [] : [WindowsSystem(pe.PEHeaders.CoffHeader.Machine)];
                }

            default:
                return [];
        }
    }

    /// <summary>
    /// An unknown processor keeps its number in the name, so it matches no released system and the
    /// failure still tells what was found.
    /// </summary>
    private static string ElfSystem(ushort machine) => machine switch
    {
        62 => "linux-x64",
        183 => "linux-arm64",
        _ => $"linux-{machine}",
    };

    private static string MachSystem(int processor) => processor switch
    {
        0x01000007 => "osx-x64",
        0x0100000C => "osx-arm64",
        _ => $"osx-{processor:x}",
    };

    private static string WindowsSystem(Machine machine) => machine switch
    {
        Machine.Amd64 => "win-x64",
        Machine.Arm64 => "win-arm64",
        Machine.I386 => "win-x86",
        _ => $"win-{machine}",
    };
}
