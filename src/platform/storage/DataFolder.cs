using System.Buffers;
using System.Text;

namespace Orvane.Platform;

/// <summary>The application's folder on disk. A file in it is only ever replaced whole, so a crash cannot tear one.</summary>
/// <remarks>
/// A name is relative to the folder, or an absolute path inside it: nothing outside is ever moved or written, and only
/// a link in a file's own place is read through.
/// Every failure is an <see cref="IOException"/>.
/// </remarks>
public class DataFolder(string path)
{
    private const string UnfinishedSuffix = ".tmp";
    private const string DamagedSuffix = ".damaged";

    // Far above any save or picture of this game, and low enough that reading a file, which copies it twice over while
    // it is unsealed, stays far below what the memory of a small computer holds.
    private const int MaxFileBytes = 16 << 20;

    // File systems hold names of 255 bytes, and the folder adds a suffix of its own to a name that it writes or sets aside.
    private const int MaxNameBytes = 240;

    // What some system refuses in a file name, since a setting may be written on one system and read on another.
    private static readonly SearchValues<char> NotInFileNames =
        SearchValues.Create([.. "/\\:*?\"<>|", .. Enumerable.Range(0, ' ').Select(letter => (char)letter)]);

    // Windows keeps these for its devices, whatever follows them after a dot.
    private static readonly string[] DeviceNames =
        ["CON", "PRN", "AUX", "NUL", .. Enumerable.Range(1, 9).SelectMany(number => new[] { $"COM{number}", $"LPT{number}" })];

    public string Root { get; } = Path.GetFullPath(path);

    /// <summary>Whether a write waits for the disk. Only tests and benchmarks should turn this off.</summary>
    public bool FlushesToDisk { get; set; } = true;

    /// <exception cref="IOException">
    /// The name leads outside the folder, to the folder itself, or through a link that stands for a folder inside it.
    /// </exception>
    public string PathOf(string name)
    {
        var inside = Path.GetRelativePath(Root, Path.Combine(Root, name));
        if (inside is "." or ".." || inside.StartsWith(".." + Path.DirectorySeparatorChar) || Path.IsPathRooted(inside))
        {
            throw new IOException($"{name} is not a name inside the data folder.");
        }

        // A link on the way would lead anywhere, whatever the name says; one in a file's place is the file's own concern.
        var path = Root;
        foreach (var folder in inside.Split(Path.DirectorySeparatorChar)[..^1])
        {
            path = Path.Combine(path, folder);
            if (IsLink(path)) throw new IOException($"{name} lies beyond a link in the data folder.");
        }

        return Path.Combine(path, Path.GetFileName(inside));
    }

    /// <summary>Whether a name, such as one that a setting gives, is that of a file of the folder itself, on every system.
    /// </summary>
    /// <remarks>
    /// Windows drops a last dot or space, so that "x." is "x" there; neither "." nor ".." is a file; and a name with the
    /// suffix of an unfinished or a damaged file would be taken for one.
    /// </remarks>
    public static bool IsFileName(string name) =>
        !string.IsNullOrWhiteSpace(name) && name[^1] is not ('.' or ' ') && !Path.IsPathRooted(name) &&
        !name.AsSpan().ContainsAny(NotInFileNames) && Encoding.UTF8.GetByteCount(name) <= MaxNameBytes &&
        !name.EndsWith(UnfinishedSuffix, StringComparison.OrdinalIgnoreCase) &&
        !name.Contains(DamagedSuffix, StringComparison.OrdinalIgnoreCase) &&
        !DeviceNames.Contains(name.Split('.')[0].TrimEnd(), StringComparer.OrdinalIgnoreCase);

    /// <summary>Whether anything stands at the name: a file, or a folder, pipe, device or link in a file's place.</summary>
    public bool Exists(string name) => PlainFile.KindOf(PathOf(name)) != FileKind.Missing;

    public bool FolderExists(string name) => Directory.Exists(PathOf(name));

    public void CreateFolder(string name) => Guarded(() => Directory.CreateDirectory(PathOf(name)));

    public DateTime LastWriteTimeUtc(string name) => Guarded(() => File.GetLastWriteTimeUtc(PathOf(name)));

    /// <exception cref="DamagedFileException">Something other than a plain file of a sane size stands there.</exception>
    public byte[] Read(string name) => Guarded(() => PlainFile.Read(PathOf(name), MaxFileBytes));

    /// <summary>Writes a file beside the target and renames it over it. Missing folders are created.</summary>
    public void Write(string name, byte[] bytes) => Guarded(() =>
    {
        var target = Path.GetFullPath(PathOf(name));
        var unfinished = target + UnfinishedSuffix;
        var folder = Path.GetDirectoryName(target)!;
        var made = MissingFolders(folder);
        Directory.CreateDirectory(folder);
        try
        {
            // Whatever an earlier run left there, even a pipe or a link, is removed rather than opened.
            File.Delete(unfinished);
            Fill(unfinished, bytes);
            File.Move(unfinished, target, overwrite: true);
            if (!FlushesToDisk) return;
            FlushFolder(folder);
            // A folder's own name is kept in the folder that holds it, and would be lost with the file in it.
            foreach (var madeFolder in made) FlushFolder(Path.GetDirectoryName(madeFolder)!);
        }
        finally
        {
            if (File.Exists(unfinished)) File.Delete(unfinished);
        }
    });

    /// <summary>Replaces the destination by the source; does nothing when the source is missing.</summary>
    public void Copy(string source, string destination)
    {
        if (Exists(source)) Write(destination, Read(source));
    }

    /// <summary>Deletes a file. A folder in its place is set aside instead: what it holds is not the game's.</summary>
    public virtual void Delete(string name)
    {
        if (Directory.Exists(PathOf(name))) SetAside(name);
        else if (Exists(name)) Guarded(() => File.Delete(PathOf(name)));
    }

    /// <summary>Sets aside whatever stands at the name but a plain file of its own, before that file is opened in place.
    /// </summary>
    /// <remarks>A pipe would hold the opening until someone reads it, and a link would lead it out of the folder.</remarks>
    public void ClearForOpening(string name)
    {
        var path = PathOf(name);
        if (PlainFile.KindOf(path) == FileKind.Other || new FileInfo(path).LinkTarget is not null) SetAside(name);
    }

    /// <summary>Renames a damaged file out of the way, so that its bytes outlive the file that replaces it.</summary>
    public void SetAside(string name)
    {
        var aside = name + DamagedSuffix;
        for (var number = 2; Exists(aside); number++) aside = name + DamagedSuffix + number;
        Guarded(() => Move(PathOf(name), PathOf(aside)));
    }

    protected virtual void Fill(string file, byte[] bytes)
    {
        using var stream = new FileStream(file, FileMode.CreateNew, FileAccess.Write, FileShare.None, bufferSize: 0);
        stream.Write(bytes);
        stream.Flush(FlushesToDisk);
    }

    /// <summary>Makes the names in a folder outlast a power cut, as far as the system lets a folder be flushed.</summary>
    /// <remarks>Windows offers no way to flush a folder.</remarks>
    protected virtual void FlushFolder(string folder)
    {
        if (!OperatingSystem.IsWindows()) UnixFiles.Flush(folder);
    }

    /// <summary>The folders that are missing on the way from the data folder down to this one, the innermost first.</summary>
    private List<string> MissingFolders(string folder)
    {
        var (missing, root) = (new List<string>(), Path.TrimEndingDirectorySeparator(Root));
        for (var at = folder; at != root && !Directory.Exists(at); at = Path.GetDirectoryName(at)!) missing.Add(at);
        return missing;
    }

    // A link is moved as a link, and a folder whole.
    private static void Move(string from, string to)
    {
        if (Directory.Exists(from)) Directory.Move(from, to);
        else File.Move(from, to);
    }

    // Nothing lies beyond a folder that is missing, so there is no link on the way.
    private static bool IsLink(string path)
    {
        try
        {
            return File.GetAttributes(path).HasFlag(FileAttributes.ReparsePoint);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    private static void Guarded(Action work) => Guarded(() =>
    {
        work();
        return true;
    });

    private static T Guarded<T>(Func<T> work)
    {
        try
        {
            return work();
        }
        catch (Exception failure) when (failure is not IOException)
        {
            throw new IOException(failure.Message, failure);
        }
    }
}
