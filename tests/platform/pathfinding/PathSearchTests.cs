/*
 * Draws small maps as text, lets PathSearch cross them and compares the route cell by cell, or the
 * status when there is none. Grid turns each mark into a Node, and nodes are written as x followed
 * by y, so 12 is column 1 of row 2. Several maps offer routes of equal cost, which pins down how
 * ties are settled.
 */
namespace Orvane.Tests;

/// <summary>Which route the search picks, and why it finds none.</summary>
public sealed class PathSearchTests
{
    // Maps are given row by row from y = 0; '#' is a wall and a digit a weighting. Routes go from (0, 0) to the far corner.
    [Theory]
    [InlineData(".. ..", DiagonalMode.None, 1, "00 10 11")]
    [InlineData("... ... ...", DiagonalMode.None, 1, "00 10 11 12 22")]
    [InlineData(".# ..", DiagonalMode.Diagonal, 1, "00 11")]
    [InlineData(".# ..", DiagonalMode.RoundCorners, 1, "00 01 11")]
    [InlineData(".1. .#. .#1 ...", DiagonalMode.None, 1, "00 01 02 03 13 23")]
    [InlineData(".1... .###. ..#.. #....", DiagonalMode.None, 1, "00 01 02 12 13 23 33 43")]
    [InlineData(".#... .#.#. ...1.", DiagonalMode.None, 1, "00 01 02 12 22 32 42")]
    [InlineData(".#... .#.#. ...1.", DiagonalMode.None, 1000, "00 01 02 12 22 21 20 30 40 41 42")]
    public void The_cheapest_route_wins_and_ties_fall_alike(string map, DiagonalMode diagonals, float influence, string route)
    {
        var rows = map.Split(' ');
        var search = Grid(rows);
        // Scales the digits of the map. In the last two cases the short way takes 6 steps across a
        // cell of weight 1, and the way round takes 10; at a scale of 1000 the longer one becomes
        // cheaper.
        search.WeightScale = influence;
        var found = search.Find(new(0, 0), new(rows[0].Length - 1, rows.Length - 1), diagonals);
        Assert.Equal(route, string.Join(' ', found.Route!.Nodes.Select(node => $"{node.Index.X}{node.Index.Y}")));
    }

    /// <summary>
    /// In this row of three cells the middle one is a wall. Equal start and goal are recognised
    /// before the bounds are checked, so 3 to 3 is AlreadyThere although 3 lies outside.
    /// </summary>
    [Theory]
    [InlineData(0, 0, PathStatus.AlreadyThere)]
    [InlineData(0, 1, PathStatus.NoRoute)]
    [InlineData(0, 2, PathStatus.NoRoute)]
    [InlineData(0, 3, PathStatus.OutsideGrid)]
    [InlineData(0, -1, PathStatus.OutsideGrid)]
    [InlineData(3, 0, PathStatus.OutsideGrid)]
    [InlineData(3, 3, PathStatus.AlreadyThere)]
    [InlineData(-1, -1, PathStatus.AlreadyThere)]
    public void A_search_without_a_route_says_why(int startX, int goalX, PathStatus status) =>
        Assert.Equal(new(status), Grid([".#."]).Find(new(startX, 0), new(goalX, 0), DiagonalMode.Diagonal));

    private static PathSearch Grid(string[] rows)
    {
        // Indexed by x first, while the rows come by y. All rows need the width of the first: a
        // longer one would throw, and a shorter one would leave null nodes.
        var nodes = new IPathNode[rows[0].Length, rows.Length];
        foreach (var (y, row) in rows.Index())
        {
            foreach (var (x, mark) in row.Index())
                nodes[x, y] = new Node(mark != '#', char.IsDigit(mark) ? mark - '0' : 0, new(x, y));
        }
        return new(nodes);
    }

    private sealed record Node(bool IsWalkable, float Weighting, Vector2 WorldPosition) : IPathNode
    {
        /// <summary>
        /// Leaves the choice to the search, so that the mode given to Find decides.
        /// </summary>
        public DiagonalMode DiagonalMode => DiagonalMode.AsTheGrid;
    }
}
