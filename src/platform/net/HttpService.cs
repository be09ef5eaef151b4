using System.Net;

namespace Orvane.Platform;

/// <summary>Sends web requests off the main thread and hands each result back to it.</summary>
/// <param name="post">Queues an action for the main thread.</param>
/// <param name="handler">What answers the requests; the network when there is none.</param>
public sealed class HttpService(Action<Action> post, HttpOptions options, HttpMessageHandler? handler = null) : IDisposable
{
    /// <summary>How many times a download may be sent on, each time under the same time-out and size cap.</summary>
    private const int MaxRedirects = 5;

    private readonly HttpClient client = new(handler ?? Network(options)) { Timeout = Timeout.InfiniteTimeSpan };

    // Requests start one after another, so an in-process handler sees them in the order of the calls.
    private readonly TaskFactory starter = new(new ConcurrentExclusiveSchedulerPair().ExclusiveScheduler);
    private readonly CancellationTokenSource shutdown = new();

    public string UserAgent { get; set; } = "";

    /// <summary>The requests whose result has not yet reached the main thread.</summary>
    public int InFlight { get; private set; }

    public void Post(string url, HttpForm form, Action<HttpResult> completed) =>
        Start(HttpMethod.Post, url, form.Encode(), options.MaxReplyBytes, completed, redirects: 0);

    /// <summary>A reply that sends elsewhere is its result, as it is for a post.</summary>
    public void Get(string url, Action<HttpResult> completed) =>
        Start(HttpMethod.Get, url, null, options.MaxDownloadBytes, completed, redirects: 0);

    /// <summary>A GET that follows a few redirects, each to another web address.</summary>
    public void Download(string url, Action<HttpResult> completed) =>
        Start(HttpMethod.Get, url, null, options.MaxDownloadBytes, completed, MaxRedirects);

    /// <summary>Does the slow work that goes with a request, such as decoding a download, off the main thread.</summary>
    public void InBackground<T>(Func<T> work, Action<T> completed) => Launch(() => Task.FromResult(work()), completed);

    public void Dispose()
    {
        shutdown.Cancel();
        client.Dispose();
    }

    // Redirects are followed by this class or not at all: a signed form must never go where a reply sends it.
    private static SocketsHttpHandler Network(HttpOptions options) =>
        new() { ConnectTimeout = options.ConnectTimeout, UseProxy = options.UseProxy, AllowAutoRedirect = false };

    private void Start(
        HttpMethod method, string url, HttpContent? content, int maxBytes, Action<HttpResult> completed, int redirects)
    {
        if (!Engine.IsWebAddress(url, out var address))
        {
            InBackground(() => HttpResult.Failed(HttpState.Error), completed);
            return;
        }

        var userAgent = UserAgent;
        var request = NewRequest(method, address, content, userAgent);
        Launch(() => Exchange(request, maxBytes, redirects, userAgent), completed);
    }

    private static HttpRequestMessage NewRequest(HttpMethod method, Uri address, HttpContent? content, string userAgent)
    {
        var request = new HttpRequestMessage(method, address) { Content = content };
        if (userAgent.Length > 0) request.Headers.TryAddWithoutValidation("User-Agent", userAgent);
        return request;
    }

    /// <summary>Where a redirect sends a download: only to another web address.</summary>
    private static Uri? Onward(HttpRequestMessage request, HttpResponseMessage response) =>
        response.StatusCode is HttpStatusCode.MovedPermanently or HttpStatusCode.Found or HttpStatusCode.SeeOther
            or HttpStatusCode.TemporaryRedirect or HttpStatusCode.PermanentRedirect
        && response.Headers.Location is { } location
        && Uri.TryCreate(request.RequestUri, location, out var target)
        && Engine.IsWebAddress(target.AbsoluteUri, out var onward)
            ? onward
            : null;

    private void Launch<T>(Func<Task<T>> work, Action<T> completed)
    {
        InFlight++;
        _ = options.StartInline ? Run() : starter.StartNew(Run);

        async Task Run()
        {
            var outcome = Attempt();
            await ((Task)outcome).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
            post(() =>
            {
                InFlight--;
                // What the work threw is thrown here, where the engine logs it.
                completed(outcome.GetAwaiter().GetResult());
            });
        }

        async Task<T> Attempt() => await work().ConfigureAwait(false);
    }

    private async Task<HttpResult> Exchange(HttpRequestMessage request, int maxBytes, int redirects, string userAgent)
    {
        using var deadline = CancellationTokenSource.CreateLinkedTokenSource(shutdown.Token);
        deadline.CancelAfter(options.Timeout);
        try
        {
            for (var hops = 0; ; hops++)
            {
                using var response = await client.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, deadline.Token)
                    .ConfigureAwait(false);
                if (hops < redirects && Onward(request, response) is { } onward)
                {
                    request.Dispose();
                    request = NewRequest(HttpMethod.Get, onward, null, userAgent);
                    continue;
                }

                await response.Content.LoadIntoBufferAsync(maxBytes, deadline.Token).ConfigureAwait(false);
                var body = await response.Content.ReadAsByteArrayAsync(deadline.Token).ConfigureAwait(false);
                return new HttpResult(HttpState.Finished, (int)response.StatusCode, body);
            }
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
}
