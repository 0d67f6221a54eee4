/*
 * Copies the customer's photos into two pools of reusable textures, one at photo size and one at
 * icon size. CreateTexture must run before either conversion, since the pools start empty. A
 * conversion picks the before or after photo of a side, resizes it into the pooled texture at the
 * given index and returns that texture as a picture.
 */
namespace Trimora.Game.Haircut;

// The copies of the photos that the result screen shows.
sealed partial class CutHair
{
    const int PoolSize = 8;
    const int IconWidth = 182;
    const int IconHeight = 141;

    Texture[] texturePool = [];
    Texture[] iconTexturePool = [];

    /// <summary>A new texture with the picture at another size.</summary>
    public static Texture ResizeTexture(Texture texture, int width, int height) => texture.Resized(width, height);

    public static Texture ScaleTexture(Texture source, int width, int height) => ResizeTexture(source, width, height);

    /// <summary>Fills the destination, at its own size, with the source's picture.</summary>
    public static void ResizeInto(Texture? source, Texture? destination)
    {
        // A photo that was never taken is empty, and then the destination keeps what it held.
        if (source is not { IsEmpty: false } || destination is not { IsEmpty: false })
            return;

        // Resizing to the destination's own measurements first makes the two pixel buffers match
        // in length.
        ResizeTexture(source, destination.Width, destination.Height).Pixels.CopyTo(destination.Pixels);
        destination.Apply();
    }

    /// <summary>
    /// Gives null for an index outside the pool, whereas the conversions throw.
    /// </summary>
    public Texture? GetTexture(int index) => texturePool.ElementAtOrDefault(index);

    public Texture? GetIconTexture(int index) => iconTexturePool.ElementAtOrDefault(index);

    public Picture ConvertTexToSprite(SideType side, bool before, int poolIndex) => Convert(side, before, texturePool[poolIndex]);

    public Picture ConvertTexToSpriteForIcon(SideType side, bool before, int poolIndex) =>
        Convert(side, before, iconTexturePool[poolIndex]);

    void CreateTexture()
    {
        (texturePool, iconTexturePool) = (Pool(PhotoWidth, PhotoHeight), Pool(IconWidth, IconHeight));

        static Texture[] Pool(int width, int height) =>
            [.. Enumerable.Range(0, PoolSize).Select(_ => new Texture(width, height, TextureFormat.RGB24))];
    }

    /// <summary>
    /// Calls with the same index write to the same pooled texture, so pictures shown together need
    /// different indexes.
    /// </summary>
    Texture Convert(SideType side, bool before, Texture pooled)
    {
        ResizeInto((before ? BeforePhotoCamTex : AfterPhotoCamTex)[side], pooled);
        App.Log.Info($"Photo size: {pooled.Width}x{pooled.Height}");
        return pooled;
    }
}
