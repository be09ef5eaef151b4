namespace Orvane;

// Pictures from the web, and their cache.
public static partial class HttpHelper
{
    /// <summary>Delivers the picture at an address, from the cache when it is there; none on failure.</summary>
    /// <param name="mono">Owns the download, which ends with it.</param>
    public static void GetTexture(Component mono, string url, Action<SpriteSheet?> callback, string imageType)
    {
        var cache = new PictureCache(mono.Engine, url, imageType);
        Http.InBackground(cache.Read, cached =>
        {
            if (!mono.IsAlive) return;
            if (cached is null) _GetTexture(mono, url, cache, callback);
            else callback(cached);
        });
    }

    private static void _GetTexture(Component mono, string url, PictureCache cache, Action<SpriteSheet?> callback)
    {
        Log.Info($"Get Texture: {url}");
        Http.Download(url, result => Http.InBackground(() => result.IsSuccess ? cache.Keep(result.Body) : null, picture =>
        {
            if (mono.IsAlive) callback(picture);
        }));
    }
}
