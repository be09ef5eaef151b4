using System.IO.Compression;

namespace Orvane.Tests;

/// <summary>A well-formed JSON text of a gigabyte, one string, packed as the game packs a value into a megabyte.</summary>
/// <remarks>A gzip stream may be made of many members, so one packed mebibyte serves again and again.</remarks>
internal static class InflatingValue
{
    private const int Mebibytes = 1024;

    public const long Inflated = ((long)Mebibytes << 20) + 2;

    public static byte[] Packed { get; } = Build();

    private static byte[] Build()
    {
        var mebibyte = Pack(Enumerable.Repeat((byte)'a', 1 << 20).ToArray());
        var quote = Pack("\""u8.ToArray());
        return [.. quote, .. Enumerable.Repeat(mebibyte, Mebibytes).SelectMany(member => member), .. quote];
    }

    private static byte[] Pack(byte[] text)
    {
        using var packed = new MemoryStream();
        using (var gzip = new GZipStream(packed, CompressionLevel.SmallestSize)) gzip.Write(text);
        return packed.ToArray();
    }
}
