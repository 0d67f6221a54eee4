namespace Trimora.Art.Baking;

/// <summary>Remembers finished jobs as empty files, so that an interrupted bake can go on. Without a folder it remembers nothing.</summary>
sealed class BakeJournal(string? folder)
{
    public bool Has(BakeJob job) => folder is not null && File.Exists(Path.Combine(folder, EntryOf(job)));

    public void Add(BakeJob job)
    {
        if (folder is not null)
            new ContentWriter(folder).Bytes(EntryOf(job), []);
    }

    static string EntryOf(BakeJob job) => job.Name + ".done";
}
