namespace Orvane;

/// <summary>The title panel. It starts the online layer, and lets the player in once the real-name check has passed.</summary>
public sealed partial class UIStartMenu : Component
{
    public Button ResumeButton = null!;
    public Button PlayButton = null!;
    public Button LoadButton = null!;
    public Button SettingsButton = null!;
    public Button AchievementButton = null!;
    public Button HelpButton = null!;
    public Button RankButton = null!;
    public Button RecGamesButton = null!;
    public AudioClip? BGM;

    private static UIManager Ui => UIManager.Instance;

    public void InitButtons()
    {
        if (SaveManager.Instance.LoadSaveFileInfo() is not null) OfferRestart();
        else ResumeButton.Object.Active = false;

        RecGamesButton.Object.Active = true;
        PlayButton.OnClick = OnPlay;
        ResumeButton.OnClick = OnResume;
        LoadButton.OnClick = OnLoad;
    }

    public void OnPlay()
    {
        if (!PassGate()) return;
        Hide();
        Ui.Root.Child("SelectDifficult").Active = true;
    }

    public void OnResume()
    {
        if (PassGate()) GameManager.EnterGame();
    }

    public void OnLoad()
    {
        if (!PassGate()) return;
        var slots = Ui.Open<UISave>(ScreenName.Save);
        slots.InitButtons(UISaveType.Load);
        slots.SetCloseCallback(Show);
        Hide();
    }

    public void OnSettingsClick() => Ui.Open<UISetting>(ScreenName.Settings).SetCloseCallback(() => { });

    public void OnRecClick() => Ui.Open<UIRecGames>(ScreenName.RecGames).SetCloseCallback(() => { });

    public void OnStoreClick() => Ui.Open<UIStore>(ScreenName.Store).stage = UIStore.TitleStage;

    public void OnAchievementClick()
    {
        AchievementManager.Instance.Init();
        Ui.Open(ScreenName.Achievement);
    }

    public void OnHelpClick() => Ui.Open(ScreenName.Help);

    public void OnPrivateClick() =>
        Notice.OpenLink(Engine.Settings.Links.WebSite is { Length: > 0 } site ? $"{site.TrimEnd('/')}/privacy.html" : null);

    /// <summary>There is no ranking yet; its button stays hidden.</summary>
    public void OnRankClick()
    {
    }

    protected override void OnCreate()
    {
        RankButton.Object.Active = false;
        EventManager.Instance.AddEventListener(GameEvent.OnInitConfig, RefreshQQGroup);
    }

    protected override void OnStart()
    {
        SaveManager.Instance.LoadLoginInfo();
        Log.Info($"appid: {GameDefine.appid}");
        Log.Info($"channel: {GameDefine.channel}");
        Log.Info($"deviceModel: {Engine.Device.Model}");
        InitButtons();
        SoundManager.Instance.PlayBgMusic(BGM);
        InitConfigs.Instance.DoInit(ConfigInitCallback);
        AdSDKManager.Instance.Init();
        Log.Info($"Version: {Engine.Settings.Version}");
        Ui.Root.Get<Label>("version").Text = $"v{Engine.Settings.Version}";
        SDKAdapter.Instance.Init();
    }

    protected override void OnDestroy() => EventManager.Instance.RemoveEventListener(GameEvent.OnInitConfig, RefreshQQGroup);

    /// <summary>With a game to continue, starting over is no longer the button that stands out.</summary>
    private void OfferRestart()
    {
        PlayButton.Caption.Text = "重新开始游戏";
        var (play, plain) = (PlayButton.Object.Get<Image>(), LoadButton.Object.Get<Image>());
        (play.Color, play.Border) = (plain.Color, plain.Border);
    }

    private bool PassGate()
    {
        if (SelfSDK.HasPassedAntiAddiction) return true;
        Ui.Alert("请先进行实名认证（需要打开网络）", () => Engine.LoadScene(SceneName.Title));
        return false;
    }

    private void Show() => Object.Active = true;

    private void Hide() => Object.Active = false;
}
