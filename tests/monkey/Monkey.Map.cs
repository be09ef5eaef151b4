namespace Orvane.Tests;

// On the map he goes for what is within reach, or he would never get past the first door.
internal sealed partial class Monkey
{
    private static readonly Cell[] Steps = [new(0, 1), new(1, 0), new(0, -1), new(-1, 0)];

    private static bool IsAtRest => GameManager.Current is null
        || (GameManager.Instance.playerCanMove && !Harness.IsFloorBusy());

    private void Explore()
    {
        if (WithinReach() is [_, ..] targets) TapCell(random.Pick(targets));
        else TapAnyCell();

        if (random.OneIn(4)) Interrupt();
        else Wait(2, unless: () => IsAtRest || game.OpenScreens.Any());
    }

    /// <summary>Reaches for a button in the walk that has just begun, most often in its last step.</summary>
    private void Interrupt()
    {
        Wait(1, unless: () => PlayerManager.Current?.GetPlayer()?.moveableObj.GetSession() is null or { IsLast: true });
        TapControl();
    }

    /// <summary>A key and a click within a frame or two of each other, in either order.</summary>
    private void ClickWhileWalking()
    {
        if (Aim() is not var (control, point)) return;
        PressAt(point, control.Name);
        Hold(random.Pick(Arrows));
        Frames(random.Next(3) * random.Next(5));
        Release();
    }

    private void TapAnyCell() => TapCell(new(random.Next(GameDefine.MaxX), random.Next(GameDefine.MaxY)));

    private void TapCell(Cell cell) => Tap(game.Engine.Camera!.WorldToScreen(Utils.GridToXY(cell)), $"cell {cell.X},{cell.Y}");

    /// <summary>The objects that he can walk up to. Stairs come up seldom when he has been where they lead.</summary>
    private List<Cell> WithinReach()
    {
        var map = MapManager.Instance;
        List<Cell> targets = [];
        HashSet<Cell> seen = [game.Hero.grid];
        for (var open = new Queue<Cell>(seen); open.TryDequeue(out var from);)
        {
            var neighbours = Steps.Select(step => from + step).Where(seen.Add);
            foreach (var tile in neighbours.Select(map.tilemapManager!.GetTile).OfType<GameTile>())
            {
                if (tile.Entity is null or { Tag: MapTag.Trigger }) open.Enqueue(tile.index);
                var isStale = tile.Entity?.Find<Stair>() is { } stair && map.floorReached.ContainsKey(stair.toFloor);
                if (tile.Entity is not null && (!isStale || random.OneIn(4))) targets.Add(tile.index);
            }
        }

        return targets;
    }
}
