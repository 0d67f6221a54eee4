namespace Trimora.Server.Data;

static class Files
{
    /// <summary>Creates a folder that, where the system has such permissions, only its owner can enter.</summary>
    public static void CreatePrivateFolder(string path)
    {
        if (OperatingSystem.IsWindows())
            Directory.CreateDirectory(path);
        else
            Directory.CreateDirectory(path, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
    }

    const string TemporarySuffix = ".tmp";

    /// <summary>Replaces a file in one step, so that a reader or a crash finds the old one or the whole new one.</summary>
    public static void Write(string path, Action<Stream> write)
    {
        CreatePrivateFolder(Path.GetDirectoryName(path)!);
        var temporary = $"{path}.{Secrets.NewId()}{TemporarySuffix}";
        try
        {
            using (var file = File.Create(temporary))
            {
                write(file);
                file.Flush(flushToDisk: true);
            }

            File.Move(temporary, path, overwrite: true);
        }
        finally
        {
            File.Delete(temporary);
        }
    }

    /// <summary>Deletes the temporary files that writes into the folder left when they were cut short.</summary>
    public static void DeleteTemporaries(string folder)
    {
        if (Directory.Exists(folder))
        {
            foreach (var file in Directory.GetFiles(folder, $"*{TemporarySuffix}"))
                File.Delete(file);
        }
    }
}
