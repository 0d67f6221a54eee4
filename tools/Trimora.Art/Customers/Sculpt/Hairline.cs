using System.Numerics;

namespace Trimora.Art.Customers;

/// <summary>The edge of the scalp: forehead, temple, sideburn, round the ear and down to the nape.</summary>
sealed class Hairline
{
    readonly HeadRegion region;

    public Hairline(Recipe recipe)
    {
        float recede = recipe.Hair.Recede, round = 17 * recipe.Softness, sideburn = -50 + 38 * recipe.Softness;
        float brow = recipe.Features.Face.Crown - 92 + recede * .75f;
        region = new(
            (-30, 400), (-30, brow), (0, brow - 2), (9, brow + recede * .03f), (22, brow + 4 + recede * .26f - round * .4f),
            (46, brow + 2 + recede * .5f - round * 1.7f), (53 + recede * .42f, 106 + recede * .55f - round),
            (57 + recede * .15f + round * .3f, 62 + recede * .3f), (71, 26), (76, sideburn), (87, sideburn - 2), (88, 14), (97, 42),
            (111, 30), (118, -40), (130, -112), (146, -140), (180, -146), (220, -146), (220, 400));
    }

    /// <summary>Pixels inside the hairline, for a point of the standard head.</summary>
    public float Depth(Vector3 p) => region.Depth(p);
}
