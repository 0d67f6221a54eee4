using System.Globalization;
using Trimora.Server.Hosting;

namespace Trimora.Server.Gallery;

/// <summary>The values of a posted form or of a field record. Asking for a missing or malformed one refuses the request.</summary>
sealed class Fields(IReadOnlyDictionary<string, string> values)
{
    const string FieldSeparator = "$#@fs*&%";
    const string NameValueSeparator = "$#@fnv*&%";
    const int MaxTextLength = 1000;

    public static Fields Of(IFormCollection form) => new(form.ToDictionary(field => field.Key, field => field.Value.ToString()));

    public static string WriteRecord(params (string Name, object Value)[] fields) => string.Concat(fields.Select(field =>
        string.Create(CultureInfo.InvariantCulture, $"{field.Name}{NameValueSeparator}{field.Value}{FieldSeparator}")));

    public string Text(string name) => Raw(name) is { Length: <= MaxTextLength } text ? text : throw Malformed();

    public int Number(string name) => ParseNumber(Raw(name));

    public bool Flag(string name) => Raw(name) switch
    {
        "1" => true,
        "0" => false,
        _ => throw Malformed(),
    };

    /// <summary>A list in which a comma precedes each number.</summary>
    public int[] Numbers(string name) => [.. Raw(name).Split(',', StringSplitOptions.RemoveEmptyEntries).Select(ParseNumber)];

    /// <summary>The field record that a value holds. No name or value of the result contains a separator.</summary>
    public Fields Record(string name)
    {
        var record = new Dictionary<string, string>();
        // Line breaks go first, so that removing one cannot join two halves of a separator inside a value.
        foreach (var field in Raw(name).Replace("\n", "").Split(FieldSeparator))
        {
            if (field.Split(NameValueSeparator, StringSplitOptions.TrimEntries) is [var key, var value, ..] && !record.TryAdd(key, value))
                throw Malformed();
        }

        return new Fields(record);
    }

    string Raw(string name) => values.GetValueOrDefault(name) ?? throw Malformed();

    static int ParseNumber(string text) => int.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : throw Malformed();

    static Refusal Malformed() => new(BadRequest, Messages.BadRequest);
}
