/*
 * Accepts connections on a background thread and serves each on a thread of its own: it reads one
 * request, records it in Requests, lets Answer write the reply and closes. Answer gets the bare
 * stream, so a test can also send a cut or malformed reply. Reply, Redirect and Head build
 * ordinary ones, and Connect starts a game that talks to this server.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;
using Orvane.Local;

namespace Orvane.Tests;

/// <summary>An HTTP server on a real socket, which can also misbehave in ways that a proper one cannot.</summary>
internal sealed class LoopbackServer : IDisposable
{
    /// <summary>
    /// Port 0 lets the system pick a free one, so that several servers can run side by side.
    /// </summary>
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);

    public LoopbackServer()
    {
        listener.Start();
        // Read after Start, since the chosen port is known only then.
        Url = $"http://{listener.LocalEndpoint}";
        new Thread(Accept) { IsBackground = true }.Start();
    }

    public string Url { get; }

    public ConcurrentQueue<PostedForm> Requests { get; } = [];

    /// <summary>Writes the answer to a request; the connection is closed afterwards.</summary>
    public Action<Stream> Answer { get; set; } = Reply(200, """{"code":1,"msg":"no"}""");

    public static Action<Stream> Reply(int status, string body) => Reply(status, Encoding.UTF8.GetBytes(body));

    public static Action<Stream> Reply(int status, byte[] body) =>
        stream => stream.Write([.. Head(status, $"Content-Length: {body.Length}"), .. body]);

    /// <summary>Sends the request on to another address.</summary>
    public static Action<Stream> Redirect(int status, string location) =>
        stream => stream.Write(Head(status, $"Location: {location}\r\nContent-Length: 0"));

    public static byte[] Head(int status, string header = "Server: test") =>
        Encoding.ASCII.GetBytes($"HTTP/1.1 {status} Status\r\nConnection: close\r\n{header}\r\n\r\n");

    /// <summary>A game with this server as its back end.</summary>
    public Harness Connect(HttpOptions? options = null, string? url = null) => new Harness(
        ScriptedBackend.BareScene,
        engine =>
        {
            engine.Settings.Backend.BaseUrl = url ?? Url;
            engine.AddLocalServices(options);
        }).Load("BareScene");

    public void Dispose() => listener.Dispose();

    private void Accept()
    {
        // The pattern matches whatever is accepted, so the loop ends only by an exception, as when
        // Dispose closes the listener.
        try
        {
            while (listener.AcceptTcpClient() is var client) new Thread(() => Serve(client)) { IsBackground = true }.Start();
        }
        catch (Exception error) when (error is SocketException or InvalidOperationException)
        {
            // The listener has been closed.
        }
    }

    private void Serve(TcpClient client)
    {
        using var stream = client.GetStream();
        // Latin-1 turns each byte into one character, so Content-Length, which counts bytes, is
        // also the number of characters to read. With UTF-8, ReadBlock could wait for characters
        // that never come.
        using var reader = new StreamReader(stream, Encoding.Latin1);
        try
        {
            if (reader.ReadLine()?.Split(' ') is not [_, var path, _]) return;
            // The blank line after the headers splits into a single part, which ends the loop.
            var headers = new Dictionary<string, string>();
            while (reader.ReadLine()?.Split(": ", 2) is [var name, var value]) headers[name] = value;
            var body = new char[int.Parse(headers.GetValueOrDefault("Content-Length", "0"))];
            if (body.Length > 0) reader.ReadBlock(body);
            // Queued before the answer is written, so that a game which has its reply finds the
            // request already recorded.
            Requests.Enqueue(new PostedForm(path, new string(body), headers.GetValueOrDefault("User-Agent", "")));
            Answer(stream);
        }
        catch (IOException)
        {
            // The game has hung up.
        }
    }
}
