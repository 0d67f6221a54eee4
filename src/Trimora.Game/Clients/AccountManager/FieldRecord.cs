using System.Globalization;

namespace Trimora.Game.Clients;

/// <summary>The older server's record text: each field is its name, one separator, its value and another. Nothing is escaped.</summary>
sealed class FieldRecord(params (string Name, object? Value)[] fields)
{
    /// <summary>False when a value holds a separator, with which it would pass for further fields.</summary>
    public bool IsWritable => !fields
        .Select(entry => WireText.Of(entry.Value).Replace("\n", ""))
        .Any(value => value.Contains(PHPPaths.fieldsSeparator) || value.Contains(PHPPaths.fieldNameValueSeparator));

    /// <summary>The values by name; null when a name is repeated.</summary>
    public static Dictionary<string, string>? Read(string text)
    {
        var values = new Dictionary<string, string>();
        foreach (var piece in text.Split(PHPPaths.fieldsSeparator))
        {
            var parts = piece.Replace("\n", "").Split(PHPPaths.fieldNameValueSeparator, StringSplitOptions.TrimEntries);
            if (parts is [var name, var value, ..] && !values.TryAdd(name, value))
                return null;
        }

        return values;
    }

    public override string ToString() => string.Concat(
        fields.Select(entry => entry.Name + PHPPaths.fieldNameValueSeparator + WireText.Of(entry.Value) + PHPPaths.fieldsSeparator));
}

/// <summary>Single values as the older server writes them, whatever the player's language.</summary>
static class WireText
{
    public static string Of(object? value) => value switch
    {
        bool flag => flag ? "1" : "0",
        _ => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "",
    };

    public static int? Number(string? text) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var number) ? number : null;

    public static bool Flag(string text) => text == "1";
}
