namespace Trimora.Game.Haircut;

sealed partial class CutHair
{
    const float LogoShareOfWidth = 0.18f;
    const int SquareTolerance = 5;

    // The logo is a tab that rises from the bottom edge, so its lowest rows are left off.
    const int HiddenLogoRows = 5;
    const int HiddenLogoRowsOnSquare = 15;

    public Texture LogoTexture => field ??= ReadLogo("Watermark");

    public Texture LogoTextureFoursides => field ??= ReadLogo("WatermarkFourSides");

    /// <summary>Blends the logo into the middle of the image's bottom edge. The caller applies the image.</summary>
    public void AddLogoToTexture(Texture image)
    {
        var isSquare = Math.Abs(image.Width - image.Height) < SquareTolerance;
        var original = isSquare ? LogoTextureFoursides : LogoTexture;
        var size = Vector2.Round(new Vector2(original.Width, original.Height) * (LogoShareOfWidth * image.Width / original.Width));
        if (image.IsEmpty || size.X < 1 || size.Y < 1)
            return;

        var logo = original.Resized((int)size.X, (int)size.Y);
        var (left, hiddenRows) = ((image.Width - logo.Width) / 2, isSquare ? HiddenLogoRowsOnSquare : HiddenLogoRows);
        for (var y = 0; y < Math.Min(image.Height, logo.Height - hiddenRows); y++)
        {
            for (var x = 0; x < logo.Width; x++)
                image[left + x, y] = Blend(image[left + x, y], logo[x, y + hiddenRows]);
        }
    }

    static Texture ReadLogo(string name) => Texture.Decode(App.Assets.Sprite(name).ReadFile())!;

    static ColorARGB32 Blend(ColorARGB32 under, ColorARGB32 over)
    {
        return new(Mix(under.a, over.a), Mix(under.r, over.r), Mix(under.g, over.g), Mix(under.b, over.b));

        byte Mix(byte from, byte to) => (byte)MathF.Round(float.Lerp(from, to, over.a / 255f));
    }
}
