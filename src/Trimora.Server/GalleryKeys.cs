using System.Security.Cryptography;

namespace Trimora.Server;

/// <summary>
/// The key material that the gallery's clients share with its server. The game checks a configured key by this rule as well,
/// so that a key which one of them takes is never refused by the other.
/// </summary>
public static class GalleryKeys
{
    public const int Length = 60;

    const string Alphabet = "ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz0123456789";

    /// <summary>Why the key cannot be used, or null when it can. No key, which closes the gallery, is not a fault.</summary>
    public static string? Problem(string? key) =>
        string.IsNullOrEmpty(key) || (key.Length == Length && key.All(Alphabet.Contains))
            ? null
            : $"GalleryKey must be {Length} characters, each an ASCII letter or digit; the given one is not.";

    public static string New() => RandomNumberGenerator.GetString(Alphabet, Length);
}
