namespace Orvane.Local;

/// <summary>Stands in for the analytics service: its records go to the log, and nowhere else.</summary>
public sealed class LocalAnalytics : IAnalyticsSdk
{
    public string DeviceId => "local";

    public void Initialize(string appId, string channel, string custom) => Log.Info($"[LocalAnalytics] Channel: {channel}");

    public void SendEvent(string name, double value, IReadOnlyDictionary<string, string> parameters)
    {
        // The game logs the name of each event itself.
        if (parameters.Count > 0) Log.Info($"[LocalAnalytics] {name}: {string.Join(", ", parameters)}");
    }

    public void RecordLevelPass(string deviceId, string level) => Log.Info($"[LocalAnalytics] Level passed: {level}");

    public void RecordAchievement(string deviceId, string achievementId) =>
        Log.Info($"[LocalAnalytics] Unlocked: {achievementId}");
}
