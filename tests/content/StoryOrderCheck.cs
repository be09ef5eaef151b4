/*
 * Floods the floors to prove that a hero who can fly still meets the story's scenes in order. The
 * constructor builds the floors and asks the game's Map where a flight lands. Met then spreads
 * from two starting cells by steps, stairs and flights, and returns the names it came upon, while
 * its predicate says which pieces end a way. The tests compare those names with Order, and Unmet
 * turns the missing ones into faults.
 */
namespace Orvane.Tests;

/// <summary>The story's scenes rely on those before them: none may be walked round, nor flown over.</summary>
public sealed class StoryOrderCheck : HarnessTest
{
    /// <summary>
    /// Obstacle stands on Floor, while Beyond may be on another. Steps chain: ZT10_Parade guards
    /// ZT10_General, which guards ZT15_Queen, which guards CT10_Witch. Where two obstacles must
    /// each hold alone, as before MT25_Demon, each has its own step.
    /// </summary>
    private static readonly (string Floor, string Obstacle, string Beyond)[] Order =
    [
        ("ZT10", "ZT10_Parade", "ZT10_General"),
        ("ZT10", "ZT10_General", "ZT15_Queen"),
        ("ZT10", "Item_10078_5_2", "ZT11_Fairy"), // The flyer, which is the way out of ice and of holes.
        ("ZT15", "ZT15_Queen", "CT10_Witch"),
        ("ZT15", "FrozenStair", "ZT17_RedDragon"),
        ("ZT20", "ZT20_Dinner", "ZT20_Count"),
        ("ZT20", "ZT20_Count", "ZT25_Knight"),
        ("ZT25", "LampSeal", "ZT25_Princess"),
        ("ZT25", "BalconySeal", "ZT25_Fairy"),
        ("ZT1", "WellSeal", "MT1_Tablet"),
        ("MT12", "MT12_Shift", "MT12_Overseer"),
        ("MT12", "MT12_Overseer", "MT14_Smith"),
        ("MT15", "MintSeal", "FT7_Recycler"),
        ("MT18", "MT18_Keeper", "MT25_Demon"),
        ("MT25", "MT25_Altar", "MT25_Demon"),
        ("HG4", "HG4_Gate", "HG5_Maid"),
        ("HG5", "HallSeal", "HG10_ShieldMaster"),
        ("HG11", "DrainSeal", "HG14_King"),
        ("HG16", "HG16_Archmage", "HG18_Regent"),
        ("HG18", "HG18_Throne", "HG18_Regent"),
    ];

    private readonly Dictionary<string, Floor> floors;
    /// <summary>
    /// Filled for floors with CanFlyIn alone, so Fly must test that before it looks a landing up.
    /// </summary>
    private readonly Dictionary<(string Floor, bool Back), Cell> landings = [];
    private readonly ContentLines lines;

    public StoryOrderCheck()
        : base(new Harness().Load(SceneName.Game))
    {
        floors = new Atlas(game.Engine).NewFloors();
        lines = new ContentLines(game.Engine.Content.Files);
        game.ReadDialogue();
        foreach (var floor in floors.Values.Where(floor => floor.Row.CanFlyIn))
        {
            Map.LoadMap(floor.Id, new Cell(5, 5));
            foreach (var back in new[] { true, false })
            {
                landings[(floor.Id, back)] = Utils.XYtoGrid(Map.MovePlayerToStairs(back));
            }
        }
    }

    [Fact]
    public void No_boss_seal_or_scene_can_be_skipped()
    {
        // With no obstacle each Beyond must be reachable; otherwise the next assertion could pass
        // merely because a scene is cut off.
        Faults.AssertNone(Unmet(Met(_ => false), "the hero cannot reach it at all"));
        // Each step gets a flood of its own with one piece blocked. The null test comes first,
        // since obstacle.Equals needs a piece.
        Faults.AssertNone(
            from step in Order
            let obstacle = floors[step.Floor].Find(step.Obstacle)
            where obstacle is null || Met(obstacle.Equals).Contains(step.Beyond)
            select obstacle is null
                ? new ContentFault(
                    ContentLines.FileOf(step.Floor), 0, $"{step.Obstacle}, which this check's order names, is not here")
                : lines.At(step.Floor, obstacle.Cell, $"{step.Beyond} can be reached without passing {step.Obstacle}"));
    }

    [Fact]
    public void The_way_on_needs_no_anywhere_door_even_when_every_monster_has_left_its_ice()
    {
        // For a piece without a Monster the last clause compares null with 0, which is false, so
        // it blocks nothing.
        var met = Met(piece => piece.Door?.eventName is DoorEvents.NEED_ANYWHERE_DOOR or DoorEvents.NEED_ANYWHERE_DOOR2
            || piece.IsIce || piece.Monster?.IceBlockDieTiles > 0);

        Faults.AssertNone(Unmet(met, "the way there needs an anywhere door, or a monster's ice"));
    }

    /// <summary>Each step of the order that the hero does not get to, where it stands.</summary>
    private IEnumerable<ContentFault> Unmet(HashSet<string> met, string reason) =>
        from step in Order
        where !met.Contains(step.Beyond)
        let place = floors.Values.Select(floor => (floor.Id, Piece: floor.Find(step.Beyond)))
            .FirstOrDefault(found => found.Piece is not null)
        select place.Piece is { } beyond
            ? lines.At(place.Id, beyond.Cell, $"{step.Beyond}: {reason}")
            : new ContentFault(ContentLines.FileOf(step.Floor), 0, $"{step.Beyond}, which the order names, is on no floor");

    /// <summary>The names of all that a hero gets to who can fly, and who passes everything but bars and the obstacles.</summary>
    private HashSet<string> Met(Predicate<Piece> isObstacle)
    {
        // The list is queue and record in one: it grows while the index walks it, and seen keeps a
        // place from being added twice, so the loop ends.
        List<(Floor Floor, Cell Cell)> places = [(floors["ZT1"], new Cell(5, 0)), (floors["HG1"], new Cell(5, 5))];
        var seen = places.ToHashSet();
        HashSet<Floor> reached = [];
        HashSet<string> met = [];
        for (var i = 0; i < places.Count; i++)
        {
            var (floor, cell) = places[i];
            if (reached.Add(floor)) FlyAbout(floor);
            var here = floor.Pieces.Where(piece => piece.Cells.Contains(cell)).ToList();
            // Names are taken before the way can end, so an obstacle is itself met, though neither
            // its neighbours nor a stair on its cell are followed.
            met.UnionWith(here.Select(piece => piece.Name));
            if (here.Exists(isObstacle) || here.Exists(piece => piece.Name.StartsWith("Bars"))) continue;

            // A stair to no floor is the stairs' check's to report.
            var stair = here.Find(piece => piece.Stair is not null)?.Stair;
            if (stair is not null && floors.TryGetValue(stair.toFloor, out var to)) Reach(to, Cell.Truncate(stair.toGrid));

            foreach (var next in Floor.NextTo(cell).Where(next => !floor.IsWall(next))) Reach(floor, next);
        }

        return met;

        void FlyAbout(Floor newest)
        {
            // The newest floor is already in reached, so a flight to itself is tried too. Fly must
            // not add to reached, which is being enumerated here.
            foreach (var other in reached.Where(floor => floor.Row.Group == newest.Row.Group))
            {
                Fly(newest, other);
                Fly(other, newest);
            }
        }

        void Fly(Floor from, Floor to)
        {
            // A flight to a floor earlier in mapData takes the landing for back = true, one to a
            // later floor the other.
            var back = from == to ? to.Row.ToUpStairs : GameDefine.mapData.IndexOf(to.Id) < GameDefine.mapData.IndexOf(from.Id);
            if (from.Row.CanFlyOut && to.Row.CanFlyIn) Reach(to, landings[(to.Id, back)]);
        }

        void Reach(Floor floor, Cell cell)
        {
            if (seen.Add((floor, cell))) places.Add((floor, cell));
        }
    }
}
