namespace Orvane.Platform;

/// <summary>Reads and writes the pictures that come from the web.</summary>
public interface IPictureCodec
{
    /// <summary>The picture in these bytes; none unless all of it decodes.</summary>
    SpriteSheet? Decode(string name, byte[] bytes);

    /// <summary>A decoded picture as "png" or "jpg"; empty for any other type.</summary>
    byte[] Encode(SpriteSheet picture, string imageType);
}
