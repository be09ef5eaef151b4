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
    private readonly ConditionalWeakTable<Dictionary<string, float[]>, byte[]> texts = [];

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
            writer.WriteRawValue(texts.GetValue(record, TextOf), skipInputValidation: true);
        }

        writer.WriteEndObject();
    }

    private static byte[] TextOf(Dictionary<string, float[]> record) =>
        JsonSerializer.SerializeToUtf8Bytes(record, SaveJson.Default.DictionaryStringSingleArray);
}
