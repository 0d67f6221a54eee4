using System.Runtime.Serialization;
using System.Xml;

namespace Trimora.Game.Utility;

/// <summary>
/// Data contracts as binary XML. Everything is done before the call returns. A file is only ever read as the type asked for.
/// </summary>
sealed class BinaryFileManager : BaseFileManager<BinaryFileManager>
{
    /// <summary>No size limits, but a nesting limit: the reader recurses, and a file nested deeply enough would end the process.</summary>
    static readonly XmlDictionaryReaderQuotas Limits = new()
    {
        MaxDepth = 500,
        MaxStringContentLength = int.MaxValue,
        MaxArrayLength = int.MaxValue,
        MaxBytesPerRead = int.MaxValue,
        MaxNameTableCharCount = int.MaxValue,
    };

    public override D __DeepCopy<D>(D value) => __Deserialize<D>(__Serialize(value));

    public override void __RetrieveData<D>(string path, Action<D> resolve, Action<Exception> reject) => AtOnce(
        () => File.Exists(path)
            ? ReadFile(path, __Deserialize<D>)
            : throw new FileNotFoundException($"There is no file {path}.", path),
        resolve,
        reject);

    public override void __SaveData<D>(D value, string path, Action<FileInfo> resolve, Action<Exception> reject) => AtOnce(
        () => string.IsNullOrEmpty(Path.GetDirectoryName(path))
            ? throw new ArgumentException($"The path {path} names no folder.", nameof(path))
            : Described(path, file => SafeFile.Write(file, Write(value))),
        resolve,
        reject);

    public override byte[]? __Serialize<D>(D value) => value is null ? null : Write(value);

    public override D __Deserialize<D>(byte[]? bytes)
    {
        if (bytes is null)
            return default!;

        using var reader = XmlDictionaryReader.CreateBinaryReader(bytes, Limits);
        return (D)Serializer<D>.Shared.ReadObject(reader)!;
    }

    static byte[] Write<D>(D value)
    {
        using var stream = new MemoryStream();
        using (var writer = XmlDictionaryWriter.CreateBinaryWriter(stream))
            Serializer<D>.Shared.WriteObject(writer, value);

        return stream.ToArray();
    }

    static class Serializer<D>
    {
        public static readonly DataContractSerializer Shared = new(typeof(D));
    }
}
