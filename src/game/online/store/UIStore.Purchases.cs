namespace Orvane;

public sealed partial class UIStore
{
    private const int ShortestGiftCode = 5;
    private const int LongestGiftCode = 14;

    private static readonly OrderedDictionary<string, (string Name, Action<int> Apply)> support_effect_type = new()
    {
        ["GOLD"] = ("金币", amount => PlayerManager.Instance.AddGold(amount)),
        ["HP"] = ("生命", amount => PlayerManager.Instance.AddHP(amount)),
        ["ATK"] = ("攻击", amount => PlayerManager.Instance.AddATK(amount)),
        ["DEF"] = ("防御", amount => PlayerManager.Instance.AddDEF(amount)),
        ["KEY1"] = ("黄钥匙", amount => BagManager.Instance.Increase(ItemId.YellowKey, amount)),
        ["KEY2"] = ("蓝钥匙", amount => BagManager.Instance.Increase(ItemId.BlueKey, amount)),
        ["KEY3"] = ("红钥匙", amount => BagManager.Instance.Increase(ItemId.RedKey, amount)),
    };

    /// <summary>The advert good whose video is showing.</summary>
    private int cur_store_id;

    public void StoreEffect(string effectType, int effectNum)
    {
        if (!CanApply(effectType))
        {
            Log.Warning($"[UIStore] The effect {effectType} cannot be applied here");
            return;
        }

        var (name, apply) = support_effect_type[effectType];
        apply(effectNum);
        Notice.Tip($"{name} +{effectNum}");
    }

    public void StoreADCallback(bool isRewarded)
    {
        Log.Info($"[UIStore] StoreADCallback, isRewarded: {isRewarded}");
        SelfSDK.Instance.StoreADShow(cur_store_id, () =>
        {
            ShowBalance();
            Notice.Tip("购买成功");
        });
    }

    public void OnCdKeyClick()
    {
        if (Data.uid <= 0) Notice.Tip("请先在主界面登录账号，魔晶与账号绑定");
        else UIManager.Instance.InputBox("", OnCdKeyInputBoxCallback);
    }

    /// <summary>An effect needs a hero to take it, and the title has none.</summary>
    private static bool CanApply(string? effectType) =>
        effectType is not null && support_effect_type.ContainsKey(effectType) && PlayerManager.Current is not null;

    private void StoreBuy(GEM_STORE_STRUCT item)
    {
        if (item.price < 0) StoreAD(item.store_id, item.limit);
        else if (item.effectType != "" && !CanApply(item.effectType)) Notice.Tip("当前版本，不支持购买该商品");
        else SelfSDK.Instance.StoreBuy(item.store_id, () => Deliver(item));
    }

    /// <summary>The good is paid for, so this runs whether or not the store is still open.</summary>
    private void Deliver(GEM_STORE_STRUCT item)
    {
        AnnounceTrade("购买成功");
        if (item.effectType is { Length: > 0 } effectType) StoreEffect(effectType, item.effectNum);
    }

    /// <summary>No payment SDK is wired, so a pack for real money does nothing.</summary>
    private void StoreOrder(IAP_STRUCT item)
    {
        if (item.price < 0) StoreAD(item.store_id, item.limit);
    }

    private void StoreAD(int store_id, int limit)
    {
        if (limit <= 0)
        {
            StoreADShow(store_id);
            return;
        }

        SelfSDK.Instance.StoreCheck(store_id, (canShow, msg) =>
        {
            // A video for a store that has closed meanwhile would earn nothing.
            if (!canShow) Notice.Tip(msg);
            else if (IsAlive && !IsClosing) StoreADShow(store_id);
        });
    }

    private void StoreADShow(int store_id)
    {
        cur_store_id = store_id;
        AdSDKManager.Instance.Show(AdSDKManager.AD_VIDEO, this, nameof(StoreADCallback), $"StoreAD_{store_id}");
        StatSDK.Instance.Event("StoreAD");
    }

    private void OnCdKeyInputBoxCallback(string cdkey)
    {
        if (cdkey.Length < ShortestGiftCode) Notice.Tip("CdKey格式错误，长度太短，请确认输入是否正确");
        else if (cdkey.Length > LongestGiftCode) Notice.Tip("CdKey格式错误，长度没有这么长，请确认输入是否正确");
        else SelfSDK.Instance.UseCdKey(cdkey, () => AnnounceTrade("礼包码使用成功"));
    }

    private void AnnounceTrade(string tip)
    {
        ShowBalance();
        Notice.Tip(tip);
        EventManager.Instance.TriggerEvent(GameEvent.OnRefreshPrivilege);
    }
}
