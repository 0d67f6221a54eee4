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
    const float DeepestDip = .3f;

    /// <param name="rooted">From 0 to 1: whether hair grows from this pixel of the skin.</param>
    public static void Hide(Layer hair, Surface surface, Func<int, float> rooted)
    {
        for (int i = 0; i < Layer.Area; i++)
        {
            Vector4 pixel = hair.Pixels[i], skin = surface.Skin.Pixels[i];
            if (pixel.W < .9f || skin.W < 1 || !surface.CanGrowHair(i))
                continue;

            Vector3 colour = pixel.AsVector3(), beneath = skin.AsVector3();
            var room = Vector3.Min(colour / (beneath + new Vector3(.001f)), (new Vector3(pixel.W) - colour) / (new Vector3(1.001f) - beneath));
            float dip = Math.Clamp(Min(room.X, Min(room.Y, room.Z)), 0, DeepestDip);
            float gap = Step(.15f, .7f, Noise.Grain(i % Layer.Size, (i / Layer.Size + i % 2) / 2));
            hair.Pixels[i] = pixel - skin * dip * gap * rooted(i);
        }
    }
}
