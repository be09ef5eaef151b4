namespace Orvane.Tests;

/// <summary>An entry of a shop.</summary>
internal readonly record struct Purchase(Shop Shop, int Entry)
{
    public ShopGoods Goods => Shop.Entries[Entry].Goods;
}
