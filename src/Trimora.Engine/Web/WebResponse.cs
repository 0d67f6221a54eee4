using System.Text;

namespace Trimora.Engine.Web;

public enum WebResult
{
    Success,

    /// <summary>No complete reply arrived.</summary>
    ConnectionError,

    /// <summary>The server answered with an error status.</summary>
    ProtocolError,

    /// <summary>The reply arrived but is not what was asked for, such as a picture that does not decode.</summary>
    DataProcessingError,
}

/// <summary>How an exchange ended.</summary>
public enum RequestState
{
    /// <summary>A whole reply arrived, whatever its status.</summary>
    Finished,

    Error,
    Aborted,

    /// <summary>The server never began to answer.</summary>
    ConnectionTimedOut,

    /// <summary>The reply began but did not end in time.</summary>
    TimedOut,
}

public sealed record WebResponse(WebResult Result)
{
    public int StatusCode { get; init; }
    public string StatusMessage { get; init; } = "";
    public IReadOnlyDictionary<string, string> Headers { get; init; } = new Dictionary<string, string>();
    public byte[] Bytes { get; init; } = [];

    /// <summary>What went wrong, for the log; empty on success.</summary>
    public string Error { get; init; } = "";

    /// <summary>The exception behind a connection error, if there was one.</summary>
    public Exception? Cause { get; init; }

    public RequestState State { get; init; }
    public bool IsSuccess => Result == WebResult.Success;
    public string Text => Encoding.UTF8.GetString(Bytes);

    /// <summary>The outcome of an exchange that brought no complete reply.</summary>
    public static WebResponse Failure(string error, RequestState state = RequestState.Error) =>
        new(WebResult.ConnectionError) { Error = error, State = state };
}
