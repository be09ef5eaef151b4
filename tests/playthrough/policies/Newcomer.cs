namespace Orvane.Tests;

/// <summary>Opens every door and spends at random, with one piece of care: it puts off the fights that look dear.</summary>
internal sealed class Newcomer(Game game, int seed) : Heedless(game, seed)
{
    private int Bearable => Hero.HP / 8;

    protected override IEnumerable<Move> Choose() =>
        base.Choose().OrderBy(move => IsFoe(move.Piece) ? Math.Max(LifeCost(move.Piece)!.Value, Bearable) : Bearable);
}
