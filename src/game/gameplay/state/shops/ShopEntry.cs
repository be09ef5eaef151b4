namespace Orvane;

/// <summary>One buyable line of a shop.</summary>
/// <param name="Cost">The cost before any rise and any discount.</param>
public sealed record ShopEntry(string Label, string CostType, int Cost, ShopGoods Goods);
