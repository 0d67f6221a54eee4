using static System.MathF;
using static Trimora.Art.Customers.Maths;

namespace Trimora.Art.Customers;

/// <summary>The opening between the lids, as heights along the eye from its inner corner (0) to its outer corner (1).</summary>
sealed class Eye(Recipe recipe)
{
    readonly EyeShape shape = recipe.Features.Eyes;
    readonly float size = 1 + .05f * recipe.Softness + .04f * recipe.Youth - .05f * recipe.Wear;
    readonly float openness = 1 + .06f * recipe.Softness + .16f * recipe.Youth - .1f * recipe.Wear;

    /// <summary>From the middle of the face.</summary>
    public float Centre => shape.Spacing + 2 * recipe.Youth;

    public float Width => shape.Width * size;

    public float IrisRadius => 17.5f + 1.5f * recipe.Softness + 2.5f * recipe.Youth + (shape.Upper - 21) * .25f;

    public float Upper(float along) => Corners(along) + shape.Upper * openness * (1 - .08f * recipe.Mood.Squint) * Arc(along, shape.Peak);

    public float Lower(float along) => Corners(along) - (shape.Lower * openness - 7 * recipe.Mood.Squint) * Arc(along, .57f);

    /// <summary>Where the lashes lie when the eye is shut.</summary>
    public float Shut(float along) => Corners(along) - 9 * Arc(along, .5f);

    public float Crease(float along) => Upper(along) + shape.Crease * (.65f + .35f * Arc(along, .55f)) + 3;

    float Corners(float along) => -6 + shape.Tilt * (along - .5f);

    static float Arc(float along, float peak)
    {
        float skewed = Pow(Clamp01(along), Log(.5f) / Log(peak));
        return Pow(4 * skewed * (1 - skewed), .88f);
    }
}
