using System.Globalization;

namespace Orvane;

/// <summary>The picker that reopens, from anywhere, a shop that the player has used.</summary>
public sealed class UIQuickShop : UIScreen
{
    private const string EntryPrefix = "Shop";
    private const string EntrySuffix = "_Button";

    internal List<Selectable> buttons { get; } = [];

    protected override ScreenHolds Holds => ScreenHolds.MovementLock;

    public void OpenShop(int shop_id)
    {
        if (!ShopIsOpened(shop_id))
        {
            UIManager.Instance.ShowTips("需要访问过该商店后才能使用");
            return;
        }

        ShopManager.Instance.Open(shop_id);
        CloseNow();
    }

    public void Close() => SlideOut();

    protected override void OnOpened()
    {
        foreach (var entry in Object.Child("Bg/Items").Children)
        {
            if (!entry.Name.StartsWith(EntryPrefix, StringComparison.Ordinal)) continue;
            var shopId = int.Parse(entry.Name.Replace(EntryPrefix, "").Replace(EntrySuffix, ""), CultureInfo.InvariantCulture);
            if (!ShopIsOpened(shopId)) entry.Get<Label>("Text").Color = Wording.Unavailable;
        }
    }

    // The old man who sells anywhere doors needs only to have been talked to.
    private static bool ShopIsOpened(int shop_id) =>
        ShopManager.Instance.GetShopBuyTimes(shop_id) > 0
        || (shop_id == ShopCatalogue.AnywhereDoorShop && FlowchartManager.flowChat.GetBoolean(StoryKey.MetAnywhereDoorSeller));
}
