using static Orvane.Tests.Faults;

namespace Orvane.Tests;

/// <summary>What the floors and the story promise each other: ways that lead somewhere, and names that exist.</summary>
public sealed class TowerCheck : HarnessTest
{
    private static readonly string[] MonsterMoments = [StoryCue.BeforeFight, StoryCue.MonsterDies, StoryCue.AfterDeath];

    private readonly Atlas atlas;
    private readonly Dictionary<string, Floor> floors;

    public TowerCheck()
        : base(new Harness())
    {
        atlas = new Atlas(game.Engine);
        floors = atlas.NewFloors();
    }

    private IEnumerable<(Floor Floor, Piece Piece)> Placed =>
        floors.Values.SelectMany(floor => floor.Pieces, (floor, piece) => (floor, piece));

    [Fact]
    public void Every_stair_lands_beside_the_stair_back_and_every_hole_where_the_flyer_works() => AssertNone(
        from placed in Placed
        where placed.Piece.Stair is not null
        let landing = Cell.Truncate(placed.Piece.Stair!.toGrid)
        let target = floors.GetValueOrDefault(placed.Piece.Stair!.toFloor)
        where target?.IsFree(landing) != true
            || !(placed.Piece.Name.StartsWith("Hole")
                ? target.Row.CanFlyOut && !target.IsWatched
                : Floor.NextTo(landing).Any(cell => target.Pieces.Any(back =>
                    back.Cell == cell && back.Stair?.toFloor == placed.Floor.Id)))
        select $"{placed.Floor.Id} {placed.Piece.Name}");

    [Fact]
    public void Every_floor_and_everything_on_it_can_be_reached()
    {
        List<(string Floor, Cell Cell)> cells =
        [
            ("ZT1", new Cell(5, 0)),
            .. CallsOf(nameof(FlowchartManager.FlyTo)).Select(call => ((string)call[0], new Cell((int)call[1], (int)call[2]))),
        ];
        var seen = cells.ToHashSet();
        for (var i = 0; i < cells.Count; i++)
        {
            var floor = floors[cells[i].Floor];
            var here = floor.Pieces.Where(piece => piece.Cell == cells[i].Cell).ToList();
            if (here.Find(piece => piece.Stair is not null)?.Stair is { } stair)
            {
                Reach(stair.toFloor, Cell.Truncate(stair.toGrid));
            }

            if (here.Exists(StaysInTheWay)) continue;
            foreach (var next in Floor.NextTo(cells[i].Cell).Where(next => !floor.IsWall(next))) Reach(floor.Id, next);
        }

        AssertNone(floors.Keys.Except(cells.Select(place => place.Floor)).Concat(
            from placed in Placed
            where !placed.Piece.IsLava && !seen.Contains((placed.Floor.Id, placed.Piece.Cell))
            select $"{placed.Floor.Id} {placed.Piece.Name}"));

        void Reach(string floor, Cell cell)
        {
            if (seen.Add((floor, cell))) cells.Add((floor, cell));
        }
    }

    [Fact]
    public void No_character_stands_in_the_only_way_that_takes_no_key() => AssertNone(
        from placed in Placed
        where placed.Piece.IsCharacter && StaysInTheWay(placed.Piece)
        let sides = Floor.NextTo(placed.Piece.Cell).Where(cell => IsKeyFree(placed.Floor, cell)).ToList()
        where sides.Skip(1).Any(side => !KeyFreeWay(placed.Floor, sides[0]).Contains(side))
        select $"{placed.Floor.Id} {placed.Piece.Name}");

    [Fact]
    public void Every_block_that_an_object_names_exists_and_every_block_is_named()
    {
        string[] startedElsewhere = [StoryCue.NewGame, "LeaveTower", "Signpost", "LooseEnds", "OrbHints"];
        var pieces = Placed.Select(placed => placed.Piece).Concat(Templates(EntityKind.Item))
            .Append(Template(EntityKind.Monster, MonsterId.GoldDragon));
        var wanted = pieces.Select(BlocksOf).Where(names => names.Length > 0).ToList();

        // A boss may go without a story: it shares its template with one that has.
        AssertNone(wanted.Where(names => names.Length == 1).Select(names => names[0]).Except(atlas.Story.Blocks.Keys));
        AssertNone(atlas.Story.Blocks.Keys.Except(wanted.SelectMany(names => names)).Except(startedElsewhere));
    }

    [Fact]
    public void Every_object_that_a_door_or_the_story_names_is_on_its_floor_once()
    {
        var byDoors = from placed in Placed
                      where placed.Piece.Door?.eventName is DoorEvents.CHECK_MONSTERS or DoorEvents.NEED_ANYWHERE_DOOR2
                      from path in placed.Piece.Door!.eventParams.DefaultIfEmpty("something to wait for")
                      select (Floor: placed.Floor.Id, Name: Path.GetFileName(path));
        var byStory = from call in atlas.Story.Calls
                      let names = call.Method.GetParameters().Zip(call.Arguments)
                          .ToDictionary(pair => pair.First.Name!, pair => pair.Second)
                      from parameter in names.Keys.Intersect(["entityName", "doorName", "monsterName"])
                      select (Floor: names.GetValueOrDefault("floorName") as string ?? FloorOf(call.Block),
                          Name: (string)names[parameter]);

        Assert.NotEmpty(byStory);
        AssertNone(byDoors.Concat(byStory)
            .Where(named => floors[named.Floor].Pieces.Count(piece => piece.Name == named.Name) != 1));
        AssertNone(Placed.CountBy(placed => (placed.Floor.Id, placed.Piece.Name)).Where(count => count.Value > 1));
    }

    [Fact]
    public void Whatever_is_made_during_play_has_a_template_under_the_id_that_saves_keep()
    {
        var monsters = Templates(EntityKind.Monster).ToList();
        var made = monsters.Select(piece => piece.Monster!).Where(monster => monster.Reborn || monster.DropItem)
            .Select(monster => (Type: monster.Reborn ? EntityKind.Monster : EntityKind.Item, Id: monster.eventParams[0]))
            .Concat(CallsOf(nameof(FlowchartManager.SetNewEntity)).Select(call => (Type: (string)call[0], Id: (string)call[1])));

        AssertNone(made.Where(entity => Templates(entity.Type).All(piece => piece.Name != entity.Id)));
        AssertNone(monsters.Where(piece => piece.Name != $"{piece.Monster!.monsterId}").Select(piece => piece.Name));
        AssertNone(Templates(EntityKind.Item).Where(piece => piece.Name != $"{piece.Item!.STORE_ITEMID}")
            .Select(piece => piece.Name));
    }

    [Fact]
    public void The_tower_uses_every_trait_door_rule_and_shop()
    {
        var monsters = Placed.Select(placed => placed.Piece.Monster).OfType<Monster>()
            .DistinctBy(monster => monster.monsterId).ToList();
        var plain = new Monster();
        var traits = typeof(Monster).GetFields()
            .Where(field => field.FieldType == typeof(bool) || field.FieldType == typeof(int));

        Assert.InRange(monsters.Count, 90, int.MaxValue);
        AssertNone(traits.Where(trait => char.IsUpper(trait.Name[0])
            && monsters.All(monster => Equals(trait.GetValue(monster), trait.GetValue(plain)))));
        AssertNone(Enum.GetValues<DoorEvents>().Where(rule => Placed.All(placed => placed.Piece.Door?.eventName != rule)));
        AssertNone(ShopCatalogue.All.Select(shop => shop.Id)
            .Except(CallsOf(nameof(FlowchartManager.OpenShop)).Select(call => (int)call[0])));
    }

    private static string[] BlocksOf(Piece piece) => piece switch
    {
        { IsCharacter: true } or { IsTrigger: true } => [piece.Name],
        { Item: { TRIGGER_EVENT: true } item } => [item.TRIGGER_EVENT_NAME + StoryCue.ItemGained],
        { Monster.TRIGGER_EVENT: true } => [.. MonsterMoments.Select(moment => piece.StoryName + moment)],
        _ => [],
    };

    /// <summary>A block that names objects begins with the id of their floor.</summary>
    private static string FloorOf(string block) => block == StoryCue.NewGame ? "ZT1" : block.Split('_')[0];

    private bool StaysInTheWay(Piece piece) => piece switch
    {
        { IsCharacter: true } =>
            !atlas.Story.Calls.Any(call => call.Block == piece.Name && call.Name == nameof(FlowchartManager.RemoveSelf)),
        { Door.eventName: DoorEvents.NEVER or DoorEvents.DIE_MONSTERS } =>
            !atlas.Story.Calls.Any(call => call.Arguments.Contains(piece.Name)),
        _ => piece.Stair is not null,
    };

    /// <summary>A cell that a way can cross without a key or a secret: free, or held by a monster, an item or a gate.</summary>
    private static bool IsKeyFree(Floor floor, Cell cell) => !floor.IsWall(cell) && floor[cell] switch
    {
        null or { Monster: not null } or { Item: not null } or { IsTrigger: true } => true,
        { Door.eventName: var rule } => rule == DoorEvents.CHECK_MONSTERS,
        _ => false,
    };

    /// <summary>Every cell that can be walked to from a start without a key.</summary>
    private static HashSet<Cell> KeyFreeWay(Floor floor, Cell start)
    {
        var seen = new HashSet<Cell> { start };
        var open = new Queue<Cell>([start]);
        while (open.TryDequeue(out var cell))
        {
            foreach (var next in Floor.NextTo(cell).Where(next => IsKeyFree(floor, next) && seen.Add(next)))
            {
                open.Enqueue(next);
            }
        }

        return seen;
    }

    private IEnumerable<object[]> CallsOf(string command) =>
        atlas.Story.Calls.Where(call => call.Name == command).Select(call => call.Arguments);

    private Piece Template(string type, int id) => atlas.NewPiece(type, $"{id}", default, name: $"{id}");

    private IEnumerable<Piece> Templates(string type) =>
        from path in game.Engine.Content.Files.List("Prefabs/" + EntityKind.ByType[type].Folder, ".yaml")
        where path.Contains('_')
        select Template(type, int.Parse(path.Split('_')[1]));
}
