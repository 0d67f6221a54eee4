using System.Collections.Concurrent;
using System.Net;

namespace Trimora.Testing;

public sealed record SentRequest(string Method, Uri Url, IReadOnlyDictionary<string, string> Headers, string Body);

/// <summary>Real HTTP, with a record of what was sent and a way to put faults between the game and its servers.</summary>
public sealed class TestNetwork() : DelegatingHandler(Sockets())
{
    int hanging;
    Hold? hold;

    public bool IsOnline { get; set; } = true;
    public ConcurrentQueue<SentRequest> Requests { get; } = new();

    /// <summary>
    /// Asked for every request. A null answer lets it through; see <see cref="Reply"/>, <see cref="Down"/> and <see cref="Silence"/>.
    /// </summary>
    public Func<SentRequest, Func<CancellationToken, Task<HttpResponseMessage>>?>? Intercept { get; set; }

    /// <summary>How many requests are waiting for a reply that will never come, or that is held back.</summary>
    public int Hanging => Volatile.Read(ref hanging) + (Volatile.Read(ref hold)?.Waiting ?? 0);

    public static Func<CancellationToken, Task<HttpResponseMessage>> Down => _ => throw new HttpRequestException("Connection refused");

    /// <summary>No reply, until the game gives up.</summary>
    public Func<CancellationToken, Task<HttpResponseMessage>> Silence => cancellation =>
    {
        var never = new TaskCompletionSource<HttpResponseMessage>(TaskCreationOptions.RunContinuationsAsynchronously);
        Interlocked.Increment(ref hanging);
        cancellation.Register(() =>
        {
            Interlocked.Decrement(ref hanging);
            never.SetCanceled(cancellation);
        });
        return never.Task;
    };

    /// <summary>
    /// Holds back every request from now on, counted as hanging, until the returned action lets them go on. They stop counting as
    /// hanging at once, so that the next frame waits for their replies.
    /// </summary>
    public Action HoldBack()
    {
        var held = new Hold();
        Volatile.Write(ref hold, held);
        return () =>
        {
            Interlocked.CompareExchange(ref hold, null, held);
            held.Release();
        };
    }

    /// <summary>A reply whose body never comes.</summary>
    public Func<CancellationToken, Task<HttpResponseMessage>> Stall =>
        _ => Task.FromResult(new HttpResponseMessage { Content = new BrokenBody(Silence) });

    /// <summary>A reply whose connection breaks in the middle of its body.</summary>
    public static Func<CancellationToken, Task<HttpResponseMessage>> CutOff =>
        _ => Task.FromResult(
            new HttpResponseMessage { Content = new BrokenBody(_ => throw new IOException("The response ended prematurely.")) });

    public static Func<CancellationToken, Task<HttpResponseMessage>> Reply(string body, HttpStatusCode status = HttpStatusCode.OK) =>
        _ => Task.FromResult(new HttpResponseMessage(status) { Content = new StringContent(body) });

    /// <summary>The requests whose path ends as given.</summary>
    public List<SentRequest> SentTo(string pathEnd) =>
        [.. Requests.Where(request => request.Url.AbsolutePath.EndsWith(pathEnd, StringComparison.Ordinal))];

    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        var sent = new SentRequest(
            request.Method.Method,
            request.RequestUri!,
            request.Headers.ToDictionary(header => header.Key, header => string.Join(", ", header.Value)),
            request.Content is null ? "" : await request.Content.ReadAsStringAsync(cancellationToken));
        Requests.Enqueue(sent);
        if (Volatile.Read(ref hold) is { } held)
            await held.Wait(cancellationToken);

        return await (Intercept?.Invoke(sent)?.Invoke(cancellationToken) ?? base.SendAsync(request, cancellationToken));
    }

    // The tests' own servers sign their certificates themselves.
    static SocketsHttpHandler Sockets() =>
        new() { UseCookies = false, UseProxy = false, SslOptions = { RemoteCertificateValidationCallback = (_, _, _, _) => true } };

    sealed class Hold
    {
        readonly TaskCompletionSource released = new(TaskCreationOptions.RunContinuationsAsynchronously);
        int waiting;

        public int Waiting => released.Task.IsCompleted ? 0 : Volatile.Read(ref waiting);

        public void Release() => released.TrySetResult();

        public async Task Wait(CancellationToken cancellation)
        {
            Interlocked.Increment(ref waiting);
            try
            {
                await released.Task.WaitAsync(cancellation);
            }
            finally
            {
                Interlocked.Decrement(ref waiting);
            }
        }
    }

    sealed class BrokenBody(Func<CancellationToken, Task> rest) : HttpContent
    {
        protected override Task SerializeToStreamAsync(Stream stream, TransportContext? context) =>
            SerializeToStreamAsync(stream, context, default);

        protected override async Task SerializeToStreamAsync(Stream stream, TransportContext? context, CancellationToken cancellationToken)
        {
            stream.Write("{\"success\":tr"u8);
            await rest(cancellationToken);
        }

        protected override bool TryComputeLength(out long length)
        {
            length = 0;
            return false;
        }
    }
}
