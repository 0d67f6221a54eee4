namespace Trimora.Engine.Graphics;

/// <summary>
/// Shows each texel's alpha through one of several curves, chosen texel by texel: a picture whose parts take their alpha
/// differently, as one material may treat what lies over a body and what stands out against the room. The texture's own
/// pixels, which tools and tests read, keep the alpha as it was stored.
/// </summary>
public sealed class AlphaShaping
{
    readonly byte[] curves;
    readonly byte[] choices;

    /// <param name="curves">256 shown alphas for each curve, one curve after the other.</param>
    public AlphaShaping(byte[] curves, int width, int height)
    {
        if (curves.Length == 0 || curves.Length % 256 != 0)
            throw new ArgumentException("Each curve takes 256 entries.", nameof(curves));

        this.curves = curves;
        (Width, Height) = (width, height);
        choices = new byte[width * height];
    }

    public int Width { get; }
    public int Height { get; }

    /// <summary>The curve of each texel, laid out as the texture's pixels; every curve is 0 at first.</summary>
    public Span<byte> Choices => choices;

    public byte Shown(int texel, byte alpha) => curves[(choices[texel] << 8) | alpha];

    internal bool Fits(Texture texture) => texture.Width == Width && texture.Height == Height;
}
