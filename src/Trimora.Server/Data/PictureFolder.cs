using Trimora.Server.Hosting;

namespace Trimora.Server.Data;

/// <summary>One folder under pictures/. It takes plain names only, so no caller can reach a file outside it.</summary>
/// <param name="samples">How to make each sample picture. They are made when first asked for, which keeps a first start quick.</param>
sealed class PictureFolder(ServerSettings settings, string folder, IReadOnlyDictionary<string, Func<byte[]?>>? samples = null)
{
    readonly string root = Path.GetFullPath(Path.Combine(settings.DataFolder, "pictures", folder));

    public void Write(string name, byte[] picture) => Files.Write(PathOf(name), file => file.Write(picture));

    /// <summary>Null when there is no such picture.</summary>
    public byte[]? Read(string name)
    {
        try
        {
            return File.ReadAllBytes(PathOf(name));
        }
        catch (IOException missing) when (missing is FileNotFoundException or DirectoryNotFoundException)
        {
            return MakeSample(name);
        }
    }

    public void Delete(string name)
    {
        if (Directory.Exists(root))
            File.Delete(PathOf(name));
    }

    /// <summary>Deletes every file but those named, temporary ones included.</summary>
    public void KeepOnly(IEnumerable<string> names)
    {
        if (!Directory.Exists(root))
            return;

        var kept = names.ToHashSet(StringComparer.Ordinal);
        foreach (var file in Directory.EnumerateFiles(root).Where(file => !kept.Contains(Path.GetFileName(file))).ToList())
            File.Delete(file);
    }

    /// <summary>Answers a GET whose route ends in {name}.</summary>
    public Task ServeAsync(HttpContext context)
    {
        var name = (string)context.GetRouteValue("name")!;
        var picture = Read(name) ?? throw new Refusal(NotFound, Messages.NotFound);
        context.Response.Headers.XContentTypeOptions = "nosniff";
        return Results.Bytes(picture, Path.GetExtension(name) == ".png" ? "image/png" : "image/jpeg").ExecuteAsync(context);
    }

    byte[]? MakeSample(string name)
    {
        var picture = samples?.GetValueOrDefault(name)?.Invoke();
        if (picture is not null)
            Write(name, picture);

        return picture;
    }

    string PathOf(string name) =>
        Names.IsPlainPictureName(name) ? Path.Combine(root, name) : throw new Refusal(NotFound, Messages.NotFound);
}
