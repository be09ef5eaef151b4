/*
 * Plays without weighing costs: it takes the nearest door or beatable foe, then buys at random.
 * Newcomer builds on it by sorting the same moves again.
 */
namespace Orvane.Tests;

/// <summary>Takes on whatever is nearest, and spends at random.</summary>
internal class Heedless(Game game, int seed) : Policy(game)
{
    /// <summary>
    /// Seeded, so the same seed draws the same numbers.
    /// </summary>
    private readonly Random random = new(seed);

    protected override IEnumerable<Move> Choose() =>
        Moves.OrderBy(move => move.Way.Hops).ThenBy(move => Distance(move.Piece.Cell - Game.Position) + random.NextDouble())
            .Where(move => CanOpen(move.Piece) || (IsFoe(move.Piece) && CanBeat(move.Piece)));

    protected override IEnumerable<Purchase> Wishes() =>
    [
        .. Supplies(),
        .. Offers.Where(offer => offer.Goods is { Item: null, Gold: 0 }).OrderBy(_ => random.Next()),
    ];

    private static int Distance(Cell offset) => Math.Abs(offset.X) + Math.Abs(offset.Y);
}
