namespace Orvane.Platform;

/// <summary>Paints the edges of pools (water, lava, a drop). It goes under a <see cref="Tilemap"/>.</summary>
public sealed class Banks : WorldRenderer
{
    // Corners come first, so that a whole side covers them.
    private static readonly Cell[] Neighbours =
        [new(-1, 1), new(1, 1), new(-1, -1), new(1, -1), new(0, 1), new(-1, 0), new(1, 0), new(0, -1)];

    private readonly HashSet<Cell> pool = [];

    /// <summary>What the pool looks like: as a tile of the map, or as an object in a group beside the map.</summary>
    public List<Sprite> Surfaces { get; set; } = [];

    /// <summary>Eight frames: top left, top right, bottom left, bottom right, then top, left, right, bottom.</summary>
    public List<Sprite> Edges { get; set; } = [];

    internal override void Paint(ISurface surface, in Viewport view)
    {
        if (Object.FindInParents<Tilemap>() is not { } map) return;
        FindPool(map);
        foreach (var cell in pool)
        {
            var rect = map.RectOf(cell, view);
            if (!rect.Overlaps(view.Rect)) continue;
            for (var i = 0; i < Edges.Count; i++)
            {
                var beside = cell + Neighbours[i];
                if (map.Covers(beside) && !pool.Contains(beside)) surface.DrawSprite(Edges[i], rect, Color.White);
            }
        }
    }

    // Found anew each time, since objects come and go.
    private void FindPool(Tilemap map)
    {
        pool.Clear();
        foreach (var (cell, tile) in map.Tiles)
        {
            if (IsSurface(tile)) pool.Add(cell);
        }

        var groups = map.Object.Parent!.Children;
        for (var i = 0; i < groups.Count; i++) AddMembers(groups[i], map);
    }

    // By index, as an enumerator would be allocated in every frame.
    private void AddMembers(SceneObject group, Tilemap map)
    {
        for (var i = 0; i < group.Children.Count; i++)
        {
            var member = group.Children[i];
            if (member.Active && IsSurface(member.Find<SpriteRenderer>()?.Sprite)) pool.Add(map.WorldToCell(member.Position));
        }
    }

    private bool IsSurface(Sprite? sprite)
    {
        foreach (var surface in Surfaces)
        {
            if (surface.Sheet == sprite?.Sheet) return true;
        }

        return false;
    }
}
