using System.Security.Cryptography;

namespace Trimora.Desktop.Storage;

/// <summary>Chooses where a data folder's credentials are kept, and reads them.</summary>
static class Vaults
{
    const string FolderName = "credentials";
    static readonly TimeSpan PatienceWithTheSystem = TimeSpan.FromSeconds(5);

    /// <summary>
    /// On a copy of a folder that cannot be written, the system's entry for that folder is read and left as it is: what the game
    /// keeps goes with the copy.
    /// </summary>
    public static (IVault Vault, byte[] Content) Open(DataFolder data, ILogger log) =>
        Open(data.Path, () => data.Unwritable is { } kept ? new Unchanged(new SystemVault(kept)) : new SystemVault(data.Path), log);

    /// <summary>
    /// A data folder that has once done without the system's store stays that way, so that its credentials are in one place.
    /// </summary>
    public static (IVault Vault, byte[] Content) Open(string dataFolder, Func<IVault> systemVault, ILogger log, TimeSpan? patience = null)
    {
        var folder = Path.Combine(dataFolder, FolderName);
        if (!Directory.Exists(folder))
        {
            try
            {
                return Task.Run(() => Read(systemVault())).Within(patience ?? PatienceWithTheSystem);
            }
            catch (Exception exception)
            {
                log.LogInformation("The system keeps no credentials ({Reason}), so they go to {Folder}", exception.GetType().Name, folder);
            }
        }

        try
        {
            return Read(new FolderVault(folder));
        }
        catch (CryptographicException)
        {
            log.LogWarning("The credentials could not be read and were set aside as {Path}", SafeFile.SetAside(folder));
            return Read(new FolderVault(folder));
        }
    }

    static (IVault, byte[]) Read(IVault vault) => (vault, vault.Read());

    /// <summary>Reads another vault, and holds what is written until the game ends.</summary>
    sealed class Unchanged(IVault source) : IVault
    {
        byte[]? written;

        public byte[] Read() => written ?? source.Read();

        public void Write(byte[] content) => written = content;
    }
}
