namespace Orvane.Platform;

/// <summary>
/// One process's hold on a data folder, so that no second process writes the same files from a memory of its own.
/// </summary>
/// <remarks>
/// The hold is a lock on an open file, which the system lets go of when the process ends, however it ends: the file's
/// presence and content mean nothing, and nothing is ever left for the player to delete. Windows locks the file against
/// every other opening. On Unix the runtime emulates that with an advisory flock, which one of its switches turns off,
/// so the flock is also taken here, where no switch reaches it. A lock is on the file itself, so it holds however the
/// folder's path is spelt and through any link to the folder.
/// </remarks>
public sealed class FolderLock : IDisposable
{
    public const string FileName = "Running.lock";

    // Windows' codes for a file that another process has opened or locked.
    private const int SharingViolation = 32;
    private const int LockViolation = 33;

    private readonly FileStream file;

    private FolderLock(FileStream file) => this.file = file;

    /// <returns>Null when another process holds the folder.</returns>
    /// <exception cref="IOException">The lock's file cannot be made or opened.</exception>
    public static FolderLock? TryTake(DataFolder folder)
    {
        // A link in its place would lead the opening out of the folder.
        folder.ClearForOpening(FileName);
        FileStream file;
        try
        {
            file = new FileStream(folder.PathOf(FileName), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None, 0);
        }
        catch (IOException error) when (IsHeldElsewhere(error.HResult))
        {
            return null;
        }
        catch (UnauthorizedAccessException error)
        {
            throw new IOException(error.Message, error);
        }

        if (OperatingSystem.IsWindows() || UnixFiles.TryLock(file.SafeFileHandle)) return new FolderLock(file);
        file.Dispose();
        return null;
    }

    public void Dispose() => file.Dispose();

    private static bool IsHeldElsewhere(int code) => OperatingSystem.IsWindows()
        ? (code & 0xFFFF) is SharingViolation or LockViolation
        : UnixFiles.IsWouldBlock(code);
}
