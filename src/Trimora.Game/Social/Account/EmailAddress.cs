/*
 * Checks only the shape of an e-mail address: the part after its last dot needs two or more
 * letters.
 */
using System.Text.RegularExpressions;

namespace Trimora.Game.Social.Account;

static partial class EmailAddress
{
    public static bool IsEmailValid(string text) => Pattern().IsMatch(text);

    [GeneratedRegex(@"^[a-zA-Z0-9._%+-]+@[a-zA-Z0-9.-]+\.[a-zA-Z]{2,}$")]
    private static partial Regex Pattern();
}
