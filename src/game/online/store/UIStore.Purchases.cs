namespace Orvane;

// Buying: for currency, for a video, or with a gift code.
public sealed partial class UIStore
{
    private const int ShortestGiftCode = 5;
    private const int LongestGiftCode = 14;

    /// <summary>The advert good whose video is showing.</summary>
    private int cur_store_id;

    public void StoreEffect(string effectType, int effectNum) => StoreEffects.Instance.Grant(effectType, effectNum);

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
        if (!Data.IsLoggedIn) Notice.Tip("请先在主界面登录账号，魔晶与账号绑定");
        else UIManager.Instance.InputBox("", OnCdKeyInputBoxCallback);
    }

    private void StoreBuy(GEM_STORE_STRUCT item)
    {
        if (item.price < 0) StoreAD(item.store_id, item.limit);
        else if (item.effectType != "" && !StoreEffects.CanApply(item.effectType)) Notice.Tip("当前版本，不支持购买该商品");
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
            if (!canShow) Notice.Tip(msg);
            // A video for a store that has closed meanwhile would earn nothing.
            else if (IsAlive && !IsClosing) StoreADShow(store_id);
        });
    }

    private void StoreADShow(int store_id)
    {
        cur_store_id = store_id;
        AdSDKManager.Instance.ShowVideo(this, nameof(StoreADCallback), $"StoreAD_{store_id}");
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
