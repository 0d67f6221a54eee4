using System.Globalization;

namespace Trimora.Server.Gallery;

/// <summary>The two row formats. Neither can escape anything, so a separator inside a value is written as a look-alike.</summary>
static class Rows
{
    const char FullWidthAt = '\uFF20';
    const char TypographicHyphen = '\u2010';

    public static string Design(params object[] values) => Row(values, '@', FullWidthAt);

    public static string TopUser(params object[] values) => Row(values, '-', TypographicHyphen);

    /// <summary>The real name of a user whom a client knows from a top-user row.</summary>
    public static string RestoreUserName(string name) => name.Replace(TypographicHyphen, '-');

    static string Row(object[] values, char separator, char lookAlike) =>
        string.Join(separator, values.Select(value => Text(value).Replace(separator, lookAlike).Replace(';', ','))) + ";";

    static string Text(object value) => value switch
    {
        bool flag => flag ? "1" : "0",
        _ => string.Create(CultureInfo.InvariantCulture, $"{value}"),
    };
}
