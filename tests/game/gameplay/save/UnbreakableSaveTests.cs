/*
 * Attacks the files of StampedFile in three ways: by killing a process that is saving, by refusing
 * its writes, and by damaging bytes on disk. Each file carries a stamp, which shows whether it is
 * old, new or unreadable (0). The choices come from one seeded generator, though the moment of a
 * kill also depends on how the process runs.
 */
using System.Diagnostics;

namespace Orvane.Tests;

/// <summary>Seeded attacks on the player's files. Each is short unless its environment variable gives a size.</summary>
public sealed class UnbreakableSaveTests() : HarnessTest(Harness.OnFloor())
{
    private readonly Random random = new(105);

    [Fact]
    public void A_kill_at_any_moment_leaves_every_file_old_or_new()
    {
        for (var kill = TestOption.Number("SAVE_KILLS", 3); kill > 0; kill--)
        {
            var (folder, lastFinished) = KillSaverAfter(TimeSpan.FromMilliseconds(random.NextDouble() * 50));

            foreach (var file in StampedFile.All)
            {
                game.Data.Write(file.Name, File.ReadAllBytes(Path.Combine(folder, file.Name)));
                // A round is printed only after all its files are written, so the kill falls in
                // the round after the last one printed. If that was 7, each file must hold 7 or 8.
                Assert.InRange(file.Read(), lastFinished, lastFinished + 1);
            }
        }
    }

    [Fact]
    public void A_full_disk_or_an_unwritable_folder_is_told_and_costs_no_old_file()
    {
        WriteAll(stamp: 1);
        var before = Bytes();

        for (var attempt = TestOption.Number("SAVE_REFUSALS", 40); attempt > 0; attempt--)
        {
            var file = Pick();
            var isFull = random.Next(2) == 0;
            // Leaves less than half the size of the old file, or no limit when the obstacles below
            // are to cause the refusal.
            game.Data.FreeBytes = isFull ? random.Next(before[file.Name].Length / 2) : int.MaxValue;
            // Permissions would not stop a test run by root, but a folder in the new file's place is refused in the same way.
            var obstacles = before.Keys.Where(_ => !isFull)
                .Select(name => Directory.CreateDirectory(game.Data.PathOf(name + ".tmp"))).ToList();

            Assert.False(file.Write(2));

            Assert.Contains("失败", Assert.Single(TakeTips()));
            Assert.Equal(before, Bytes());
            obstacles.ForEach(obstacle => obstacle.Delete());
        }

        game.Data.FreeBytes = int.MaxValue;
        WriteAll(stamp: 3);
        Assert.All(StampedFile.All, file => Assert.Equal(3, file.Read()));
    }

    [Fact]
    public void A_truncated_or_altered_file_is_told_kept_and_harms_no_other()
    {
        WriteAll(stamp: 1);
        var good = Bytes();

        for (var attempt = TestOption.Number("SAVE_DAMAGES", 150); attempt > 0; attempt--)
        {
            var victim = Pick();
            var damaged = Damage(good[victim.Name]);
            game.Data.Write(victim.Name, damaged);

            Assert.All(StampedFile.All, file => Assert.Equal(file == victim ? 0 : 1, file.Read()));
            var isSlot = victim.Name.StartsWith("save/", StringComparison.Ordinal);
            // Reading a slot raises no tip, so a load is needed to get the one expected below; for
            // the other files the read itself raises it.
            if (isSlot) Assert.False(Saves.LoadFile(Path.GetFileName(victim.Name)));

            Assert.Contains("损坏", Assert.Single(TakeTips()));
            // A damaged slot stays in place until it is overwritten, while any other file has
            // already been moved aside by the read.
            Assert.Equal(damaged, game.Data.Read(isSlot ? victim.Name : victim.Name + ".damaged"));
            game.Data.Delete(victim.Name + ".damaged");
            game.Data.Write(victim.Name, good[victim.Name]);
            Assert.Equal(good, Bytes());
        }
    }

    private static void WriteAll(int stamp) => Assert.All(StampedFile.All, file => Assert.True(file.Write(stamp)));

    private StampedFile Pick() => StampedFile.All[random.Next(StampedFile.All.Count)];

    private Dictionary<string, byte[]> Bytes() =>
        StampedFile.All.ToDictionary(file => file.Name, file => game.Data.Read(file.Name));

    private List<string> TakeTips()
    {
        game.Frames(1);
        List<string> tips = [.. game.Tips];
        game.Tips.Clear();
        return tips;
    }

    /// <summary>
    /// Cuts the file, flips one bit, inserts 1 to 63 random bytes or drops up to that many. As at
    /// lies below the length, the result always differs from the whole. Near the end a drop becomes
    /// a cut: with 100 bytes, at 90 and 20 to drop, Min gives 100 and the first 90 remain.
    /// </summary>
    private byte[] Damage(byte[] whole)
    {
        var at = random.Next(whole.Length);
        var noise = new byte[random.Next(1, 64)];
        random.NextBytes(noise);
        return random.Next(4) switch
        {
            0 => whole[..at],
            1 => [.. whole[..at], (byte)(whole[at] ^ (1 << random.Next(8))), .. whole[(at + 1)..]],
            2 => [.. whole[..at], .. noise, .. whole[at..]],
            _ => [.. whole[..at], .. whole[Math.Min(at + noise.Length, whole.Length)..]],
        };
    }

    private (string Folder, int LastFinished) KillSaverAfter(TimeSpan delay)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(EndlessSaver).Assembly.Location]) { RedirectStandardOutput = true };
        // What the victim leaves behind goes with this test's folder.
        start.Environment["TMPDIR"] = start.Environment["TMP"] = game.Data.Root;
        using var saver = Process.Start(start)!;
        // Waiting for the first round ensures that every file exists before the delay begins.
        var (folder, firstRound) = (saver.StandardOutput.ReadLine()!, saver.StandardOutput.ReadLine());

        Thread.Sleep(delay);
        Assert.False(firstRound is null || saver.HasExited, "The saver stopped by itself.");
        saver.Kill();
        saver.WaitForExit();

        // What was printed up to the kill is still in the pipe, and its last line is the last
        // finished round.
        var rounds = $"{firstRound}\n{saver.StandardOutput.ReadToEnd()}".Split('\n', StringSplitOptions.RemoveEmptyEntries);
        return (folder, int.Parse(rounds[^1]));
    }
}
