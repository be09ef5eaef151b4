using System.Text.Json.Nodes;

namespace Orvane;

// What the back end's configuration brings to the title: a notice, the real-name check, the chat group, a recommended game.
public sealed partial class UIStartMenu
{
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
        var button = Ui.Open(ScreenName.RecGamesIcon, Ui.Object).Get<Button>("GameBtn");
        button.Object.Get<Label>("title").Text = name;
        button.OnClick = () => Notice.OpenLink(url);

        var image = button.Object.Get<Image>("icon");
        image.Object.Active = false;
        HttpHelper.GetTexture(this, icon, ShowPicture, "png");

        void ShowPicture(SpriteSheet? picture) => (image.Sprite, image.Object.Active) = (picture?.Frames[0], picture is not null);
    }

    private static void ShowNotice(JsonObject configs)
    {
        if (configs.FindText("updateTips") is { } update)
        {
            if (update.Length > 0) Ui.Alert(update, LinkOf("updateUrl"), autoClose: false);
        }
        else if (configs.Text("tips") is { Length: > 0 } tips)
        {
            Ui.Confirm(tips, LinkOf("tipsUrl"));
        }

        Action? LinkOf(string key) => configs.Text(key) is { Length: > 0 } url ? () => Notice.OpenLink(url) : null;
    }

    private void ShowVerified()
    {
        if (Object.Find<Label>("Panel/antiAddition") is not { } status) return;
        status.Text = $"当前{(SDKAdapter.Instance.hasLogin ? "账号" : "设备")}已经通过实名认证";
        status.Object.Active = true;
    }
}
