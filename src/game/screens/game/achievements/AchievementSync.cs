using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Orvane;

/// <summary>The record of unlocks as the back end exchanges it: <c>{ "12": { "ts": 1700000000 } }</c>.</summary>
internal static class AchievementSync
{
    private const string TimeKey = "ts";

    public static string Write(AchievementManager achievements)
    {
        var document = new JsonObject();
        foreach (var id in achievements.achievementConfig.Keys.Where(achievements.Has))
        {
            document[$"{id}"] = new JsonObject { [TimeKey] = Utils.GetTimeStamp(achievements.Get(id).timestamp) };
        }

        return document.ToJsonString();
    }

    /// <returns>The unlocks of a reply, or null when it carries no record.</returns>
    /// <exception cref="JsonException">Any part of the reply is malformed.</exception>
    public static List<AchievementStruct>? Read(string reply)
    {
        if (!AsObject(JsonNode.Parse(reply)).TryGetPropertyValue("achievement", out var record)) return null;
        List<AchievementStruct> unlocks = [];
        foreach (var (name, value) in AsObject(record))
        {
            var id = Number(name);
            if (AsObject(value)[TimeKey] is not { } time) continue;
            unlocks.Add(new(id, DateTime.UnixEpoch.AddSeconds(Number(time.ToString()))));
        }

        return unlocks;
    }

    private static JsonObject AsObject(JsonNode? node) =>
        node as JsonObject ?? throw new JsonException("An object was expected.");

    private static int Number(string text) => int.TryParse(text, CultureInfo.InvariantCulture, out var number)
        ? number
        : throw new JsonException("A number was expected.");
}
