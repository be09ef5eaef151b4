using System.Text;

namespace Orvane.Desktop;

/// <summary>Logs to a console and to a file. A full file replaces the one before it, so there are two at most.</summary>
internal sealed class LogFile(string folder, TextWriter console, int maxBytes = 512 * 1024) : ILogSink, IDisposable
{
    internal const string FileName = "Orvane.log";

    /// <summary>The full file that the present one replaced.</summary>
    internal const string OldFileName = "Orvane.old.log";

    private readonly string path = Path.Combine(folder, FileName);
    private readonly Lock writing = new();
    private FileStream? file;
    private bool isClosed;

    public void Write(LogLevel level, string message)
    {
        var line = $"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} {level}: {message}";
        lock (writing)
        {
            console.WriteLine(line);
            if (isClosed) return;
            try
            {
                Append(Encoding.UTF8.GetBytes(line + Environment.NewLine));
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                isClosed = true;
                console.WriteLine($"The log file cannot be written: {error.Message}");
            }
        }
    }

    public void Dispose()
    {
        lock (writing)
        {
            isClosed = true;
            file?.Dispose();
        }
    }

    private void Append(byte[] line)
    {
        file ??= Open();
        if (file.Position + line.Length > maxBytes)
        {
            file.Dispose();
            File.Move(path, Path.Combine(folder, OldFileName), overwrite: true);
            file = Open();
        }

        file.Write(line, 0, Math.Min(line.Length, maxBytes));
    }

    // Unbuffered, because the lines that matter most are the last before a crash.
    private FileStream Open()
    {
        new DataFolder(folder).ClearForOpening(FileName);
        return new(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete, bufferSize: 0);
    }
}
