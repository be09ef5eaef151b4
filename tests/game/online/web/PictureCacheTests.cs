/*
 * Fetches pictures through HttpHelper.GetTexture from a loopback server and checks what is
 * delivered, how many requests that took and which files stay in picCaches. A test sets the
 * server's answer, calls Fetch, which waits for the one delivery, and then counts. Requests add up
 * over a test, so the expected numbers include the earlier fetches.
 */
namespace Orvane.Tests;

/// <summary>Pictures from a real server, and the files in which they are kept.</summary>
public sealed class PictureCacheTests : IDisposable
{
    private readonly LoopbackServer server = new();

    public void Dispose() => server.Dispose();

    [Fact]
    public void A_picture_is_fetched_once_and_again_only_when_its_cached_file_is_damaged()
    {
        server.Answer = LoopbackServer.Reply(200, TestPicture.Png(8));
        using var game = server.Connect();
        var url = server.Url + "/icon";
        var file = $"picCaches/{Utils.MD5Encrypt(url)}.png";

        Assert.Equal(new Vector2(8), Fetch(game, url)!.FrameSize);
        Assert.NotNull(Fetch(game, url));
        Assert.Single(server.Requests);

        // Cut to 50 bytes, the file no longer decodes. The next fetch must ask the server and mend
        // the file, so the one after it adds no request: two in all.
        game.Data.Write(file, game.Data.Read(file)[..50]);
        Assert.NotNull(Fetch(game, url));
        Assert.NotNull(Fetch(game, url));
        Assert.Equal(2, server.Requests.Count);

        Assert.NotNull(Fetch(game, url, "gif"));
        // With no space left the picture is still delivered; only storing it fails, which accounts
        // for the one error.
        game.Data.FreeBytes = 0;
        Assert.NotNull(Fetch(game, url, "jpg"));
        Assert.Single(game.Log.TakeErrors());
        Assert.Single(Directory.GetFiles(game.Data.PathOf("picCaches")));
    }

    [Fact]
    public void What_is_no_picture_too_large_or_not_on_the_web_yields_none()
    {
        using var game = server.Connect(new HttpOptions { MaxDownloadBytes = 100_000 });
        // The last body is a valid picture whose trailing bytes push it past the cap of 100,000.
        byte[][] bodies = [[], [.. "<html>"u8], TestPicture.Png(3000), [.. TestPicture.Png(8), .. new byte[100_000]]];
        foreach (var body in bodies)
        {
            server.Answer = LoopbackServer.Reply(200, body);
            Assert.Null(Fetch(game, server.Url));
        }

        // A real picture, so the refusal is due to the file address and not to a missing file.
        game.Data.Write("private.png", TestPicture.Png(8));
        Assert.Null(Fetch(game, new Uri(game.Data.PathOf("private.png")).AbsoluteUri));
        Assert.Empty(Directory.GetFiles(game.Data.PathOf("picCaches")));
    }

    [Fact]
    public void A_picture_follows_a_few_redirects_on_the_web_under_the_same_size_cap()
    {
        using var pictures = new LoopbackServer { Answer = LoopbackServer.Reply(200, TestPicture.Png(8)) };
        using var game = server.Connect(new HttpOptions { MaxDownloadBytes = 100_000 });
        game.Data.Write("private.png", TestPicture.Png(8));
        var moved = (string location) => LoopbackServer.Redirect(302, location);

        server.Answer = moved(pictures.Url + "/icon");
        // Each fetch uses a path of its own, so no cached file can answer in place of the server.
        Assert.NotNull(Fetch(game, server.Url + "/a"));
        server.Answer = LoopbackServer.Redirect(308, "/b");
        Assert.Null(Fetch(game, server.Url + "/c"));
        // "/b" redirects to itself for ever. One request belongs to "/a", so the loop may take two
        // to seven: it is followed, but not endlessly.
        Assert.InRange(server.Requests.Count, 3, 8);

        server.Answer = moved(new Uri(game.Data.PathOf("private.png")).AbsoluteUri);
        Assert.Null(Fetch(game, server.Url + "/d"));
        (server.Answer, pictures.Answer) = (moved(pictures.Url), LoopbackServer.Reply(200, [.. TestPicture.Png(8), .. new byte[100_000]]));
        Assert.Null(Fetch(game, server.Url + "/e"));
        // The second request shows that the oversized picture was reached, so the cap refused it
        // and not the redirect.
        Assert.Equal(2, pictures.Requests.Count);
    }

    /// <summary>
    /// Fails unless the callback runs exactly once; a failed fetch has to deliver null, not stay
    /// silent.
    /// </summary>
    private static SpriteSheet? Fetch(Harness game, string url, string type = "png")
    {
        List<SpriteSheet?> delivered = [];
        HttpHelper.GetTexture(SelfSDK.Instance, url, delivered.Add, type);
        game.WaitForReplies();
        return Assert.Single(delivered);
    }
}
