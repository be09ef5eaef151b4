namespace Orvane;

/// <summary>Keeps one rewarded video loaded, shows it for a requester, and calls back once it has closed.</summary>
public sealed partial class AdSDKManager : MonoSingletonTemplate<AdSDKManager>
{
    private static readonly IReadOnlyDictionary<string, string> extra = new Dictionary<string, string>();

    private readonly Dictionary<string, RewardCallback> rewardCallback = [];
    private AdCallbackListener? callbackListener;
    private bool isInited;

    // What the SDK's events leave for the next frame update.
    private string callbackAdId = "";
    private bool callbackIsReward;
    private string _orderId = "";
    private string errorMsg = "";

    // The best source that has filled since the current load started.
    private double lastMaxRevenue;
    private string lastCurrencyType = "";
    private int lastNetworkFirmId;

    public static string AD_VIDEO => Engine.Current.Settings.Sdk.AdvertPlacement;

    /// <summary>The order id of the latest showing.</summary>
    public string lastOrderId { get; private set; } = "";

    private static string APPID => Engine.Current.Settings.Sdk.AdvertAppId;

    private static string APPKEY => Engine.Current.Settings.Sdk.AdvertAppKey;

    private static IAdvertSdk Sdk => Engine.Current.Services.Get<IAdvertSdk>();

    public void Init()
    {
        if (isInited) return;

        Sdk.SetDebugLogging(false);
        Sdk.Initialize(APPID, APPKEY);
        Sdk.SetChannel(GameDefine.SdkChannel);
        callbackListener ??= AdCallbackListener.Subscribe(Sdk);
        Preload();
        isInited = true;
    }

    public void Preload()
    {
        Log.Info("[AdSDKManager] Preload");
        LoadVideoAd(AD_VIDEO, extra);
    }

    /// <param name="method">A public method of <paramref name="obj"/> that takes whether the reward was earned.</param>
    /// <param name="from">The requester's label in reports and statistics.</param>
    public void Show(string AD_ID, Component obj, string method, string from)
    {
        (callbackAdId, callbackIsReward) = ("", false);
        if (!Sdk.IsReady(AD_ID))
        {
            Notice.Tip("广告加载中，请过3秒再试");
            LoadVideoAd(AD_VIDEO, extra);
            return;
        }

        lastOrderId = $"video_{Engine.Current.Random.Next(1000, 10000)}_{Utils.GetTimeStamp()}";
        rewardCallback[AD_ID] = new RewardCallback(obj, method, lastOrderId, from);
        Sdk.Show(AD_ID);
    }

    /// <summary><see cref="Show"/> for the game's one placement.</summary>
    public void ShowVideo(Component obj, string method, string from) => Show(AD_VIDEO, obj, method, from);

    public string GetRewardFrom(string AD_ID) => rewardCallback.GetValueOrDefault(AD_ID)?.from ?? "";

    public string GetRewardOrderId(string AD_ID) => rewardCallback.GetValueOrDefault(AD_ID)?.orderId ?? "";

    public static string GetAdNetworkName(int network_firm_id) => network_firm_id switch
    {
        1 => "Facebook",
        2 => "Admob",
        5 => "Applovin",
        6 => "Mintegral",
        8 => "腾讯广告（GDT）",
        11 => "Ironsource",
        12 => "视频广告网络",
        13 => "Vungle",
        15 => "穿山甲（CSJ）",
        16 => "聚量传媒",
        22 => "百度",
        28 => "快手",
        29 => "Sigmob",
        39 => "Huawei",
        46 => "GroMore",
        49 => "米盟",
        50 => "Pangle",
        51 => "游可赢（Klevin）",
        66 => "聚合平台自有广告",
        _ => $"{network_firm_id}",
    };

    internal void ShowVideoCallback(string AD_ID, bool isReward)
    {
        Log.Info($"[AdSDKManager] ShowVideoCallback, isReward: {isReward}");
        if (!rewardCallback.TryGetValue(AD_ID, out var record)) return;

        (callbackAdId, callbackIsReward, _orderId) = (AD_ID, isReward, record.orderId);
        LoadVideoAd(AD_VIDEO, extra);
    }

    protected override void OnUpdate()
    {
        if (callbackAdId.Length > 0) DeliverResult();
        if (errorMsg.Length == 0) return;

        Notice.Tip(errorMsg);
        errorMsg = "";
    }

    private void LoadVideoAd(string AD_ID, IReadOnlyDictionary<string, string> AD_EXTRA)
    {
        callbackListener?.onStartLoadVideoAD();
        Sdk.Load(AD_ID, AD_EXTRA);
    }

    private void DeliverResult()
    {
        var (record, isReward, orderId) = (rewardCallback[callbackAdId], callbackIsReward, _orderId);
        // Cleared first, so that a requester that fails is not called again on every later frame.
        (callbackAdId, callbackIsReward, _orderId) = ("", false, "");
        if (orderId.Length > 0)
        {
            SelfSDK.Instance.ReportAdFinish(orderId);
            StatSDK.Instance.OnChargeSuccess(orderId);
        }

        if (!record.obj.IsAlive || !record.obj.TryCall(record.method, isReward))
            Log.Warning($"[AdSDKManager] Nobody is left to take the result of {record.from}");
    }

    private sealed record RewardCallback(Component obj, string method, string orderId, string from);
}
