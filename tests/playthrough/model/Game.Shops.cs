/*
 * Lets the model hero open a shop, pay and leave, and records each of these in the route. A shop
 * is opened by QuickShop here or by the story's OpenShop command; Buy then works on OpenedShop
 * until LeaveShop clears it. Purchases are counted in the story's variables, which feed both
 * prices and access to the quick-shop list.
 */
namespace Orvane.Tests;

// Buying, from a keeper or from the quick-shop list.
internal sealed partial class Game
{
    private static readonly string[] RoomsWithQuickShop = ["FT1", "FT2", "FT3", "FT5", "FT6", "FT7", "FT13"];

    private readonly Dictionary<Piece, Shop> keepers = [];

    public Shop? OpenedShop { get; private set; }

    /// <summary>The characters who have been found to keep a shop.</summary>
    public IReadOnlyDictionary<Piece, Shop> Keepers => keepers;

    public bool IsInPalace => Floor.Id.StartsWith("HG");

    /// <summary>
    /// Needs the flyer, no watching monster, and an earlier purchase there unless it is the
    /// anywhere door shop. The place must be the palace, a listed room or a floor with a staircase
    /// piece, active or not.
    /// </summary>
    public bool CanQuickShop(Shop shop) =>
        Hero.Has(ItemId.Flyer) && !Floor.IsWatched && (Purchases(shop.Id) > 0 || shop.Id == ShopCatalogue.AnywhereDoorShop)
        && (IsInPalace || RoomsWithQuickShop.Contains(Floor.Id)
            || (Floor.Find("StairUp") ?? Floor.Find("StairDown")) is not null);

    public void QuickShop(Shop shop)
    {
        Route.Add(Verb.Shop, shop.Id);
        OpenedShop = shop;
    }

    public int Price(Shop shop, int entry) => shop.Price(entry, IsEasy, Purchases);

    /// <summary>How many times over the hero can pay for an entry at today's price.</summary>
    public int Affordable(Shop shop, int entry) => shop.Entries[entry].CostType switch
    {
        CostType.Gold => Hero.Gold / Price(shop, entry),
        CostType.Exp => Hero.Exp / Price(shop, entry),
        _ => Hero.Count(Price(shop, entry)),
    };

    public void Buy(int entry)
    {
        var shop = OpenedShop!;
        // The price is read before the counter rises at the end, since Purchases is an input to
        // it.
        var (price, goods) = (Price(shop, entry), shop.Entries[entry].Goods);
        Route.Add(Verb.Buy, entry);
        // Gold and experience are subtracted without a check, so ask Affordable first. For any
        // other cost type the price is itself the id of the item handed over.
        if (shop.Entries[entry].CostType == CostType.Gold) Hero.Gold -= price;
        else if (shop.Entries[entry].CostType == CostType.Exp) Hero.Exp -= price;
        else Hero.Take(price);
        Hero.Grow(goods.Level, goods.HP, goods.ATK, goods.DEF, goods.Gold);
        if (goods.Item is { } item) Hero.Give(item);
        // Raises the count that Purchases reads, so the next price sees this sale and CanQuickShop
        // accepts the shop.
        story.Variables.SetInteger(Shop.CounterOf(shop.Id), Purchases(shop.Id) + 1);
    }

    public void LeaveShop()
    {
        Route.Add(Verb.Leave);
        OpenedShop = null;
    }

    private int Purchases(int shopId) => story.Variables.GetInteger(Shop.CounterOf(shopId));
}
