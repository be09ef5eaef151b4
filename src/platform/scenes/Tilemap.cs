namespace Orvane.Platform;

/// <summary>A layer of tiles, one unit each. Cell (0, 0) has its lower left corner on the object.</summary>
/// <remarks>The columns of a tile's sheet are its animation; the rows are variants, scattered over the map.</remarks>
public sealed class Tilemap : WorldRenderer
{
    private const float ShadowDepth = 0.14f;

    private static readonly Color Shadow = Color.Black.Fade(0.3f);

    private readonly Dictionary<Cell, Sprite> tiles = [];
    private bool isAnimated;
    private int beat;

    /// <summary>What is painted under every cell from <see cref="From"/> to <see cref="To"/>.</summary>
    public Sprite? Fill { get; set => Change(ref field, value); }

    public Cell From { get; set; }

    public Cell To { get; set; }

    /// <summary>Seconds for which each frame of a tile with several is shown.</summary>
    public float FrameInterval { get; set; } = 0.4f;

    /// <summary>The tiles that stand tall, and so throw a shadow on the cell below them.</summary>
    public List<Sprite> Tall { get; set; } = [];

    internal Dictionary<Cell, Sprite> Tiles => tiles;

    public bool HasTile(Cell cell) => tiles.ContainsKey(cell);

    public Sprite? GetTile(Cell cell) => tiles.GetValueOrDefault(cell);

    /// <summary>Puts a tile on a cell, or with null clears it.</summary>
    public void SetTile(Cell cell, Sprite? tile)
    {
        if (tile is null) tiles.Remove(cell);
        else tiles[cell] = tile;
        isAnimated |= tile?.Sheet.Columns > 1;
        Object.Invalidate();
    }

    public Cell WorldToCell(Vector2 world)
    {
        var local = world - Object.Position;
        return new Cell((int)MathF.Floor(local.X), (int)MathF.Floor(local.Y));
    }

    internal bool Covers(Cell cell) => cell.X >= From.X && cell.X <= To.X && cell.Y >= From.Y && cell.Y <= To.Y;

    internal Rect RectOf(Cell cell, in Viewport view) =>
        view.ToScreen(Object.Position + cell.ToVector() + new Vector2(0.5f), Vector2.One);

    internal override void Paint(ISurface surface, in Viewport view)
    {
        for (var y = From.Y; Fill is not null && y <= To.Y; y++)
        {
            for (var x = From.X; x <= To.X; x++) PaintTile(surface, view, new Cell(x, y), Fill);
        }

        foreach (var (cell, tile) in tiles)
        {
            var below = cell - new Cell(0, 1);
            if (below.Y >= From.Y && Tall.Contains(tile) && !Tall.Contains(GetTile(below)!)) PaintShadow(surface, view, below);
        }

        foreach (var (cell, tile) in tiles) PaintTile(surface, view, cell, tile);
    }

    protected override void OnUpdate()
    {
        if (isAnimated) Change(ref beat, (int)(Engine.Time / FrameInterval));
    }

    /// <summary>A number that looks random from one cell to the next, and is the same in every run.</summary>
    private static int Scatter(Cell cell)
    {
        var mixed = unchecked((uint)(cell.X * 374761393 + cell.Y * 668265263));
        return (int)(unchecked((mixed ^ mixed >> 13) * 1274126177) >> 16);
    }

    private void PaintShadow(ISurface surface, in Viewport view, Cell cell)
    {
        var rect = RectOf(cell, view);
        var strip = rect with { Height = rect.Height * ShadowDepth };
        if (rect.Overlaps(view.Rect)) surface.DrawBox(strip, 0, Shadow, Color.Clear, 0);
    }

    private void PaintTile(ISurface surface, in Viewport view, Cell cell, Sprite tile)
    {
        var rect = RectOf(cell, view);
        if (!rect.Overlaps(view.Rect)) return;
        var (frames, columns) = (tile.Sheet.Frames, tile.Sheet.Columns);
        var row = Scatter(cell) % (frames.Count / columns);
        surface.DrawSprite(frames[row * columns + beat % columns], rect, Color.White);
    }
}
