namespace Trimora.Engine.Storage;

/// <summary>File handling that never loses what was there before. Safe on any thread.</summary>
public static partial class SafeFile
{
    /// <summary>Whether an exception is the disk's refusal, which a player must be told about, rather than a defect.</summary>
    public static bool IsFileFailure(this Exception exception) => exception is IOException or UnauthorizedAccessException;

    /// <summary>
    /// Replaces the file in one step, creating its folder if need be. A crash or a power cut leaves the old content or the new, and
    /// once it returns, the new.
    /// </summary>
    public static void Write(string path, ReadOnlySpan<byte> content)
    {
        var folder = Path.GetDirectoryName(Path.GetFullPath(path))!;
        Directory.CreateDirectory(folder);
        var temporary = $"{path}.{Path.GetRandomFileName()}.tmp";
        try
        {
            using (var stream = new FileStream(temporary, FileMode.CreateNew, FileAccess.Write))
            {
                stream.Write(content);
                stream.Flush(flushToDisk: true);
            }

            File.Move(temporary, path, overwrite: true);
            FlushFolder(folder);
        }
        finally
        {
            if (File.Exists(temporary))
                File.Delete(temporary);
        }
    }

    /// <summary>Moves a file or folder that cannot be read out of the way, so that nothing overwrites it, and gives its new path.</summary>
    public static string SetAside(string path)
    {
        var aside = UnusedPath(path + ".unreadable");
        Directory.Move(path, aside);
        return aside;
    }

    /// <summary>The path itself if it is free, or else the first free one of name_2.ext, name_3.ext and so on.</summary>
    public static string UnusedPath(string path)
    {
        var candidate = path;
        for (var number = 2; Path.Exists(candidate); number++)
            candidate = $"{Path.ChangeExtension(path, null)}_{number}{Path.GetExtension(path)}";

        return candidate;
    }

    /// <summary>Whether a name that came from outside can only mean a file directly inside a folder, on every system.</summary>
    public static bool IsPlainName(string name) =>
        name.Length is > 0 and <= 200 && name[0] != '.' && name.All(c => char.IsAsciiLetterOrDigit(c) || c is '.' or '-' or '_');
}
