using System.Globalization;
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
    /// <param name="known">The values of the account and its session, which a reply may quote in any form too.</param>
    public static string Apply(string body, Form request, IEnumerable<object> known)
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

        string[] quoted = [.. request.Where(field => IsSecret(field.Key)).Select(field => field.Value).Concat(known)
            .Select(secret => Convert.ToString(secret, CultureInfo.InvariantCulture) ?? "")
            .Where(secret => secret is not ("" or "0")).Distinct().OrderByDescending(secret => secret.Length)];
        // A uid, or a session of digits, may come back as a number, in any of a number's spellings.
        decimal[] numbers = [.. quoted.Select(secret => Number(secret, NumberStyles.AllowLeadingSign)).OfType<decimal>()];
        var text = Masked(reply, quoted, numbers)!.ToJsonString(Readable);
        return text.Length <= MaxLength ? text : text[..MaxLength] + "…";
    }

    private static JsonNode? Masked(JsonNode? node, string[] quoted, decimal[] numbers) => node switch
    {
        JsonObject members => MaskedObject(members, quoted, numbers),
        JsonArray items => new JsonArray([.. items.Select(item => Masked(item, quoted, numbers))]),
        JsonValue value when value.TryGetValue(out string? text) => Hide(text, quoted),
        JsonValue value when value.GetValueKind() == JsonValueKind.Number
            && Number(value.ToJsonString(), NumberStyles.Float) is { } number && numbers.Contains(number) => Mask,
        _ => node?.DeepClone(),
    };

    /// <summary>A key may quote a secret too; two keys that are masked alike stay apart.</summary>
    private static JsonObject MaskedObject(JsonObject members, string[] quoted, decimal[] numbers)
    {
        var masked = new JsonObject();
        // The last name given to keys that were masked alike, so that the next goes on from there rather than count again.
        var lastTwins = new Dictionary<string, string>();
        foreach (var (key, value) in members)
        {
            var name = Hide(key, quoted);
            if (masked.ContainsKey(name))
            {
                var twin = lastTwins.GetValueOrDefault(name, name);
                do twin += "*";
                while (masked.ContainsKey(twin));
                name = lastTwins[name] = twin;
            }

            masked[name] = IsSecret(key) && value is not JsonObject ? Mask : Masked(value, quoted, numbers);
        }
        return masked;
    }

    // A link in the reply may quote them percent-encoded, and a JSON text inside it escaped.
    private static string Hide(string text, string[] quoted) => QuotedForms.Hide(text, quoted, wholeNumbers: false);

    private static decimal? Number(string text, NumberStyles style) =>
        decimal.TryParse(text, style, CultureInfo.InvariantCulture, out var number) ? number : null;

    private static bool IsSecret(string key) =>
        SecretKeyEndings.Any(ending => key.EndsWith(ending, StringComparison.OrdinalIgnoreCase));
}
