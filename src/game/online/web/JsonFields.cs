using System.Text.Json;
using System.Text.Json.Nodes;

namespace Orvane;

/// <summary>Reads replies. A missing or null field is absent; every other surprise is a <see cref="JsonException"/>.</summary>
internal static class JsonFields
{
    private const int MaxTextLength = 8000;

    public static JsonObject ParseObject(string text) =>
        Parse(text) as JsonObject ?? throw new JsonException("The reply is no JSON object.");

    public static int Int(this JsonObject json, string key) => json.Find<int>(key) ?? throw Missing(key);

    public static float Float(this JsonObject json, string key) => json.Find<float>(key) ?? throw Missing(key);

    public static bool Flag(this JsonObject json, string key) => json.Find<bool>(key) ?? false;

    /// <summary>The text of a field, or the empty text when it is absent.</summary>
    public static string Text(this JsonObject json, string key) => json.FindText(key) ?? "";

    public static T? Find<T>(this JsonObject json, string key)
        where T : struct => json.Node<JsonValue>(key) switch
        {
            null => null,
            var field when field.TryGetValue(out T value) => value,
            _ => throw WrongKind(key),
        };

    public static string? FindText(this JsonObject json, string key) => json.Node<JsonValue>(key) switch
    {
        null => null,
        var field when field.TryGetValue(out string? text) && text.Length <= MaxTextLength => text,
        _ => throw WrongKind(key),
    };

    public static T? Node<T>(this JsonObject json, string key)
        where T : JsonNode => json[key] is { } node ? node as T ?? throw WrongKind(key) : null;

    /// <summary>What <paramref name="read"/> finds, or the default when the field is of the wrong kind, with a log line.</summary>
    /// <remarks>For the fields that one odd value must not make the player lose: the rest of the reply is still used.</remarks>
    public static T? Lenient<T>(string tag, Func<T> read)
    {
        try
        {
            return read();
        }
        catch (JsonException error)
        {
            Log.Warning($"[{tag}] {error.Message} It counts as absent.");
            return default;
        }
    }

    public static JsonException Missing(string key) => new($"\"{key}\" is missing.");

    public static JsonException WrongKind(string key) => new($"\"{key}\" holds the wrong kind of value.");

    private static JsonNode? Parse(string text)
    {
        try
        {
            var node = JsonNode.Parse(text, null, new JsonDocumentOptions { AllowDuplicateProperties = false });
            // Texts are decoded lazily; writing them out finds a broken one now, not halfway through applying the reply.
            node?.ToJsonString();
            return node;
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            // The parser's own message quotes the reply, secrets and all, and must not reach the log.
            return null;
        }
    }
}
