/*
 * Passes game events to the analytics SDK and writes each to the log. Custom events, completed
 * missions and unlocked achievements reach the SDK, whereas mission starts, failures and charges
 * are only logged. OnCreate publishes the component for Instance, and OnStart then initialises the
 * SDK and reads the device id that the mission and achievement records carry.
 */
namespace Orvane;

/// <summary>The game's one door to the analytics service.</summary>
public sealed class StatSDK : Component
{
    /// <summary>
    /// Empty until OnStart has run.
    /// </summary>
    private string deviceId = "";

    /// <summary>The one that the boot scene holds. A run that begins in another scene gets its own on first use.</summary>
    public static StatSDK Instance =>
        Published<StatSDK>.Living ?? new SceneObject(nameof(StatSDK), Engine.Current.Scene).Add<StatSDK>();

    private string statAppID => Engine.Settings.Sdk.StatAppId;

    private IAnalyticsSdk Sdk => Engine.Services.Get<IAnalyticsSdk>();

    public void Event(string eventName) => Event(eventName, new Dictionary<string, string>());

    public void Event(string eventName, IReadOnlyDictionary<string, string> attributes)
    {
        // The SDK gets a dictionary of its own, so the caller's attributes stay apart from it.
        Sdk.SendEvent(eventName, 0, attributes.ToDictionary());
        Log.Info($"[Stat] Event: {eventName}");
    }

    public void OnMissionBegin(string missionName) => Log.Info($"[Stat] OnMissionBegin: {missionName}");

    public void OnMissionCompleted(string missionName)
    {
        Sdk.RecordLevelPass(deviceId, missionName);
        Log.Info($"[Stat] OnMissionCompleted: {missionName}");
    }

    public void OnMissionFailed(string missionName, string cause) => Log.Info($"[Stat] OnMissionFailed: {missionName}");

    public void OnAchievementUnlock(string achievementId)
    {
        Sdk.RecordAchievement(deviceId, achievementId);
        Log.Info($"[Stat] OnAchievementUnlock: {achievementId}");
    }

    public void OnChargeRequest(
        string orderId, string iapId, double currencyAmount, string currencyType, double virtualCurrencyAmount,
        string paymentType) =>
        Log.Info($"[Stat] OnChargeRequest: {orderId}, type: {paymentType}, currency: {currencyAmount}");

    public void OnChargeSuccess(string orderId) => Log.Info($"[Stat] OnChargeSuccess: {orderId}");

    protected override void OnCreate()
    {
        // Publishing here lets later reads of Instance find this component instead of adding
        // another; surviving scene changes keeps it living.
        Published<StatSDK>.Value = this;
        Object.SurviveSceneChanges();
    }

    protected override void OnStart()
    {
        // Initialisation comes before the device id is read from the same SDK.
        Sdk.Initialize(statAppID, GameDefine.SdkChannel, "");
        deviceId = Sdk.DeviceId;
    }
}
