using Microsoft.AspNetCore.DataProtection;

namespace Trimora.Desktop.Storage;

/// <summary>An encrypted file and its keys, in a folder that only its owner can open.</summary>
sealed class FolderVault : IVault
{
    const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;

    readonly IDataProtector protector;
    readonly string file;

    public FolderVault(string folder)
    {
        var keys = Directory.CreateDirectory(folder);
        if (!OperatingSystem.IsWindows())
            keys.UnixFileMode = OwnerOnly;

        protector = DataProtectionProvider.Create(keys).CreateProtector(Product.Identifier);
        file = Path.Combine(folder, "secrets");
    }

    public byte[] Read()
    {
        // Damaged keys must come to light now, and not when there is something to keep.
        protector.Protect([]);
        return File.Exists(file) ? protector.Unprotect(File.ReadAllBytes(file)) : [];
    }

    public void Write(byte[] content) => SafeFile.Write(file, protector.Protect(content));
}
