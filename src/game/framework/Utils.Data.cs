/*
 * Provides Unix time stamps, MD5 digests and JSON object files. Serialize wraps a value in an
 * ObjectFile with the full name of its type, and Deserialize hands the value back only if that
 * name matches the type asked for. Missing input is logged and gives the default value, while a
 * wrong type throws.
 */
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Orvane;

// Time stamps, digests and object files.
public static partial class Utils
{
    /// <summary>
    /// The serializer skips public fields unless told otherwise, and objects that keep their data
    /// in fields would be written empty.
    /// </summary>
    private static readonly JsonSerializerOptions ObjectFileOptions = new() { IncludeFields = true };

    public static long GetTimeStamp() => GetTimeStamp(Engine.Current.Clock.GetUtcNow().UtcDateTime);

    /// <summary>Unix seconds of a clock reading that is taken for UTC, halves to even.</summary>
    public static long GetTimeStamp(DateTime current) => Convert.ToInt64((current - DateTime.UnixEpoch).TotalSeconds);

    public static string MD5Encrypt(string strToEncrypt) => MD5EncryptByBytes(Encoding.UTF8.GetBytes(strToEncrypt));

    /// <summary>
    /// The result is a one-way digest of 32 lower-case hex digits.
    /// </summary>
    public static string MD5EncryptByBytes(byte[] bytes) => Convert.ToHexStringLower(MD5.HashData(bytes));

    /// <summary>Writes an object to a file; a relative path lies in the data folder.</summary>
    public static void Serialize<T>(string filePath, T obj) => Engine.Current.Services.Get<DataFolder>()
        .Write(filePath, JsonSerializer.SerializeToUtf8Bytes(new ObjectFile<T>(typeof(T).FullName, obj), ObjectFileOptions));

    public static T? Deserialize<T>(string filePath)
    {
        var folder = Engine.Current.Services.Get<DataFolder>();
        if (folder.Exists(filePath)) return Deserialize<T>(folder.Read(filePath));
        Log.Error($"File : {filePath} Missing.");
        return default;
    }

    public static T? Deserialize<T>(byte[]? data)
    {
        if (data is null)
        {
            Log.Error("Byte Missing.");
            return default;
        }

        var file = JsonSerializer.Deserialize<ObjectFile<T>>(data, ObjectFileOptions);
        // The name was stored when the file was written, so renaming T or moving it to another
        // namespace makes older files throw here. A JSON null also ends in the exception.
        return file?.Type == typeof(T).FullName ? file!.Value : throw new InvalidCastException($"The data holds no {typeof(T)}.");
    }

    private sealed record ObjectFile<T>(string? Type, T Value);
}
