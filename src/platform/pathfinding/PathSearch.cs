/*
 * Searches by taking the open node of least total, closing it and visiting the neighbours it may
 * step to, until the goal itself is taken. Each Find makes its own node table and open list, so
 * searches share only the grid and WeightScale. Walkability and weightings are read from the nodes
 * as the search runs.
 */
namespace Orvane.Platform;

/// <summary>A* over a weighted grid of nodes, indexed [x, y].</summary>
public sealed class PathSearch(IPathNode[,] nodes)
{
    private const float DiagonalCost = 1.41421354f;

    // The order of these steps chooses between routes of equal cost.
    private static readonly (int X, int Y)[] Steps = [(-1, -1), (1, 1), (-1, 1), (1, -1), (0, -1), (-1, 0), (1, 0), (0, 1)];

    /// <summary>How much a node's weighting counts beside the length of the step.</summary>
    public float WeightScale { get; set; } = 1;

    public PathResult Find(Cell start, Cell goal, DiagonalMode diagonals)
    {
        // Tested before the bounds, so equal cells outside the grid also give AlreadyThere.
        if (start == goal) return new(PathStatus.AlreadyThere);
        // An unwalkable start is accepted; an unwalkable goal is never entered, so it ends in
        // NoRoute.
        if (!Contains(start) || !Contains(goal)) return new(PathStatus.OutsideGrid);

        var seen = new SearchNode?[nodes.GetLength(0), nodes.GetLength(1)];
        var open = new OpenList();
        open.Push(seen[start.X, start.Y] = new(start, Distance(start, goal)));
        while (!open.IsEmpty)
        {
            var current = open.Pop();
            // Tested on leaving the heap, not when first seen: a cheaper way in may turn up
            // meanwhile.
            if (current.Index == goal) return new(PathStatus.Found, Trace(current));
            current.IsClosed = true;
            foreach (var step in Steps)
            {
                var next = new Cell(current.Index.X + step.X, current.Index.Y + step.Y);
                if (CanStep(current.Index, next, diagonals)) Visit(current, next);
            }
        }
        return new(PathStatus.NoRoute);

        void Visit(SearchNode from, Cell cell)
        {
            // A diagonal step into weighting 2 at scale 0.5 costs about 1.414 + 1 = 2.414.
            var stepCost = (IsDiagonal(from.Index, cell) ? DiagonalCost : 1) + At(cell).Weighting * WeightScale;
            var cost = from.Cost + stepCost;
            if (seen[cell.X, cell.Y] is not { } known)
            {
                open.Push(seen[cell.X, cell.Y] = new(cell, Distance(cell, goal)) { Parent = from, Cost = cost });
            }
            else if (!known.IsClosed && cost < known.Cost)
            {
                (known.Parent, known.Cost) = (from, cost);
                // Reorder compares totals, so the lower cost must be set before it runs.
                open.Reorder(known);
            }
        }
    }

    public Cell NearestIndex(Vector2 worldPosition)
    {
        var (nearest, least) = (Cell.Invalid, float.PositiveInfinity);
        for (var x = 0; x < nodes.GetLength(0); x++)
        {
            for (var y = 0; y < nodes.GetLength(1); y++)
            {
                var distance = Vector2.DistanceSquared(nodes[x, y].WorldPosition, worldPosition);
                // On a tie the lowest x, then y, wins; an empty grid gives Cell.Invalid.
                if (distance < least) (nearest, least) = (new(x, y), distance);
            }
        }
        return nearest;
    }

    private bool CanStep(Cell from, Cell to, DiagonalMode gridSetting)
    {
        if (!Contains(to) || !At(to).IsWalkable) return false;
        if (!IsDiagonal(from, to)) return true;
        // The node being left decides, not the one entered. With RoundCorners, (2,2) to (3,3)
        // needs both (2,3) and (3,2) walkable.
        var own = At(from).DiagonalMode;
        return (own == DiagonalMode.AsTheGrid ? gridSetting : own) switch
        {
            DiagonalMode.Diagonal => true,
            DiagonalMode.RoundCorners => nodes[from.X, to.Y].IsWalkable && nodes[to.X, from.Y].IsWalkable,
            _ => false,
        };
    }

    private Route Trace(SearchNode goal)
    {
        var route = new Stack<RouteNode>();
        // Parents lead from goal to start; the stack turns them round.
        for (var node = goal; node is not null; node = node.Parent) route.Push(new(node.Index, At(node.Index)));
        return new([.. route]);
    }

    private IPathNode At(Cell cell) => nodes[cell.X, cell.Y];

    /// <summary>
    /// The cast makes a negative index huge, so one comparison covers both ends.
    /// </summary>
    private bool Contains(Cell cell) => (uint)cell.X < nodes.GetLength(0) && (uint)cell.Y < nodes.GetLength(1);

    private static bool IsDiagonal(Cell from, Cell to) => from.X != to.X && from.Y != to.Y;

    private static float Distance(Cell from, Cell to) => new Vector2(to.X - from.X, to.Y - from.Y).Length();
}
