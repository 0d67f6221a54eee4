/*
 * Turns the layers of one side into pictures of fixed sizes. The public methods differ in size,
 * framing and backdrop, and all go through Shoot, which flattens the layers, picks the rows to
 * show and scales them to the full height of the picture. Without a backdrop nothing is drawn
 * behind the customer.
 */
using Trimora.Art.Kit;
using static System.MathF;

namespace Trimora.Art.Customers;

/// <summary>Frames a side's layers as a portrait, a thumbnail or a photo.</summary>
static class Photographer
{
    static readonly Colour[][] Backdrops =
    [
        ["#F8DDA6", "#E2AC5C"], ["#C5E0CF", "#78AE98"], ["#F8CDB8", "#DD8C70"],
        ["#C6DDE6", "#7FA9BD"], ["#E4CFE0", "#AE88AB"], ["#F5EAD2", "#CDB487"],
    ];

    public static SKImage Portrait(SideArt art) => Shoot(art, new(384, 416), bottom: 880, backdrop: null);

    public static SKImage Avatar(SideArt art, int backdrop) => Shoot(art, new(256, 256), bottom: 830, backdrop);

    public static SKImage HairStyle(SideArt art, int backdrop) => Shoot(art, new(480, 520), bottom: 870, backdrop);

    /// <summary>
    /// The fixed top frames all sides alike, however high the hair stands.
    /// </summary>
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
        // The index of the first pixel that is more than half opaque, divided by the row length,
        // is the top row of the hair. Hair from row 100 starts the picture at 55; from row 200 it
        // starts at the limit of 110, not at 155.
        top ??= Min(LowestTop, Array.FindIndex(art.Hair.Pixels, pixel => pixel.W > .5f) / Layer.Size - Headroom);

        using var image = Flattened(art).ToImage();
        return Picture.Draw(size.Width, size.Height, pen =>
        {
            if (backdrop is { } number)
                pen.Fill(Shapes.Box(0, 0, size.Width, size.Height), Ink.Radial(.5f, .42f, .75f, Backdrops[number % Backdrops.Length]));

            using (pen.At(size.Width / 2f, 0, scale: size.Height / (bottom - top.Value)))
                pen.Image(image, SKRect.Create(-Layer.Size / 2, -top.Value, Layer.Size, Layer.Size));
        });
    }

    static Layer Flattened(SideArt art)
    {
        var flat = art.Skin.Copy();
        foreach (var layer in new[] { art.Whiskers, StandingHair.Shown(art.Hair, art.Beyond) })
        {
            // Colours are already multiplied by alpha, so the upper layer is added whole: at alpha
            // .25 it leaves .75 of what lies below. Whiskers go first so that hair covers them.
            for (int i = 0; i < Layer.Area; i++)
                flat.Pixels[i] = layer.Pixels[i] + flat.Pixels[i] * (1 - layer.Pixels[i].W);
        }

        return flat;
    }
}
