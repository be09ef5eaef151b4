using Orvane.Local;

namespace Orvane.Tests;

/// <summary>Sits between a game and its local back end: it notes every request, and can replace or delay a reply.</summary>
internal sealed class ScriptedBackend : DelegatingHandler
{
    /// <summary>"BareScene": the screen services, the saved login and the movement lock, without a game.</summary>
    public static readonly IReadOnlyDictionary<string, string> BareScene = new Dictionary<string, string>
    {
        ["Scenes/BareScene.yaml"] = """
            children:
              UIManager: { UIManager: {} }
              SaveManager: { SaveManager: {} }
              GameManager: { GameManager: { enabled: false } }
              UICanvas: { stretch: 0, Canvas: {} }
            """,
    };

    private (string Path, TaskCompletionSource Release)? held;

    public ScriptedBackend() => Game = new Harness(BareScene, engine =>
    {
        var stock = engine.Content.Asset<Stock>(Stock.Path);
        InnerHandler ??= new LocalBackend(engine.Settings.Backend, stock, engine.Services.Get<DataFolder>(), engine.Clock);
        engine.Services.Add(new HttpService(engine.Post, new HttpOptions { StartInline = true }, this));
    });

    public Harness Game { get; }

    public List<PostedForm> Requests { get; } = [];

    /// <summary>Bodies that replace the local back end's, by the last step of the endpoint's path.</summary>
    public Dictionary<string, string> Replies { get; } = [];

    public PostedForm[] To(string endpoint) => [.. Requests.Where(request => request.Path == endpoint)];

    /// <summary>Keeps back the reply to the next request to an endpoint, until the answered action is run.</summary>
    public Action Delay(string endpoint)
    {
        var release = new TaskCompletionSource();
        held = (endpoint, release);
        return () =>
        {
            release.SetResult();
            Game.WaitForReplies();
        };
    }

    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        var endpoint = request.RequestUri!.Segments[^1];
        var form = request.Content is null ? "" : await request.Content.ReadAsStringAsync(cancellationToken);
        Requests.Add(new PostedForm(endpoint, form));
        var response = Replies.TryGetValue(endpoint, out var body)
            ? new HttpResponseMessage { Content = new StringContent(body) }
            : await base.SendAsync(request, cancellationToken);
        if (held is var (path, release) && path == endpoint)
        {
            held = null;
            await release.Task.ConfigureAwait(false);
        }
        return response;
    }
}
