using System.Net.Http.Headers;
using System.Text;
using Trimora.Game.Frame;

namespace Trimora.Game.Clients;

/// <summary>One request to a script of the older server. It is spent once it is sent.</summary>
sealed class ScriptRequest(string script, params (string Name, object Value)[] form)
{
    public const string SeparatorRefusal = "The text contains a sequence of symbols that cannot be sent.";

    public HttpMethod Method { get; init; } = HttpMethod.Post;

    /// <summary>A picture to send in place of the form.</summary>
    public (string Name, byte[] Png)? File { get; init; }

    /// <summary>Calls back once, on the main loop, unless the gameplay scene has been left by then.</summary>
    public async void Send(Action<WebResponse> completed, CancellationToken abort = default)
    {
        var scene = white.pages;
        var response = await Exchange(abort);
        if (!scene.IsAlive)
            return;

        // The reply may have been waiting for the main loop already when the request was aborted.
        completed(abort.IsCancellationRequested ? WebResponse.Failure("Aborted", RequestState.Aborted) : response);
    }

    public Task<WebResponse> Exchange(CancellationToken abort = default) =>
        form.Any(entry => entry.Value is FieldRecord { IsWritable: false })
            ? App.Work.Run(() => WebResponse.Failure(SeparatorRefusal))
            : App.Web.Send(Method, PHPPaths.basePath + script, File is var (name, png) ? FilePart(name, png) : Fields(), abort: abort);

    FormUrlEncodedContent Fields() => new(form.Select(entry => KeyValuePair.Create(entry.Name, WireText.Of(entry.Value))));

    static MultipartFormDataContent FilePart(string name, byte[] png)
    {
        var quotable = name.Replace("\"", "%22").Replace("\\", "%5C").Replace("\r", "%0D").Replace("\n", "%0A");
        var part = new ByteArrayContent(png);
        part.Headers.TryAddWithoutValidation("Content-Disposition", $"form-data; name=\"file\"; filename=\"{quotable}\"");
        part.Headers.ContentType = new MediaTypeHeaderValue("image/png");
        var body = new MultipartFormDataContent { HeaderEncodingSelector = (_, _) => Encoding.UTF8 };
        body.Add(part);
        return body;
    }
}
