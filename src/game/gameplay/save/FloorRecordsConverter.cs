using System.Runtime.CompilerServices;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Orvane;

/// <summary>
/// Writes the floors' records as the generated serialiser would, but keeps the text of each. A record is replaced whole
/// whenever its floor changes, and an autosave changes one floor of a hundred.
/// </summary>
internal sealed class FloorRecordsConverter : JsonConverter<Dictionary<string, Dictionary<string, float[]>>>
{
    // Shared by every game of the process: a record is known by itself, and read only.
    private static readonly ConditionalWeakTable<Dictionary<string, float[]>, byte[]> Texts = [];

    // One of each kind of value, for the serialiser's first use, which costs far more than any later one.
    private static readonly SaveStruct Sample = new()
    {
        FloorReached = { [""] = true },
        PlayerAttr = { [""] = 0 },
        PlayerSkillsStatus = { [default] = default },
        Bag = { [0] = 0 },
        Floors = { [""] = new() { [""] = [0] } },
        FloorWalls = { [""] = new() { [0] = default } },
        FlowchartBoolVars = { [""] = true },
        FlowchartStringVars = { [""] = "" },
        FlowchartIntVars = { [""] = 0 },
    };

    /// <summary>
    /// Gets a record's first save ready on another thread: the texts of its floors, and the serialiser itself.
    /// Only the floors' records are read there, and they are never changed.
    /// </summary>
    public static Task WriteAhead(SaveStruct record)
    {
        Dictionary<string, float[]>[] floors = [.. record.Floors.Values];
        return Task.Run(() =>
        {
            foreach (var floor in floors) Texts.GetValue(floor, TextOf);
            JsonSerializer.SerializeToUtf8Bytes(Sample, SaveJson.Default.SaveStruct);
        });
    }

    public override Dictionary<string, Dictionary<string, float[]>>? Read(
        ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        JsonSerializer.Deserialize(ref reader, SaveJson.Default.DictionaryStringDictionaryStringSingleArray);

    public override void Write(
        Utf8JsonWriter writer, Dictionary<string, Dictionary<string, float[]>> floors, JsonSerializerOptions options)
    {
        writer.WriteStartObject();
        foreach (var (floor, record) in floors)
        {
            writer.WritePropertyName(floor);
            writer.WriteRawValue(Texts.GetValue(record, TextOf), skipInputValidation: true);
        }

        writer.WriteEndObject();
    }

    private static byte[] TextOf(Dictionary<string, float[]> record) =>
        JsonSerializer.SerializeToUtf8Bytes(record, SaveJson.Default.DictionaryStringSingleArray);
}
