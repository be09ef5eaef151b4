namespace Orvane.Platform;

/// <summary>A layer of tiles, one unit each. Cell (0, 0) has its lower left corner on the object.</summary>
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

    public bool HasTile(Cell cell) => tiles.ContainsKey(cell);

    public Sprite? GetTile(Cell cell) => tiles.GetValueOrDefault(cell);

    /// <summary>Puts a tile on a cell, or with null clears it.</summary>
    public void SetTile(Cell cell, Sprite? tile)
    {
        if (tile is null) tiles.Remove(cell);
        else tiles[cell] = tile;
        isAnimated |= tile?.Sheet.Frames.Count > 1;
        Object.Invalidate();
    }

    public Cell WorldToCell(Vector2 world)
    {
        var local = world - Object.Position;
        return new Cell((int)MathF.Floor(local.X), (int)MathF.Floor(local.Y));
    }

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

    private Rect RectOf(Cell cell, in Viewport view) =>
        view.ToScreen(Object.Position + cell.ToVector() + new Vector2(0.5f), Vector2.One);

    private void PaintShadow(ISurface surface, in Viewport view, Cell cell)
    {
        var rect = RectOf(cell, view);
        var strip = rect with { Height = rect.Height * ShadowDepth };
        if (rect.Overlaps(view.Rect)) surface.DrawBox(strip, 0, Shadow, Color.Clear, 0);
    }

    private void PaintTile(ISurface surface, in Viewport view, Cell cell, Sprite tile)
    {
        var rect = RectOf(cell, view);
        var frames = tile.Sheet.Frames;
        if (rect.Overlaps(view.Rect)) surface.DrawSprite(frames[beat % frames.Count], rect, Color.White);
    }
}
