using System.Security.Cryptography;
using System.Text;

namespace Trimora.Server.Gallery;

/// <summary>
/// The forms in which the gallery's clients send e-mail addresses and passwords. The fixed vector and the unsalted hash are
/// the protocol's; nothing is stored in either form.
/// </summary>
sealed class FieldProtection(ServerSettings settings)
{
    const int KeySize = 32;
    const int VectorSize = 16;

    public static string Hash(string password) => Convert.ToHexString(SHA512.HashData(Encoding.ASCII.GetBytes(password)));

    public static bool IsHash(string form) => form.Length == 2 * SHA512.HashSizeInBytes && form.All(char.IsAsciiHexDigitUpper);

    /// <summary>A password arrives hashed or encrypted. This is its hash either way, or null for a text that is neither.</summary>
    public string? HashOfPasswordForm(string form)
    {
        if (IsHash(form))
            return form;

        return Unprotect(form) is { } password ? Hash(password) : null;
    }

    public string Protect(string text)
    {
        using var cipher = CreateCipher();
        return Convert.ToBase64String(cipher.EncryptCbc(Encoding.UTF8.GetBytes(text), cipher.IV));
    }

    /// <summary>Null for a text that does not decrypt.</summary>
    public string? Unprotect(string form)
    {
        using var cipher = CreateCipher();
        try
        {
            return Encoding.UTF8.GetString(cipher.DecryptCbc(Convert.FromBase64String(form), cipher.IV));
        }
        catch (Exception fault) when (fault is FormatException or CryptographicException)
        {
            return null;
        }
    }

    Aes CreateCipher()
    {
        var material = Encoding.UTF8.GetBytes(settings.GalleryKey!);
        var repeated = Enumerable.Repeat(material, 1 + KeySize / material.Length).SelectMany(bytes => bytes).ToArray();
        var cipher = Aes.Create();
        cipher.Key = repeated[..KeySize];
        cipher.IV = [.. repeated.TakeLast(VectorSize).Reverse()];
        return cipher;
    }
}
