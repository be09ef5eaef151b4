using System.Text.Json;

namespace Orvane.Platform;

/// <summary>The keys of one save file, which has been read and verified whole.</summary>
public sealed class SaveFileReader
{
    private readonly SaveFileFormat format;
    private readonly JsonSerializerOptions json;

    internal SaveFileReader(Dictionary<string, byte[]> entries, SaveFileFormat format, JsonSerializerOptions json) =>
        (Entries, this.format, this.json) = (entries, format, json);

    internal Dictionary<string, byte[]> Entries { get; }

    public bool Has(string key) => Entries.ContainsKey(key);

    public T Read<T>(string key, T whenAbsent) => Has(key) ? Read<T>(key) : whenAbsent;

    /// <exception cref="DamagedFileException">The key is absent, or holds a value of another type.</exception>
    public T Read<T>(string key) => Parse<T>(key, SaveFileFormat.MaxValueBytes);

    /// <summary>Reads a value that is known to be small, so that one far larger is not read through.</summary>
    /// <exception cref="DamagedFileException">The key is absent, holds a value of another type, or one past the cap.</exception>
    public T ReadWithin<T>(string key, int maxBytes) => Parse<T>(key, Math.Min(maxBytes, SaveFileFormat.MaxValueBytes));

    private T Parse<T>(string key, int maxBytes)
    {
        if (!Entries.TryGetValue(key, out var packed)) throw new DamagedFileException($"The file has no key \"{key}\".");
        try
        {
            using var value = format.Unpack(packed, maxBytes);
            return JsonSerializer.Deserialize<T>(value, json) ?? throw new JsonException("The value is null.");
        }
        catch (Exception error) when (error is not DamagedFileException)
        {
            throw new DamagedFileException($"The key \"{key}\" holds no {typeof(T).Name}.", error);
        }
    }
}
