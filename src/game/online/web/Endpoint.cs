using static Orvane.Holdings;

namespace Orvane;

/// <summary>One address of the back end, and the manners of a call to it.</summary>
/// <param name="Identity">The fields that say who is calling, filled in from the session and the device.</param>
/// <param name="LogTag">What the reply is logged behind; none keeps it out of the log.</param>
/// <param name="Refused">Shows the "msg" of a reply whose "code" is not 0.</param>
/// <param name="Busy">Whether the busy overlay is up while the call waits.</param>
/// <param name="Replaces">What a successful reply brings up to date before the caller sees it.</param>
internal sealed record Endpoint(
    string Path, string[] Identity, string? LogTag, Action<string>? Refused = null, bool Busy = false, Holdings Replaces = None)
{
    private static readonly string[] Device = ["device_id", "device_type"];
    private static readonly string[] Customer = ["uid", "sid", "device_id"];
    private static readonly string[] Account = ["uid", "sid", "openid", .. Device];

    public static readonly Endpoint
        Init = new("/api/app/init", Account, "[InitConfigs] "),
        Login = new("/api/app/login", Device, null),
        AccountDelete = new("/api/app/accountDelete", Account, null, Notice.Alert, Busy: true),
        AchievementSync = new("/api/achievement/sync", Account, "[SyncAchievement] Finish: ", Notice.Alert, Busy: true, Balance),
        VerifyRecord = new("/api/idcard/verifyRecord", Device, "[idCard] idCardVerifyRecord: "),
        AdStart = new("/api/ad/start", Account, "[ReportAd] Start: "),
        AdFinish = new("/api/ad/finish", Device, "[ReportAd] Finish: "),
        FreeGemCheck = new("/api/store/adFreeGEMCheck", Customer, "[StoreADFreeGEM] Finish: "),
        FreeGemGet = new("/api/store/adFreeGEMGet", Customer, "[StoreADFreeGEMGet] Finish: ", Notice.Alert, Busy: true, Balance),
        UseCdKey = new("/api/store/useCdKey", Account, "[UseCdKey] Finish: ", Notice.Alert, Busy: true, BalanceAndPrivileges),
        StoreList = new("/api/store/list", Customer, "[StoreGetList] Finish: ", Notice.Tip),
        StoreBuy = new("/api/store/buy", Customer, "[StoreBuy] Finish: ", Notice.Alert, Busy: true, BalanceAndPrivileges),
        StoreOrder = new("/api/store/order", Customer, "[StoreOrder] Finish: ", Notice.Alert, Busy: true),
        StoreOrderVerify = StoreBuy with { Path = "/api/store/orderVerify" },
        StoreCheck = new("/api/store/check", Customer, null, Notice.Tip),
        StoreAdShow = new("/api/store/adShow", Customer, "[StoreADShow] Finish: ", Notice.Tip, Busy: true, Balance);
}
