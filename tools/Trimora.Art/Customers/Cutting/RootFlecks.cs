using System.Numerics;
using static System.MathF;
using static Trimora.Art.Customers.Maths;

namespace Trimora.Art.Customers;

/// <summary>
/// Lowers a layer's alpha between flecks, and takes the skin that then shows through out of its colour. Uncut hair looks
/// the same, but a clipper that subtracts alpha wears it down to stubble instead of to tinted glass.
/// </summary>
static class RootFlecks
{
    const float ShallowestDip = .13f, DeepestDip = .26f;

    /// <summary>Dye keeps a pixel's shade, so one that gave up more of its colour than this would dye as a dark speck.</summary>
    const float MostColourLost = .46f;

    /// <param name="rooted">From 0 to 1: whether hair grows from this pixel of the skin.</param>
    public static void Hide(Layer hair, Surface surface, Func<int, float> rooted)
    {
        for (int i = 0; i < Layer.Area; i++)
        {
            Vector4 pixel = hair.Pixels[i], skin = surface.Skin.Pixels[i];
            if (pixel.W < .9f || skin.W < 1 || !surface.CanGrowHair(i))
                continue;

            float gap = Step(.2f, .65f, Noise.Grain(i % Layer.Size, (i / Layer.Size + i % 2) / 2));
            if (gap > 0)
                hair.Pixels[i] = Dipped(pixel, skin.AsVector3(), gap * rooted(i));
        }
    }

    static Vector4 Dipped(Vector4 pixel, Vector3 skin, float depth)
    {
        var colour = pixel.AsVector3();
        float affordable = MostColourLost * Luma(colour) / Luma(skin);
        float dip = depth * Math.Clamp(affordable, Min(ShallowestDip, 2 * affordable), DeepestDip), alpha = pixel.W - dip;
        return new(Vector3.Clamp(colour - skin * dip, colour * alpha * (1 - MostColourLost), new(alpha)), alpha);
    }
}
