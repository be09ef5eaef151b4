namespace Orvane;

/// <summary>Opens the shops of the catalogue, hands out what is bought in them and counts the purchases.</summary>
public sealed class ShopManager : SceneSingleton<ShopManager>
{
    // Only the first three entries of a shop can change their price.
    private const int RepricedEntries = 3;

    /// <summary>The shop opened last. Prices, titles and counts refer to it.</summary>
    public int shopId { get; private set; }

    /// <summary>The dialog built last.</summary>
    public UIShop? shop { get; private set; }

    private Shop? Catalogued => ShopCatalogue.Find(shopId);

    public void Open(int _shopId)
    {
        shopId = _shopId;
        shop = UIManager.Instance.Open<UIShop>(ScreenName.Shop);
        foreach (var (index, entry) in (Catalogued?.Entries ?? []).Index())
        {
            shop.AddButton(entry.Label, entry.CostType, GetShopCost(index), entry.Goods.Type, entry.Goods.Amount, entry.Picture);
        }

        shop.Show(shopId, GetShopTitle(), static () => GameManager.Instance.SetPlayerCanMove(true), null);
        GameManager.Instance.SetPlayerCanMove(false);
    }

    /// <summary>Applies a purchase that the dialog has already charged.</summary>
    /// <param name="itemId">The index of the entry.</param>
    public void BuyItem(int shopId, int itemId)
    {
        if (ShopCatalogue.Find(shopId)?.Entries.ElementAtOrDefault(itemId) is { } entry) HandOut(entry.Goods);
        EventManager.Instance.TriggerEvent(GameEvent.OnShopBuy, shopId, itemId);
        AddShopBuyTimes(1);
        shop?.refreshTitle(GetShopTitle());
        for (var index = 0; index < RepricedEntries; index++) shop?.refreshCost(index, GetShopCost(index));
    }

    /// <param name="_shopId">0 for the shop opened last.</param>
    public int GetShopBuyTimes(int _shopId = 0) =>
        Utils.FlowchartGetInteger(null, Shop.CounterOf(_shopId == 0 ? shopId : _shopId));

    private void AddShopBuyTimes(int num) => Utils.FlowchartIntergerAdd(null, Shop.CounterOf(shopId), num);

    private int GetShopCost(int itemIndex) => Catalogued is { } open && itemIndex < open.Entries.Length
        ? open.Price(itemIndex, GameManager.IsEasy, GetShopBuyTimes)
        : 0;

    private string GetShopTitle() => Catalogued?.Title(GetShopCost(0)) ?? "";

    private static void HandOut(ShopGoods goods)
    {
        var hero = PlayerManager.Instance;
        if (goods.Level > 0) hero.AddLevel(goods.Level);
        if (goods.HP > 0) hero.AddHP(goods.HP);
        if (goods.ATK > 0) hero.AddATK(goods.ATK);
        if (goods.DEF > 0) hero.AddDEF(goods.DEF);
        if (goods.Gold > 0) hero.AddGold(goods.Gold);
        if (goods.Item is { } item) BagManager.Instance.Increase(item, 1);
        UIManager.Instance.ShowTips(goods.Tip);
    }
}
