using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Orvane.Platform;

/// <summary>What the file classes of .NET do not do on Unix: tell a file's kind, flush a folder, and lock a file or a
/// folder whatever the runtime's switches say.</summary>
/// <remarks>It calls the runtime's own layer over the C library, which lays out its records alike on every Unix.</remarks>
internal static class UnixFiles
{
    private const string Library = "libSystem.Native";
    private const int KindBits = 0xF000;
    private const int RegularKind = 0x8000;
    private const int ReadOnlyCloseOnExec = 0x10;
    private const int InvalidArgument = 22;
    private const int ReadOnlyFileSystem = 30;
    private const int ExclusiveLock = 2;
    private const int DoNotWait = 4;

    // The runtime's own number for EWOULDBLOCK, which each Unix numbers in its own way.
    private const int WouldBlock = 0x10006;

    private static readonly string[] Exports =
    [
        "SystemNative_Stat", "SystemNative_Open", "SystemNative_FSync", "SystemNative_Close", "SystemNative_FLock",
        "SystemNative_ConvertErrorPlatformToPal",
    ];

    private static readonly Lazy<bool> IsAvailable = new(() =>
        NativeLibrary.TryLoad(Library, typeof(UnixFiles).Assembly, null, out var library)
            ? Exports.All(name => NativeLibrary.TryGetExport(library, name, out _))
            : IsLinkedIn());

    /// <summary>Whether the path leads, through any links, to a regular file. It opens nothing.</summary>
    public static bool IsRegular(string path)
    {
        // A runtime without this layer cannot tell; the size limit of a read still holds.
        if (!IsAvailable.Value) return true;
        return Stat(path, out var status) == 0 && (status.Mode & KindBits) == RegularKind;
    }

    /// <summary>Makes the names in a folder, such as that of a file just renamed there, last through a power cut.</summary>
    /// <exception cref="IOException">The disk failed to take them.</exception>
    public static void Flush(string folder)
    {
        var handle = IsAvailable.Value ? Open(folder, ReadOnlyCloseOnExec, mode: 0) : -1;
        if (handle < 0) return;
        try
        {
            // Some file systems keep nothing to flush for a folder, and say so.
            if (Sync(handle) != 0 && Marshal.GetLastPInvokeError() is not (InvalidArgument or ReadOnlyFileSystem))
            {
                throw new IOException($"The folder {folder} could not be flushed to the disk.");
            }
        }
        finally
        {
            Close(handle);
        }
    }

    /// <summary>Takes an exclusive flock on an open file, unless another opening of the file holds one.</summary>
    /// <returns>False when another opening holds it.</returns>
    /// <exception cref="IOException">The file system takes no such lock.</exception>
    public static bool TryLock(SafeFileHandle file)
    {
        // Without this layer, the lock that the runtime takes for FileShare.None is all there is.
        if (!IsAvailable.Value || FLock(file, ExclusiveLock | DoNotWait) == 0) return true;
        var error = Marshal.GetLastPInvokeError();
        return IsWouldBlock(error) ? false : throw new IOException($"The file system refused a lock (error {error}).");
    }

    /// <summary>Opens a folder and takes an exclusive flock on it, unless another opening of the folder holds one.</summary>
    /// <param name="held">The open folder, which carries the lock until it is disposed; null where the runtime lacks the
    /// layer that takes it.</param>
    /// <returns>False when another opening holds it.</returns>
    /// <exception cref="IOException">The folder cannot be opened, or its file system takes no such lock.</exception>
    public static bool TryLockFolder(string folder, out SafeFileHandle? held)
    {
        held = null;
        if (!IsAvailable.Value) return true;
        var handle = new SafeFileHandle(Open(folder, ReadOnlyCloseOnExec, mode: 0), ownsHandle: true);
        if (handle.IsInvalid)
        {
            var error = Marshal.GetLastPInvokeError();
            handle.Dispose();
            throw new IOException($"The folder {folder} could not be opened (error {error}).");
        }

        if (TryLock(handle))
        {
            held = handle;
            return true;
        }

        handle.Dispose();
        return false;
    }

    /// <summary>Whether an error number of this system, such as the runtime gives a failed opening, says that another
    /// opening of the file holds a lock on it.</summary>
    public static bool IsWouldBlock(int error) => IsAvailable.Value && ToRuntimeError(error) == WouldBlock;

    /// <summary>Whether the layer answers a call, as it does from inside a program published as a single file, which holds
    /// it where no search for a library finds it.</summary>
    private static bool IsLinkedIn()
    {
        try
        {
            ToRuntimeError(0);
            return true;
        }
        catch (Exception missing) when (missing is DllNotFoundException or EntryPointNotFoundException)
        {
            return false;
        }
    }

    [DllImport(Library, EntryPoint = "SystemNative_Stat")]
    private static extern int Stat([MarshalAs(UnmanagedType.LPUTF8Str)] string path, out Status status);

    [DllImport(Library, EntryPoint = "SystemNative_Open", SetLastError = true)]
    private static extern nint Open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags, int mode);

    [DllImport(Library, EntryPoint = "SystemNative_FSync", SetLastError = true)]
    private static extern int Sync(nint handle);

    [DllImport(Library, EntryPoint = "SystemNative_Close")]
    private static extern int Close(nint handle);

    [DllImport(Library, EntryPoint = "SystemNative_FLock", SetLastError = true)]
    private static extern int FLock(SafeFileHandle file, int operation);

    [DllImport(Library, EntryPoint = "SystemNative_ConvertErrorPlatformToPal")]
    private static extern int ToRuntimeError(int error);

    /// <summary>The head of the runtime's record of a file, with room for all that follows the mode.</summary>
    [StructLayout(LayoutKind.Explicit, Size = 256)]
    private struct Status
    {
        [FieldOffset(4)]
        public int Mode;
    }
}
