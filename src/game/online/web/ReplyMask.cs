using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Orvane;

/// <summary>Makes a reply fit for the log: no account identifier, session value, token or gift code stays in it.</summary>
internal static class ReplyMask
{
    private const string Mask = "***";
    private const int MaxLength = 4000;

    private static readonly string[] SecretKeyEndings =
        ["uid", "sid", "openid", "unionid", "token", "cdkey", "receipt", "password"];
    private static readonly JsonSerializerOptions Readable = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    /// <param name="request">A reply may quote the secrets of its request under any key, or inside a message.</param>
    public static string Apply(string body, Form request)
    {
        JsonObject reply;
        try
        {
            reply = JsonFields.ParseObject(body);
        }
        catch (JsonException)
        {
            return $"({body.Length} characters that are no JSON object)";
        }

        string[] quoted = [.. request.Where(field => IsSecret(field.Key)).Select(field => $"{field.Value}")
            .Where(secret => secret is not ("" or "0")).OrderByDescending(secret => secret.Length)];
        var text = Masked(reply, quoted)!.ToJsonString(Readable);
        return text.Length <= MaxLength ? text : text[..MaxLength] + "…";
    }

    private static JsonNode? Masked(JsonNode? node, string[] quoted) => node switch
    {
        JsonObject members => new JsonObject(members.Select(member => KeyValuePair.Create(
            member.Key, IsSecret(member.Key) && member.Value is not JsonObject ? Mask : Masked(member.Value, quoted)))),
        JsonArray items => new JsonArray([.. items.Select(item => Masked(item, quoted))]),
        JsonValue value when value.TryGetValue(out string? text) =>
            quoted.Aggregate(text, (masked, secret) => masked.Replace(secret, Mask, StringComparison.OrdinalIgnoreCase)),
        _ => node?.DeepClone(),
    };

    private static bool IsSecret(string key) =>
        SecretKeyEndings.Any(ending => key.EndsWith(ending, StringComparison.OrdinalIgnoreCase));
}
