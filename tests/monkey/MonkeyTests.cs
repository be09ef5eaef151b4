using System.Collections.Concurrent;
using Xunit.Abstractions;

namespace Orvane.Tests;

/// <summary>
/// Random play, in seeded outings that run side by side. MONKEY_INPUTS gives the number of taps, drags and keys in all,
/// and MONKEY_SEED the seed of the first outing: with MONKEY_INPUTS=1 it repeats one that failed.
/// </summary>
public sealed class MonkeyTests(ITestOutputHelper output)
{
    private const int InputsPerOuting = 1000;

    [Fact]
    public void No_taps_drags_or_keys_break_the_game()
    {
        var outings = Math.Max(TestOption.Number("MONKEY_INPUTS", 8000) / InputsPerOuting, 1);
        var seeds = Enumerable.Range(TestOption.Number("MONKEY_SEED", 0), outings).ToList();
        // Low seeds start from early saves, so that a short run need not play the whole route first.
        var saveCount = RouteSaves.Count;
        var saves = RouteSaves.First(seeds.Max(SaveOf) + 1);
        var coverage = new Coverage();
        var faults = new ConcurrentQueue<string>();

        Parallel.ForEach(seeds, new ParallelOptions { MaxDegreeOfParallelism = 4 }, seed =>
        {
            if (Record.Exception(() => Outing.Play(seed, saves[SaveOf(seed)], InputsPerOuting, coverage)) is { } fault)
                faults.Enqueue($"MONKEY_SEED={seed}: {fault.Message}");
        });

        output.WriteLine(coverage.ToString());
        Assert.True(faults.IsEmpty, string.Join("\n\n", faults));
        Assert.True(outings == 1 || coverage.CountOf("fights") > outings, "The monkey hardly got into the game.");

        int SaveOf(int seed) => seed * 3 % saveCount;
    }
}
