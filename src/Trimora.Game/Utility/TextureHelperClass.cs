/*
 * Converts a texture by setting the format on a clone of it.
 */
namespace Trimora.Game.Utility;

static class TextureHelperClass
{
    /// <summary>A copy in another format, which the caller owns.</summary>
    public static Texture ChangeFormat(Texture texture, TextureFormat format)
    {
        var copy = texture.Clone();
        copy.Format = format;
        // RGB24 has no alpha channel, so the pixels are made opaque to match.
        if (format == TextureFormat.RGB24)
        {
            foreach (ref var pixel in copy.Pixels)
                pixel.a = byte.MaxValue;
        }

        return copy;
    }

    /// <summary>
    /// Makes a new copy on each call.
    /// </summary>
    public static Texture ChangeFormatCached(Texture texture, TextureFormat format) => ChangeFormat(texture, format);
}
