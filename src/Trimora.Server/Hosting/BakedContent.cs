namespace Trimora.Server.Hosting;

public static class BakedContent
{
    /// <summary>
    /// "content" beside the executable in a published program, else "artifacts/content" in the nearest folder above it that has one.
    /// Null when nothing is baked.
    /// </summary>
    public static string? FindFolder() => Candidates().FirstOrDefault(Directory.Exists);

    static IEnumerable<string> Candidates()
    {
        yield return Path.Combine(AppContext.BaseDirectory, "content");
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
            yield return Path.Combine(folder.FullName, "artifacts", "content");
    }
}
