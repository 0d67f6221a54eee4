/*
 * Turns callback-based requests into tasks. The CreateRequest variants differ in what they add to
 * the request and all go through Send; LoadTexture builds its own. Both routes end in Settle,
 * which completes the task with the value read from the reply or fails it, so callers meet
 * failures when they await.
 */
namespace Trimora.Game.Clients.Client;

/// <summary>Requests as tasks. Each is sent at once, and its task ends exactly once, on the main loop.</summary>
static class HttpRequestExtensions
{
    /// <summary>
    /// TReply is the type of the payload inside the envelope, not of the envelope itself.
    /// </summary>
    public static Task<TReply?> CreateRequest<TReply>(string address, HttpMethod method, object record) =>
        Send<TReply>(address, method, request => request.WithJsonBody(record));

    public static Task<TReply?> CreateRequest<TReply>(string address, HttpMethod method) => Send<TReply>(address, method, _ => { });

    /// <summary>
    /// The payload arrives untyped, as a JsonElement, or as null when there is none.
    /// </summary>
    public static Task<object?> CreateRequest(string address, HttpMethod method, object record) =>
        CreateRequest<object>(address, method, record);

    /// <summary>Sends the cached account's token, which the form for several files does not.</summary>
    public static Task<TReply?> CreateRequestWithFileUpload<TReply>(string address, HttpMethod method, object record, FilePart file) =>
        Send<TReply>(address, method, request =>
            request.WithJsonBody(record).SetAuthHeaders(AccountCache.GetCachedAccountData?.AccessToken).Files.Add(file));

    /// <summary>
    /// An empty sequence sends the JSON as a plain body, not as a form. The sequence is run through
    /// while the request is prepared, so an exception it throws fails the task.
    /// </summary>
    public static Task<TReply?> CreateRequestWithFileUpload<TReply>(
        string address, HttpMethod method, object record, IEnumerable<FilePart> files) =>
        Send<TReply>(address, method, request => request.WithJsonBody(record).Files.AddRange(files));

    /// <summary>A body that is no picture gives an empty texture.</summary>
    public static Task<Texture> LoadTexture(string address, HttpMethod method)
    {
        var promise = new TaskCompletionSource<Texture>();
        new HttpRequest(address, method, (request, response) => HandleLoadTexture(request, response, promise))
            .SetJsonContentHeaders().Send();
        return promise.Task;
    }

    /// <summary>A JSON request, once the caller has added to it. The task gives the reply's payload.</summary>
    public static Task<TReply?> Send<TReply>(string address, HttpMethod method, Action<HttpRequest> prepare)
    {
        var promise = new TaskCompletionSource<TReply?>();
        // The JSON headers are set before the caller's step runs, so that step can still replace
        // them.
        var request = new HttpRequest(address, method, (sent, response) => OnRequestFinished(sent, response, promise))
            .SetJsonContentHeaders();
        try
        {
            // Has to come before the request is sent, because sending reads the body, headers and
            // files.
            prepare(request);
        }
        catch (Exception failure)
        {
            // A record that cannot be written as JSON fails its task, like any other request that cannot be made.
            App.Log.Error(failure.Message);
            // Returned as a failed task and not thrown, so callers handle this like a failed
            // reply. Nothing has been sent.
            return Task.FromException<TReply?>(failure);
        }

        request.Send();
        return promise.Task;
    }

    /// <summary>
    /// The HTTP status alone has decided success by now; the envelope's own success flag is not
    /// consulted, and its data may be null.
    /// </summary>
    static void OnRequestFinished<T>(HttpRequest request, WebResponse? response, TaskCompletionSource<T?> promise) =>
        Settle(request, response, promise, reply =>
        {
            var envelope = Wire.ReadEnvelope<T>(reply.Text);
            LogFinished(envelope.statusCode, envelope.message, reply);
            return envelope.data;
        });

    static void HandleLoadTexture(HttpRequest request, WebResponse? response, TaskCompletionSource<Texture> promise) =>
        Settle(request, response, promise, reply =>
        {
            LogFinished(reply.StatusCode, reply.StatusMessage, reply);
            return Texture.Decode(reply.Bytes) ?? new Texture();
        });

    /// <summary>
    /// Masks the finished line, so the message is covered as well as the body: "accessToken":"abc"
    /// is logged as "accessToken":"***".
    /// </summary>
    static void LogFinished(object status, string? message, WebResponse reply) =>
        App.Log.Info(Wire.Masked($"Request Finished with Status Code: {status}, Message: {message}, Data: {reply.Text}"));

    /// <summary>
    /// Takes exactly one way out for each request: no response, a bad status, or a reply that is
    /// read or fails to be read. A promise can be completed only once, so a new branch must return
    /// after settling it.
    /// </summary>
    static void Settle<T>(HttpRequest request, WebResponse? response, TaskCompletionSource<T> promise, Func<WebResponse, T> read)
    {
        if (response is null)
        {
            var reason = request.LogFailure();
            // A connection timeout gives the fixed code "connection-timeout". Other failures give
            // the first line of the logged words, such as "Request Aborted!", which keeps the
            // stack trace out of the message; the cause stays as the inner exception.
            var message = request.State == RequestState.ConnectionTimedOut ? ErrorCode.ConnectionTimeOut : reason.Split('\n')[0];
            promise.SetException(new HttpRequestException(message, request.Exception));
            return;
        }

        if (!response.HasSuccessStatus())
        {
            // A reply without a status message still gets readable words.
            promise.SetException(new HttpRequestException(response.StatusMessage == "" ? "Response failure" : response.StatusMessage));
            return;
        }

        try
        {
            // Reading happens inside the try because a malformed envelope throws. Outside it, the
            // exception would leave the callback and the awaiting caller would wait forever.
            promise.SetResult(read(response));
        }
        catch (Exception failure)
        {
            App.Log.Error(failure.Message);
            promise.SetException(failure);
        }
    }
}
