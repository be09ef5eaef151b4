/*
 * Checks that ContentLibrary.Asset reads a path once when four threads ask for it together. The
 * barrier releases them at the same time, and SlowAsset.Load counts its calls by path.
 */
using System.Collections.Concurrent;

namespace Orvane.Tests;

/// <summary>Content shared by the threads that read ahead and the game.</summary>
public sealed class ContentLibraryTests
{
    private const int Threads = 4;

    [Fact]
    public void Threads_that_ask_for_an_asset_at_once_share_one_reading_of_it()
    {
        var content = new ContentLibrary(new ContentFiles("nowhere"));
        // Readings is static and outlives the test, so a new path makes its count start from
        // nothing.
        var path = Guid.NewGuid().ToString();
        using var start = new Barrier(Threads);
        var askers = Enumerable.Range(0, Threads).Select(_ => new Thread(() =>
        {
            start.SignalAndWait();
            content.Asset<SlowAsset>(path);
        })).ToList();

        askers.ForEach(thread => thread.Start());
        askers.ForEach(thread => thread.Join());
        Assert.Equal(1, SlowAsset.Readings[path]);
    }

    private sealed class SlowAsset
    {
        public static ConcurrentDictionary<string, int> Readings { get; } = new();

        public static SlowAsset Load(ContentFiles files, string path)
        {
            Readings.AddOrUpdate(path, 1, (_, count) => count + 1);
            // Keeps the first reading unfinished while the other threads arrive.
            Thread.Sleep(100);
            return new SlowAsset();
        }
    }
}
