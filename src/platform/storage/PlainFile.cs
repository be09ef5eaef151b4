namespace Orvane.Platform;

/// <summary>Tells a plain file from what only stands in its place, and reads only the former.</summary>
/// <remarks>Opening a pipe waits for a writer, and a device such as /dev/zero never ends: neither is ever opened.</remarks>
public static class PlainFile
{
    public static FileKind KindOf(string path)
    {
        var entry = new FileInfo(path);
        if (!entry.Exists) return Directory.Exists(path) ? FileKind.Other : FileKind.Missing;
        if (!OperatingSystem.IsWindows()) return UnixFiles.IsRegular(path) ? FileKind.Plain : FileKind.Other;
        var isDangling = entry.LinkTarget is not null && entry.ResolveLinkTarget(returnFinalTarget: true) is not FileInfo { Exists: true };
        return isDangling || entry.Attributes.HasFlag(FileAttributes.Device) ? FileKind.Other : FileKind.Plain;
    }

    /// <exception cref="DamagedFileException">Something other than a plain file stands there, or one of over maxBytes.</exception>
    /// <exception cref="IOException">The file is missing, or the disk failed.</exception>
    public static byte[] Read(string path, int maxBytes)
    {
        var kind = KindOf(path);
        if (kind == FileKind.Missing) throw new FileNotFoundException($"There is no file {path}.", path);
        if (kind != FileKind.Plain) throw new DamagedFileException($"{path} is not a plain file.");

        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 0);
        if (stream.Length > maxBytes) throw new DamagedFileException($"{path} is larger than {maxBytes} bytes.");
        var bytes = new byte[stream.Length];
        stream.ReadExactly(bytes);
        return bytes;
    }
}
