using System.Globalization;
using System.Net.Http.Headers;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Trimora.Game.Clients.Rest;

enum RequestMethod
{
    GET,
    POST,
}

/// <summary>How a POST carries its body record.</summary>
enum EncodeMethod
{
    JSON,

    /// <summary>A multipart form. Every property of the record must be a section: an <see cref="HttpContent"/>, or null.</summary>
    FORM,

    /// <summary>A URL-encoded form with one field for each property.</summary>
    DATAFORM,
}

/// <summary>One HTTP exchange. It starts when it is constructed, and ends without a callback if its owner goes first.</summary>
sealed class WebRequest
{
    public const string NotConnected = "Internet not connected";
    public const string TokenHeader = "x-access-token";

    static readonly JsonSerializerOptions Json = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        ReferenceHandler = ReferenceHandler.IgnoreCycles,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    readonly Routine requestRoutine;

    public WebRequest(
        Component owner, object? body, string url, RequestMethod method, EncodeMethod encoding,
        Action<string>? success, Action<string, WebResult>? failure)
        : this(owner, body, url, token: null, method, encoding, success, failure)
    {
    }

    public WebRequest(
        Component owner, object? body, string url, string? token, RequestMethod method, EncodeMethod encoding,
        Action<string>? success, Action<string, WebResult>? failure)
    {
        var headers = HeadersFor(token);
        Task<WebResponse> Send() => method == RequestMethod.GET
            ? App.Web.Send(HttpMethod.Get, url + Query(body), headers: headers)
            : App.Web.Send(HttpMethod.Post, url, () => Encode(body, encoding), headers);

        requestRoutine = owner.StartRoutine(ToSendWebRequest(Send, response => success?.Invoke(response.Text), failure, paced: true));
    }

    /// <summary>Downloads a picture. Bytes that are no picture fail as a data-processing error.</summary>
    public WebRequest(Component owner, string url, Action<Sprite>? success, Action<string, WebResult>? failure) =>
        requestRoutine = owner.StartRoutine(ToSendTextureWebRequest(url, success, failure));

    /// <summary>Without a token there is no header.</summary>
    public static KeyValuePair<string, string>[] HeadersFor(string? token) => string.IsNullOrEmpty(token) ? [] : [new(TokenHeader, token)];

    /// <summary>Abandons the exchange, if that component runs it: neither callback is made.</summary>
    public void Stop(Component owner)
    {
        if (requestRoutine.Owner == owner.Object)
            requestRoutine.Stop();
    }

    /// <param name="paced">Whether the reply waits for its <see cref="BackgroundWork.Turn"/>, as one that fills a screen should.</param>
    static IEnumerable<Wait> ToSendWebRequest(
        Func<Task<WebResponse>> send, Action<WebResponse> success, Action<string, WebResult>? failure, bool paced)
    {
        if (!App.Web.IsReachable)
        {
            failure?.Invoke(NotConnected, WebResult.ConnectionError);
            yield break;
        }

        var exchange = send();
        yield return Wait.For(exchange);

        if (paced)
            yield return Wait.ForTurn();

        var response = exchange.Outcome();
        if (response.Result == WebResult.ConnectionError)
            failure?.Invoke(response.Error, response.Result);
        else if (response.Result == WebResult.ProtocolError)
            failure?.Invoke(response.Text, response.Result);
        else
            success(response);
    }

    static IEnumerable<Wait> ToSendTextureWebRequest(string url, Action<Sprite>? success, Action<string, WebResult>? failure)
    {
        Task<Sprite?>? decoding = null;
        yield return Wait.For(ToSendWebRequest(() => App.Web.Get(url), response => decoding = Sprite.Decode(response.Bytes), failure, paced: false));
        if (decoding is null)
            yield break;

        yield return Wait.For(decoding);
        if (decoding.Outcome() is { } sprite)
            success?.Invoke(sprite);
        else
            failure?.Invoke("The reply is not a picture", WebResult.DataProcessingError);
    }

    static string Query(object? record)
    {
        var query = string.Join('&', Fields(record).Select(field => $"{field.Key}={Uri.EscapeDataString(field.Value)}"));
        return query == "" ? "" : "?" + query;
    }

    static HttpContent Encode(object? record, EncodeMethod encoding) => encoding switch
    {
        EncodeMethod.JSON => new ByteArrayContent(JsonSerializer.SerializeToUtf8Bytes(record, Json))
        {
            Headers = { ContentType = new MediaTypeHeaderValue("application/json") },
        },
        EncodeMethod.FORM => Multipart(record),
        _ => record as HttpContent ?? new FormUrlEncodedContent(Fields(record)),
    };

    static MultipartFormDataContent Multipart(object? record)
    {
        var form = new MultipartFormDataContent();
        foreach (var (name, section) in Properties(record).Where(property => property.Value is not null))
            form.Add((HttpContent)section!, name);

        return form;
    }

    static IEnumerable<KeyValuePair<string, string>> Fields(object? record) => Properties(record)
        .Select(property => KeyValuePair.Create(property.Name, Convert.ToString(property.Value, CultureInfo.InvariantCulture) ?? ""));

    /// <summary>In declaration order, under the names they have on the wire.</summary>
    static IEnumerable<(string Name, object? Value)> Properties(object? record) => (record?.GetType().GetProperties() ?? [])
        .Select(property => (JsonNamingPolicy.CamelCase.ConvertName(property.Name), property.GetValue(record)));
}
