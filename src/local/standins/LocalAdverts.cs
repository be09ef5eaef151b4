namespace Orvane.Local;

/// <summary>Stands in for the advert mediator: its video is a card that counts three seconds down.</summary>
public sealed class LocalAdverts : IAdvertSdk
{
    public const int VideoSeconds = 3;

    // Long enough for the last video's reward to be claimed before the next one is valued.
    private const float LoadSeconds = 0.1f;

    private SceneObject? timer;
    private bool isLoading;
    private bool isReady;
    private bool isShowing;

    public event EventHandler<AdEventArgs>? Loaded;

    public event EventHandler<AdEventArgs>? SourceFilled;

    public event EventHandler<AdEventArgs>? BiddingSourceFilled;

    public event EventHandler<AdErrorEventArgs>? LoadFailed;

    public event EventHandler<AdEventArgs>? VideoStarted;

    public event EventHandler<AdCloseEventArgs>? VideoClosed;

    /// <summary>The advert that a load ends with.</summary>
    public AdInfo Advert { get; set; } = new() { SourceId = "local" };

    /// <summary>The sources that fill while a load runs.</summary>
    public IReadOnlyList<AdInfo> Sources { get; set; } = [new() { SourceId = "local" }];

    /// <summary>When set, loads fail with this code.</summary>
    public string? LoadError { get; set; }

    public void SetDebugLogging(bool enabled)
    {
    }

    public void Initialize(string appId, string appKey)
    {
        timer = new SceneObject(nameof(LocalAdverts), Engine.Current.Scene);
        timer.SurviveSceneChanges();
    }

    public void SetChannel(string channel)
    {
    }

    public void Load(string placementId, IReadOnlyDictionary<string, string> extra)
    {
        if (timer is null || isLoading) return;
        (isLoading, isReady) = (true, false);
        timer.After(LoadSeconds, () => FinishLoad(placementId));
    }

    // A mediator plays one video at a time: one loaded while another plays is kept for later.
    public bool IsReady(string placementId) => isReady && !isShowing;

    public string GetStatus(string placementId) => Advert.ToJson();

    public void Show(string placementId)
    {
        (isReady, isShowing) = (false, true);
        var card = LocalCard.Show("Video").On("Cancel", () => Close(isRewarded: false));
        VideoStarted?.Invoke(this, new(placementId, Advert));
        CountDown(VideoSeconds);

        void CountDown(int seconds)
        {
            if (seconds == 0) card.Close(() => Close(isRewarded: true));
            else card.Write("Seconds", $"{seconds}").Root.After(1, () => CountDown(seconds - 1));
        }

        void Close(bool isRewarded)
        {
            isShowing = false;
            VideoClosed?.Invoke(this, new(placementId, isRewarded));
        }
    }

    private void FinishLoad(string placementId)
    {
        (isLoading, isReady) = (false, LoadError is null);
        if (LoadError is not null)
        {
            LoadFailed?.Invoke(this, new(placementId, LoadError, "No advert was found."));
            return;
        }

        foreach (var source in Sources)
            (source.IsHeaderBidding ? BiddingSourceFilled : SourceFilled)?.Invoke(this, new(placementId, source));
        Loaded?.Invoke(this, new(placementId, Advert));
    }
}
