namespace Orvane.Platform;

/// <summary>Whether a route may leave a node diagonally.</summary>
public enum DiagonalMode
{
    None = 0,
    Diagonal = 1,
    RoundCorners = 2,

    /// <summary>For nodes only: whatever the grid is set to.</summary>
    AsTheGrid = 3,
}
