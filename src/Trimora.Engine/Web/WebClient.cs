/*
 * Runs one HTTP exchange per Send call as background work and turns its outcome into a
 * WebResponse. Two Send overloads lead to one path: a worker builds the request, waits for the
 * headers, loads the body into memory and hands the reply to Read. Three signals can stop an
 * exchange: its own deadline, the caller's abort token, and closing, which Dispose cancels for the
 * exchanges under way.
 */
namespace Trimora.Engine.Web;

/// <summary>HTTP exchanges that complete on the main loop. They never throw: every failure is a <see cref="WebResponse"/>.</summary>
public sealed class WebClient(Host host, BackgroundWork work) : IDisposable
{
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    /// <summary>
    /// 64 &lt;&lt; 20 is 67,108,864 bytes. A longer body makes LoadIntoBufferAsync throw, and the
    /// exchange ends as a failure.
    /// </summary>
    const int LargestReply = 64 << 20;

    /// <summary>
    /// The client's own timeout is off because each Send brings a deadline. The handler belongs to
    /// the host, so disposing the client leaves it alone.
    /// </summary>
    readonly HttpClient client = new(host.Network, disposeHandler: false) { Timeout = Timeout.InfiniteTimeSpan };
    readonly CancellationTokenSource closing = new();

    public bool IsReachable => host.IsOnline();

    public Task<WebResponse> Get(string url) => Send(HttpMethod.Get, url);

    public Task<WebResponse> Send(
        HttpMethod method,
        string url,
        HttpContent? body = null,
        IEnumerable<KeyValuePair<string, string>>? headers = null,
        CancellationToken abort = default) => Send(method, url, () => body, headers, abort);

    /// <summary>The same, with a body that the worker makes, so that its encoding takes nothing from a frame.</summary>
    public Task<WebResponse> Send(
        HttpMethod method,
        string url,
        Func<HttpContent?> makeBody,
        IEnumerable<KeyValuePair<string, string>>? headers = null,
        CancellationToken abort = default)
    {
        // The deadline starts before the work is queued, so time spent waiting for a worker counts
        // against Patience.
        var deadline = new CancellationTokenSource(Patience, host.Clock);
        // The headers are listed here, on the caller's side, so the worker does not enumerate a
        // collection that the caller may change later.
        var headerList = headers?.ToList() ?? [];
        return work.RunAsync(async () =>
        {
            var isAnswered = false;
            try
            {
                using var request = new HttpRequestMessage(method, url) { Content = makeBody() };
                foreach (var (name, value) in headerList)
                    AddHeader(request, name, value);

                using var either = CancellationTokenSource.CreateLinkedTokenSource(deadline.Token, abort, closing.Token);
                using var reply = await client.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, either.Token);
                // SendAsync returns once the headers are in, so from here on a timeout means an
                // unfinished body and not a silent server.
                isAnswered = true;
                await reply.Content.LoadIntoBufferAsync(LargestReply, either.Token);
                return await Read(reply);
            }
            catch (Exception exception) when (exception is HttpRequestException or OperationCanceledException or IOException
                or FormatException or InvalidOperationException or NotSupportedException)
            {
                // The linked token hides which source fired, so the deadline is asked first.
                // Otherwise a timeout would be reported as Aborted.
                if (deadline.IsCancellationRequested)
                    return WebResponse.Failure("Request timeout", isAnswered ? RequestState.TimedOut : RequestState.ConnectionTimedOut);

                var state = exception is OperationCanceledException ? RequestState.Aborted : RequestState.Error;
                return WebResponse.Failure(exception.Message, state) with { Cause = exception };
            }
            finally
            {
                // The worker disposes the deadline, since it is still needed after Send has
                // returned its task.
                deadline.Dispose();
            }
        });
    }

    /// <summary>Aborts every exchange under way.</summary>
    public void Dispose()
    {
        closing.Cancel();
        client.Dispose();
    }

    static void AddHeader(HttpRequestMessage request, string name, string value)
    {
        try
        {
            request.Headers.Add(name, value);
        }
        catch (FormatException)
        {
            // The library's own message quotes the value, which may be a token and would reach the log.
            throw new FormatException($"The value of the header {name} is not valid.");
        }
    }

    /// <summary>
    /// An error status still gives a whole response, body included, and State stays at its default,
    /// Finished. Repeated headers are joined, so values "a" and "b" read as "a, b".
    /// </summary>
    static async Task<WebResponse> Read(HttpResponseMessage reply) =>
        new(reply.IsSuccessStatusCode ? WebResult.Success : WebResult.ProtocolError)
        {
            StatusCode = (int)reply.StatusCode,
            StatusMessage = reply.ReasonPhrase ?? "",
            Headers = reply.Headers.Concat(reply.Content.Headers)
                .ToDictionary(header => header.Key, header => string.Join(", ", header.Value), StringComparer.OrdinalIgnoreCase),
            Bytes = await reply.Content.ReadAsByteArrayAsync(),
            Error = reply.IsSuccessStatusCode ? "" : $"HTTP/{reply.Version} {(int)reply.StatusCode} {reply.ReasonPhrase}",
        };
}
