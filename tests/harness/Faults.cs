namespace Orvane.Tests;

/// <summary>Ends a check that gathers all its faults before it fails.</summary>
internal static class Faults
{
    /// <summary>Fails with every fault in full, one to a line; <c>Assert.Empty</c> would cut them short.</summary>
    public static void AssertNone<T>(IEnumerable<T> faults, string heading = "Found")
    {
        if (faults.ToList() is [_, ..] found) Assert.Fail($"{heading}:\n{string.Join('\n', found)}");
    }
}
