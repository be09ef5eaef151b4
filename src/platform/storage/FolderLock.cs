using Microsoft.Win32.SafeHandles;

namespace Orvane.Platform;

/// <summary>
/// One process's hold on a data folder, so that no second process writes the same files from a memory of its own.
/// </summary>
/// <remarks>
/// The hold is a lock on an open file, which the system lets go of when the process ends, however it ends: the file's
/// presence and content mean nothing, and nothing is ever left for the player to delete. Windows locks the file against
/// every other opening, deleting it included. On Unix the folder itself is locked first, so that the hold outlasts a file
/// deleted or replaced by hand and only its holder deals with what stands in the file's place. The file is locked there
/// too, with a flock of the game's own, since the runtime's emulation of a locked file is what one of its switches turns
/// off. A lock is on the folder and the file themselves, so it holds however the path is spelt and through any link.
/// </remarks>
public sealed class FolderLock : IDisposable
{
    public const string FileName = "Running.lock";

    // Windows' codes for a file that another process has opened or locked.
    private const int SharingViolation = 32;
    private const int LockViolation = 33;

    private readonly SafeFileHandle? folder;
    private readonly FileStream? file;

    private FolderLock(SafeFileHandle? folder, FileStream? file) => (this.folder, this.file) = (folder, file);

    /// <returns>Null when another process holds the folder.</returns>
    /// <exception cref="IOException">Neither the folder nor the lock's file can be opened and locked.</exception>
    public static FolderLock? TryTake(DataFolder data)
    {
        SafeFileHandle? folder = null;
        try
        {
            if (!OperatingSystem.IsWindows() && !UnixFiles.TryLockFolder(data.Root, out folder)) return null;
        }
        catch (IOException)
        {
            // A folder that may be written but not read, or that its file system will not lock, has its file still.
        }

        try
        {
            return TakeFile(data) is { } file ? new FolderLock(folder, file) : Release(folder);
        }
        catch (IOException) when (folder is not null)
        {
            // A folder where no file can be made is held by its own lock.
            return new FolderLock(folder, null);
        }
        catch
        {
            folder?.Dispose();
            throw;
        }
    }

    public void Dispose()
    {
        file?.Dispose();
        folder?.Dispose();
    }

    private static FileStream? TakeFile(DataFolder data)
    {
        // A link in its place would lead the opening out of the folder.
        data.ClearForOpening(FileName);
        FileStream file;
        try
        {
            file = Open(data.PathOf(FileName));
        }
        catch (IOException error) when (IsHeldElsewhere(error.HResult))
        {
            return null;
        }
        catch (UnauthorizedAccessException error)
        {
            throw new IOException(error.Message, error);
        }

        if (OperatingSystem.IsWindows() || UnixFiles.TryLock(file.SafeFileHandle)) return file;
        file.Dispose();
        return null;
    }

    private static FileStream Open(string path)
    {
        try
        {
            // Some network file systems lock only a file that is open for writing.
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None, 0);
        }
        catch (UnauthorizedAccessException)
        {
            // Elsewhere reading is all a lock needs, so a file made read-only still carries it.
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None, 0);
        }
    }

    private static FolderLock? Release(SafeFileHandle? folder)
    {
        folder?.Dispose();
        return null;
    }

    private static bool IsHeldElsewhere(int code) => OperatingSystem.IsWindows()
        ? (code & 0xFFFF) is SharingViolation or LockViolation
        : UnixFiles.IsWouldBlock(code);
}
