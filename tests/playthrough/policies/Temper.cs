namespace Orvane.Tests;

/// <summary>The weights of <see cref="Careful"/> play. Worths are in points of attack or defence.</summary>
/// <param name="AttackToDefence">The balance that gold is spent to keep.</param>
/// <param name="NewFloor">The worth of a stair to a floor not yet seen.</param>
/// <param name="Key">The worth of a yellow key when it is the last.</param>
/// <param name="Energy">The life, for each point of attack, that a skill must save to be worth a cell of energy.</param>
internal sealed record Temper(double AttackToDefence, double NewFloor, double Key, double Energy)
{
    /// <summary>What experience is spent on.</summary>
    public Func<ShopGoods, int> Training { get; init; } = goods => goods.Level;
}
