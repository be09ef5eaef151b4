using System.Text.Json;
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
        if (Lenient(configs, "rec", JsonFields.Node<JsonArray>) is { } rec) ShowRecGamesIcon(rec);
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

        var (name, icon, url) = (TextOf(game, "name") ?? "", TextOf(game, "icon") ?? "", TextOf(game, "url") ?? "");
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
        if (TextOf(configs, "updateTips") is { } update)
        {
            if (update.Length > 0) Ui.Alert(update, LinkOf("updateUrl"), autoClose: false);
        }
        else if (TextOf(configs, "tips") is { Length: > 0 } tips)
        {
            Ui.Confirm(tips, LinkOf("tipsUrl"));
        }

        Action? LinkOf(string key) => TextOf(configs, key) is { Length: > 0 } url ? () => Notice.OpenLink(url) : null;
    }

    /// <summary>The text of a field: none when it is absent or of the wrong kind, the empty text when it is null.</summary>
    private static string? TextOf(JsonObject json, string key) => json.TryGetPropertyValue(key, out var node)
        ? node is null ? "" : Lenient(json, key, JsonFields.FindText)
        : null;

    /// <summary>A field of the wrong kind counts as absent: one odd field must not keep the player from the game.</summary>
    private static T? Lenient<T>(JsonObject json, string key, Func<JsonObject, string, T?> read)
        where T : class => JsonFields.Lenient(nameof(UIStartMenu), () => read(json, key));

    private void ShowVerified()
    {
        if (Object.Find<Label>("Panel/antiAddition") is not { } status) return;
        status.Text = $"当前{(SDKAdapter.Instance.hasLogin ? "账号" : "设备")}已经通过实名认证";
        status.Object.Active = true;
    }
}
