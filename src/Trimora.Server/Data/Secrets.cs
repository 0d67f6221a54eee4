using System.Security.Cryptography;
using System.Text;

namespace Trimora.Server.Data;

/// <summary>Values that nobody can guess.</summary>
static class Secrets
{
    const string UnmistakableCharacters = "abcdefghjkmnpqrstuvwxyz23456789";

    public static string NewId() => RandomNumberGenerator.GetHexString(24, lowercase: true);

    public static string NewToken() => RandomNumberGenerator.GetHexString(64, lowercase: true);

    /// <summary>Six digits. The first is never 0, because most requests carry the code as a number.</summary>
    public static int NewCode() => RandomNumberGenerator.GetInt32(100_000, 1_000_000);

    public static string NewPassword() => RandomNumberGenerator.GetString(UnmistakableCharacters, 12);

    /// <summary>The form in which a token or a code is stored.</summary>
    public static string Digest(string secret) => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(secret)));
}
