using System.Text.Json;
using System.Text.RegularExpressions;

namespace Trimora.Game.Clients.Client;

/// <summary>The records' JSON form, and what of it may be logged.</summary>
static partial class Wire
{
    const string Mask = "***";
    const string SecretName = @"[\w-]*(?:token|password|cookie|authorization|secret)[\w-]*";

    public static string Write<T>(T record) => JsonSerializer.Serialize(record);

    /// <exception cref="JsonException">The text is not such an envelope.</exception>
    public static ApiResponse<T> ReadEnvelope<T>(string text) =>
        JsonSerializer.Deserialize<ApiResponse<T>>(text) ?? throw new JsonException("The reply is empty.");

    /// <summary>A body without the values of its tokens, passwords and cookies. It need not be valid JSON.</summary>
    public static string Masked(string body) => SecretField().Replace(SecretMember().Replace(body, $"$1\"{Mask}\""), $"$1{Mask}");

    public static string Masked(KeyValuePair<string, string> header) =>
        $"{header.Key}: {(Secret().IsMatch(header.Key) ? Mask : header.Value)}";

    [GeneratedRegex(SecretName, RegexOptions.IgnoreCase | RegexOptions.NonBacktracking)]
    private static partial Regex Secret();

    [GeneratedRegex(
        $$"""("{{SecretName}}"\s*:\s*)(?:"(?:[^"\\]|\\.)*"?|\[[^\]]*\]?|\{[^}]*\}?|\d+)""",
        RegexOptions.IgnoreCase | RegexOptions.NonBacktracking)]
    private static partial Regex SecretMember();

    [GeneratedRegex($"""({SecretName}=|Bearer )[^&;\s"]+""", RegexOptions.IgnoreCase | RegexOptions.NonBacktracking)]
    private static partial Regex SecretField();
}
