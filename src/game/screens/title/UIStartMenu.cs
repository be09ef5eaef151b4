using System.Text.Json.Nodes;

namespace Orvane;

/// <summary>The title panel. It starts the online layer, and lets the player in once the real-name check has passed.</summary>
public sealed class UIStartMenu : Component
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

    private static UIManager Screens => UIManager.Instance;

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
        Screens.Root.Child("SelectDifficult").Active = true;
    }

    public void OnResume()
    {
        if (!PassGate()) return;
        EventManager.Instance.CleanUp();
        Engine.LoadScene(SceneName.Game);
    }

    public void OnLoad()
    {
        if (!PassGate()) return;
        var slots = Screens.Open<UISave>("Save");
        slots.InitButtons(UISaveType.Load);
        slots.SetCloseCallback(Show);
        Hide();
    }

    public void OnSettingsClick() => Screens.Open<UISetting>("Settings").SetCloseCallback(() => { });

    public void OnRecClick() => Screens.Open("RecGames");

    public void OnStoreClick() => Screens.Open<UIStore>("Store").stage = UIStore.TitleStage;

    public void OnAchievementClick()
    {
        AchievementManager.Instance.Init();
        Screens.Open("Achievement");
    }

    public void OnHelpClick() => Screens.Open("Help");

    public void OnPrivateClick() =>
        Notice.OpenLink(Engine.Settings.Links.WebSite is { Length: > 0 } site ? $"{site.TrimEnd('/')}/privacy.html" : null);

    /// <summary>There is no ranking yet; its button stays hidden.</summary>
    public void OnRankClick()
    {
    }

    public void ConfigInitCallback(JsonObject configs)
    {
        // A slow reply finds the player in the game, or on a newer title that has asked for itself.
        if (!IsAlive) return;

        ShowNotice(configs);
        AntiAddiction();
        EventManager.Instance.TriggerEvent(GameEvent.OnInitConfig);
        if (configs.Node<JsonArray>("rec") is { } rec) ShowRecGamesIcon(rec);
    }

    public void AntiAddiction()
    {
        if (SelfSDK.Instance.InitAntiAddiction(Hide, Show, ShowVerified))
            SelfSDK.Instance.ShowAntiAddiction(Utils.MD5Encrypt(Engine.Device.UniqueId + Engine.Settings.Identifier));
    }

    public void RefreshQQGroup() => Object.Find<Label>("Panel/qq")?.Text = $"VelkorQQ群：{GlobalData.Instance.QQGroup}";

    public void ShowRecGamesIcon(JsonArray rec)
    {
        if (rec is not [JsonObject game, ..]) return;

        var (name, icon, url) = (game.Text("name"), game.Text("icon"), game.Text("url"));
        var button = Screens.Open("RecGamesIcon", Screens.Object).Get<Button>("GameBtn");
        button.Object.Get<Label>("title").Text = name;
        button.OnClick = () => Notice.OpenLink(url);

        var image = button.Object.Get<Image>("icon");
        image.Object.Active = false;
        HttpHelper.GetTexture(this, icon, ShowPicture, "png");

        void ShowPicture(SpriteSheet? picture) => (image.Sprite, image.Object.Active) = (picture?.Frames[0], picture is not null);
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
        if (BGM is not null) SoundManager.Instance.PlayBgMusic(BGM);
        InitConfigs.Instance.DoInit(ConfigInitCallback);
        AdSDKManager.Instance.Init();
        Log.Info($"Version: {Engine.Settings.Version}");
        Screens.Root.Get<Label>("version").Text = $"v{Engine.Settings.Version}";
        SDKAdapter.Instance.Init();
    }

    protected override void OnDestroy() => EventManager.Instance.RemoveEventListener(GameEvent.OnInitConfig, RefreshQQGroup);

    /// <summary>With a game to continue, starting over is no longer the button that stands out.</summary>
    private void OfferRestart()
    {
        PlayButton.Object.Get<Label>("Text").Text = "重新开始游戏";
        var (play, plain) = (PlayButton.Object.Get<Image>(), LoadButton.Object.Get<Image>());
        (play.Color, play.Border) = (plain.Color, plain.Border);
    }

    private bool PassGate()
    {
        if (SelfSDK.HasPassedAntiAddiction) return true;
        Screens.Alert("请先进行实名认证（需要打开网络）", () => Engine.LoadScene(SceneName.Title));
        return false;
    }

    private static void ShowNotice(JsonObject configs)
    {
        if (configs.FindText("updateTips") is { } update)
        {
            if (update.Length > 0) Screens.Alert(update, LinkOf("updateUrl"), autoClose: false);
        }
        else if (configs.Text("tips") is { Length: > 0 } tips)
        {
            Screens.Confirm(tips, LinkOf("tipsUrl"));
        }

        Action? LinkOf(string key) => configs.Text(key) is { Length: > 0 } url ? () => Notice.OpenLink(url) : null;
    }

    private void Show() => Object.Active = true;

    private void Hide() => Object.Active = false;

    private void ShowVerified()
    {
        if (Object.Find<Label>("Panel/antiAddition") is not { } status) return;
        status.Text = $"当前{(SDKAdapter.Instance.hasLogin ? "账号" : "设备")}已经通过实名认证";
        status.Object.Active = true;
    }
}
