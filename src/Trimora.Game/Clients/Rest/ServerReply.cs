namespace Trimora.Game.Clients.Rest;

/// <summary>The envelope of every reply, refusals included. After a connection error all of its keys are empty.</summary>
sealed class ServerReply(string text, WebResult result = WebResult.Success)
{
    public const string UnknownFailure = "Something went wrong. Please try again.";

    public string RawText { get; } = text;
    public WebResult Result { get; } = result;
    public JsonTree Json { get; } = JsonTree.Parse(text);

    public bool Success => Json["success"].Bool;
    public string Message => Json["message"].Text;
    public string Msg => Json["msg"].Text;
    public JsonTree Data => Json["data"];

    /// <summary>For the replies that list things: anything else in their place is not an empty list.</summary>
    public bool HasList => Data.IsList;

    /// <summary>Why the request failed, in words for the player. Never empty.</summary>
    public string Reason => Result == WebResult.ConnectionError
        ? WebRequest.NotConnected
        : new[] { Message, Msg }.FirstOrDefault(said => !string.IsNullOrWhiteSpace(said), UnknownFailure);
}
