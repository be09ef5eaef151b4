/*
 * Moves the hero over the model's map and records the movement as route commands. Survey searches
 * breadth first over regions and returns Ways linked back to the start; Follow replays such a
 * chain from its first link, using Touch for stairs and the fly verb for flights. The tap methods
 * turn a walked path into taps and pass its cells to StepOn, which charges life. Since each move
 * shifts Position and may change a floor, survey again before following another Way.
 */
namespace Orvane.Tests;

// Walking, stairs and the flyer.
internal sealed partial class Game
{
    private const int PoisonPerStep = 5;

    /// <summary>Every region that can be reached by known stairs and flights, nearest first.</summary>
    public List<Way> Survey()
    {
        List<Way> ways = [new Way(Floor.RegionAt(Position), null, null, false)];
        HashSet<Region> seen = [ways[0].Region];
        HashSet<string> flownGroups = [];
        // The list serves as the search's queue: it grows while the index runs over it, so regions
        // come out in order of hops.
        for (var i = 0; i < ways.Count; i++)
        {
            var floor = ways[i].Region.Floor;
            // One floor's flights reach the whole group, so a group is expanded once. CanFlyFrom
            // is tested first, so a floor without flights does not use up its group.
            var flights = CanFlyFrom(floor) && flownGroups.Add(floor.Row.Group!) ? FlightsFrom(ways[i]) : [];
            // Adding to the seen set inside the filter drops a region already reached by a way at
            // least as short.
            ways.AddRange(StairsFrom(ways[i]).Concat(flights).Where(way => seen.Add(way.Region)));
        }

        return ways;
    }

    public void Follow(Way way)
    {
        // The first Way is where the hero stands already, so the recursion ends there.
        if (way.Previous is null) return;
        Follow(way.Previous);
        if (!way.IsFlight)
        {
            Touch(way.Stair!);
            return;
        }

        Route.Add(Verb.Fly, way.Region.Floor.Id);
        Arrive(way.Region.Floor.Id, way.Stair!.Cell);
        // FlightsFrom took its region from this same first free neighbour, so the tap puts the
        // hero in the region that the Way promised.
        Tap([Floor.NextTo(Position).First(Floor.IsFree)]);
    }

    private IEnumerable<Way> StairsFrom(Way way) =>
        from piece in way.Region.Border
        where piece.Stair is not null && Floors[piece.Stair.toFloor].Visited
        select new Way(Floors[piece.Stair!.toFloor].RegionAt(Cell.Truncate(piece.Stair.toGrid)), way, piece, false);

    private IEnumerable<Way> FlightsFrom(Way way)
    {
        var origin = way.Region.Floor;
        foreach (var floor in Floors.Values.Where(floor => floor.Visited && floor != origin && floor.Row.CanFlyIn))
        {
            if (floor.Row.Group != origin.Row.Group) continue;
            // Flying to a floor earlier in mapData lands by its StairUp, to a later one by its
            // StairDown. From index 5 to index 3, that is StairUp.
            var goesBack = GameDefine.mapData.IndexOf(floor.Id) < GameDefine.mapData.IndexOf(origin.Id);
            var stair = floor.Find(goesBack ? "StairUp" : "StairDown") ?? FlightStairs(floor).First();
            yield return new Way(floor.RegionAt(Floor.NextTo(stair.Cell).First(floor.IsFree)), way, stair, true);
        }
    }

    private static IEnumerable<Piece> FlightStairs(Floor floor) =>
        new[] { floor.Row.DownStairs, floor.Row.UpStairs, "StairUp", "StairDown" }
            .Select(name => floor.Find(name ?? "?")).OfType<Piece>();

    private bool CanFlyFrom(Floor floor) =>
        Hero.Has(ItemId.Flyer) && floor.Row.CanFlyOut && !floor.IsWatched && FlightStairs(floor).Any();

    private void Arrive(string floor, Cell cell)
    {
        (Floor, Position) = (Floors[floor], cell);
        // Stairs and flights in Survey lead to visited floors only, so this opens the floor to
        // later surveys.
        Floor.Visited = true;
        Route.Legs.Add(new Leg(floor, Hero.HP, []));
        Ledger.Enter(floor, Hero.Figures);
    }

    private bool IsBeside(Piece piece, Cell cell) => Floor.NextTo(cell).Any(next => Floor[next] == piece);

    private void WalkUpTo(Piece piece) => Tap(CrossLava(Floor.Walk(Position, cell => IsBeside(piece, cell))));

    private void TapOn(Piece piece)
    {
        var path = CrossLava(Floor.Walk(Position, cell => IsBeside(piece, cell)));
        // An empty path means that the hero stands beside the piece already.
        var stand = path.LastOrDefault(Position);
        var target = Floor.NextTo(stand).First(cell => Floor[cell] == piece);
        if (piece.IsSteppedOn)
        {
            Tap([.. path, target]);
            return;
        }

        // Of two ways up to a piece the game may take the other, so the side to stand on is tapped first.
        var sides = Floor.NextTo(target).Count(cell => Floor.RegionAt(stand).Cells.Contains(cell));
        // With one side the steps are only modelled, and the tap on the target covers the walk.
        if (sides > 1) Tap(path);
        else path.ForEach(StepOn);
        Route.Add(Verb.Tap, $"{target.X},{target.Y}");
    }

    /// <summary>A tap would sooner lead through monsters than lava, so each lava cell is tapped. Answers the rest.</summary>
    private List<Cell> CrossLava(List<Cell> path)
    {
        // With lava at index 2 of a five-cell path, the first three cells are tapped and the last
        // two stay. The search then starts again on the rest.
        while (path.FindIndex(cell => !Floor.IsFree(cell)) is >= 0 and var lava)
        {
            Tap(path[..(lava + 1)]);
            path = path[(lava + 1)..];
        }

        return path;
    }

    private void Tap(List<Cell> path)
    {
        // A single tap on the end cell covers the whole path; an empty path writes nothing.
        if (path is [.., var end]) Route.Add(Verb.Tap, $"{end.X},{end.Y}");
        path.ForEach(StepOn);
    }

    private void StepOn(Cell cell)
    {
        Position = cell;
        // Poison is charged before lava, so a poisoned step onto lava costs 55, or 15 with the
        // eternal ice.
        if (Hero.IsPoisoned) Hero.HP -= PoisonPerStep;
        if (Floor[cell] is { IsLava: true } lava)
        {
            Hero.HP -= Hero.Has(ItemId.EternalIce) ? 10 : 50;
            if (Hero.Has(ItemId.EternalIce)) Floor.Remove(lava);
        }

        // Once set, the loss stays, even if life rises again later.
        IsLost |= Hero.HP <= 0;
    }
}
