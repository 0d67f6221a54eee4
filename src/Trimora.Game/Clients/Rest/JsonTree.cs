using System.Text.Encodings.Web;
using System.Text.Json;

namespace Trimora.Game.Clients.Rest;

/// <summary>A value in a reply. Reading never throws: what is missing, or of another type, reads as "", 0, false or no items.</summary>
readonly struct JsonTree(JsonElement element)
{
    static readonly JsonSerializerOptions Compact = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public bool HasValue => element.ValueKind is not (JsonValueKind.Undefined or JsonValueKind.Null);
    public bool IsObject => element.ValueKind == JsonValueKind.Object;
    public bool IsList => element.ValueKind == JsonValueKind.Array;

    public string Text => element.ValueKind switch
    {
        JsonValueKind.String => element.GetString()!,
        JsonValueKind.Number or JsonValueKind.True or JsonValueKind.False => element.GetRawText(),
        _ => "",
    };

    public int Int => element.ValueKind == JsonValueKind.Number && element.TryGetDouble(out var value) ? int.CreateSaturating(value) : 0;
    public bool Bool => element.ValueKind == JsonValueKind.True;

    /// <summary>The length of a list, or the number of keys of an object.</summary>
    public int Count => IsList ? element.GetArrayLength() : IsObject ? element.GetPropertyCount() : 0;

    /// <summary>The value written back as JSON, so a text keeps its quotes.</summary>
    public string JsonText => HasValue ? JsonSerializer.Serialize(element, Compact) : "null";

    public IEnumerable<JsonTree> Items => IsList ? element.EnumerateArray().Select(item => new JsonTree(item)) : [];

    /// <summary>The texts of a list, without its nulls.</summary>
    public List<string> Texts => [.. Items.Where(item => item.HasValue).Select(item => item.Text)];

    public JsonTree this[string key] => IsObject && element.TryGetProperty(key, out var value) ? new(value) : default;

    public static JsonTree Parse(string text)
    {
        try
        {
            var tree = new JsonTree(JsonSerializer.Deserialize<JsonElement>(text));

            // A text with half a surrogate pair parses, and throws only when it is read. Writing the tree reads all of it now.
            _ = tree.JsonText;
            return tree;
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException)
        {
            return default;
        }
    }

    public bool Has(string key) => IsObject && element.TryGetProperty(key, out _);

    public string TextOr(string fallback) => HasValue ? Text : fallback;
}
