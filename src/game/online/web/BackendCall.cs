using System.Text.Json;
using System.Text.Json.Nodes;

namespace Orvane;

/// <summary>One call to the back end: who is calling, the busy overlay, the log line and the reply's envelope.</summary>
internal sealed class BackendCall(Component owner, Endpoint endpoint, Form form)
{
    public const string UnexplainedFailure = "系统异常，请联系管理员";

    private const float OverlayTimeout = 10;

    private readonly (int Uid, string Sid) sentBy = (Data.uid, Data.sid);

    /// <summary>Gets the "msg" of a reply whose "code" is not 0.</summary>
    public Action<string>? OnRefused { get; set; } = endpoint.Refused;

    /// <summary>Runs in place of the parsing when the body is empty.</summary>
    public Action? OnEmpty { get; init; }

    /// <summary>Runs when the reply is no JSON or has the wrong shape, after that has been logged.</summary>
    public Action? OnMalformed { get; init; }

    /// <summary>The text of the reply, once it has come.</summary>
    public string Body { get; private set; } = "";

    /// <summary>The same with its secrets masked.</summary>
    public string LoggedBody => ReplyMask.Apply(Body, form, [sentBy.Uid, sentBy.Sid, .. Data.Secrets]);

    /// <summary>False once the player has logged in or out since sending: the reply then speaks of another account.</summary>
    public bool IsSameSession => sentBy == (Data.uid, Data.sid);

    private static GlobalData Data => GlobalData.Instance;

    /// <param name="accepted">Gets a reply whose "code" is 0. Without it the reply is only logged.</param>
    public void Send(Action<JsonObject>? accepted = null)
    {
        foreach (var field in endpoint.Identity) form.Add(field, IdentityValue(field));
        if (endpoint.Busy) UIManager.Current?.Loading(OverlayTimeout);

        var url = Engine.Current.Settings.Backend.Origin + endpoint.Path;
        HttpHelper.Request(
            owner, url, HttpHelper.MethodType.POST, form, body => Receive((string)body, accepted),
            HttpHelper.DownloadHanlderType.kHttpTEXT);
    }

    private void Receive(string body, Action<JsonObject>? accepted)
    {
        Body = body;
        if (endpoint.Busy) UIManager.Current?.closeLoading();
        if (body.Length == 0 && OnEmpty is not null)
        {
            OnEmpty();
            return;
        }
        if (endpoint.LogTag is not null) Log.Info(endpoint.LogTag + LoggedBody);
        if (accepted is not null) Open(accepted);
    }

    private void Open(Action<JsonObject> accepted)
    {
        try
        {
            var reply = JsonFields.ParseObject(Body);
            if (reply.Int("code") != 0)
            {
                OnRefused?.Invoke(reply.Text("msg") is { Length: > 0 } message ? message : UnexplainedFailure);
                return;
            }

            if (IsSameSession) AccountSession.Replace(endpoint.Replaces, reply);
            accepted(reply);
        }
        catch (JsonException error)
        {
            Log.Error($"[HTTP] Malformed reply, {endpoint.Path}, {error.Message}");
            OnMalformed?.Invoke();
        }
    }

    private static object IdentityValue(string field) => field switch
    {
        "uid" => Data.uid,
        "sid" => Data.sid,
        "openid" => Data.openid,
        "device_id" => Engine.Current.Device.UniqueId,
        "device_type" => Engine.Current.Device.Model,
        _ => throw new ArgumentOutOfRangeException(nameof(field)),
    };
}
