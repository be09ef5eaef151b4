/*
 * Runs flying, the damage labels and the quick shop, and keeps their buttons' captions up to date.
 * Fly and QuickShop first try to put the press off, then ask a refusal method, where null means go
 * ahead. Fly and ShowMonsterCost call their callbacks directly when a use is left or none is
 * needed, and otherwise pass the callback's name to the advert call. The uses left are kept in
 * GlobalData, so each callback changes them before it calls RefreshButtons.
 */
namespace Orvane;

// Flying and the damage labels, which an advert unlocks, and the quick shop, which comes with the flyer.
public sealed partial class UIMain
{
    private const int FlightsPerAdvert = 1;
    private const int DamageLabelsPerAdvert = 3;
    private const string FlyCaption = "飞 行 器";
    private const string MonsterCostCaption = "开启显伤";
    private const string RoomForIcon = "       ";

    private static readonly string[] StairlessShoppingFloors = ["FT1", "FT2", "FT3", "FT5", "FT6", "FT7", "FT13"];

    public Button shopButton = null!;
    public Button flyButton = null!;
    public Button monsterCostButton = null!;
    public Button giftButton = null!;

    private static bool IsAdFree => GameManager.Instance.ad_free;

    private static bool HasFlyer => BagManager.Instance.HasItem(ItemId.Flyer);

    /// <summary>
    /// FlyCallback sets Map.hasGetFlyTools, so after one flight the next ones need no use or advert
    /// for as long as that flag stays set.
    /// </summary>
    private static bool FliesFreely => HasFlyer || Map.hasGetFlyTools || IsAdFree;

    private static bool IsInPalace => Map.GetMapGroup() == MapGroup.Palace;

    private static bool IsUnderEvilEye => Map.GetAllMonsters().Any(monster => monster.EvilEye);

    public void RefreshButtons()
    {
        var data = GlobalData.Instance;
        if (FliesFreely) Caption(flyButton, FlyCaption, needsAdvert: false);
        else CaptionWithUses(flyButton, FlyCaption, data.remainFlyAdTimes);

        if (IsAdFree) Caption(monsterCostButton, MonsterCostCaption + "[∞]", needsAdvert: false);
        else CaptionWithUses(monsterCostButton, MonsterCostCaption, data.remainMonsterCostAdTimes);

        var gifts = FlowchartManager.GiftsTaken.Count;
        if (gifts > 0) giftButton.Caption.Text = $"精灵的眷顾 [{gifts}]";

        if (HasFlyer) Utils.ImageToColored(shopButton);
        else Utils.ImageToGray(shopButton);
        shopButton.Caption.Color = HasFlyer ? Color.White : Color.Grey;
    }

    public void Fly()
    {
        // A press put off runs this method again from the top, so the refusal is judged by the
        // cell and floor where the hero has stopped.
        if (PutOffUntilOnCell(Fly)) return;
        if (FlightRefusal() is { } refusal) Ui.ShowTips(refusal);
        else if (FliesFreely || GlobalData.Instance.remainFlyAdTimes > 0) FlyCallback(isRewarded: true);
        else AdSDKManager.Instance.ShowVideo(this, nameof(FlyCallback), "Fly");
    }

    public void FlyCallback(bool isRewarded)
    {
        Log.Info($"FlyCallback , isRewarded: {isRewarded}");
        var data = GlobalData.Instance;
        // Refilling before the decrement keeps the count from falling below zero: 0 becomes 1 and
        // then 0 again, while 2 simply becomes 1. Free flights pass through here too.
        if (data.remainFlyAdTimes <= 0) data.remainFlyAdTimes = FlightsPerAdvert;
        data.remainFlyAdTimes--;
        Map.hasGetFlyTools = true;
        // An advert, the map's flag or ad_free can lead here with no flyer in the bag, hence the
        // forced use.
        BagManager.Instance.UseItem(ItemId.Flyer, force: true);
        RefreshButtons();
    }

    public void ShowMonsterCost()
    {
        if (IsAdFree || GlobalData.Instance.remainMonsterCostAdTimes > 0)
        {
            ShowMonsterCostCallback(isRewarded: true);
            return;
        }

        Log.Info("Show AD !!!");
        AdSDKManager.Instance.ShowVideo(this, nameof(ShowMonsterCostCallback), "MonsterCost");
    }

    public void ShowMonsterCostCallback(bool isRewarded)
    {
        Log.Info($"ShowMonsterCostCallback , isRewarded: {isRewarded}");
        var data = GlobalData.Instance;
        if (data.remainMonsterCostAdTimes <= 0)
        {
            // The showing that follows takes one of the 3 at once, so 2 are left for later.
            data.remainMonsterCostAdTimes = DamageLabelsPerAdvert;
            if (Hero.LEVEL == 1) Ui.Alert("解锁显伤成功，赠送手册高级功能，可在手册中查看详细过程");
        }

        data.remainMonsterCostAdTimes--;
        Map.hasShowMonsterCost = true;
        Map.ShowMonsterCost();
        RefreshButtons();
    }

    public void QuickShop()
    {
        if (PutOffUntilOnCell(QuickShop)) return;
        if (QuickShopRefusal() is { } refusal) Ui.ShowTips(refusal);
        else ShowQuickShopCallback(isRewarded: false);
    }

    public void ShowQuickShopCallback(bool isRewarded)
    {
        Ui.Open(IsInPalace ? ScreenName.QuickShopHG : ScreenName.QuickShop);
        RefreshButtons();
    }

    private static string? FlightRefusal()
    {
        const string OutOfOrder = "飞行器好像失效了";
        var floor = GameDefine.mapData[Map.curFloor];
        // The floor's own ban comes first, then the evil eye, and the stairs last, so the player
        // is told only the first reason that applies.
        if (!floor.CanFlyOut) return OutOfOrder;
        if (IsUnderEvilEye) return "当前有怪物拥有邪眼，飞行器暂时失效了";
        // One active staircase is enough. The names in the floor's data are tried only where the
        // map has no stairs under the usual name; stairs that exist but are inactive do not fall
        // back on them.
        return HasStairs(Stair.Up, floor.UpStairs) || HasStairs(Stair.Down, floor.DownStairs) ? null : OutOfOrder;
    }

    private static string? QuickShopRefusal()
    {
        if (!HasFlyer) return "获得飞行器后开启";
        // The palace and the listed floors are let off the stairs test; elsewhere one active
        // staircase will do. The evil eye is tested after this and closes the shop on those floors
        // as well.
        var needsStairs = !IsInPalace && !StairlessShoppingFloors.Contains(Map.curFloor);
        if (needsStairs && !HasStairs(Stair.Up) && !HasStairs(Stair.Down)) return "快捷商店暂时失效了";
        return IsUnderEvilEye ? "当前有怪物拥有邪眼，快捷商店暂时失效了" : null;
    }

    /// <summary>Whether the stairs of that name are active; on a floor without them, those of the other name.</summary>
    private static bool HasStairs(string name, string? otherName = null) =>
        Map.Find(name, FloorGroup.Stairs) is { } stairs
            ? stairs.Active
            : !string.IsNullOrEmpty(otherName) && HasStairs(otherName);

    /// <summary>
    /// With uses left the caption ends in their number, such as [2]; with none it ends in blanks
    /// and the button's image is turned on instead.
    /// </summary>
    private static void CaptionWithUses(Button button, string caption, int usesLeft) =>
        Caption(button, usesLeft > 0 ? $"{caption} [{usesLeft}]" : caption + RoomForIcon, needsAdvert: usesLeft <= 0);

    private static void Caption(Button button, string caption, bool needsAdvert)
    {
        button.Caption.Text = caption;
        button.Object.Child("Image").Active = needsAdvert;
    }
}
