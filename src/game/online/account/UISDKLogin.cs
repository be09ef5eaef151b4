/*
 * Runs the account panel: its status line, its login buttons and the box for logging out or
 * deleting the account. OnCreate finds the controls and hides the buttons, then OnStart wires the
 * clicks and schedules the first refresh. Logins, logout and deletion come back to
 * RefreshLoginStatus, which rebuilds the buttons and the line from GlobalData. Which buttons show
 * depends on showButtons, so that list must be filled before ShowOnlyListedButtons runs.
 */
namespace Orvane;

/// <summary>The account panel: who is logged in, and the buttons to log in, log out and delete the account.</summary>
public sealed partial class UISDKLogin : Component
{
    /// <summary>
    /// Holds the buttons that may be visible; a child of LoginButtons that is missing here gets
    /// switched off.
    /// </summary>
    private readonly List<Button> showButtons = [];

    private Label LoginText = null!;
    private SceneObject LoginButtons = null!;
    private Button QQLoginButton = null!;
    private Button WechatLoginButton = null!;
    private Button AppleLoginButton = null!;
    private Button TaptapLoginButton = null!;
    private Button AccountManageButton = null!;
    private SceneObject AccountManage = null!;
    private Button LogoutButton = null!;
    private Button DeleteAccountButton = null!;

    public Action? closeCallback { get; private set; }

    private static GlobalData Data => GlobalData.Instance;

    /// <summary>
    /// An Apple login with an empty name shows a fixed label, so the status line has no empty
    /// brackets. Other platforms show loginName as it is, even when empty.
    /// </summary>
    private static string LoginName => Data is { loginName: "", platform: "Apple" } ? "苹果账号" : Data.loginName;

    public void SetCloseCallback(Action _closeCallback) => closeCallback = _closeCallback;

    /// <param name="content">A text of progress or failure; without one the line says who is logged in.</param>
    public void RefreshLoginStatus(string content)
    {
        // The reply to a login may come after the title has gone.
        if (!IsAlive) return;
        RefreshLoginButton();
        // A given text wins over the login state: "登录失败" is shown even while an account is logged
        // in. Only the empty text leads to the other two lines.
        LoginText.Text = content.Length > 0 ? content
            : Data.IsLoggedIn ? $"你已经使用[{LoginName}]登录"
            : "你还没有登录，请点击下方按钮登录";
    }

    /// <summary>
    /// Takes no parameter, so that CallLater can run it by name.
    /// </summary>
    public void _RefreshLoginStatus() => RefreshLoginStatus("");

    public void RefreshLoginButton()
    {
        showButtons.Clear();
        // The WeChat and Apple buttons are left out, which is what keeps them hidden.
        showButtons.AddRange([QQLoginButton, TaptapLoginButton, AccountManageButton]);
        ShowOnlyListedButtons();
    }

    public void OnAccountManageClick() => AccountManage.Active = true;

    public void CloesAccountManage() => AccountManage.Active = false;

    public void OnLogoutClick()
    {
        CloesAccountManage();
        // The game's session ends before the platforms are asked, and each platform call is
        // guarded separately, so a throw from one stops neither the other nor the final refresh.
        AccountSession.End();
        IgnoreFailure(() => SocialLoginManager.Instance.Logout(SocialPlatform.QQ));
        IgnoreFailure(SDKAdapter.Instance.Logout);
        _RefreshLoginStatus();
    }

    public void OnDeleteAccountClick() =>
        UIManager.Instance.Confirm("注销账号，会清空账号所有相关（包含魔晶），不可找回，确认要注销账号吗？", () =>
        {
            // The balance is read when the first box is confirmed. With 0 left the deletion starts
            // at once; with 30 left a second box names the 30 and must be confirmed too.
            if (Data.GEM <= 0) DoDeleteAccount();
            else UIManager.Instance.Confirm($"账号中还有{Data.GEM}魔晶未使用，确认要注销账号吗？", DoDeleteAccount);
        });

    public void DoDeleteAccount() => _DoDeleteAccount("");

    /// <summary>
    /// The panel changes only in the callback, so the management box stays open until the deletion
    /// is reported back.
    /// </summary>
    public void _DoDeleteAccount(string extra) =>
        SelfSDK.Instance.DeleteAccount(Data.platform, Data.platform_openid, Data.platform_unionid, extra, () =>
        {
            CloesAccountManage();
            _RefreshLoginStatus();
            Notice.Tip("注销账号成功");
        });

    protected override void OnCreate()
    {
        LoginText = Object.Get<Label>(nameof(LoginText));
        LoginButtons = Object.Child(nameof(LoginButtons));
        QQLoginButton = LoginButtons.Get<Button>(nameof(QQLoginButton));
        WechatLoginButton = LoginButtons.Get<Button>(nameof(WechatLoginButton));
        AppleLoginButton = LoginButtons.Get<Button>(nameof(AppleLoginButton));
        TaptapLoginButton = LoginButtons.Get<Button>(nameof(TaptapLoginButton));
        AccountManageButton = LoginButtons.Get<Button>(nameof(AccountManageButton));
        AccountManage = Object.Child(nameof(AccountManage));
        LogoutButton = AccountManage.Get<Button>("Bg/Items/LogoutButton");
        DeleteAccountButton = AccountManage.Get<Button>("Bg/Items/DeleteAccountButton");

        // Moves the box out of the panel to be its sibling. Look it up with Object.Child before
        // this step, as it is no child of the panel afterwards.
        AccountManage.SetParent(Object.Parent!);
        AccountManage.LocalPosition = Vector2.Zero;
        LoginText.Text = "";
        // The list is still empty here, so this hides every login button until the first refresh.
        ShowOnlyListedButtons();
    }

    protected override void OnStart()
    {
        // By then the title has loaded the saved login.
        CallLater(nameof(_RefreshLoginStatus), 0.1f);
        QQLoginButton.OnClick = OnQQLoginClick;
        WechatLoginButton.OnClick = OnWechatLoginButton;
        TaptapLoginButton.OnClick = OnTaptapLoginClick;
        AccountManageButton.OnClick = OnAccountManageClick;
        LogoutButton.OnClick = OnLogoutClick;
        DeleteAccountButton.OnClick = OnDeleteAccountClick;
    }

    private void ShowOnlyListedButtons()
    {
        foreach (var child in LoginButtons.Children) child.Active = showButtons.Exists(button => button.Object == child);
    }

    /// <summary>
    /// Covers only what the call throws before it returns; a failure reported later does not pass
    /// through here.
    /// </summary>
    private static void IgnoreFailure(Action platformLogout)
    {
        try
        {
            platformLogout();
        }
        catch (Exception error)
        {
            // The game's own session has ended, whatever an outside party makes of it.
            Log.Info($"[UISDKLogin] A platform logout failed: {error.GetType().Name}");
        }
    }
}
