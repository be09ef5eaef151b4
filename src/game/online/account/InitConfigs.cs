using System.Text.Json.Nodes;

namespace Orvane;

/// <summary>Asks the back end for the start-up configuration, and with it for the state of the account.</summary>
public sealed class InitConfigs : MonoSingletonTemplate<InitConfigs>
{
    private static GlobalData Data => GlobalData.Instance;

    /// <param name="callback">Gets the reply's "configs", once a successful reply has been applied.</param>
    public void DoInit(Action<JsonObject>? callback = null)
    {
        Log.Info("InitConfigs");
        var form = new Form
        {
            ["platform"] = Data.platform,
            ["platform_openid"] = Data.platform_openid,
            ["platform_unionid"] = Data.platform_unionid,
        };
        var call = new BackendCall(this, Endpoint.Init, form) { OnEmpty = () => { } };
        call.OnRefused = _ => Log.Error(call.LoggedBody);
        call.Send(reply =>
        {
            var user = Lenient(() => reply.Node<JsonObject>("userinfo")) ?? [];
            var configs = reply.Node<JsonObject>("configs") ?? throw JsonFields.Missing("configs");
            ApplyConfigs(configs);
            // The answer to a guest's request, overtaken by a login, must not sign that player out again.
            if (call.IsSameSession) ApplyAccount(user);
            callback?.Invoke(configs);
        });
    }

    private static void ApplyConfigs(JsonObject configs)
    {
        Data.inReview = Lenient(() => configs.Find<bool>("v")) ?? Data.inReview;
        if (Lenient(() => configs.Find<bool>("idCardVerify")) is { } verify)
            (Data.idCardVerify, Data.idCardVerifyPlatform) = (verify, Lenient(() => configs.Text("idCardVerifyPlatform")) ?? "");
        Data.QQGroup = Lenient(() => configs.FindText("QQGroup")) ?? Data.QQGroup;
    }

    // One odd field of the start-up reply must not keep the title from the real-name check, and so from the game.
    private static T? Lenient<T>(Func<T> read) => JsonFields.Lenient(nameof(InitConfigs), read);

    // Each field of the account counts as absent on its own: a balance of the wrong kind keeps no privilege from the player.
    private static void ApplyAccount(JsonObject user)
    {
        Data.GEM = Lenient(() => user.Find<int>("GEM")) ?? 0;
        Data.ResetPrivileges();
        if (Lenient(() => user.Node<JsonArray>("privilege")) is { } privileges) Data.SetPrivileges(privileges);
        if (Lenient(() => user.Flag("login"))) return;

        Data.loginName = "";
        AccountSession.End();
    }
}
