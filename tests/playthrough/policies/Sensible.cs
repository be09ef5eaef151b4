namespace Orvane.Tests;

/// <summary>Takes the cheapest fight first, buys attack and defence by turns, and never uses a skill.</summary>
internal sealed class Sensible(Game game) : Policy(game)
{
    protected override IEnumerable<Move> Choose() =>
        from move in Moves
        let cost = IsFoe(move.Piece) ? LifeCost(move.Piece) : CanOpen(move.Piece) && LeadsOn(move) ? Hero.ATK : (int?)null
        where cost is not null
        orderby cost
        select move;

    protected override IEnumerable<Purchase> Wishes() =>
    [
        .. Supplies(),
        .. BestBuy(CostType.Gold, goods => Hero.ATK < Hero.DEF * 1.25 ? goods.ATK : goods.DEF),
        .. BestBuy(CostType.Exp, goods => goods.Level),
    ];

    /// <summary>A door with known ground on every side is a waste of a key.</summary>
    private static bool LeadsOn(Move move) =>
        move.Piece.Door!.eventName == DoorEvents.NEED_ANYWHERE_DOOR2 || move.Piece.Name.StartsWith("NEW_")
        || Floor.NextTo(move.Piece.Cell)
            .Any(cell => !move.Way.Region.Floor.IsWall(cell) && !move.Way.Region.Cells.Contains(cell));
}
