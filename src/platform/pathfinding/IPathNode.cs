namespace Orvane.Platform;

/// <summary>One cell of a searchable grid, supplied by the game.</summary>
public interface IPathNode
{
    bool IsWalkable { get; }

    /// <summary>The extra cost of entering this cell, before the grid's influence is applied.</summary>
    float Weighting { get; }

    Vector2 WorldPosition { get; }

    DiagonalMode DiagonalMode { get; }
}
