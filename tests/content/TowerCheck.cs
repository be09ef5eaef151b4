/*
 * Checks the floors, the entity templates and the story against each other, and reports each
 * mismatch as a fault at a file and line. The constructor builds an Atlas, its floors and a line
 * finder from one harness, and the tests only query them. Placed pairs the pieces with their
 * floors and feeds most of the queries; Templates does the same for the template files. Two tests
 * search cell by cell, one across floors for what can be reached and one within a floor for ways
 * that take no key. BlockFaults is kept apart from its test so that another test can run it on
 * altered content.
 */
using static Orvane.Tests.Faults;

namespace Orvane.Tests;

/// <summary>What the floors and the story promise each other: ways that lead somewhere, and names that exist.</summary>
public sealed class TowerCheck : HarnessTest
{
    /// <summary>
    /// Endings that BlocksOf puts after a monster's StoryName, so one monster with TRIGGER_EVENT
    /// names three blocks.
    /// </summary>
    private static readonly string[] MonsterMoments = [StoryCue.BeforeFight, StoryCue.MonsterDies, StoryCue.AfterDeath];

    private readonly Atlas atlas;
    private readonly Dictionary<string, Floor> floors;
    private readonly ContentLines lines;

    public TowerCheck()
        : this(new Harness())
    {
    }

    /// <summary>
    /// Takes the harness from outside so that a test can build a second check over changed files.
    /// </summary>
    private TowerCheck(Harness game)
        : base(game)
    {
        atlas = new Atlas(game.Engine);
        floors = atlas.NewFloors();
        lines = new ContentLines(game.Engine.Content.Files);
    }

    private IEnumerable<(Floor Floor, Piece Piece)> Placed =>
        floors.Values.SelectMany(floor => floor.Pieces, (floor, piece) => (floor, piece));

    [Fact]
    public void Every_stair_lands_beside_the_stair_back_and_every_hole_where_the_flyer_works() => AssertNone(
        from placed in Placed
        where placed.Piece.Stair is not null
        let fault = LandingFault(placed.Floor, placed.Piece)
        where fault is not null
        select At(placed.Floor, placed.Piece, fault));

    /// <summary>
    /// Searches outward from the start on ZT1 and from the landing of each FlyTo call in the story.
    /// Doors that want a key count as passable here, since StaysInTheWay holds back only what it
    /// lists.
    /// </summary>
    [Fact]
    public void Every_floor_and_everything_on_it_can_be_reached()
    {
        List<(string Floor, Cell Cell)> cells =
        [
            ("ZT1", new Cell(5, 0)),
            .. CallsOf(nameof(FlowchartManager.FlyTo)).Select(call => ((string)call[0], new Cell((int)call[1], (int)call[2]))),
        ];
        // The list grows while the index walks it, and seen admits each cell once, which is what
        // ends the loop.
        var seen = cells.ToHashSet();
        for (var i = 0; i < cells.Count; i++)
        {
            var floor = floors[cells[i].Floor];
            var here = floor.Pieces.Where(piece => piece.Cell == cells[i].Cell).ToList();
            // A stair to no floor is the stairs' check's to report.
            if (here.Find(piece => piece.Stair is not null)?.Stair is { } stair && floors.ContainsKey(stair.toFloor))
            {
                Reach(stair.toFloor, Cell.Truncate(stair.toGrid));
            }

            // The cell itself is already in seen, so a piece that stays in the way counts as
            // reached; only the cells behind it need another way. A stair stops the walk too,
            // after its far end has been added.
            if (here.Exists(StaysInTheWay)) continue;
            foreach (var next in Floor.NextTo(cells[i].Cell).Where(next => !floor.IsWall(next))) Reach(floor.Id, next);
        }

        // A floor with no reached cell gets a fault of its own, beside those for the pieces on it.
        // Lava is left out of the second query, so it may lie where the hero cannot go.
        AssertNone(floors.Keys.Except(cells.Select(place => place.Floor))
            .Select(floor => new ContentFault(ContentLines.FileOf(floor), 1, $"no stair or flight leads to {floor}"))
            .Concat(
                from placed in Placed
                where !placed.Piece.IsLava && !seen.Contains((placed.Floor.Id, placed.Piece.Cell))
                select At(placed.Floor, placed.Piece, $"the hero cannot reach {placed.Piece.Name}")));

        void Reach(string floor, Cell cell)
        {
            if (seen.Add((floor, cell))) cells.Add((floor, cell));
        }
    }

    /// <summary>
    /// Takes the key-free cells around a character and asks whether the first still connects to the
    /// others with the character in place. With free cells left and right, the right one must be in
    /// the way that starts at the left. With one such cell or none, Skip(1) leaves nothing to test,
    /// and sides[0] is not read.
    /// </summary>
    [Fact]
    public void No_character_stands_in_the_only_way_that_takes_no_key() => AssertNone(
        from placed in Placed
        where placed.Piece.IsCharacter && StaysInTheWay(placed.Piece)
        let sides = Floor.NextTo(placed.Piece.Cell).Where(cell => IsKeyFree(placed.Floor, cell)).ToList()
        where sides.Skip(1).Any(side => !KeyFreeWay(placed.Floor, sides[0]).Contains(side))
        select At(placed.Floor, placed.Piece, $"the character {placed.Piece.Name} stands in the only way that takes no key"));

    /// <summary>
    /// A trigger whose block is missing is passed over here, because BlockFaults reports it.
    /// </summary>
    [Fact]
    public void Every_step_trigger_removes_itself() => AssertNone(
        from placed in Placed
        where placed.Piece.IsTrigger && atlas.Story.Blocks.ContainsKey(placed.Piece.Name) && !atlas.Story.Calls.Any(call =>
            call.Block == placed.Piece.Name && call.Name == nameof(FlowchartManager.RemoveSelf))
        select At(placed.Floor, placed.Piece,
            $"the trigger {placed.Piece.Name} runs at every step onto it, since its block never calls RemoveSelf"));

    [Fact]
    public void Every_block_that_an_object_names_exists_and_every_block_is_named() => AssertNone(BlockFaults());

    [Fact]
    public void A_block_that_is_missing_or_named_by_nothing_is_reported_where_it_should_stand()
    {
        const string Floor = "Prefabs/Floors/Floor_ZT2.yaml";
        var files = game.Engine.Content.Files;
        // Two faults are planted: a trigger without a block, and a block that nothing starts.
        // ZT9_Aside is not expected in the result, because the run line in ZT9_Stray counts as
        // starting it.
        using var check = new TowerCheck(new Harness(new Dictionary<string, string>
        {
            [Floor] = files.Read(Floor).Replace("kb h1 H. ..", "kb h1 H. zz")
                + "  zz: { template: Prefabs/Trigger/GridTrigger, name: ZT2_Nowhere }\n",
            ["Story/stray.story"] = "# Nothing leads here.\n\n== ZT9_Stray\n旁白: ……\nrun ZT9_Aside\n\n== ZT9_Aside\n旁白: ……\n",
        }));

        Assert.Equal(
            [
                $"{Floor}:9: the trigger ZT2_Nowhere names the story block \"ZT2_Nowhere\", which no story file has",
                "Story/stray.story:3: the block \"ZT9_Stray\" is named by no object, no story call and no code",
            ],
            check.BlockFaults().Select(fault => fault.ToString()));
    }

    [Fact]
    public void Every_object_that_a_door_or_the_story_names_is_on_its_floor_once()
    {
        // A door may give a path, of which the last part is compared: "a/b" looks for "b". A door
        // with no parameters gets a made-up name in their place, so that it is reported instead of
        // dropping out of the query.
        var byDoors = from placed in Placed
                      where placed.Piece.Door?.eventName is DoorEvents.CHECK_MONSTERS or DoorEvents.NEED_ANYWHERE_DOOR2
                      from path in placed.Piece.Door!.eventParams.DefaultIfEmpty("something to wait for")
                      select (Floor: placed.Floor.Id, Name: Path.GetFileName(path),
                          Where: At(placed.Floor, placed.Piece, ""), Who: $"the door {placed.Piece.Name}");
        // Pairs each argument with its parameter's name to find those that name an object. The
        // floor is the call's floorName if it has one, otherwise the start of the block's name: a
        // block ZT10_Parade looks on ZT10.
        var byStory = from call in atlas.Story.Calls
                      let names = call.Method.GetParameters().Zip(call.Arguments)
                          .ToDictionary(pair => pair.First.Name!, pair => pair.Second)
                      from parameter in names.Keys.Intersect(["entityName", "doorName", "monsterName"])
                      select (Floor: names.GetValueOrDefault("floorName") as string ?? FloorOf(call.Block),
                          Name: (string)names[parameter], Where: new ContentFault(call.File, call.Line, ""),
                          Who: $"{call.Name} of the block {call.Block}");

        // The parameter names above are plain strings. If they were renamed in the commands, the
        // query would find nothing and the next assertion would pass without testing a story call.
        Assert.NotEmpty(byStory);
        AssertNone(byDoors.Concat(byStory).Select(named => NamingFault(named.Floor, named.Name) is { } fault
            ? named.Where with { Reason = $"{named.Who} names \"{named.Name}\", {fault}" }
            : null).OfType<ContentFault>());
        // Covers names that no door or story uses as well, and reports a shared name once, at the
        // first of its objects.
        AssertNone(
            from placed in Placed
            group placed by (placed.Floor.Id, placed.Piece.Name) into same
            where same.Count() > 1
            let first = same.First()
            select At(first.Floor, first.Piece, $"{same.Count()} objects on {same.Key.Id} are named {same.Key.Name}"));
    }

    [Fact]
    public void Whatever_is_made_during_play_has_a_template_under_the_id_that_saves_keep()
    {
        // The first of a monster's eventParams is the id of what it leaves: a monster if Reborn is
        // set, otherwise an item. Reborn wins when both flags are set, and an empty eventParams
        // makes the test throw.
        var monsters = Templates(EntityKind.Monster).ToList();
        var made = (
            from template in monsters
            let monster = template.Piece.Monster!
            where monster.Reborn || monster.DropItem
            select (Type: monster.Reborn ? EntityKind.Monster : EntityKind.Item, Id: monster.eventParams[0],
                Where: new ContentFault(template.File, LineOf(template.File, "eventParams"), ""),
                Who: $"the monster {monster.monsterId}"))
            .Concat(
                from call in atlas.Story.Calls
                where call.Name == nameof(FlowchartManager.SetNewEntity)
                select (Type: (string)call.Arguments[0], Id: (string)call.Arguments[1],
                    Where: new ContentFault(call.File, call.Line, ""), Who: $"the block {call.Block}"));

        AssertNone(
            from entity in made
            where Templates(entity.Type).All(template => template.Piece.Name != entity.Id)
            select entity.Where with { Reason = $"{entity.Who} makes {entity.Type} {entity.Id}, which has no template" });
        // Templates names a piece after the number in its file's name, and the query above
        // compares ids with that name. This assertion and the next tie the number to the id inside
        // the file.
        AssertNone(
            from template in monsters
            where template.Piece.Name != $"{template.Piece.Monster!.monsterId}"
            select new ContentFault(template.File, LineOf(template.File, "monsterId"),
                $"monsterId {template.Piece.Monster!.monsterId} is not the number in the file's name"));
        AssertNone(
            from template in Templates(EntityKind.Item)
            where template.Piece.Name != $"{template.Piece.Item!.STORE_ITEMID}"
            select new ContentFault(template.File, LineOf(template.File, "STORE_ITEMID"),
                $"STORE_ITEMID {template.Piece.Item!.STORE_ITEMID} is not the number in the file's name"));
    }

    [Fact]
    public void The_tower_uses_every_trait_door_rule_and_shop()
    {
        var monsters = Placed.Select(placed => placed.Piece.Monster).OfType<Monster>()
            .DistinctBy(monster => monster.monsterId).ToList();
        // A fresh Monster holds the default of each field, and a trait counts as used once some
        // monster differs from it. A monster that sets a trait to its default value does not
        // count.
        var plain = new Monster();
        var traits = typeof(Monster).GetFields()
            .Where(field => field.FieldType == typeof(bool) || field.FieldType == typeof(int));

        // Guards against floors that load with few or no monsters, and needs 90 different ids.
        Assert.InRange(monsters.Count, 90, int.MaxValue);
        AssertNone(
            traits.Where(trait => char.IsUpper(trait.Name[0])
                && monsters.All(monster => Equals(trait.GetValue(monster), trait.GetValue(plain)))),
            "No monster on a floor has these traits of Monster");
        // A piece without a door gives null, which differs from each rule, so it cannot hide an
        // unused one.
        AssertNone(
            Enum.GetValues<DoorEvents>().Where(rule => Placed.All(placed => placed.Piece.Door?.eventName != rule)),
            "No door on a floor follows these rules");
        AssertNone(
            ShopCatalogue.All.Select(shop => shop.Id)
                .Except(CallsOf(nameof(FlowchartManager.OpenShop)).Select(call => (int)call[0])),
            "No story block opens these shops");
    }

    /// <summary>
    /// A block that no story file has, though an object names it; and a block that nothing names. A boss may go without a
    /// story: it shares its template with one that has.
    /// </summary>
    private IEnumerable<ContentFault> BlockFaults()
    {
        // Blocks that no object has to name: the one for a new game, and those the story itself
        // starts.
        string[] startedElsewhere = [StoryCue.NewGame, .. atlas.Story.Started];
        // Gathers whatever can name a block: placed pieces, item templates whether or not a floor
        // holds the item, and the gold dragon's template. Each comes with a place whose reason is
        // still empty and is filled in below.
        var pieces = Placed.Select(placed => (Piece: placed.Piece, Where: At(placed.Floor, placed.Piece, "")))
            .Concat(Templates(EntityKind.Item).Select(template => (template.Piece, Where: Head(template.File))))
            .Append((Piece: Template(EntityKind.Monster, MonsterId.GoldDragon),
                Where: Head(EntityKind.ByType[EntityKind.Monster].TemplatePath($"{MonsterId.GoldDragon}") + ".yaml")))
            .Select(named => (named.Piece, named.Where, Blocks: BlocksOf(named.Piece)))
            .Where(named => named.Blocks.Length > 0).ToList();
        // All three blocks of a monster count as wanted, so a story may have any of them without
        // being reported as stray.
        var wanted = pieces.SelectMany(named => named.Blocks).Concat(startedElsewhere).ToHashSet();

        // The pattern [var block] matches a piece that names exactly one block. Monsters name
        // three and so are not reported, which is how a boss may go without a story.
        return (
            from named in pieces
            where named.Blocks is [var block] && !atlas.Story.Blocks.ContainsKey(block)
            select named.Where with
            {
                Reason = $"the {KindOf(named.Piece)} {named.Piece.Name} names the story block \"{named.Blocks[0]}\", "
                    + "which no story file has",
            })
            .Concat(
                from block in atlas.Story.Blocks.Values
                where !wanted.Contains(block.Name)
                orderby block.File, block.Line
                select new ContentFault(block.File, block.Line,
                    $"the block \"{block.Name}\" is named by no object, no story call and no code"));

        ContentFault Head(string file) => new(file, LineOf(file, "TRIGGER_EVENT_NAME"), "");
    }

    /// <summary>What is wrong with where a stair or a hole leads, if anything.</summary>
    private string? LandingFault(Floor floor, Piece piece)
    {
        // The name decides which rule applies: a piece whose name begins with "Hole" needs a floor
        // where the flyer works, any other needs a stair back.
        var (stair, what) = (piece.Stair!, piece.Name.StartsWith("Hole") ? "the hole" : "the stair");
        var landing = Cell.Truncate(stair.toGrid);
        if (floors.GetValueOrDefault(stair.toFloor) is not { } target)
            return $"{what} {piece.Name} leads to {stair.toFloor}, which is no floor";
        // Comes before both rules, so a hole must land on a free cell as well.
        if (!target.IsFree(landing)) return $"{what} {piece.Name} lands on {stair.toFloor} at {landing}, which is not free";
        if (piece.Name.StartsWith("Hole"))
        {
            return target.Row.CanFlyOut && !target.IsWatched
                ? null
                : $"{what} {piece.Name} leads to {stair.toFloor}, where the flyer cannot be used";
        }

        // Only the floor that the neighbouring stair leads to is compared. A stair from ZT1 to ZT2
        // passes if a stair beside its landing leads to ZT1; where that one lands is tested on its
        // own turn.
        var back = Floor.NextTo(landing)
            .Any(cell => target.Pieces.Any(other => other.Cell == cell && other.Stair?.toFloor == floor.Id));
        return back ? null : $"{what} {piece.Name} lands on {stair.toFloor} at {landing}, beside no stair back to {floor.Id}";
    }

    /// <summary>What is wrong with an object that something on a floor names, if anything.</summary>
    private string? NamingFault(string floor, string name)
    {
        if (!floors.TryGetValue(floor, out var on)) return $"but \"{floor}\", which its name begins with, is no floor's id";
        var count = on.Pieces.Count(piece => piece.Name == name);
        return count == 1 ? null : count == 0 ? $"which is not on {floor}" : $"which {count} objects on {floor} are named";
    }

    /// <summary>Where an object of a floor stands: the row of the floor's map that holds its mark.</summary>
    private ContentFault At(Floor floor, Piece piece, string reason) => lines.At(floor.Id, piece.Cell, reason);

    private int LineOf(string file, string text) => lines.LineOf(file, text);

    /// <summary>
    /// The first match wins, so a piece that fits two kinds gets the upper one.
    /// </summary>
    private static string KindOf(Piece piece) => piece switch
    {
        { IsCharacter: true } => "character",
        { IsTrigger: true } => "trigger",
        { Item: not null } => "item",
        { Monster: not null } => "monster",
        _ => "object",
    };

    /// <summary>
    /// Returns the names of the blocks a piece can start, or none. BlockFaults relies on the number
    /// of names to tell monsters from the rest, so a fourth kind with several blocks would escape
    /// its report of missing ones.
    /// </summary>
    private static string[] BlocksOf(Piece piece) => piece switch
    {
        { IsCharacter: true } or { IsTrigger: true } => [piece.Name],
        { Item: { TRIGGER_EVENT: true } item } => [item.TRIGGER_EVENT_NAME + StoryCue.ItemGained],
        { Monster.TRIGGER_EVENT: true } => [.. MonsterMoments.Select(moment => piece.StoryName + moment)],
        _ => [],
    };

    /// <summary>A block that names objects begins with the id of their floor.</summary>
    private static string FloorOf(string block) => block == StoryCue.NewGame ? "ZT1" : block.Split('_')[0];

    /// <summary>
    /// A character leaves if its own block calls RemoveSelf. A door under NEVER or DIE_MONSTERS
    /// counts as opening once any story call has its name among the arguments, whatever the command
    /// does. Other doors do not stay in the way, and a stair does.
    /// </summary>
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
        // The start is taken without a test, so the caller passes a cell that is key-free.
        var seen = new HashSet<Cell> { start };
        var open = new Queue<Cell>([start]);
        while (open.TryDequeue(out var cell))
        {
            // seen.Add both tests and marks a cell, so none is queued twice. It must come after
            // IsKeyFree, or blocked cells would be returned as part of the way.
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

    /// <summary>
    /// The id is the part after the first underscore of the whole path, so Item_10078 gives 10078.
    /// Files without an underscore are skipped, and one in a folder's name would shift the parts.
    /// </summary>
    private IEnumerable<(string File, Piece Piece)> Templates(string type) =>
        from path in game.Engine.Content.Files.List("Prefabs/" + EntityKind.ByType[type].Folder, ".yaml")
        where path.Contains('_')
        select (path + ".yaml", Template(type, int.Parse(path.Split('_')[1])));
}
