using System.Text.RegularExpressions;
using MimeKit;

namespace Trimora.Server.Data;

/// <summary>What the server accepts as a name for a user, a mailbox or a picture.</summary>
static partial class Names
{
    const int MaxEmailLength = 254;

    /// <summary>
    /// A user name is the first word of a notification, part of a file name and a value in the gallery's rows, and must not be
    /// mistaken for an e-mail address at sign-in.
    /// </summary>
    public static bool IsUserName(string text) => UserName().IsMatch(text);

    public static bool IsEmail(string text) =>
        text.Length <= MaxEmailLength && Email().IsMatch(text) && MailboxAddress.TryParse(text, out _);

    /// <summary>A picture's name with nothing in it that could lead to another folder.</summary>
    public static bool IsPlainPictureName(string text) => PictureName().IsMatch(text);

    [GeneratedRegex(@"\A[A-Za-z0-9_][A-Za-z0-9_.-]{0,29}\z")]
    private static partial Regex UserName();

    [GeneratedRegex(@"\A[A-Za-z0-9._%+-]+@[A-Za-z0-9.-]+\.[A-Za-z]{2,}\z")]
    private static partial Regex Email();

    [GeneratedRegex(@"\A[A-Za-z0-9_][A-Za-z0-9_.-]{0,119}\.(jpg|png)\z")]
    private static partial Regex PictureName();
}
