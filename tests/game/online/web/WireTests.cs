/*
 * Runs the game's HTTP calls against loopback servers and checks both ends: the bytes that arrive,
 * and the tips, log lines and hero lock that follow. The shared server gets its answer first, then
 * server.Connect builds a game that talks to it, and WaitForReplies lets the call finish before
 * anything is asserted. Other listeners play a redirect target, a deaf or untrusted TLS host and a
 * proxy, mostly to prove that nothing was sent to them. Md5 recomputes signatures apart from the
 * game's own code.
 */
using System.Net;
using System.Net.Security;
using System.Net.Sockets;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using System.Text;
using Orvane.Local;
using static Orvane.HttpHelper;

namespace Orvane.Tests;

/// <summary>What goes over a real socket, and what the player is told when that fails.</summary>
public sealed class WireTests : IDisposable
{
    private readonly LoopbackServer server = new();

    public void Dispose() => server.Dispose();

    [Fact]
    public void Every_endpoint_gets_its_fields_in_order_and_signed()
    {
        // One answer for all endpoints, holding just enough for each of them but login, which logs
        // the single error expected below.
        server.Answer = LoopbackServer.Reply(200, """{"code":0,"configs":{},"uid":0,"freeGEM":0}""");
        using var game = server.Connect();
        foreach (var call in EveryCall.All)
        {
            call.Send();
            game.WaitForReplies();

            var request = server.Requests.First(request => request.Path == call.Path);
            Assert.Equal($"_appid _ts {call.Fields} hash", string.Join(' ', request.Fields.Select(field => field.Name)));
            // The signature covers the fields in the order sent, with names in lower case and
            // values as they were before encoding. The hash comes last and cannot sign itself.
            var signed = request.Fields.SkipLast(1).Select(field => $"&{field.Name.ToLowerInvariant()}={field.Value}");
            Assert.Equal(Md5($"appkey={game.Engine.Settings.Backend.AppKey}{string.Concat(signed)}"), request["hash"]);
            Assert.Equal("game.orvane_1.0", request.UserAgent);
        }

        Assert.Contains("/api/app/login", Assert.Single(game.Log.TakeErrors()));
        // The "&" and "=" would split the form if they were not encoded, so the name must come
        // back unchanged.
        Assert.Equal("勇者 & 公主=", server.Requests.First(request => request.Path == "/api/app/login")["name"]);
        Assert.Equal("0.3", server.Requests.First(request => request.Path == "/api/ad/start")["revenue"]);
    }

    [Fact]
    public void A_callers_channel_is_kept_and_bytes_are_sent_unsigned()
    {
        server.Answer = LoopbackServer.Reply(204, "");
        using var game = server.Connect();
        (game.Engine.Settings.Backend.AppId, game.Engine.Settings.Backend.AppKey) = (7, "key");
        object? reply = null;

        Post(new Form { ["uid"] = 0, ["channel"] = "mine", ["file"] = "BYTES"u8.ToArray() }, body => reply = body);
        game.WaitForReplies();

        var body = server.Requests.Single().Body;
        var common = $"_appid=7&_ts={Utils.GetTimeStamp()}&channel=mine&packagename=game.orvane&system=Linux";
        // The signed fields are in alphabetical order and include a uid of 0. "file" would stand
        // after "channel", but is left out of the signature.
        Assert.Contains(Md5($"appkey=key&{common}&uid=0&version=1.0"), body);
        Assert.Contains("BYTES", body);
        // A reply without a body is handed over as an empty text, not as null.
        Assert.Equal("", reply);
    }

    [Fact]
    public void A_form_with_a_reserved_key_or_an_absent_value_is_not_sent()
    {
        using var game = server.Connect();
        foreach (var (key, value) in new (string, object?)[] { ("_appid", 1), ("_ts", 1), ("uid", null) })
            Assert.Throws<ArgumentException>(() => Post(new Form { [key] = value! }, null));
        Assert.Equal(0, game.Engine.Services.Get<HttpService>().InFlight);
    }

    [Theory]
    [InlineData("404", "服务器异常, Code: 404")]
    [InlineData("500", "服务器异常, Code: 500")]
    [InlineData("dropped", "服务器异常, Error")]
    [InlineData("cut short", "服务器异常, Error")]
    [InlineData("endless", "服务器异常, Error")]
    [InlineData("silent", "服务器异常, TimedOut")]
    [InlineData("stalled", "服务器异常, TimedOut")]
    public void A_failed_request_shows_a_tip_and_its_overlay_lets_go_of_the_hero(string failure, string tip)
    {
        // Each entry plays the server's side of one failure. "cut short" promises 99 bytes and
        // sends ten, which are valid JSON on their own, and 404 and 500 also carry a code of 0: a
        // good body must not make up for a failed transfer. "silent" and "stalled" block on a read
        // until the game hangs up.
        server.Answer = failure switch
        {
            "dropped" => stream => stream.Close(),
            "cut short" => stream => stream.Write([.. LoopbackServer.Head(200, "Content-Length: 99"), .. "{\"code\":0}"u8]),
            "endless" => SendWithoutEnd,
            "silent" => stream => stream.ReadByte(),
            "stalled" => Stall,
            _ => LoopbackServer.Reply(int.Parse(failure), """{"code":0}"""),
        };
        // Only the time-out rows get the short limit, so the others cannot pass or fail by running
        // into it.
        using var game = server.Connect(tip.EndsWith("TimedOut") ? new() { Timeout = TimeSpan.FromSeconds(0.3) } : null);

        SelfSDK.Instance.StoreBuy(1, () => Assert.Fail("A failure was taken for a purchase."));
        game.WaitForReplies();

        Assert.Equal([tip], game.Tips);
        Assert.StartsWith($"[HTTP] Error, {server.Url}/api/store/buy, ", Assert.Single(game.Log.TakeErrors()));
        // The failure itself does not free the hero; the overlay does so when it runs out, within
        // 10.1 seconds.
        Assert.False(GameManager.Instance.playerCanMove);
        game.Wait(10.1f);
        Assert.True(GameManager.Instance.playerCanMove);

        static void SendWithoutEnd(Stream stream)
        {
            // The head is written once as the loop's initializer. The loop has no condition and
            // ends when a write fails because the game has closed the connection.
            for (stream.Write(LoopbackServer.Head(200)); ;) stream.Write(new byte[4096]);
        }

        static void Stall(Stream stream)
        {
            stream.Write(LoopbackServer.Head(200));
            stream.ReadByte();
        }
    }

    [Theory]
    [InlineData(302, "/api/store/buy")]
    [InlineData(301, "elsewhere")]
    [InlineData(303, "elsewhere")]
    [InlineData(307, "elsewhere")]
    [InlineData(308, "/elsewhere")]
    public void A_redirect_is_a_failed_call_and_nothing_goes_to_its_location(int status, string location)
    {
        // Would grant 999 gems if the redirect were followed, so a followed call shows in the
        // balance as well as in the requests.
        using var elsewhere = new LoopbackServer { Answer = LoopbackServer.Reply(200, """{"code":0,"GEM":999}""") };
        server.Answer = LoopbackServer.Redirect(status, location == "elsewhere" ? elsewhere.Url + "/api/store/buy" : location);
        using var game = server.Connect();
        var bought = false;

        SelfSDK.Instance.StoreBuy(1, () => bought = true);
        game.WaitForReplies();

        Assert.False(bought);
        Assert.Equal(0, GlobalData.Instance.GEM);
        Assert.Equal([$"服务器异常, Code: {status}"], game.Tips);
        Assert.Equal($"[HTTP] Error, {server.Url}/api/store/buy, code: {status}", Assert.Single(game.Log.TakeErrors()));
        // Covers the row that redirects to the same address: exactly one request means that it was
        // not followed there either.
        Assert.Equal(["/api/store/buy"], server.Requests.Select(request => request.Path));
        Assert.Empty(elsewhere.Requests);
    }

    [Fact]
    public void A_handshake_that_never_ends_is_a_connection_time_out()
    {
        using var deaf = new TcpListener(IPAddress.Loopback, 0);
        // The system completes the TCP connection for a listening socket, but nobody answers the
        // TLS greeting. The connection limit therefore has to include the handshake.
        deaf.Start();
        using var game = server.Connect(new() { ConnectTimeout = TimeSpan.FromSeconds(0.3) }, $"https://{deaf.LocalEndpoint}");

        InitConfigs.Instance.DoInit();
        game.WaitForReplies();

        Assert.Equal(["服务器异常, ConnectionTimedOut"], game.Tips);
        Assert.Single(game.Log.TakeErrors());
    }

    [Fact]
    public async Task A_certificate_that_nobody_vouches_for_is_refused()
    {
        using var key = ECDsa.Create();
        // In date and with the address as its subject, but signed only by its own key.
        using var certificate = new CertificateRequest("CN=127.0.0.1", key, HashAlgorithmName.SHA256)
            .CreateSelfSigned(DateTimeOffset.UnixEpoch, DateTimeOffset.UtcNow.AddDays(1));
        using var impostor = new TcpListener(IPAddress.Loopback, 0);
        impostor.Start();
        var overheard = Task.Run(async () =>
        {
            using var stream = new SslStream((await impostor.AcceptTcpClientAsync()).GetStream());
            await stream.AuthenticateAsServerAsync(certificate);
            // Waits for the first byte of a request. The server's side of a handshake can finish
            // before the client refuses, so only this read shows whether anything was sent.
            await stream.ReadExactlyAsync(new byte[1]);
        });

        // The game is disposed before the task is awaited, which closes its connections and lets
        // the waiting read end.
        using (var game = server.Connect(url: $"https://{impostor.LocalEndpoint}"))
        {
            InitConfigs.Instance.DoInit();
            game.WaitForReplies();
            Assert.Equal(["服务器异常, Error"], game.Tips);
            Assert.Single(game.Log.TakeErrors());
        }
        // Had the game sent even one byte of its request, the task would succeed and this would
        // fail. The kind of exception depends on where the refusal strikes.
        await Assert.ThrowsAnyAsync<Exception>(() => overheard);
    }

    /// <summary>
    /// Plain http is accepted for loopback names and addresses only; "localhost.example.org" merely
    /// begins like one.
    /// </summary>
    [Theory]
    [InlineData("https://example.org/", true)]
    [InlineData("http://localhost:8080", true)]
    [InlineData("http://[::1]:8080", true)]
    [InlineData("http://example.org", false)]
    [InlineData("http://localhost.example.org", false)]
    [InlineData("file:///etc", false)]
    [InlineData("example.org", false)]
    public void The_back_end_must_be_behind_tls_or_on_this_machine(string url, bool accepted)
    {
        using var game = new Harness();
        game.Engine.Settings.Backend.BaseUrl = url;
        Assert.Equal(accepted, Record.Exception(() => game.Engine.AddLocalServices()) is null);
    }

    [Fact]
    public void What_is_meant_for_this_machine_never_goes_to_the_systems_proxy()
    {
        using var proxy = new LoopbackServer();
        var systemProxy = HttpClient.DefaultProxy;
        // The default proxy belongs to the whole process, so it is set before the game connects
        // and put back in the finally block even if the call fails.
        HttpClient.DefaultProxy = new WebProxy(proxy.Url);
        try
        {
            using var game = server.Connect();
            SelfSDK.Instance.ReportAdFinish("order");
            game.WaitForReplies();
        }
        finally
        {
            HttpClient.DefaultProxy = systemProxy;
        }

        Assert.Equal((1, 0), (server.Requests.Count, proxy.Requests.Count));
    }

    [Fact]
    public void A_get_appends_its_form_and_hands_over_the_body_even_of_an_error()
    {
        server.Answer = LoopbackServer.Reply(404, "gone");
        using var game = server.Connect();
        List<object> replies = [];
        // The form is appended in the order given, z before a, and unsigned. It starts with "?"
        // or, where the address already has a query, with "&".
        foreach (var (path, type) in new[] { ("/a", "TEXT"), ("/b?x=1", "BYTE"), ("/c", "JSON") })
        {
            Request(SelfSDK.Instance, server.Url + path, MethodType.GET, new() { ["z"] = 1, ["a"] = "b" }, replies.Add, type);
            game.WaitForReplies();
        }

        Assert.Equal(["/a?z=1&a=b", "/b?x=1&z=1&a=b", "/c?z=1&a=b"], server.Requests.Select(request => request.Path));
        // Three requests but two deliveries: TEXT gives a string and BYTE an array, while JSON is
        // only logged as an error.
        Assert.Equal(["gone", "gone"u8.ToArray()], replies);
        Assert.Equal("你不能这样子哦...", game.Log.TakeErrors()[^1]);
    }

    private static string Md5(string text) => Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(text)));

    private void Post(Form form, Action<object>? callback) =>
        Request(SelfSDK.Instance, server.Url, MethodType.POST, form, callback, DownloadHanlderType.kHttpTEXT);
}
