using MessagePack;
using MessagePack.Resolvers;

namespace Trimora.Game.Utility;

/// <summary>
/// MessagePack, private fields included. Files are read and written on a worker, and only ever read as the type asked for.
/// </summary>
class CompactFormatterFileManager : BaseFileManager<CompactFormatterFileManager>
{
    static readonly MessagePackSerializerOptions Format =
        ContractlessStandardResolverAllowPrivate.Options.WithSecurity(MessagePackSecurity.UntrustedData);

    /// <summary>
    /// A new object graph that shares the original's pictures and sounds. The value must hold no cycle: the copy follows every
    /// reference, and an object reached twice is copied twice.
    /// </summary>
    public override D __DeepCopy<D>(D value)
    {
        if (value is null or string or ValueType || SharedAssets.IsAsset(value.GetType()))
            return value;

        var sharing = new SharedAssets();
        return MessagePackSerializer.Deserialize<D>(MessagePackSerializer.Serialize(value, sharing), sharing);
    }

    public override void __RetrieveData<D>(string path, Action<D> resolve, Action<Exception> reject) =>
        OnWorker(() => ReadFile(path, __Deserialize<D>), resolve, reject);

    public override void __SaveData<D>(D value, string path, Action<FileInfo> resolve, Action<Exception> reject) => OnWorker(
        () => Directory.Exists(Path.GetDirectoryName(Path.GetFullPath(path)))
            ? Described(path, file => SafeFile.Write(file, __Serialize(value)))
            : throw new DirectoryNotFoundException($"The folder of {path} does not exist."),
        resolve,
        reject);

    public override byte[] __Serialize<D>(D value) => MessagePackSerializer.Serialize(value, Format);

    public override D __Deserialize<D>(byte[]? bytes)
    {
        // Almost any first byte is a valid small value, so only the leftovers give a foreign file away.
        var value = MessagePackSerializer.Deserialize<D>(bytes, Format, out var read);
        return read == bytes?.Length ? value : throw new InvalidDataException("The data goes on after its value.");
    }
}

sealed class FileManager : CompactFormatterFileManager
{
    public static void Initialize()
    {
    }
}

static class FileManagerExtension
{
    public static Task<D> RetrieveFile<D>(this FileInfo file) => file.RetrieveFile<D, CompactFormatterFileManager>();

    public static Task<D> RetrieveFile<D, TManager>(this FileInfo file)
        where TManager : BaseFileManager<TManager>, new() => BaseFileManager<TManager>.RetrieveData<D>(file.FullName);
}
