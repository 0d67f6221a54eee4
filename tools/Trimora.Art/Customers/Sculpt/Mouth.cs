using static System.MathF;
using static Trimora.Art.Customers.Maths;

namespace Trimora.Art.Customers;

/// <summary>Where a point lies on the mouth, and how thick the mouth's parts are there.</summary>
/// <param name="Across">0 in the middle, 1 at either corner.</param>
/// <param name="Above">The height over the lower edge of the upper lip.</param>
readonly record struct MouthPoint(float Across, float Above, float Upper, float Gap, float Lower);

/// <summary>The layout of the lips on the standard face.</summary>
sealed class Mouth(Recipe recipe, float noseBase)
{
    const float GrinGap = 20;

    readonly LipShape shape = recipe.Features.Lips;
    readonly Mood mood = recipe.Mood;
    readonly float fullness = (1 - .22f * recipe.Wear) * (1 - .14f * recipe.Mood.Grin);

    public float Level { get; } = -141 + (noseBase + 80) * .55f - (recipe.Features.Lips.Upper - 14) * .3f;

    public float HalfWidth { get; } =
        recipe.Features.Lips.HalfWidth * (1 - .04f * recipe.Softness - .13f * recipe.Youth) + 7 * recipe.Mood.Grin;

    /// <summary>From the level of the mouth to the bottom of the lower lip.</summary>
    public float Depth => shape.Lower * fullness + (GrinGap - 5) * mood.Grin;

    public MouthPoint At(float x, float y)
    {
        float t = x / HalfWidth, inside = Max(0, 1 - t * t), middle = Bump(x, 8), towardsCorner = Min(t * t, 1.5f);
        float curl = (11 * mood.Smile - 3 * mood.Grin + 5 * mood.Smirk * Math.Clamp(t, -1, 1)) * towardsCorner;
        float line = Level + 5 * mood.Grin + curl - 1.6f * Bump(x, 12) * Clamp01(1 - mood.Grin);
        float upper = fullness * (shape.Upper * Pow(inside, .9f) - shape.Bow * middle);
        return new(Abs(t), y - line, upper, mood.Grin * GrinGap * Pow(inside, .66f), fullness * shape.Lower * Pow(inside, .68f));
    }
}
