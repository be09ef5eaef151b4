using System.IO.Compression;
using System.Security.Cryptography;
using System.Text;

namespace Orvane.Platform;

/// <summary>The bytes of a key-value file. Players' saves are in this form: it may be added to, never changed.</summary>
/// <remarks>
/// <code>
/// file      "KVS1"  flags (1 encrypted, 2 compressed)  sealed
/// sealed    nonce[12]  tag[16]  AES-256-GCM(entries)      or, unencrypted:  SHA-256(entries)  entries
/// entries   count  { key  length  value }                 as BinaryWriter writes them
/// </code>
/// Each value is compressed by itself, so a small one is read without inflating its large neighbour,
/// while the tag or the digest still vouches for the whole file.
/// </remarks>
internal sealed class SaveFileFormat(byte[]? key, bool compressed)
{
    private const int NonceSize = 12;
    private const int TagSize = 16;

    /// <summary>The most bytes that a value may hold once unpacked.</summary>
    /// <remarks>
    /// Some twenty times what the record of a whole tower takes, and little enough that parsing one costs a moment
    /// and some tens of megabytes. The cap of a file's bytes does not bound this: a megabyte can inflate to a gigabyte.
    /// </remarks>
    internal const int MaxValueBytes = 4 << 20;

    /// <summary>The most keys that a file may hold: a hundred times the ten of the login.</summary>
    /// <remarks>Sixty megabytes of tiny keys would take some hundreds of megabytes to look up by name.</remarks>
    internal const int MaxKeys = 1000;

    /// <summary>The most bytes of a key's name, some ten times the longest that the game gives.</summary>
    /// <remarks>A name is taken in whether or not it is asked for, and as text takes twice its bytes.</remarks>
    internal const int MaxKeyBytes = 256;

    public static readonly SaveFileFormat Plain = new(key: null, compressed: false);

    private readonly byte[] header = [.. "KVS1"u8, (byte)((key is null ? 0 : 1) | (compressed ? 2 : 0))];

    private int SealSize => key is null ? SHA256.HashSizeInBytes : NonceSize + TagSize;

    // The password ships with the program, so a slow derivation would cost start-up time and protect nothing.
    public static byte[] DeriveKey(string password) =>
        HKDF.DeriveKey(HashAlgorithmName.SHA256, Encoding.UTF8.GetBytes(password), 32, info: "save file"u8.ToArray());

    public byte[] Encode(Dictionary<string, byte[]> entries)
    {
        var body = Join(entries);
        var file = new byte[header.Length + SealSize + body.Length];
        header.CopyTo(file, 0);
        var seal = file.AsSpan(header.Length, SealSize);
        var content = file.AsSpan(header.Length + SealSize);
        if (key is null)
        {
            SHA256.HashData(body, seal);
            body.CopyTo(content);
        }
        else
        {
            RandomNumberGenerator.Fill(seal[..NonceSize]);
            using var aes = new AesGcm(key, TagSize);
            aes.Encrypt(seal[..NonceSize], body, content, seal[NonceSize..], header);
        }

        return file;
    }

    public Dictionary<string, byte[]> Decode(byte[] file)
    {
        if (file.Length < header.Length + SealSize || !file.AsSpan().StartsWith(header))
        {
            throw new DamagedFileException("The file is not a save file of the expected form.");
        }

        try
        {
            return Split(Unseal(file.AsSpan(header.Length, SealSize), file.AsSpan(header.Length + SealSize)));
        }
        catch (Exception error) when (error is not DamagedFileException)
        {
            throw new DamagedFileException("The file was cut short or altered.", error);
        }
    }

    public byte[] Pack(byte[] value)
    {
        if (!compressed) return value;
        using var packed = new MemoryStream();
        using (var gzip = new GZipStream(packed, CompressionLevel.Fastest)) gzip.Write(value);
        return packed.ToArray();
    }

    /// <summary>The value as it was before packing.</summary>
    /// <remarks>Reading past the cap raises a <see cref="DamagedFileException"/>.</remarks>
    public Stream Unpack(byte[] packed, int maxBytes = MaxValueBytes)
    {
        var bytes = new MemoryStream(packed);
        return new CappedStream(compressed ? new GZipStream(bytes, CompressionMode.Decompress) : bytes, maxBytes);
    }

    private byte[] Unseal(ReadOnlySpan<byte> seal, ReadOnlySpan<byte> content)
    {
        if (key is null)
        {
            return seal.SequenceEqual(SHA256.HashData(content)) ? content.ToArray() : throw new CryptographicException();
        }

        var body = new byte[content.Length];
        using var aes = new AesGcm(key, TagSize);
        aes.Decrypt(seal[..NonceSize], content, seal[NonceSize..], body, header);
        return body;
    }

    private static byte[] Join(Dictionary<string, byte[]> entries)
    {
        using var body = new MemoryStream();
        using var writer = new BinaryWriter(body);
        writer.Write(entries.Count);
        foreach (var (name, value) in entries)
        {
            writer.Write(name);
            writer.Write(value.Length);
            writer.Write(value);
        }

        return body.ToArray();
    }

    private static Dictionary<string, byte[]> Split(byte[] body)
    {
        using var reader = new BinaryReader(new MemoryStream(body));
        var entries = new Dictionary<string, byte[]>();
        var count = reader.ReadInt32();
        if (count > MaxKeys) throw new DamagedFileException($"The file holds more than {MaxKeys} keys.");
        for (var left = count; left > 0; left--)
        {
            // A name as BinaryWriter writes a text: the length of its UTF-8, then the UTF-8.
            var name = Encoding.UTF8.GetString(reader.ReadBytes(Within(reader.Read7BitEncodedInt(), MaxKeyBytes, reader)));
            entries[name] = reader.ReadBytes(Within(reader.ReadInt32(), MaxValueBytes, reader));
        }

        return entries;
    }

    // Every name and value is copied out whether or not it is asked for, so each is held to a cap, a packed value to that
    // of an open one.
    private static int Within(int length, int cap, BinaryReader reader)
    {
        if (length < 0 || length > cap) throw new DamagedFileException($"A length of {length} bytes is past {cap}.");
        return length <= reader.BaseStream.Length - reader.BaseStream.Position ? length : throw new EndOfStreamException();
    }
}
