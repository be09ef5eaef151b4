namespace Orvane.Platform;

/// <summary>A component whose cells can be searched for routes, once it has been built.</summary>
public abstract class PathGrid : Component
{
    private PathSearch? search;

    public DiagonalMode DiagonalMovement { get; set; } = DiagonalMode.Diagonal;

    /// <summary>Whether a deferred search is answered in a later frame, or else at once.</summary>
    public bool DefersSearches { get; set; } = true;

    /// <summary>How much weightings count in the next search. Each build sets it back to 1.</summary>
    public float WeightScale { get; set; } = 1;

    public PathResult FindPath(Cell start, Cell goal)
    {
        if (search is null) return new(PathStatus.NotBuilt);
        search.WeightScale = WeightScale;
        return search.Find(start, goal, DiagonalMovement);
    }

    public void FindPathDeferred(Cell start, Cell goal, Action<PathResult> callback)
    {
        var result = FindPath(start, goal);
        if (DefersSearches) Engine.Post(() => callback(result));
        else callback(result);
    }

    public Cell NearestIndex(Vector2 worldPosition) => search?.NearestIndex(worldPosition) ?? Cell.Invalid;

    protected void Build(IPathNode[,] nodes) => (search, WeightScale) = (new(nodes), 1);
}
