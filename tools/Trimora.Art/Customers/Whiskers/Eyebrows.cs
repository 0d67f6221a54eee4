/*
 * Grows both brows as single hairs scattered around a curved middle line. Grow picks a place along
 * Spine, strays up or down from it, takes a direction from the curve, and drops root and tip onto
 * the face with OnFace. Spine works on one side only; Grow mirrors X by side.
 */
using System.Numerics;
using Trimora.Art.Kit;
using static System.MathF;
using static Trimora.Art.Customers.Maths;

namespace Trimora.Art.Customers;

static class Eyebrows
{
    const float Length = 94;

    public static void Grow(Groomer groomer)
    {
        var (recipe, random) = (groomer.Bust.Recipe, groomer.Random);
        var shape = recipe.Features.Brows;
        float thickness = shape.Thickness * (1 - .2f * recipe.Youth);
        foreach (int side in new[] { -1, 1 })
        {
            for (int i = 0; i < thickness * 85; i++)
            {
                // Adding two random numbers crowds the hairs towards the middle line. Stopping at
                // .93 keeps t + .07, used for the direction below, within the brow.
                float t = random.Between(0, .93f), across = (random.Between(-1, 1) + random.Between(-1, 1)) * .68f;
                // Thins the outer end: the first factor is 1 at t = 0 and about .32 at .93.
                float fullness = (1 - .85f * t * t * t) * Mix(.8f, 1, Step(0, .15f, t));
                var from = Spine(recipe, side, t) + new Vector2(0, across * thickness * fullness);
                float lift = .7f * Step(.2f, 0, t) - across * .25f + random.Between(-.12f, .12f) * (1 + 3 * shape.Unruly);
                var direction = Vector2.Normalize(Spine(recipe, side, t + .07f) - Spine(recipe, side, t)) + new Vector2(0, lift);
                var to = from + Vector2.Normalize(direction) * random.Between(7, 13) * (1 + .8f * shape.Unruly);
                Vector3 root = groomer.Bust.Head.OnFace(side * from.X, from.Y), tip = groomer.Bust.Head.OnFace(side * to.X, to.Y);
                var proud = new Vector3(side, 0, 2.5f);
                float tone = random.Between(.36f, .66f) + .42f * Step(.55f, .8f, Luma(groomer.Pigment.Average));
                float width = Mix(.7f, 1, Step(0, .2f, t)) + .25f * shape.Unruly;
                groomer.Hair(root + proud, tip - root + proud * (.5f + shape.Unruly), Unit(new(side * .5f, .1f, 1)), width, tone);
            }
        }
    }

    /// <summary>The middle line of a brow, from its inner end (0) to its outer (1). A smirk raises one of them.</summary>
    static Vector2 Spine(Recipe recipe, int side, float t)
    {
        var shape = recipe.Features.Brows;
        // Both halves meet at 1 where t is Peak. At t = 1 the arch is -3 / Arch, so the outer end
        // lies 3 below the brow's height. Arch is a divisor and must not be 0.
        float arch = t < shape.Peak ? Sin(t / shape.Peak * PI / 2) : 1 - (1 + 3 / shape.Arch) * Square((t - shape.Peak) / (1 - shape.Peak));
        float raised = side > 0 ? recipe.Mood.Smirk * (2 + 4 * arch) : 0;
        float innerEnd = shape.Gap + recipe.Features.Eyes.Spacing - EyeShape.Almond.Spacing;
        return new(innerEnd + Length * t, shape.Height + 6 * recipe.Youth + shape.Arch * arch + raised);
    }
}
