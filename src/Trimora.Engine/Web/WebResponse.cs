using System.Text;

namespace Trimora.Engine.Web;

public enum WebResult
{
    InProgress,
    Success,

    /// <summary>No complete reply arrived.</summary>
    ConnectionError,

    /// <summary>The server answered with an error status.</summary>
    ProtocolError,

    /// <summary>The reply arrived but is not what was asked for, such as a picture that does not decode.</summary>
    DataProcessingError,
}

public sealed record WebResponse(WebResult Result)
{
    public int StatusCode { get; init; }
    public string StatusMessage { get; init; } = "";
    public IReadOnlyDictionary<string, string> Headers { get; init; } = new Dictionary<string, string>();
    public byte[] Bytes { get; init; } = [];

    /// <summary>What went wrong, for the log; empty on success.</summary>
    public string Error { get; init; } = "";

    public bool TimedOut { get; init; }
    public bool IsSuccess => Result == WebResult.Success;
    public string Text => Encoding.UTF8.GetString(Bytes);
}
