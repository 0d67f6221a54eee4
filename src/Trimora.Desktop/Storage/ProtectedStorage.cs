using System.Text.Json;

namespace Trimora.Desktop.Storage;

/// <summary>The credentials, held in memory and written to their vault off the main loop. Without a vault they last for this run.</summary>
sealed class ProtectedStorage : IProtectedStorage, IDisposable
{
    static readonly TimeSpan PatienceAtQuit = TimeSpan.FromSeconds(5);

    // Far longer than the load can take, since the system's store is given only a few seconds of its own.
    static readonly TimeSpan PatienceWithTheLoad = TimeSpan.FromSeconds(30);

    readonly ILogger log;
    readonly Task<Dictionary<string, string>> loading;
    Task writing;
    IVault? vault;

    public ProtectedStorage(Func<(IVault Vault, byte[] Content)> open, ILogger log)
    {
        this.log = log;
        writing = loading = Task.Run(() => Load(open));
    }

    Dictionary<string, string> Secrets => loading.Within(PatienceWithTheLoad);

    public string Read(string name) => Secrets.GetValueOrDefault(name, "");

    public void Store(string name, string value)
    {
        Secrets[name] = value;
        Save();
    }

    public void Delete(string name)
    {
        if (Secrets.Remove(name))
            Save();
    }

    public void Dispose() => writing.Wait(PatienceAtQuit);

    // Each system's store fails with exceptions of its own, and none of them is worth ending the game for.
    Dictionary<string, string> Load(Func<(IVault, byte[])> open)
    {
        try
        {
            var (opened, content) = open();
            var secrets = content is [] ? [] : JsonSerializer.Deserialize<Dictionary<string, string>>(content)!;
            vault = opened;
            return secrets;
        }
        catch (Exception exception)
        {
            log.LogError("The credentials cannot be read, so new ones will not be kept: {Reason}", exception.Message);
            return [];
        }
    }

    void Save()
    {
        var snapshot = new Dictionary<string, string>(Secrets);
        writing = writing.ContinueWith(_ => Write(snapshot), TaskScheduler.Default);
    }

    void Write(Dictionary<string, string> secrets)
    {
        try
        {
            vault?.Write(JsonSerializer.SerializeToUtf8Bytes(secrets));
        }
        catch (Exception exception)
        {
            log.LogError("The credentials could not be saved: {Reason}", exception.Message);
        }
    }
}
