/*
 * Holds the store's announcements, packs, goods and gift codes, read from one JSON file. Load adds
 * the extension and turns a JSON fault into a ContentException that names the file and line.
 * StoreEndpoints writes packs and goods out with the same Format, so changing it alters its
 * replies as well as the reading.
 */
using System.Text.Json;

namespace Orvane.Local;

/// <summary>What the local back end announces and sells, as its data file says.</summary>
public sealed record Stock(
    JsonElement Configs,
    string Help,
    string GiftCodeCaption,
    Dictionary<string, Stock.Gift> GiftCodes,
    Stock.Offer FreeGem,
    Stock.Pack[] Packs,
    Stock.Good[] Goods)
{
    public const string Path = "Local/stock";

    internal static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web)
    {
        ReadCommentHandling = JsonCommentHandling.Skip,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    public static Stock Load(ContentFiles files, string path)
    {
        var file = path + ".json";
        try
        {
            return JsonSerializer.Deserialize<Stock>(files.Read(file), Format) ?? throw new JsonException("the stock is empty");
        }
        catch (JsonException error)
        {
            throw new ContentException(file, (int)(error.LineNumber ?? 0) + 1, error.Message);
        }
    }

    public sealed record Gift(int Gem = 0, string Privilege = "");

    public sealed record Offer(int Gem, int Limit);

    public sealed record Pack(
        int Id, float Price, string PriceShow, int Gem, string Image, string Desc = "", int Bonus = 0, int Limit = 0);

    public sealed record Good(
        int Id, int Price, string Desc, string Stage, string Image,
        string EffectType = "", int EffectNum = 0, int Bonus = 0, string Privilege = "");
}
