namespace Orvane.Tests;

/// <summary>Measures what a piece of work allocates on this thread.</summary>
internal static class Allocations
{
    /// <summary>The least of three runs, since the runtime itself may allocate in one as it compiles a hot loop.</summary>
    /// <param name="before">Prepares each run, and is not measured.</param>
    public static long Of(Action work, Action? before = null) => Enumerable.Range(0, 3).Min(_ =>
    {
        before?.Invoke();
        var start = GC.GetAllocatedBytesForCurrentThread();
        work();
        return GC.GetAllocatedBytesForCurrentThread() - start;
    });
}
