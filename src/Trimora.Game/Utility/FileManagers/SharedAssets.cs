using MessagePack;
using MessagePack.Formatters;
using MessagePack.Resolvers;

namespace Trimora.Game.Utility;

/// <summary>
/// The options of one deep copy. Assets are set aside in a list as they are written, and the same ones come back on reading.
/// </summary>
sealed class SharedAssets() : MessagePackSerializerOptions(WithAssets)
{
    static readonly IFormatterResolver WithAssets = new AssetResolver();

    readonly List<object?> setAside = [];

    public static bool IsAsset(Type type) => type.IsAssignableTo(typeof(Picture)) || type == typeof(AudioClip);

    sealed class AssetResolver : IFormatterResolver
    {
        public IMessagePackFormatter<T>? GetFormatter<T>() =>
            IsAsset(typeof(T)) ? new AssetFormatter<T>() : ContractlessStandardResolverAllowPrivate.Instance.GetFormatter<T>();
    }

    [ExcludeFormatterFromSourceGeneratedResolver]
    internal sealed class AssetFormatter<T> : IMessagePackFormatter<T>
    {
        public void Serialize(ref MessagePackWriter writer, T value, MessagePackSerializerOptions options)
        {
            var assets = ((SharedAssets)options).setAside;
            writer.Write(assets.Count);
            assets.Add(value);
        }

        public T Deserialize(ref MessagePackReader reader, MessagePackSerializerOptions options) =>
            (T)((SharedAssets)options).setAside[reader.ReadInt32()]!;
    }
}
