namespace Orvane.Platform;

/// <summary>The answer to a search; it has a route only when one was found.</summary>
public readonly record struct PathResult(PathStatus Status, Route? Route = null);
