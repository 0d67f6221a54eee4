namespace Trimora.Engine.Storage;

/// <param name="Data">The persistent data folder; it exists.</param>
/// <param name="Content">The read-only pictures, sounds and fonts.</param>
/// <param name="Pictures">The gallery album; it may not exist yet.</param>
/// <param name="Cache">For files that need not outlive the run; it may not exist yet.</param>
public sealed record Folders(string Data, string Content, string Pictures, string Cache)
{
    /// <summary>The content beside a published program, or else that of the source tree the program was built in.</summary>
    public static string? FindContent()
    {
        var published = Path.Combine(AppContext.BaseDirectory, "content");
        if (Directory.Exists(published))
            return published;

        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            var baked = Path.Combine(folder.FullName, "artifacts", "content");
            if (Directory.Exists(baked))
                return baked;
        }

        return null;
    }
}
