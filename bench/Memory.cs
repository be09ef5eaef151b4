namespace Orvane.Bench;

/// <summary>What Linux says of a process's memory.</summary>
internal static class Memory
{
    /// <summary>The memory that is not mapped from the files of the runtime, the libraries and the fonts.</summary>
    public static double OwnMegabytes(int process) =>
        (Kilobytes(process, "RssAnon:") + Kilobytes(process, "RssShmem:")) * 1024 / Table.Megabyte;

    private static double Kilobytes(int process, string field)
    {
        var status = File.ReadLines($"/proc/{process}/status").First(line => line.StartsWith(field));
        return double.Parse(status[field.Length..^"kB".Length]);
    }
}
