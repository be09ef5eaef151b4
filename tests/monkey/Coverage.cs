/*
 * Gathers counts and sightings from outings that run in parallel, hence the concurrent
 * dictionaries, and turns them into a short report.
 */
using System.Collections.Concurrent;

namespace Orvane.Tests;

/// <summary>How far the outings got: a monkey that never leaves the title proves nothing.</summary>
internal sealed class Coverage
{
    private readonly ConcurrentDictionary<string, int> counts = [];
    /// <summary>
    /// Serves as a set: only the keys matter, and a repeated sighting changes nothing.
    /// </summary>
    private readonly ConcurrentDictionary<(string Kind, string Name), bool> seen = [];

    public void Count(string what, int times = 1) => counts.AddOrUpdate(what, times, (_, sum) => sum + times);

    public int CountOf(string what) => counts.GetValueOrDefault(what);

    public void See(string kind, string name) => seen.TryAdd((kind, name), true);

    /// <summary>
    /// The counts share the first line and each kind gets its own: sightings a/x, a/y and b/z give
    /// "2 a: x y" and "1 b: z".
    /// </summary>
    public override string ToString() => string.Join('\n',
    [
        string.Join(", ", counts.OrderBy(count => count.Key).Select(count => $"{count.Value} {count.Key}")),
        .. seen.Keys.Order().GroupBy(key => key.Kind, key => key.Name)
            .Select(names => $"{names.Count()} {names.Key}: {string.Join(' ', names)}"),
    ]);
}
