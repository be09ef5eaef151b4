namespace Orvane.Tests;

/// <summary>The first floors of the real tower, as a newcomer meets them.</summary>
public sealed class FirstFloorTests : HarnessTest
{
    private const string PostPicture = "Sprites/Tiles/guard_post";

    public FirstFloorTests()
        : base(new Harness().Load(SceneName.Game))
    {
        game.ReadDialogue();
        (Hero.HP, Hero.ATK, Hero.DEF) = (9000, 100, 100);
    }

    [Fact]
    public void The_red_posts_of_a_gate_go_with_its_guards_on_the_floor_and_in_the_preview()
    {
        Map.LoadMap("ZT3", new Cell(5, 4));
        game.Settle();
        Assert.Equal([new(4, 4), new(6, 4)], PostsOn(Map.curMap!));

        game.TapCell(4, 4);
        Assert.Equal([new(6, 4)], PostsOn(Map.curMap!));
        game.TapCell(6, 4);
        Assert.Null(game.ObjectAt(5, 3));
        Assert.Empty(PostsOn(Map.curMap!));

        Bag.Increase(ItemId.Flyer, 1);
        game.LetTipsPass();
        game.Tap("Actions/Fly");
        Assert.Equal("Snapshoot_Floor_ZT3", Map.snapshotMap!.Name);
        Assert.Empty(PostsOn(Map.snapshotMap));
    }

    /// <summary>The cells on which a floor paints a guard post, as a tile or as a sprite.</summary>
    private static List<Cell> PostsOn(SceneObject floor)
    {
        var tilemaps = floor.Tree().Select(node => node.Find<Tilemap>()).OfType<Tilemap>().ToList();
        var tiles = Floor.AllCells.Where(cell =>
            tilemaps.Exists(tilemap => tilemap.GetTile(Utils.GridToTilePosition(cell))?.Sheet.Path == PostPicture));
        var sprites = floor.Tree()
            .Where(node => node.ActiveInScene && node.Find<SpriteRenderer>()?.Sprite?.Sheet.Path == PostPicture)
            .Select(node => Utils.XYtoGrid(node.Position - floor.Position + GameDefine.FloorPosition));
        return [.. tiles.Concat(sprites).OrderBy(cell => cell.X).ThenBy(cell => cell.Y)];
    }
}
