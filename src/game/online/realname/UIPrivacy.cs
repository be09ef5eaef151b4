namespace Orvane;

/// <summary>The boot scene's privacy screen. Nothing needs the player's consent at present, so it goes straight on.</summary>
public sealed class UIPrivacy : Component
{
    public string nextScene = "StartScene";
    public Button confirmButton = null!;
    public Button cancelButton = null!;

    public void OnClickConfirm()
    {
        Engine.Services.Get<Preferences>().SetInt("ConfirmPrivacy", 1);
        Engine.LoadScene(nextScene);
    }

    public void OnClickCancel() => Notice.Alert("需要同意服务协议和隐私协议，才能进入游戏");

    protected override void OnCreate() => Engine.LoadScene(nextScene);
}
