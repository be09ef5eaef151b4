namespace Orvane;

/// <summary>What a purchase gives.</summary>
/// <param name="Type">With <paramref name="Amount"/>, how the dialog's records describe it.</param>
/// <param name="Sprite">The name of an item sprite that stands for it.</param>
public sealed record ShopGoods(string Type, int Amount, string Tip, string Sprite)
{
    public int Level { get; init; }
    public int HP { get; init; }
    public int ATK { get; init; }
    public int DEF { get; init; }
    public int Gold { get; init; }

    /// <summary>The id of an item of which one piece goes into the bag.</summary>
    public int? Item { get; init; }
}
