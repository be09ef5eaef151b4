/*
 * Starts logins at outside platforms and passes the identities they return to the back end. A
 * click calls the platform's SDK, whose result comes back later through a callback. Success goes
 * on to LogIn, which ends in SelfSDK.Login; failure puts a text on the panel through
 * RefreshLoginStatus.
 */
using System.Text.Json.Nodes;

namespace Orvane;

// Each outside login ends in an identity, which the back end exchanges for an account.
public sealed partial class UISDKLogin
{
    public void OnQQLoginClick()
    {
        // Submitted ahead of the request, so that the grant is in place when authorisation starts.
        SocialLoginManager.Instance.socialSdkConsent.SubmitPolicyGrant(true);
        SocialLoginManager.Instance.AuthGetUserInfo(SocialPlatform.QQ, this, nameof(QQLoginCallback));
    }

    /// <summary>
    /// Handed over by name, so the compiler does not check that the signature suits the manager.
    /// </summary>
    public void QQLoginCallback(LoginResult data)
    {
        Log.Info($"[QQLoginCallback] Code: {data.code}");
        if (data.code == LoginResult.Success) LogIn("QQ", data, "");
        else RefreshLoginStatus("登录失败");
    }

    public void OnTaptapLoginClick() => SDKAdapter.Instance.Login(login =>
    {
        // An empty retMsg makes the panel show the login state instead of an error.
        if (login.success) LogIn(login.platform, login.openid, login.unionid, login.nickname, login.avatar, "");
        else RefreshLoginStatus(login.retMsg);
    });

    /// <param name="callback">When given, takes the authorisation code in place of a login.</param>
    public void AppleLoginCallback(LoginResult data, Action<string>? callback)
    {
        Log.Info($"[AppleLoginCallback] Code: {data.code}");
        var extra = new JsonObject
        {
            ["authorizationCode"] = data["authorizationCode"],
            ["identityToken"] = data["identityToken"],
        };
        // Failure is tested first, so the callback only ever gets the code of a successful
        // authorisation.
        if (data.code != LoginResult.Success) RefreshLoginStatus("登录失败");
        else if (callback is not null) callback(data["authorizationCode"]);
        else LogIn("Apple", data, extra.ToJsonString());
    }

    // The buttons of these two are never shown.
    public void OnWechatLoginButton()
    {
    }

    public void OnAppleLoginEditorClick()
    {
    }

    private void LogIn(string platform, LoginResult data, string extra) =>
        LogIn(platform, data["openID"], data["unionID"], data["userName"], data["userIcon"], extra);

    private void LogIn(string platform, string openId, string unionId, string name, string icon, string extra) =>
        SelfSDK.Instance.Login(platform, openId, unionId, name, icon, extra, RefreshLoginStatus);
}
