using System.Security.Cryptography;
using System.Text;

namespace Trimora.Game.Clients;

/// <summary>
/// The forms in which passwords and e-mail addresses travel to the older server. It compares these texts, so equal inputs must give
/// equal forms: hence no salt, and a fixed vector.
/// </summary>
static class AS_Methods
{
    const int KeySize = 32;
    const int VectorSize = 16;

    public static string Hash(string text) => Convert.ToHexString(SHA512.HashData(Encoding.ASCII.GetBytes(text)));

    public static string Protect(string text, string keyMaterial)
    {
        using var cipher = CreateCipher(keyMaterial);
        return Convert.ToBase64String(cipher.EncryptCbc(Encoding.UTF8.GetBytes(text), cipher.IV));
    }

    public static string Unprotect(string form, string keyMaterial)
    {
        using var cipher = CreateCipher(keyMaterial);
        return Encoding.UTF8.GetString(cipher.DecryptCbc(Convert.FromBase64String(form), cipher.IV));
    }

    static Aes CreateCipher(string keyMaterial)
    {
        ArgumentException.ThrowIfNullOrEmpty(keyMaterial);
        var copies = 1 + KeySize / Encoding.UTF8.GetByteCount(keyMaterial);
        var buffer = Encoding.UTF8.GetBytes(string.Concat(Enumerable.Repeat(keyMaterial, copies)));
        var cipher = Aes.Create();
        cipher.Key = buffer[..KeySize];
        cipher.IV = [.. Enumerable.Reverse(buffer).Take(VectorSize)];
        return cipher;
    }
}
