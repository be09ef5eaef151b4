namespace Orvane;

/// <summary>What an object does to the walking grid: the cells it covers, and how much a route avoids them.</summary>
internal static class Footprint
{
    private const string IceBlock = "Door_" + Door.IceBlockId;

    /// <summary>Zero for an object that is not on the grid at all.</summary>
    public static float Weighting(string group, SceneObject entity) => group switch
    {
        FloorGroup.Stairs => 10,
        FloorGroup.Doors => entity.Name.Contains(IceBlock) ? 8 : 0.5f,
        FloorGroup.GridTrigger => entity.Name.Contains("Lava") ? 5 : 0,
        FloorGroup.Monsters => 1,
        _ => 0.1f,
    };

    public static IEnumerable<Cell> Cells(string group, SceneObject entity, Cell center)
    {
        var size = group == FloorGroup.Monsters ? entity.Find<SpriteRenderer>()?.Size ?? Vector2.One : Vector2.One;
        var (reachX, reachY) = (Reach(size.X), Reach(size.Y));
        for (var x = -reachX; x <= reachX; x++)
        {
            for (var y = -reachY; y <= reachY; y++) yield return center + new Cell(x, y);
        }
    }

    private static int Reach(float size) => (int)MathF.Ceiling((size - 1) / 2);
}
