/*
 * Tabulates requests to the back end, so that a test can go through the whole table or pick one
 * row by the last part of its path. A row pairs a path with an action that makes the game send
 * that request, and with the expected field names, parted by spaces. The actions look up the
 * game's singletons only when they run, so a game must be running by then, while the table itself
 * is built once and shared between tests.
 */
namespace Orvane.Tests;

/// <summary>A call to each endpoint of the back end, and the fields that the back end expects of it, in their order.</summary>
internal sealed record EveryCall(string Path, Action Send, string Fields)
{
    private static SelfSDK Sdk => SelfSDK.Instance;

    /// <summary>
    /// The names in a row are sorted without regard to case: GEM_num stands between device_id and
    /// order_id. Two arguments are awkward to encode: the login name holds &amp; and =, which
    /// separate fields in a form, and 0.1 + 0.2 is 0.30000000000000004 as a double.
    /// </summary>
    public static EveryCall[] All { get; } =
    [
        new("/api/app/init", () => InitConfigs.Instance.DoInit(),
            "channel device_id device_type openid packageName platform platform_openid platform_unionid sid system uid version"),
        new("/api/app/login", () => Sdk.Login("QQ", "open", "union", "勇者 & 公主=", "", "", _ => { }),
            "channel device_id device_type extra_info icon name packageName platform platform_openid platform_unionid "
            + "system version"),
        new("/api/app/accountDelete", () => Sdk.DeleteAccount("QQ", "open", "union", "", () => { }),
            "channel device_id device_type extra openid packageName platform platform_openid platform_unionid "
            + "sid system uid version"),
        new("/api/achievement/sync", () => Sdk.SyncAchievement("""{"1":{"ts":5}}""", _ => { }),
            "achievement channel device_id device_type openid packageName sid system uid version"),
        new("/api/idcard/verifyRecord", PassRealNameCheck,
            "ageRange antiAdditionOpenId antiAdditionPlatform channel device_id device_type packageName system version"),
        new("/api/ad/start", () => Sdk.ReportAdStart("video_1", "Fly", 8, "腾讯广告（GDT）", 0.1 + 0.2, "CNY", "CN", 3),
            "ad_from channel country currency_type device_id device_type network_firm_id network_name openid order_id "
            + "packageName revenue segment_id sid system uid version"),
        new("/api/ad/finish", () => Sdk.ReportAdFinish("video_1"),
            "channel device_id device_type order_id packageName system version"),
        new("/api/store/adFreeGEMCheck", () => Sdk.StoreADFreeGEMCheck(2.5, "CNY", 8, "GDT"),
            "channel currency_type device_id network_firm_id network_name packageName revenue sid system uid version"),
        new("/api/store/adFreeGEMGet", () => Sdk.StoreADFreeGEMGet(15, "video_1", _ => { }),
            "channel device_id GEM_num order_id packageName sid system uid version"),
        new("/api/store/useCdKey", () => Sdk.UseCdKey("SECRET-CODE", () => { }),
            "cdkey channel device_id device_type openid packageName sid system uid version"),
        new("/api/store/list", () => Sdk.StoreGetList((_, _) => { }),
            "channel device_id packageName sid system uid version"),
        new("/api/store/buy", () => Sdk.StoreBuy(102, () => { }),
            "channel device_id packageName sid store_id system uid version"),
        new("/api/store/check", () => Sdk.StoreCheck(2, (_, _) => { }),
            "channel device_id packageName sid store_id system uid version"),
        new("/api/store/adShow", () => Sdk.StoreADShow(2, () => { }),
            "channel device_id packageName sid store_id system uid version"),
        new("/api/store/order", () => Sdk.StoreOrder("pay", 2, (_, _) => { }),
            "channel device_id packageName sdk sid store_id system uid version"),
        new("/api/store/orderVerify", () => Sdk.StoreOrderVerify("order", "receipt-text", () => { }),
            "channel device_id order_id packageName receipt sid system uid version"),
    ];

    /// <summary>
    /// The part after the last slash, so "/api/ad/start" gives "start".
    /// </summary>
    public string Name => Path[(Path.LastIndexOf('/') + 1)..];

    /// <summary>
    /// Throws unless exactly one row has the name, so a new endpoint must not repeat the last
    /// segment of another.
    /// </summary>
    public static EveryCall Named(string name) => All.Single(call => call.Name == name);

    /// <summary>
    /// Reaches the request through the interface, by confirming a dialog. The order matters: the
    /// flags and the preference are set before the check is initialised and shown, and the click
    /// comes last because RealName has to be in the scene by then.
    /// </summary>
    private static void PassRealNameCheck()
    {
        var engine = Engine.Current;
        (GlobalData.Instance.idCardVerify, GlobalData.Instance.idCardVerifyPlatform) = (true, "taptap");
        engine.Services.Get<Preferences>().SetInt(SelfSDK.AntiAddictionKey, 0);
        Sdk.InitAntiAddiction(null, null, null);
        Sdk.ShowAntiAddiction("user");
        engine.Find("RealName")!.Get<Button>("Bg/Confirm").Click();
    }
}
