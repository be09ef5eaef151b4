using System.Text.Json.Nodes;

namespace Orvane;

/// <summary>A good of the tab "normal". A price below 0 is paid with a video, any other in currency.</summary>
/// <param name="stage">The stages that offer it, separated by "|".</param>
/// <param name="effectType">The empty text for no effect; none when the back end did not say, which no version can apply.</param>
public readonly record struct GEM_STORE_STRUCT(
    int store_id, int price, string desc, int bonus, string stage, string? effectType, int effectNum, string image, int limit)
{
    public bool IsOfferedAt(string storeStage) => stage.Length > 0 && stage.Split('|').Contains(storeStage);

    internal static GEM_STORE_STRUCT Read(JsonObject entry) => new(
        entry.Int("id"), entry.Int("price"), entry.Text("desc"), entry.Find<int>("bonus") ?? 0, entry.Text("stage"),
        entry.FindText("effectType"), entry.Int("effectNum"), entry.Text("image"), entry.Find<int>("limit") ?? 0);
}
