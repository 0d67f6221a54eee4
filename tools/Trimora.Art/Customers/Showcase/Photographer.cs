using static System.MathF;

namespace Trimora.Art.Customers;

/// <summary>Frames a side's layers as a portrait, a thumbnail or a photo.</summary>
static class Photographer
{
    static readonly (uint Middle, uint Edge)[] Backdrops =
        [(0xF8DDA6, 0xE2AC5C), (0xC5E0CF, 0x78AE98), (0xF8CDB8, 0xDD8C70), (0xC6DDE6, 0x7FA9BD), (0xE4CFE0, 0xAE88AB), (0xF5EAD2, 0xCDB487)];

    public static SKImage Portrait(SideArt art) => Shoot(art, new(384, 416), bottom: 900, backdrop: null);

    public static SKImage Avatar(SideArt art, int backdrop) => Shoot(art, new(256, 256), bottom: 830, backdrop);

    public static SKImage HairStyle(SideArt art, int backdrop) => Shoot(art, new(480, 520), bottom: 870, backdrop);

    public static SKImage Sample(SideArt art, int backdrop) => Shoot(art, new(650, 700), bottom: 960, backdrop, top: 20);

    /// <summary>The hair alone, on a plain head without eyes or colour.</summary>
    public static SKImage OnMannequin(SideArt art)
    {
        var plain = new RayMarcher(art.Surface.Bust, art.Surface.Camera, mannequin: true).Render();
        return Shoot(art with { Skin = plain.Skin, Whiskers = new Layer() }, new(192, 192), bottom: 880, backdrop: null);
    }

    /// <param name="bottom">The lowest row of the layers that shows.</param>
    /// <param name="top">The highest; by default there is a little room above the hair.</param>
    static SKImage Shoot(SideArt art, SKSizeI size, float bottom, int? backdrop, float? top = null)
    {
        const float Headroom = 45, LowestTop = 110;
        top ??= Min(LowestTop, Array.FindIndex(art.Hair.Pixels, pixel => pixel.W > .5f) / Layer.Size - Headroom);

        using var surface = SKSurface.Create(new SKImageInfo(size.Width, size.Height));
        var canvas = surface.Canvas;
        if (backdrop is { } number)
            PaintBackdrop(canvas, size, Backdrops[number % Backdrops.Length]);

        canvas.Translate(size.Width / 2f, 0);
        canvas.Scale(size.Height / (bottom - top.Value));
        using var image = Flattened(art).ToImage();
        canvas.DrawImage(image, -Layer.Size / 2, -top.Value, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        return surface.Snapshot();
    }

    static Layer Flattened(SideArt art)
    {
        var flat = art.Skin.Copy();
        foreach (var layer in new[] { art.Whiskers, art.Hair })
        {
            for (int i = 0; i < Layer.Area; i++)
                flat.Pixels[i] = layer.Pixels[i] + flat.Pixels[i] * (1 - layer.Pixels[i].W);
        }

        return flat;
    }

    static void PaintBackdrop(SKCanvas canvas, SKSizeI size, (uint Middle, uint Edge) colours)
    {
        SKColor[] stops = [new SKColor(colours.Middle).WithAlpha(255), new SKColor(colours.Edge).WithAlpha(255)];
        using var glow = SKShader.CreateRadialGradient(new(size.Width / 2f, size.Height * .42f), size.Height * .75f, stops, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = glow };
        canvas.DrawPaint(paint);
    }
}
