using System.Text.Json.Nodes;

namespace Orvane;

/// <summary>The client of the game's back end. The account's calls are here, the others beside their screens.</summary>
public sealed partial class SelfSDK : MonoSingletonTemplate<SelfSDK>
{
    private static GlobalData Data => GlobalData.Instance;

    /// <summary>Exchanges an outside platform's identity for an account of the back end.</summary>
    /// <param name="callback">Gets a text of progress, and then the empty text for success or a text of failure.</param>
    public void Login(
        string platform, string platform_openid, string platform_unionid, string login_name, string icon, string extra_info,
        Action<string> callback)
    {
        Log.Info("[SelfSDK] Login");
        var form = new Form
        {
            ["platform"] = platform,
            ["platform_openid"] = platform_openid,
            ["platform_unionid"] = platform_unionid,
            ["name"] = login_name,
            ["icon"] = icon,
            ["extra_info"] = extra_info,
        };
        var call = new BackendCall(this, Endpoint.Login, form)
        {
            OnEmpty = () => callback("登录失败，请重试"),
            OnRefused = callback,
            OnMalformed = () => callback("登录失败，请过会重试"),
        };
        callback("登录中..");
        call.Send(reply =>
        {
            (Data.uid, Data.openid, Data.sid) = ReadSession(reply);
            Log.Info("[SelfSDK] Login success");
            (Data.platform, Data.platform_openid, Data.platform_unionid) = (platform, platform_openid, platform_unionid);
            (Data.loginName, Data.loginIcon) = (login_name, icon);
            SaveManager.Current?.SaveLoginInfo();
            InitConfigs.Instance.DoInit();
            callback("");
        });
    }

    public void DeleteAccount(string platform, string platform_openid, string platform_unionid, string extra, Action callback)
    {
        var form = new Form
        {
            ["platform"] = platform,
            ["platform_openid"] = platform_openid,
            ["platform_unionid"] = platform_unionid,
            ["extra"] = extra,
        };
        var call = new BackendCall(this, Endpoint.AccountDelete, form)
        {
            OnEmpty = () => Notice.Alert(BackendCall.UnexplainedFailure),
        };
        call.Send(_ =>
        {
            if (call.IsSameSession) AccountSession.End();
            InitConfigs.Instance.DoInit();
            callback();
        });
    }

    /// <param name="callback">Gets the whole text of a successful reply.</param>
    public void SyncAchievement(string json, Action<string> callback)
    {
        Log.Info("[SyncAchievement]");
        var call = new BackendCall(this, Endpoint.AchievementSync, new Form { ["achievement"] = json });
        call.Send(_ => callback(call.Body));
    }

    /// <summary>Half a session must never replace the saved one.</summary>
    private static (int Uid, string OpenId, string Sid) ReadSession(JsonObject reply) => (
        reply.Int("uid") is > 0 and var uid ? uid : throw JsonFields.WrongKind("uid"),
        reply.FindText("openid") ?? throw JsonFields.Missing("openid"),
        reply.FindText("sid") is { Length: > 0 } sid ? sid : throw JsonFields.Missing("sid"));
}
