/*
 * Checks picture bytes by decoding them in full, then hands on the encoded bytes instead of the
 * pixels; Encode decodes those again to convert them. Bytes that Skia cannot read give null from
 * Decode and an empty array from Encode.
 */
using SkiaSharp;

namespace Orvane.Rendering;

/// <summary>Decodes and encodes downloaded pictures with Skia.</summary>
public sealed class PictureCodec : IPictureCodec
{
    // A small file can claim a huge picture; its pixels are never allocated.
    private const int MaxSide = 2048;
    private const int Quality = 90;

    public SpriteSheet? Decode(string name, byte[] bytes)
    {
        using var data = SKData.CreateCopy(bytes);
        using var codec = SKCodec.Create(data);
        if (codec is null || codec.Info.Width > MaxSide || codec.Info.Height > MaxSide) return null;

        // The pixels are thrown away. Only Success counts, so a file cut short, which Skia reports
        // as incomplete, is refused too.
        var decoded = codec.GetPixels(new SKImageInfo(codec.Info.Width, codec.Info.Height), out _) == SKCodecResult.Success;
        return decoded ? SpriteSheet.FromPicture(name, bytes, new Vector2(codec.Info.Width, codec.Info.Height)) : null;
    }

    public byte[] Encode(SpriteSheet picture, string imageType)
    {
        if (imageType is not ("png" or "jpg")) return [];

        using var bitmap = SKBitmap.Decode(picture.Encoded);
        using var data = bitmap?.Encode(imageType == "png" ? SKEncodedImageFormat.Png : SKEncodedImageFormat.Jpeg, Quality);
        return data?.ToArray() ?? [];
    }
}
