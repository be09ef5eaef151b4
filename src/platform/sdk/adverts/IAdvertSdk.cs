namespace Orvane.Platform;

/// <summary>A mediator of rewarded videos. Its events are raised on the main thread.</summary>
public interface IAdvertSdk
{
    event EventHandler<AdEventArgs>? Loaded;

    event EventHandler<AdEventArgs>? SourceFilled;

    event EventHandler<AdEventArgs>? BiddingSourceFilled;

    event EventHandler<AdErrorEventArgs>? LoadFailed;

    event EventHandler<AdEventArgs>? VideoStarted;

    event EventHandler<AdCloseEventArgs>? VideoClosed;

    void SetDebugLogging(bool enabled);

    void Initialize(string appId, string appKey);

    void SetChannel(string channel);

    void Load(string placementId, IReadOnlyDictionary<string, string> extra);

    bool IsReady(string placementId);

    void Show(string placementId);

    /// <summary>The <see cref="AdInfo"/> of the loaded advert, as JSON.</summary>
    string GetStatus(string placementId);
}
