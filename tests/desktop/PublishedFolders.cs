using System.Collections.Concurrent;
using System.Diagnostics;

namespace Orvane.Tests;

/// <summary>
/// The game published for each of <see cref="PublishTests.Released"/> as a user publishes it, from a copy of the sources
/// as a fresh clone holds them. A copy apiece keeps the restores for different systems apart, so they run side by side.
/// </summary>
public sealed class PublishedFolders : IDisposable
{
    // Only a failing publish waits this long; on a fresh machine the first one fetches each system's runtime packs.
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(10);

    private readonly string root = Directory.CreateTempSubdirectory("orvane-publish-").FullName;
    private readonly Dictionary<string, Task<string>> folders;

    public PublishedFolders() => folders = PublishTests.Released.ToDictionary(system => system, system => Task.Run(() => Publish(system)));

    /// <summary>The folder published for a system, once its publish is through.</summary>
    public string For(string system) => folders[system].GetAwaiter().GetResult();

    public void Dispose()
    {
        try
        {
            Task.WaitAll([.. folders.Values]);
        }
        catch (AggregateException)
        {
            // Each test has reported its own publish's fault; the folders go all the same.
        }

        Directory.Delete(root, recursive: true);
    }

    private string Publish(string system)
    {
        var sources = Path.Combine(root, system);
        var output = Path.Combine(root, $"{system}-published");
        CopyFolder(Repository.Root, sources, isTop: true);

        // Each publish builds in its one process, so that no build node outlives it, or dies under the load of the others.
        string[] arguments = ["publish", "src/desktop", "-c", "Release", "-r", system, "-o", output, "-nodeReuse:false", "-maxCpuCount:1"];
        var start = new ProcessStartInfo("dotnet", arguments)
        {
            WorkingDirectory = sources,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        var lines = new ConcurrentQueue<string>();
        using var publish = Process.Start(start)!;
        publish.OutputDataReceived += (_, line) => lines.Enqueue(line.Data ?? "");
        publish.ErrorDataReceived += (_, line) => lines.Enqueue(line.Data ?? "");
        publish.BeginOutputReadLine();
        publish.BeginErrorReadLine();
        if (!publish.WaitForExit(Patience)) publish.Kill(entireProcessTree: true);
        Assert.True(publish.HasExited && publish.ExitCode == 0, $"Publishing for {system} failed:\n{string.Join('\n', lines)}");
        return output;
    }

    // What a fresh clone holds that a publish reads: the files at the top, the sources and the content, and no build output.
    private static void CopyFolder(string from, string to, bool isTop = false)
    {
        Directory.CreateDirectory(to);
        foreach (var file in Directory.EnumerateFiles(from)) File.Copy(file, Path.Combine(to, Path.GetFileName(file)));
        foreach (var folder in Directory.EnumerateDirectories(from))
        {
            var name = Path.GetFileName(folder);
            if (isTop ? name is "src" or "content" : name is not ("bin" or "obj")) CopyFolder(folder, Path.Combine(to, name));
        }
    }
}
