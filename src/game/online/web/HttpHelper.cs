/*
 * Request sends a form by one of two paths. A post gains the common fields, is signed by
 * CreatePostData and hands over its text only on success; a failure ends in ReportFailure. A GET
 * carries its form in the query, unsigned, and its callback runs even after a failed request, as
 * long as the owner is alive. Both turn values into text through TextOf, so a number reads the
 * same in any culture.
 */
using System.Globalization;
using System.Text;

namespace Orvane;

/// <summary>The one way to the back end: signs a form, posts it, and reports a failure itself.</summary>
public static partial class HttpHelper
{
    public enum MethodType
    {
        GET,
        POST,
    }

    private static HttpService Http => Engine.Current.Services.Get<HttpService>();

    /// <param name="mono">Owns a GET, which ends with it. A post outlives its sender.</param>
    /// <param name="callback">Gets the body of the reply. A post that fails never calls it.</param>
    public static void Request(
        Component mono, string url, MethodType method, Form? form, Action<object>? callback, string responseType)
    {
        if (method == MethodType.POST) Post(url, form ?? [], callback);
        else if (method == MethodType.GET) Get(mono, CreateGetData(url, form), callback, responseType);
    }

    /// <summary>
    /// Writes into the caller's own form. Add throws on a key that is already there, so a form
    /// cannot be posted twice or bring its own _appid or _ts, whereas the TryAdd fields keep a
    /// value set by the caller.
    /// </summary>
    private static void Post(string url, Form form, Action<object>? callback)
    {
        var engine = Engine.Current;
        Http.UserAgent = $"{engine.Settings.Identifier}_{engine.Settings.Version}";
        form.Add("_appid", GameDefine.appid);
        form.TryAdd("system", engine.Device.Platform == "OSX" ? "iOS" : engine.Device.Platform);
        form.TryAdd("version", engine.Settings.Version);
        form.TryAdd("packageName", engine.Settings.Identifier);
        form.TryAdd("channel", GameDefine.channel);
        form.Add("_ts", Utils.GetTimeStamp());

        var request = new HttpForm();
        CreatePostData(request, form);
        Http.Post(url, request, result =>
        {
            if (result.IsSuccess) callback?.Invoke(result.Text);
            else ReportFailure(url, result);
        });
    }

    private static void ReportFailure(string url, HttpResult result)
    {
        Log.Error($"[HTTP] Error, {url}, {result}");
        // A request that finished shows its status, as in Code: 500; any other has only its state
        // to show.
        Notice.Tip(result.State == HttpState.Finished ? $"服务器异常, Code: {result.Status}" : $"服务器异常, {result.State}");
    }

    /// <summary>Attaches the fields in the order of their lower-cased keys, and then their signature.</summary>
    private static void CreatePostData(HttpForm request, Form formData)
    {
        // The app key goes into the hash but is not sent as a field. Lower-casing decides the
        // order, since _ sorts after capitals but before small letters: with key K, the fields
        // Uid=5 and _appid=7 sign as appkey=K&_appid=7&uid=5, though Uid is sent in its own case.
        var signature = new StringBuilder($"appkey={GameDefine.appkey}");
        foreach (var (key, value) in formData.OrderBy(field => field.Key.ToLowerInvariant(), StringComparer.Ordinal))
        {
            // Bytes are sent but take no part in the signature.
            if (value is byte[] bytes)
            {
                request.AddBytes(key, bytes);
                continue;
            }
            var text = TextOf(key, value);
            signature.Append('&').Append(key.ToLowerInvariant()).Append('=').Append(text);
            request.AddText(key, text);
        }
        request.AddText("hash", Utils.MD5Encrypt(signature.ToString()));
    }

    private static string CreateGetData(string url, Form? form)
    {
        // With the field p=2, the address a becomes a?p=2, and a?x=1 becomes a?x=1&p=2.
        var query = string.Join('&', (form ?? []).Select(field => $"{field.Key}={TextOf(field.Key, field.Value)}"));
        return url + (url.Contains('?') ? '&' : '?') + query.TrimEnd('&');
    }

    private static void Get(Component mono, string url, Action<object>? callback, string dateType) => Http.Get(url, result =>
    {
        if (!mono.IsAlive) return;
        if (!result.IsSuccess) Log.Error($"Request Error: {result}");

        if (dateType == DownloadHanlderType.kHttpTEXT) callback?.Invoke(result.Text);
        else if (dateType == DownloadHanlderType.kHttpBYTE) callback?.Invoke(result.Body);
        else Log.Error("你不能这样子哦...");
    });

    /// <summary>
    /// Fifteen digits drop the rounding noise of a double, so 0.1 + 0.2 goes out as 0.3. A null
    /// value throws before anything is sent.
    /// </summary>
    private static string TextOf(string key, object? value) => value switch
    {
        null => throw new ArgumentException($"The field {key} has no value."),
        double number => number.ToString("G15", CultureInfo.InvariantCulture),
        _ => Convert.ToString(value, CultureInfo.InvariantCulture)!,
    };

    /// <summary>The forms in which a GET hands over its reply.</summary>
    public static class DownloadHanlderType
    {
        public const string kHttpBYTE = "BYTE";
        public const string kHttpTEXT = "TEXT";
    }
}
