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

    /// <summary>A newcomer takes what lies free about him before he fights, so a hint beside his landing comes first.</summary>
    [Theory]
    [InlineData("ZT2", "ZT3", "ZT3_Soldier")] // the red posts of the guardroom
    [InlineData("ZT4", "ZT5", "ZT5_Elder")] // the armoury and its sword skill
    [InlineData("ZT6", "ZT6B", "ZT6B_Ledge")] // the guards of the wall walk can wait
    [InlineData("ZT10", "ZT11", "ZT11_Fairy")] // the snakes, which poison as the mushrooms do
    [InlineData("ZT11", "ZT12", "ZT12_Tablet")] // the ghosts, which weaken
    public void A_hint_stands_where_the_newcomer_lands(string from, string floor, string hint)
    {
        var floors = new Atlas(game.Engine).NewFloors();
        var stair = floors[from].Pieces.Single(piece => piece.Stair?.toFloor == floor).Stair!;

        var landing = floors[floor].RegionAt(Cell.Truncate(stair.toGrid));
        Assert.Contains(floors[floor].Find(hint), landing.Border);
    }

    [Fact]
    public void The_mushroom_warning_lies_on_every_way_from_the_first_wall_walk_to_the_next()
    {
        var floors = new Atlas(game.Engine).NewFloors();
        var floor = floors["ZT6B"];
        var landing = Cell.Truncate(floors["ZT6"].Find("Gallery")!.Stair!.toGrid);
        var warning = floor.Find("ZT6B_Bridge")!.Cell;
        var stairUp = floor.Pieces.Single(piece => piece.Stair?.toFloor == "ZT7B").Cell;

        Assert.Contains(stairUp, Reach(floor, landing, _ => false));
        Assert.DoesNotContain(stairUp, Reach(floor, landing, cell => cell == warning));
    }

    /// <summary>The tablet tells of weakness, so every way from the landing to a monster that weakens passes beside it first.</summary>
    [Fact]
    public void The_ghost_warning_stands_on_every_way_from_the_landing_to_the_ghosts()
    {
        var floors = new Atlas(game.Engine).NewFloors();
        var floor = floors["ZT12"];
        var landing = Cell.Truncate(floors["ZT11"].Pieces.Single(piece => piece.Stair?.toFloor == "ZT12").Stair!.toGrid);
        var beside = Floor.NextTo(floor.Find("ZT12_Tablet")!.Cell);
        var ghosts = floor.Pieces.Where(piece => piece.Monster is { Week: > 0 }).Select(piece => piece.Cell).ToList();

        Assert.Contains(ghosts, Reach(floor, landing, _ => false).Contains);
        Assert.DoesNotContain(ghosts, Reach(floor, landing, beside.Contains).Contains);
    }

    /// <summary>The cells that can be walked to through whatever stands in the way, but for walls and the cells left out.</summary>
    private static HashSet<Cell> Reach(Floor floor, Cell start, Func<Cell, bool> isLeftOut)
    {
        if (isLeftOut(start)) return [];
        var seen = new HashSet<Cell> { start };
        var open = new Queue<Cell>([start]);
        while (open.TryDequeue(out var cell))
        {
            foreach (var next in Floor.NextTo(cell).Where(next => !floor.IsWall(next) && !isLeftOut(next) && seen.Add(next)))
            {
                open.Enqueue(next);
            }
        }

        return seen;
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
