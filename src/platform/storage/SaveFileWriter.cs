using System.Text.Json;

namespace Orvane.Platform;

/// <summary>Gathers the keys of a save file. Nothing reaches the disk before the commit, and then all of it does.</summary>
public sealed class SaveFileWriter
{
    private readonly Dictionary<string, byte[]> entries;
    private readonly SaveFileFormat format;
    private readonly JsonSerializerOptions json;
    private readonly Action<byte[]> store;

    internal SaveFileWriter(
        Dictionary<string, byte[]> entries, SaveFileFormat format, JsonSerializerOptions json, Action<byte[]> store) =>
        (this.entries, this.format, this.json, this.store) = (entries, format, json, store);

    public SaveFileWriter Write<T>(string key, T value)
    {
        entries[key] = format.Pack(JsonSerializer.SerializeToUtf8Bytes(value, json));
        return this;
    }

    public void Commit() => store(format.Encode(entries));
}
