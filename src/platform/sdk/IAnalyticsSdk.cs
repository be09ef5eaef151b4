/*
 * Takes level passes and achievements with a device id that the caller supplies, while events
 * carry a number and string parameters.
 */
namespace Orvane.Platform;

/// <summary>A service that collects usage statistics.</summary>
public interface IAnalyticsSdk
{
    string DeviceId { get; }

    void Initialize(string appId, string channel, string custom);

    void SendEvent(string name, double value, IReadOnlyDictionary<string, string> parameters);

    void RecordLevelPass(string deviceId, string level);

    void RecordAchievement(string deviceId, string achievementId);
}
