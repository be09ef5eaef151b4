/*
 * Runs LogFile against real folders and reads back what it left on disk and on the console. xUnit
 * makes a new instance for each test, so each has its own temporary folder and console writer, and
 * Dispose removes the folder afterwards. The log is disposed before its file is read.
 */
using Orvane.Desktop;

namespace Orvane.Tests;

/// <summary>The log file of the program: bounded, and never in the way.</summary>
public sealed class LogFileTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("orvane-log-");
    private readonly StringWriter console = new();

    [Fact]
    public void The_log_stays_bounded_over_many_runs_and_keeps_the_latest_lines()
    {
        // The messages alone come to 950 bytes in UTF-8, 9 or 10 for each of 100 lines, and "Info:
        // " adds 600. That is more than two files of 500 can hold, so old lines have to go.
        for (var run = 0; run < 20; run++)
        {
            using var log = new LogFile(folder.FullName, console, maxBytes: 500);
            for (var line = 0; line < 5; line++) log.Write(LogLevel.Info, $"第{run}次 {line}");
        }

        // Also fixes the number of files at two.
        Assert.Equal([true, true], folder.GetFiles().Select(file => file.Length <= 500));
        Assert.EndsWith("第19次 4", File.ReadLines(Path.Combine(folder.FullName, "Orvane.log")).Last());
    }

    [Fact]
    public void A_log_file_that_cannot_be_written_leaves_the_console_working()
    {
        // A file where the log's folder should be: there is no place for the log at all.
        File.WriteAllText(Path.Combine(folder.FullName, "data"), "");
        using var log = new LogFile(Path.Combine(folder.FullName, "data"), console);
        log.Write(LogLevel.Info, "first");
        log.Write(LogLevel.Error, "second");
        // The pattern allows one notice, between the two messages, and nothing after the second,
        // so a repeated notice fails the test.
        Assert.Matches(@"Info: first\s+The log file cannot be written.*\s+.*Error: second\s+$", console.ToString());
    }

    [LinuxTheory]
    [MemberData(nameof(Impostor.EveryKind), MemberType = typeof(Impostor))]
    public void What_stands_in_the_log_file_s_place_is_set_aside_and_the_log_begins_anew(NotAFile kind)
    {
        var path = Path.Combine(folder.FullName, "Orvane.log");
        using var impostor = new Impostor(path, kind);

        using (var log = new LogFile(folder.FullName, console)) log.Write(LogLevel.Info, "第一行");

        Assert.True(impostor.StandsAt(path + ".damaged"));
        Assert.False(impostor.WasWaitedOn);
        // Assert.Single shows that the new log took over nothing from what stood there.
        Assert.EndsWith("Info: 第一行", Assert.Single(File.ReadLines(path)));
        Assert.DoesNotContain("cannot be written", console.ToString());
    }

    [LinuxFact]
    public void A_link_in_the_log_file_s_place_is_set_aside_and_what_it_leads_to_is_never_written()
    {
        var mine = Path.Combine(folder.FullName, "mine.log");
        File.WriteAllText(mine, "我的");
        var data = Directory.CreateDirectory(Path.Combine(folder.FullName, "data")).FullName;
        File.CreateSymbolicLink(Path.Combine(data, "Orvane.log"), mine);

        using (var log = new LogFile(data, console)) log.Write(LogLevel.Info, "第一行");

        Assert.Equal("我的", File.ReadAllText(mine));
        // The link itself was renamed: it still leads to the same file, whose text is unchanged.
        Assert.Equal(mine, new FileInfo(Path.Combine(data, "Orvane.log.damaged")).LinkTarget);
        Assert.EndsWith("Info: 第一行", Assert.Single(File.ReadLines(Path.Combine(data, "Orvane.log"))));
    }

    public void Dispose() => folder.Delete(recursive: true);
}
