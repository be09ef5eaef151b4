using System.Runtime.InteropServices;

namespace Orvane.Platform;

/// <summary>What the file classes of .NET do not do on Unix: tell a file's kind.</summary>
/// <remarks>It calls the runtime's own layer over the C library, which lays out its records alike on every Unix.</remarks>
internal static class UnixFiles
{
    private const string Library = "libSystem.Native";
    private const int KindBits = 0xF000;
    private const int RegularKind = 0x8000;

    private static readonly Lazy<bool> IsAvailable = new(() =>
        NativeLibrary.TryLoad(Library, typeof(UnixFiles).Assembly, null, out var library) &&
        NativeLibrary.TryGetExport(library, "SystemNative_Stat", out _));

    /// <summary>Whether the path leads, through any links, to a regular file. It opens nothing.</summary>
    public static bool IsRegular(string path)
    {
        // A runtime without this layer cannot tell; the size limit of a read still holds.
        if (!IsAvailable.Value) return true;
        return Stat(path, out var status) == 0 && (status.Mode & KindBits) == RegularKind;
    }

    [DllImport(Library, EntryPoint = "SystemNative_Stat")]
    private static extern int Stat([MarshalAs(UnmanagedType.LPUTF8Str)] string path, out Status status);

    /// <summary>The head of the runtime's record of a file, with room for all that follows the mode.</summary>
    [StructLayout(LayoutKind.Explicit, Size = 256)]
    private struct Status
    {
        [FieldOffset(4)]
        public int Mode;
    }
}
