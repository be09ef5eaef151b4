namespace Orvane;

/// <summary>Small functions that many parts share. None keeps state.</summary>
public static partial class Utils
{
    private static readonly Vector2 WorldToGrid = new(GameDefine.offsetX, GameDefine.offsetY);
    private static readonly Cell TileToGrid = new(5, 7);

    /// <summary>The cell of a world position that lies on a cell's centre; anything else is cut towards zero.</summary>
    public static Cell XYtoGrid(Vector2 pos) => Cell.Truncate(pos + WorldToGrid);

    public static Vector2 GridToXY(Cell grid) => grid.ToVector() - WorldToGrid;

    /// <summary>A cell's centre inside a floor; the cell need not be whole.</summary>
    public static Vector2 GridToLocalXY(Vector2 grid) => grid - (WorldToGrid + GameDefine.FloorPosition);

    public static Cell GridToTilePosition(Cell grid) => grid - TileToGrid;

    public static Cell TilePositionToGrid(Cell tilePosition) => tilePosition + TileToGrid;
}
