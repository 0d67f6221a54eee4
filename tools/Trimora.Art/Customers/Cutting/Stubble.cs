using System.Numerics;
using static Trimora.Art.Customers.Maths;

namespace Trimora.Art.Customers;

/// <summary>
/// Shades the skin where hair grows as a shaved scalp looks: a shadow of the hair's own colour, flecked with the cut ends of the
/// hairs and ending in a hairline, under the light of the head. Whatever a razor or the clippers bare then still reads as a head.
/// </summary>
static class Stubble
{
    const float Shadow = .2f, Flecks = .45f;

    /// <param name="rooted">From 0 to 1: whether hair grows from this pixel of the skin.</param>
    public static Layer Shave(Layer skin, Surface surface, Vector3 hairColour, Func<int, float> rooted)
    {
        var shaved = skin.Copy();
        for (int i = 0; i < Layer.Area; i++)
        {
            var pixel = skin.Pixels[i];
            if (pixel.W <= 0 || !surface.CanGrowHair(i))
                continue;

            float share = rooted(i);
            if (share <= 0)
                continue;

            int x = i % Layer.Size, y = i / Layer.Size;
            float fleck = Step(.6f, .95f, Noise.Grain(x, y / 2 + x % 2, 7));
            float amount = share * (Shadow + Flecks * fleck);
            // The cut ends catch the same light as the skin round them.
            var colour = pixel.AsVector3();
            var ends = Vector3.Min(hairColour * (.5f + Luma(colour) / pixel.W), Vector3.One) * pixel.W;
            shaved.Pixels[i] = new(Vector3.Lerp(colour, ends, amount), pixel.W);
        }

        return shaved;
    }
}
