namespace Trimora.Game.Gallery;

static class FailureTexts
{
    const int LongestReason = 120;

    public static string NoReply(WebResponse reply) => reply.State switch
    {
        RequestState.Aborted => "Request Aborted!",
        RequestState.ConnectionTimedOut => "Connection Timed Out!",
        RequestState.TimedOut => "Processing the request Timed Out!",
        _ => $"Error: {reply.Error}",
    };

    /// <summary>For a refusal that the game has no words of its own for. The server's are passed on if they look like a sentence.</summary>
    public static string Refusal(string what, WebResponse reply)
    {
        var reason = reply.Text.Trim();
        var isSentence = !reply.IsSuccess && reason.Length is > 0 and <= LongestReason && !reason.Any(c => char.IsControl(c) || c == '<');
        return $"{what} failed. {(isSentence ? reason.TrimEnd('.') : "Please try again")}.";
    }
}
