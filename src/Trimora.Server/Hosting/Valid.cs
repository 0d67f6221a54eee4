/*
 * Turns text typed by a player into the value to store, or throws a Refusal with status 400 that
 * ends the request. Email, user name, name and country go through Trimmed, which tests the text
 * without its outer spaces; passwords are checked by length alone.
 */
using Trimora.Server.Data;

namespace Trimora.Server.Hosting;

/// <summary>Each returns what a player typed in the form that is stored, or refuses it with the reason.</summary>
static class Valid
{
    const int MinPasswordLength = 4;
    const int MaxPasswordLength = 128;
    const int MaxNameLength = 50;
    const int MaxCountryLength = 80;

    public static string Email(string text) => Trimmed(text, Names.IsEmail, Messages.BadEmail).ToLowerInvariant();

    public static string UserName(string text) => Trimmed(text, Names.IsUserName, Messages.BadUserName);

    public static string Name(string text) => Trimmed(text, name => IsOneLine(name, MaxNameLength), Messages.BadName);

    public static string Country(string text) => Trimmed(text, country => IsOneLine(country, MaxCountryLength), Messages.BadCountry);

    /// <summary>
    /// Not trimmed, so outer spaces are part of the password and count towards its length. Both
    /// limits are allowed: 4 and 128 characters pass, 3 and 129 do not.
    /// </summary>
    public static string Password(string text) => text.Length switch
    {
        < MinPasswordLength => throw new Refusal(BadRequest, Messages.ShortPassword),
        > MaxPasswordLength => throw new Refusal(BadRequest, Messages.LongPassword),
        _ => text,
    };

    static string Trimmed(string text, Func<string, bool> isValid, string reason) =>
        isValid(text.Trim()) ? text.Trim() : throw new Refusal(BadRequest, reason);

    /// <summary>
    /// Text of spaces alone arrives here trimmed to length 0 and fails. Line breaks and tabs are
    /// control characters.
    /// </summary>
    static bool IsOneLine(string text, int maxLength) => text.Length > 0 && text.Length <= maxLength && !text.Any(char.IsControl);
}
