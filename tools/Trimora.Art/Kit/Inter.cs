using System.Reflection;

namespace Trimora.Art.Kit;

/// <summary>The game's typeface, unpacked from the font package that the build embeds in this tool.</summary>
static class Inter
{
    static readonly string[] Weights = ["Regular", "Medium", "SemiBold", "Bold"];
    static readonly Dictionary<string, byte[]> Files = Unpack();

    public static SKTypeface Bold { get; } = SKTypeface.FromData(SKData.CreateCopy(Files["Inter-Bold.ttf"]));

    public static void Bake(ContentWriter content)
    {
        foreach (var name in Weights.Select(weight => $"Inter-{weight}.ttf"))
            content.Bytes($"Fonts/{name}", Files[name]);
    }

    /// <summary>The archive: its index's length, the index (version, count, each file's name, offset and size), and the data.</summary>
    static Dictionary<string, byte[]> Unpack()
    {
        var package = Assembly.Load(Resource(typeof(Inter).Assembly, "FontPackage"));
        var archive = Resource(package, "!AvaloniaResources");

        using var index = new BinaryReader(new MemoryStream(archive));
        var dataStart = sizeof(int) + index.ReadInt32();
        _ = index.ReadInt32();

        var files = new Dictionary<string, byte[]>();
        for (var remaining = index.ReadInt32(); remaining > 0; remaining--)
        {
            var name = Path.GetFileName(index.ReadString());
            var start = dataStart + index.ReadInt32();
            files[name] = archive[start..(start + index.ReadInt32())];
        }

        return files;
    }

    static byte[] Resource(Assembly assembly, string name)
    {
        using var stream = assembly.GetManifestResourceStream(name) ?? throw new FileNotFoundException("A resource is missing.", name);
        var bytes = new byte[stream.Length];
        stream.ReadExactly(bytes);
        return bytes;
    }
}
