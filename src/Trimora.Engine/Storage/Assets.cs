namespace Trimora.Engine.Storage;

/// <summary>The read-only content, by its path inside the content folder.</summary>
public sealed class Assets(string folder) : IDisposable
{
    static readonly string[] PictureExtensions = ["", ".png", ".jpg"];

    readonly Dictionary<string, Sprite?> sprites = [];

    internal DecodedSprites Decoded { get; } = new();

    /// <summary>How many times <see cref="UnloadUnused"/> has been started.</summary>
    public int UnloadsStarted { get; private set; }

    public string PathOf(string path) => Path.Combine(folder, path);

    /// <summary>A picture that must exist. The extension may be left out.</summary>
    public Sprite Sprite(string path) => FindSprite(path) ?? throw new FileNotFoundException($"The content has no picture {path}.");

    public Sprite? FindSprite(string path)
    {
        if (sprites.TryGetValue(path, out var known))
            return known;

        var file = PictureExtensions.Select(extension => PathOf(path + extension)).FirstOrDefault(File.Exists);
        return sprites[path] = file is null ? null : Graphics.Sprite.FromFile(file);
    }

    /// <summary>The names, without extensions, of the files in a content folder.</summary>
    public IEnumerable<string> NamesIn(string path) =>
        Directory.Exists(PathOf(path))
            ? Directory.GetFiles(PathOf(path)).Select(file => Path.GetFileNameWithoutExtension(file)).Order()
            : [];

    public AudioClip Clip(string path) => new(PathOf(path));

    /// <summary>Frees the pixels of every sprite that is not on show. Such a sprite stays usable, and decodes again when drawn.</summary>
    public Task UnloadUnused()
    {
        UnloadsStarted++;
        Decoded.ReleaseIdle();
        return Task.CompletedTask;
    }

    /// <summary>Has the memory of released textures collected soon, without stalling the frame.</summary>
    public void CollectGarbage() => GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);

    public void Dispose() => Decoded.ReleaseAll();
}
