namespace Orvane;

public static partial class HttpHelper
{
    private const string CacheFolder = "picCaches";

    private static DataFolder Files => Engine.Current.Services.Get<DataFolder>();

    private static IPictureCodec Codec => Engine.Current.Services.Get<IPictureCodec>();

    /// <summary>Delivers the picture at an address, from the cache when it is there; none on failure.</summary>
    public static void GetTexture(Component mono, string url, Action<SpriteSheet?> callback, string imageType)
    {
        if (ReadCached(url, imageType) is { } cached)
        {
            callback(cached);
            return;
        }

        Log.Info($"Get Texture: {url}");
        Http.Get(url, result =>
        {
            if (!mono.IsAlive) return;
            var picture = result.IsSuccess ? Codec.Decode(url, result.Body) : null;
            CacheImage(url, picture, imageType);
            callback(picture);
        });
    }

    private static string GetCacheFilename(string url, string imageType) => $"{CacheFolder}/{Utils.MD5Encrypt(url)}.{imageType}";

    /// <summary>A file that cannot be read or decoded counts as absent, so its picture is fetched again.</summary>
    private static SpriteSheet? ReadCached(string url, string imageType)
    {
        var file = GetCacheFilename(url, imageType);
        try
        {
            return Files.Exists(file) ? Codec.Decode(url, Files.Read(file)) : null;
        }
        catch (IOException error)
        {
            Log.Warning(error.Message);
            return null;
        }
    }

    private static void CacheImage(string url, SpriteSheet? texture, string imageType)
    {
        if (texture is null || Codec.Encode(texture, imageType) is not { Length: > 0 } bytes) return;
        try
        {
            Files.Write(GetCacheFilename(url, imageType), bytes);
        }
        catch (IOException error)
        {
            Log.Error(error.Message);
        }
    }
}
