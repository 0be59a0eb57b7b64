/*
 * Runs each transfer on the thread pool and leaves its outcome to Poll, so a request's state
 * changes on the thread that calls Poll. Send picks the client routed for the host, or else the
 * network one, and returns a pending request at once. Poll later copies the bytes or an error into
 * it, marks it done and drops it from Pending.
 */
namespace Mirvanta.Engine;

/// <summary>Sends an app's requests on the thread pool and hands their outcomes back at the start of a frame.</summary>
internal sealed class WebClient : IDisposable
{
    private const int LargestReply = 4 * 1024 * 1024;

    private readonly Dictionary<string, Lazy<HttpClient>> _routes = [];
    private readonly Lazy<HttpClient> _network = ClientOf(App.Current.Options.Network);

    public List<WebRequest> Pending { get; } = [];

    /// <summary>
    /// The key is matched against Uri.Host, which is in lower case and has no port.
    /// </summary>
    public void Route(string host, HttpMessageHandler handler) => _routes[host] = ClientOf(handler);

    public WebRequest Send(string address, KeyValuePair<string, string>[]? form, bool noCache)
    {
        var cancel = new CancellationTokenSource();
        // A bad address becomes a task that has already failed, so the caller learns of it through
        // Error after the next Poll and not by an exception here.
        var transfer = Web.TryAddress(address, out var uri)
            ? Transfer(_routes.GetValueOrDefault(uri.Host, _network), uri, form, noCache, cancel.Token)
            : Task.FromException<byte[]>(new UriFormatException("Not an http or https address"));
        var request = new WebRequest(transfer, cancel);
        Pending.Add(request);
        return request;
    }

    public void Poll()
    {
        foreach (var request in Pending)
        {
            // A cancelled task carries no exception, hence the fallback text in the second branch.
            if (request.Transfer.IsCompletedSuccessfully)
                request.Bytes = request.Transfer.Result;
            else if (request.Transfer.IsCompleted)
                request.Error = request.Transfer.Exception?.GetBaseException().Message ?? "Request aborted";
            else if (Time.RealNow >= request.Deadline)
                request.Error = "Request timeout";
            else
                continue;
            request.IsDone = true;
            // After a time-out this stops the transfer that is still running; a finished one is
            // unaffected.
            request.Cancel.Cancel();
        }

        // Removal waits until the loop is over, because changing the list inside it would make the
        // enumeration throw.
        Pending.RemoveAll(static request => request.IsDone);
    }

    public void Dispose()
    {
        foreach (var request in Pending)
            request.Cancel.Cancel();
        // Asking an unused Lazy for its value would build a client just to dispose it.
        foreach (var client in _routes.Values.Append(_network).Where(client => client.IsValueCreated))
            client.Value.Dispose();
    }

    /// <summary>
    /// A handler passed in stays its giver's to dispose; the one made here goes with its client.
    /// </summary>
    private static Lazy<HttpClient> ClientOf(HttpMessageHandler? handler) => new(() =>
        new HttpClient(
            handler ?? new SocketsHttpHandler(), disposeHandler: handler == null)
        { MaxResponseContentBufferSize = LargestReply });

    private static Task<byte[]> Transfer(
        Lazy<HttpClient> client, Uri address, KeyValuePair<string, string>[]? form, bool noCache, CancellationToken token) =>
        Task.Run(async () =>
        {
            using var message = new HttpRequestMessage(form == null ? HttpMethod.Get : HttpMethod.Post, address);
            message.Content = form == null ? null : new FormUrlEncodedContent(form);
            if (noCache)
            {
                message.Headers.TryAddWithoutValidation("Cache-Control", "max-age=0, no-cache, no-store");
                message.Headers.TryAddWithoutValidation("Pragma", "no-cache");
            }

            using var reply = await client.Value.SendAsync(message, token);
            return await reply.EnsureSuccessStatusCode().Content.ReadAsByteArrayAsync(token);
        }, token);
}
