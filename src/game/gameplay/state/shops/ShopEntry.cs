namespace Orvane;

/// <summary>One buyable line of a shop.</summary>
/// <param name="Cost">The cost before any rise and any discount.</param>
public sealed record ShopEntry(string Label, string CostType, int Cost, ShopGoods Goods)
{
    /// <summary>The sprite beside the label: the item that changes hands, or else the goods.</summary>
    public string Picture => "Sprites/Items/" + (PaidWith ?? Goods.Sprite);

    /// <summary>The name of the sprite of an item that is paid with.</summary>
    public string? PaidWith { get; init; }
}
