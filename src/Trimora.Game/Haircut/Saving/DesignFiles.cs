namespace Trimora.Game.Haircut;

/// <summary>
/// The files of the saved designs, replaced all together or not at all. A save is written to a draft folder, and one renaming of
/// that folder commits it. Only then do its files move over the old ones; until they all have, they are read from where they wait.
/// Safe on any thread, for one save at a time.
/// </summary>
sealed class DesignFiles(string dataFolder)
{
    /// <summary>The stickers of all designs. It lies beside the pictures' folder, not in it.</summary>
    public const string StickerFile = "savedata.json";

    public string Folder => Path.Combine(dataFolder, "SavedImages");

    string Draft => Path.Combine(Folder, ".draft");

    string Committed => Path.Combine(Folder, ".committed");

    /// <summary>Where the latest saved version of a file is, or would be.</summary>
    public string PathOf(string name) => File.Exists(Path.Combine(Committed, name)) ? Path.Combine(Committed, name) : HomeOf(name);

    public bool AnyStartsWith(string prefix)
    {
        try
        {
            return FilesIn(Folder).Concat(FilesIn(Committed))
                .Any(path => Path.GetFileName(path).StartsWith(prefix, StringComparison.Ordinal));
        }
        catch (Exception exception) when (exception.IsFileFailure())
        {
            return false;
        }
    }

    /// <summary>Saves the files under their names. If it throws, the earlier save is whole.</summary>
    public void Write(IReadOnlyDictionary<string, byte[]> files)
    {
        MoveCommittedFilesHome();
        if (files.Keys.Select(HomeOf).FirstOrDefault(Directory.Exists) is { } obstacle)
            throw new IOException($"{obstacle} is a folder.");

        DiscardDraft();
        try
        {
            foreach (var (name, content) in files)
                SafeFile.Write(Path.Combine(Draft, name), content);

            Directory.Move(Draft, Committed);
            SafeFile.FlushFolder(Folder);
        }
        finally
        {
            DiscardDraft();
        }

        try
        {
            MoveCommittedFilesHome();
        }
        catch (Exception exception) when (exception.IsFileFailure())
        {
            // The design is saved and can be read. The next save tries again to tidy it away.
        }
    }

    static string[] FilesIn(string folder) => Directory.Exists(folder) ? Directory.GetFiles(folder) : [];

    string HomeOf(string name) => Path.Combine(name == StickerFile ? dataFolder : Folder, name);

    void DiscardDraft()
    {
        if (Directory.Exists(Draft))
            Directory.Delete(Draft, recursive: true);
    }

    void MoveCommittedFilesHome()
    {
        if (!Directory.Exists(Committed))
            return;

        foreach (var path in FilesIn(Committed))
            File.Move(path, HomeOf(Path.GetFileName(path)), overwrite: true);

        // Flushed before the committed folder goes, so that a power cut never finds a file in neither place.
        SafeFile.FlushFolder(Folder);
        SafeFile.FlushFolder(dataFolder);
        Directory.Delete(Committed);
    }
}
