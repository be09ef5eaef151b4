using System.Text.Json.Nodes;

namespace Orvane;

/// <summary>A pack of the tab "gem". A price below 0 is paid with a video, any other with real money.</summary>
/// <param name="bonus">A discount in percent.</param>
/// <param name="limit">Above 0, the back end must allow each taking.</param>
public readonly record struct IAP_STRUCT(
    int store_id, string product_id, float price, string priceShow, string desc, int gem, int bonus, string image, int limit)
{
    public string Caption => gem != 0 ? $"{gem} <color=#8077ff>魔晶</color>" : desc;

    internal static IAP_STRUCT Read(JsonObject entry) => new(
        entry.Int("id"), entry.Text("product_id"), entry.Float("price"), entry.Text("priceShow"), entry.Text("desc"),
        entry.Int("gem"), entry.Find<int>("bonus") ?? 0, entry.Text("image"), entry.Find<int>("limit") ?? 0);
}
