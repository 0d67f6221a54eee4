using System.Security.Cryptography;
using System.Text;
using Microsoft.Identity.Client.Extensions.Msal;
using SystemStore = Microsoft.Identity.Client.Extensions.Msal.Storage;

namespace Trimora.Desktop.Storage;

/// <summary>The keychain on a Mac, the keyring on Linux and DPAPI on Windows, with an entry for each data folder.</summary>
sealed class SystemVault : IVault
{
    readonly SystemStore store;

    /// <summary>Throws where the system has no store that works.</summary>
    public SystemVault(string dataFolder)
    {
        var entry = Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(dataFolder)));
        store = SystemStore.Create(new StorageCreationPropertiesBuilder("credentials.system", dataFolder)
            .WithMacKeyChain(Product.Name, entry)
            .WithLinuxKeyring(
                Product.Identifier,
                MsalCacheHelper.LinuxKeyRingDefaultCollection,
                Product.Name,
                new("game", Product.Identifier),
                new("folder", entry))
            .Build());
        store.VerifyPersistence();
    }

    public byte[] Read() => store.ReadData();

    public void Write(byte[] content) => store.WriteData(content);
}
