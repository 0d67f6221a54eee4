namespace Trimora.Desktop.Storage;

/// <summary>The data folder, kept from other games for as long as this is held. The system lets go of it if the process dies.</summary>
sealed class DataFolder : IDisposable
{
    const string LockFileName = "game.lock";

    readonly FileStream held;

    DataFolder(string path, FileStream held) => (Path, this.held) = (path, held);

    public string Path { get; }

    public static DataFolder Claim(string path)
    {
        try
        {
            Directory.CreateDirectory(path);
            var trial = System.IO.Path.Combine(path, System.IO.Path.GetRandomFileName());
            File.Create(trial, bufferSize: 1, FileOptions.DeleteOnClose).Dispose();
            return new(path, Lock(path));
        }
        catch (Exception exception) when (exception.IsFileFailure())
        {
            throw new CannotStartException($"The data folder {path} cannot be written: {exception.Message}");
        }
    }

    public void Dispose() => held.Dispose();

    static FileStream Lock(string path)
    {
        try
        {
            return new(System.IO.Path.Combine(path, LockFileName), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException)
        {
            throw new CannotStartException($"{Product.Name} is already running on the data folder {path}.");
        }
    }
}
