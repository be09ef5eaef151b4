/*
 * Holds one floor's fixed walls and its changing pieces, and answers what stands where, what can
 * be reached and how to walk there. The piece list is the source; occupants and regions are caches
 * derived from it. Add, Remove and SetActive end in Refresh, which rebuilds occupants and drops
 * the regions, and RegionAt fills the regions again on demand.
 */
namespace Orvane.Tests;

/// <summary>A floor of the model: its walls and the pieces still on it.</summary>
internal sealed class Floor
{
    private const int Size = GameDefine.MaxX;

    private static readonly Cell[] Sides = [new(-1, 0), new(1, 0), new(0, 1), new(0, -1)];
    private static readonly Cell[] Corners = [new(-1, -1), new(-1, 1), new(1, 1), new(1, -1)];

    /// <summary>
    /// Worked out once for the whole board. Cells beyond the edge are left out, so a corner cell
    /// has two neighbours.
    /// </summary>
    private static readonly Cell[][] Neighbours =
        [.. Enumerable.Range(0, Size * Size).Select(index => Beside(new Cell(index % Size, index / Size), Sides).ToArray())];

    private readonly bool[] walls;
    private readonly Tilemap decor;
    private readonly List<Piece> pieces;
    private readonly Piece?[] occupants = new Piece?[Size * Size];
    private readonly Region?[] regions = new Region?[Size * Size];

    public Floor(string id, SceneObject built)
    {
        Id = id;
        var wall = built.Get<Tilemap>("Wall");
        // AllCells runs in the order of IndexOf, row by row, so the position in this array is the
        // cell's index.
        walls = [.. AllCells.Select(cell => wall.HasTile(Utils.GridToTilePosition(cell)))];
        decor = built.Get<Tilemap>("装饰");
        // Only nodes with a MapObject become pieces. Their local position, less that of grid cell
        // zero, is truncated to a cell.
        pieces =
        [
            .. built.Tree().Where(node => node.Find<MapObject>() is not null).Select(node =>
                new Piece(node, node.Name, Cell.Truncate(node.LocalPosition - Utils.GridToLocalXY(Vector2.Zero)))),
        ];
        Refresh();
    }

    public static IEnumerable<Cell> AllCells =>
        Enumerable.Range(0, Size * Size).Select(index => new Cell(index % Size, index / Size));

    public string Id { get; }

    public MapDataDefine Row => GameDefine.mapData[Id];

    public bool Visited { get; set; }

    public IReadOnlyList<Piece> Pieces => pieces;

    public bool IsWatched => pieces.Exists(piece => piece is { Active: true, Monster.EvilEye: true });

    public Piece? this[Cell cell] => occupants[IndexOf(cell)];

    /// <summary>
    /// Expects a cell on the board: (-1, 1) would give the index of the last cell in row 0.
    /// </summary>
    public static int IndexOf(Cell cell) => cell.Y * Size + cell.X;

    public static Cell[] NextTo(Cell cell) => Neighbours[IndexOf(cell)];

    public static IEnumerable<Cell> Around(Cell cell) => Beside(cell, [.. Sides, .. Corners]);

    public bool IsWall(Cell cell) => walls[IndexOf(cell)];

    public bool IsFree(Cell cell) => !IsWall(cell) && this[cell] is null;

    /// <summary>
    /// The pattern covers both cases: a cell that is no wall is walkable when it is empty or holds
    /// lava.
    /// </summary>
    public bool IsWalkable(Cell cell) => !IsWall(cell) && this[cell] is null or { IsLava: true };

    public bool IsDecorated(Cell cell) => decor.HasTile(Utils.GridToTilePosition(cell));

    public Piece? Find(string name) => pieces.Find(piece => piece.Name == name);

    public void Add(Piece piece)
    {
        pieces.Add(piece);
        Refresh();
    }

    public void Remove(Piece piece)
    {
        pieces.Remove(piece);
        Refresh();
    }

    /// <summary>
    /// The piece must be on this floor. Going through here rather than setting Active on the piece
    /// keeps the caches right.
    /// </summary>
    public void SetActive(string name, bool active)
    {
        Find(name)!.Active = active;
        Refresh();
    }

    /// <summary>
    /// Floods outwards from the start and gives every cell it reaches the same Region, so a later
    /// call from any of them returns it at once. The start itself is not tested for being walkable.
    /// A Region is good until the next Refresh.
    /// </summary>
    public Region RegionAt(Cell start)
    {
        if (regions[IndexOf(start)] is { } known) return known;
        var region = regions[IndexOf(start)] = new Region(this) { Cells = { start } };
        // Cells serves as the queue too: the loop goes on over the cells added while it runs.
        for (var i = 0; i < region.Cells.Count; i++)
        {
            foreach (var next in NextTo(region.Cells[i]).Where(cell => regions[IndexOf(cell)] is null))
            {
                if (IsWalkable(next))
                {
                    regions[IndexOf(next)] = region;
                    region.Cells.Add(next);
                }
                else if (!IsWall(next) && !region.Border.Contains(this[next]!))
                {
                    // Pieces that block the way form the border. They are not entered, and one
                    // that covers several cells is listed once.
                    region.Border.Add(this[next]!);
                }
            }
        }

        return region;
    }

    /// <summary>The cells of the walk to a goal that crosses the least lava, and then is the shortest.</summary>
    public List<Cell> Walk(Cell from, Predicate<Cell> isGoal)
    {
        // One lava cell outweighs any lava-free detour of fewer than 1000 steps: three plain steps
        // and one of lava cost 1003, a detour of twelve costs 12.
        const int LavaDetour = 1000;
        var cameFrom = new Dictionary<Cell, Cell> { [from] = from };
        var open = new PriorityQueue<Cell, int>([(from, 0)]);
        while (open.TryDequeue(out var cell, out var length))
        {
            if (isGoal(cell))
            {
                List<Cell> path = [];
                // Traced back from the goal, so the path leaves out the start and includes the
                // goal. It is empty when the start is already a goal.
                for (; cell != from; cell = cameFrom[cell]) path.Insert(0, cell);
                return path;
            }

            // A step's cost depends only on the cell entered, and cells leave the queue cheapest
            // first. The first neighbour to reach a cell is therefore its best way in, and TryAdd
            // need not revise it.
            foreach (var next in NextTo(cell).Where(next => IsWalkable(next) && cameFrom.TryAdd(next, cell)))
            {
                open.Enqueue(next, length + (IsFree(next) ? 1 : LavaDetour));
            }
        }

        throw new InvalidOperationException($"No way from {from} on {Id}.");
    }

    private static IEnumerable<Cell> Beside(Cell cell, Cell[] offsets) =>
        offsets.Select(offset => cell + offset).Where(next => next is { X: >= 0 and < Size, Y: >= 0 and < Size });

    /// <summary>
    /// Inactive pieces stay in the list but occupy nothing. Where active pieces overlap, the later
    /// one in the list takes the cell.
    /// </summary>
    private void Refresh()
    {
        Array.Clear(occupants);
        Array.Clear(regions);
        foreach (var piece in pieces.Where(piece => piece.Active))
        {
            foreach (var cell in piece.Cells) occupants[IndexOf(cell)] = piece;
        }
    }
}
