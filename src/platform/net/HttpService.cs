namespace Orvane.Platform;

/// <summary>Sends web requests off the main thread and hands each result back to it.</summary>
/// <param name="post">Queues an action for the main thread.</param>
/// <param name="handler">What answers the requests; the network when there is none.</param>
public sealed class HttpService(Action<Action> post, HttpOptions options, HttpMessageHandler? handler = null) : IDisposable
{
    private readonly HttpClient client = new(handler ?? new SocketsHttpHandler { ConnectTimeout = options.ConnectTimeout })
    {
        Timeout = Timeout.InfiniteTimeSpan,
    };

    // Requests start one after another, so an in-process handler sees them in the order of the calls.
    private readonly TaskFactory starter = new(new ConcurrentExclusiveSchedulerPair().ExclusiveScheduler);
    private readonly CancellationTokenSource shutdown = new();

    public string UserAgent { get; set; } = "";

    /// <summary>The requests whose result has not yet reached the main thread.</summary>
    public int InFlight { get; private set; }

    public void Post(string url, HttpForm form, Action<HttpResult> completed) =>
        Start(HttpMethod.Post, url, form.Encode(), options.MaxReplyBytes, completed);

    public void Get(string url, Action<HttpResult> completed) =>
        Start(HttpMethod.Get, url, null, options.MaxDownloadBytes, completed);

    public void Dispose()
    {
        shutdown.Cancel();
        client.Dispose();
    }

    private void Start(HttpMethod method, string url, HttpContent? content, int maxBytes, Action<HttpResult> completed)
    {
        InFlight++;
        if (!Engine.IsWebAddress(url, out var address))
        {
            Deliver(HttpResult.Failed(HttpState.Error), completed);
            return;
        }

        var request = new HttpRequestMessage(method, address) { Content = content };
        if (UserAgent.Length > 0) request.Headers.TryAddWithoutValidation("User-Agent", UserAgent);
        _ = options.StartInline ? Run() : starter.StartNew(Run);

        async Task Run() => Deliver(await Exchange(request, maxBytes).ConfigureAwait(false), completed);
    }

    private async Task<HttpResult> Exchange(HttpRequestMessage request, int maxBytes)
    {
        using var deadline = CancellationTokenSource.CreateLinkedTokenSource(shutdown.Token);
        deadline.CancelAfter(options.Timeout);
        try
        {
            using var response = await client.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, deadline.Token)
                .ConfigureAwait(false);
            await response.Content.LoadIntoBufferAsync(maxBytes, deadline.Token).ConfigureAwait(false);
            var body = await response.Content.ReadAsByteArrayAsync(deadline.Token).ConfigureAwait(false);
            return new HttpResult(HttpState.Finished, (int)response.StatusCode, body);
        }
        catch (Exception error)
        {
            return HttpResult.Failed(
                shutdown.IsCancellationRequested ? HttpState.Aborted
                : deadline.IsCancellationRequested ? HttpState.TimedOut
                : error.InnerException is TimeoutException ? HttpState.ConnectionTimedOut
                : HttpState.Error);
        }
        finally
        {
            request.Dispose();
        }
    }

    private void Deliver(HttpResult result, Action<HttpResult> completed) => post(() =>
    {
        InFlight--;
        completed(result);
    });
}
