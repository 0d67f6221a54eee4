namespace Trimora.Desktop.Storage;

/// <summary>
/// The data folder, kept from other games for as long as this is held. The system lets go of it if the process dies.
/// A folder that cannot be created or written is left as it is: the game plays on a temporary copy of what can be read of it,
/// which goes when this is disposed.
/// </summary>
sealed class DataFolder : IDisposable
{
    const string LockFileName = "game.lock";
    const string CopyPrefix = "trimora-data-";

    readonly FileStream held;

    DataFolder(string path, FileStream held, string? unwritable = null, string? reason = null) =>
        (Path, this.held, Unwritable, Reason) = (path, held, unwritable, reason);

    /// <summary>Where the game keeps its data in this run.</summary>
    public string Path { get; }

    /// <summary>The folder that was asked for, where it cannot be written and <see cref="Path"/> is a copy of it.</summary>
    public string? Unwritable { get; }

    /// <summary>Why the folder asked for cannot be written.</summary>
    public string? Reason { get; }

    public static DataFolder Claim(string path)
    {
        try
        {
            Directory.CreateDirectory(path);
            var trial = System.IO.Path.Combine(path, System.IO.Path.GetRandomFileName());
            File.Create(trial, bufferSize: 1, FileOptions.DeleteOnClose).Dispose();
        }
        catch (Exception exception) when (exception.IsFileFailure())
        {
            DeleteAbandonedCopies();
            var copy = Directory.CreateTempSubdirectory(CopyPrefix);
            CopyReadable(new DirectoryInfo(path), copy);
            return new(copy.FullName, Lock(copy.FullName), path, exception.Message);
        }

        return new(path, Lock(path));
    }

    public void Dispose()
    {
        held.Dispose();
        if (Unwritable is null)
            return;

        try
        {
            Directory.Delete(Path, recursive: true);
        }
        catch (Exception exception) when (exception.IsFileFailure())
        {
            Console.Error.WriteLine($"The temporary data folder {Path} could not be deleted: {exception.Message}");
        }
    }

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

    /// <summary>The copies of games that were killed: those that hold a lock file which no game holds.</summary>
    static void DeleteAbandonedCopies()
    {
        foreach (var copy in Directory.EnumerateDirectories(System.IO.Path.GetTempPath(), CopyPrefix + "*"))
        {
            try
            {
                new FileStream(System.IO.Path.Combine(copy, LockFileName), FileMode.Open, FileAccess.ReadWrite, FileShare.None).Dispose();
                Directory.Delete(copy, recursive: true);
            }
            catch (Exception exception) when (exception.IsFileFailure())
            {
                // Held, still being made, or not ours to delete.
            }
        }
    }

    /// <summary>Whatever can be read, file by file. Linked folders are left out, as they may lead back into the folder.</summary>
    static void CopyReadable(DirectoryInfo from, DirectoryInfo to)
    {
        FileSystemInfo[] entries;
        try
        {
            entries = from.GetFileSystemInfos();
        }
        catch (Exception exception) when (exception.IsFileFailure())
        {
            return;
        }

        foreach (var entry in entries)
        {
            try
            {
                if (entry is DirectoryInfo folder && folder.LinkTarget is null)
                    CopyReadable(folder, to.CreateSubdirectory(folder.Name));
                else if (entry is FileInfo file && file.Name != LockFileName)
                    file.CopyTo(System.IO.Path.Combine(to.FullName, file.Name));
            }
            catch (Exception exception) when (exception.IsFileFailure())
            {
                // What cannot be read is missing from the copy, as it would be from the game.
            }
        }
    }
}
