/*
 * Turns an exception or a message into a single log entry. Both exception overloads end in the
 * last method, which puts the message first, then the attributes, then the attachment paths, one
 * to a line.
 */
namespace Trimora.Game.Frame;

/// <summary>Writes error reports, marked with the application's version, to the log.</summary>
static class ErrorReportWrapper
{
    public static void GenerateReport(Exception exception) => GenerateReport(exception.ToString(), attachmentPaths: [], attributes: null);

    public static void GenerateReport(Exception exception, string message) =>
        GenerateReport(exception.ToString(), attachmentPaths: [], new Dictionary<string, string> { ["Custom Details"] = message });

    /// <summary>
    /// Attachments are listed by path only; their contents are not read.
    /// </summary>
    public static void GenerateReport(string message, IEnumerable<string>? attachmentPaths, IDictionary<string, string>? attributes)
    {
        attributes ??= new Dictionary<string, string>();
        // This writes into the caller's own dictionary and replaces any "Version" already there.
        attributes["Version"] = App.Version;
        var details = attributes.Select(entry => $"{entry.Key}: {entry.Value}")
            .Concat((attachmentPaths ?? []).Select(path => $"Attachment: {path}"));
        App.Log.Error(string.Join('\n', details.Prepend(message)));
    }
}
