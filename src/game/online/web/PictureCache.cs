namespace Orvane;

/// <summary>The file in which the picture at one address is kept for good. It is read and written off the main thread.</summary>
internal sealed class PictureCache(Engine engine, string url, string imageType)
{
    internal const string Folder = "picCaches";

    private readonly DataFolder files = engine.Services.Get<DataFolder>();
    private readonly IPictureCodec codec = engine.Services.Get<IPictureCodec>();

    /// <summary>A file that cannot be read or decoded counts as absent, so its picture is fetched again.</summary>
    public SpriteSheet? Read()
    {
        try
        {
            var filename = GetCacheFilename();
            return files.Exists(filename) ? codec.Decode(url, files.Read(filename)) : null;
        }
        catch (IOException)
        {
            return null;
        }
    }

    /// <summary>Decodes a download, and caches it if it is a picture.</summary>
    public SpriteSheet? Keep(byte[] download)
    {
        var picture = codec.Decode(url, download);
        if (picture is not null) CacheImage(picture);
        return picture;
    }

    private string GetCacheFilename() => $"{GetCachePath()}/{Utils.MD5Encrypt(url)}.{imageType}";

    private string GetCachePath()
    {
        files.CreateFolder(Folder);
        return Folder;
    }

    private void CacheImage(SpriteSheet texture)
    {
        try
        {
            if (codec.Encode(texture, imageType) is { Length: > 0 } bytes) files.Write(GetCacheFilename(), bytes);
        }
        catch (IOException error)
        {
            engine.Post(() => Log.Error(error.Message));
        }
    }
}
