namespace Orvane.Platform;

/// <summary>What one search knows about a cell it has seen.</summary>
internal sealed class SearchNode(Cell index, float estimate)
{
    public Cell Index => index;

    public SearchNode? Parent { get; set; }

    public float Cost { get; set; }

    public bool IsClosed { get; set; }

    /// <summary>The cost so far plus the estimate of the rest.</summary>
    public float Total => Cost + estimate;
}
