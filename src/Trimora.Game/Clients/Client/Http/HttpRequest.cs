/*
 * Builds one request of the second client, sends it and reports how it ended. Callers fill in the
 * headers, body and files first, directly or through the chained extensions, since Send reads them
 * as it starts. State and Exception are set before the callback, which needs them to explain a
 * missing response.
 */
using System.Net.Http.Headers;
using System.Text;

namespace Trimora.Game.Clients.Client;

readonly record struct FilePart(string FieldName, byte[] Content, string FileName, string ContentType);

/// <summary>One request. Its callback is made once, on the main loop, with the response or with none when none arrived.</summary>
sealed class HttpRequest(string address, HttpMethod method, Action<HttpRequest, WebResponse?> finished)
{
    public const string ContentTypeHeader = "Content-Type";

    /// <summary>The form field that carries the raw body when there are files as well.</summary>
    const string BodyField = "data";

    /// <summary>
    /// Setting a name again replaces its value. Names are matched by case, so the content type must
    /// be set under ContentTypeHeader, or Send will not recognise it.
    /// </summary>
    public Dictionary<string, string> Headers { get; } = [];
    public byte[]? RawData { get; set; }
    public List<FilePart> Files { get; } = [];
    public RequestState State { get; private set; }
    public Exception? Exception { get; private set; }

    /// <summary>
    /// Serialises at once, so later changes to the record are not sent, and a record that cannot be
    /// written throws here.
    /// </summary>
    public HttpRequest WithJsonBody<T>(T record)
    {
        RawData = Encoding.UTF8.GetBytes(Wire.Write(record));
        return this;
    }

    public async void Send()
    {
        // The content type is held back because .NET keeps it on the content, not among the
        // request's headers; Content puts it there.
        var response = await App.Web.Send(method, address, Content(), Headers.Where(header => header.Key != ContentTypeHeader));
        (State, Exception) = (response.State, response.Cause);
        // The status code is not judged here, so a response passed on may still report an error.
        finished(this, State == RequestState.Finished ? response : null);
    }

    /// <summary>Logs why no reply arrived, and gives the same words.</summary>
    public string LogFailure()
    {
        // Pairs each state with a log level and its words. The cast in the last arm names the
        // delegate type for the log methods.
        var (log, text) = State switch
        {
            RequestState.Error => (App.Log.Error, "Request Finished with Error! " + Describe(Exception)),
            RequestState.Aborted => (App.Log.Warning, "Request Aborted!"),
            RequestState.ConnectionTimedOut => (App.Log.Error, "Connection Timed Out!"),
            RequestState.TimedOut => (App.Log.Error, "Processing the request Timed Out!"),
            _ => ((Action<string>)App.Log.Error, "Unknown error"),
        };
        log(text);
        return text;

        // The message comes first and the stack trace after a line break, so that Settle can keep
        // the first line alone.
        static string Describe(Exception? failure) => failure is null ? "No Exception" : $"{failure.Message}\n{failure.StackTrace}";
    }

    /// <summary>
    /// A type that is missing or does not parse leaves the content without one, instead of
    /// throwing.
    /// </summary>
    static ByteArrayContent Typed(byte[] bytes, string? type) =>
        new(bytes) { Headers = { ContentType = MediaTypeHeaderValue.TryParse(type, out var parsed) ? parsed : null } };

    HttpContent Content()
    {
        var body = Typed(RawData ?? [], Headers.GetValueOrDefault(ContentTypeHeader));
        if (Files.Count == 0)
            return body;

        // With files, the JSON body becomes the "data" part under its own type, and the form
        // supplies the multipart type for the whole request.
        var form = new MultipartFormDataContent { { body, BodyField } };
        foreach (var file in Files)
            form.Add(Typed(file.Content, file.ContentType), file.FieldName, file.FileName);

        return form;
    }
}

static class RequestExtensions
{
    public static HttpRequest SetJsonContentHeaders(this HttpRequest request)
    {
        request.Headers[HttpRequest.ContentTypeHeader] = "application/json; charset=UTF-8";
        return request;
    }

    /// <summary>
    /// Sets the JSON content type as well. A null token still gives the header, as "Bearer " with
    /// nothing after it.
    /// </summary>
    public static HttpRequest SetAuthHeaders(this HttpRequest request, string? accessToken)
    {
        request.Headers["Authorization"] = $"Bearer {accessToken}";
        return request.SetJsonContentHeaders();
    }

    /// <summary>"Not modified" counts as a success too.</summary>
    public static bool HasSuccessStatus(this WebResponse response) => response.StatusCode is (>= 200 and <= 299) or 304;
}
