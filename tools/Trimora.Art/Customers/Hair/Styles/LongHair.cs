using System.Numerics;
using Trimora.Art.Kit;
using static System.MathF;
using static Trimora.Art.Customers.Maths;
using static Trimora.Art.Customers.Solids;

namespace Trimora.Art.Customers;

/// <summary>Hair that falls from a parting to a hem: bobs, curtains and long manes.</summary>
/// <param name="Hem">The height of the ends, from the eye line.</param>
sealed record LongHair(Texture Texture, float Hem) : Hairstyle
{
    const float LongestStrand = 1000, FringeHem = 58;

    static readonly Func<Vector3, Vector3> FromCrown = Flows.FromCrown(0);

    /// <summary>How far to one side the parting lies.</summary>
    public float Parting { get; init; }

    /// <summary>From 0, tucked back off the face, to 1, swooping across the forehead.</summary>
    public float Drape { get; init; } = .8f;

    public bool Fringe { get; init; }

    public float Volume { get; init; } = 40;

    /// <summary>From 0, a blunt cut, to 1, long layers.</summary>
    public float Layers { get; init; } = .6f;

    /// <summary>Flicks the ends out; below zero it turns them under.</summary>
    public float Flick { get; init; }

    protected override float Gloss => Texture.Gloss;

    protected override Vector3 UndercoatFlow(Vector3 root, Random random) => Flows.Parted(Parting, Drape)(root);

    protected override void Dress(Groomer groomer)
    {
        var random = groomer.Random;
        foreach (var root in Plant(groomer, Texture.Spacing * 1.08f, margin: 4))
        {
            if (Fringe && root.Z > 20 + Abs(root.X) * .6f && root.Y > 110)
            {
                DressFringe(groomer, root);
                continue;
            }

            float hem = Hem + random.Between(0, 14 + 150 * Layers * Step(0, -450, Hem)) + 70 * Layers * Step(0, 200, root.Y);
            if (root.Y <= hem)
            {
                Cropped(groomer, root);
                continue;
            }

            float height = 8 + Volume * Step(-130, 200, root.Y) * random.Between(.55f, 1) * Mix(1, .7f, Step(120, 180, root.Z));
            var comb = new Comb(groomer.Bust.Obstacle, FlowFrom(root, random)) { StopsAt = p => p.Y < hem, Rise = 28, Crown = .85f };
            var guide = comb.From(root, LongestStrand, height);
            Texture.Dress(groomer, guide.Flicked(Flick * random.Between(.5f, 1.3f)), Mix(.25f, 1, Layers));
        }
    }

    /// <summary>Behind the crown the parting closes up, and no two locks hang quite parallel.</summary>
    Func<Vector3, Vector3> FlowFrom(Vector3 root, Random random)
    {
        var flow = Flows.Parted(Parting + random.Between(-1, 1) * Mix(Texture.Spacing - 20, 50, Step(-10, -90, root.Z)), Drape);
        var wander = random.Direction() * 50;
        return p => Mix(flow(p), FromCrown(p), Fringe ? .8f * Step(80, 170, p.Y) * Bump(p.Z - 15, 55) : 0)
            + Noise.Drift(wander + p / 170) * (.05f + .13f * Layers);
    }

    /// <summary>Below the hem the hair is cut short. Short locks would lie on the nape like scales, so it grows as single hairs.</summary>
    void Cropped(Groomer groomer, Vector3 root)
    {
        var (bust, random) = (groomer.Bust, groomer.Random);
        for (int i = 0; i < 36; i++)
        {
            var at = root + random.Direction() * Texture.Spacing * .6f;
            at -= Gradient(bust.Scalp, at) * bust.Scalp(at);
            groomer.Bristle(at, UndercoatFlow(at, random), random.Between(16, 30), 1.1f);
        }
    }

    void DressFringe(Groomer groomer, Vector3 root)
    {
        var random = groomer.Random;
        for (int i = 0; i < 2; i++)
        {
            float hem = FringeHem + random.Between(0, 8 + 20 * Layers), lean = random.Between(-.08f, .08f);
            var comb = new Comb(groomer.Bust.Obstacle, p => FromCrown(p) + new Vector3(lean, 0, 0)) { Hold = Hold.Close, Rise = 28 };
            float height = 6 + Volume * Step(110, 230, root.Y) * random.Between(.5f, .8f);
            Texture.Dress(groomer, (comb with { StopsAt = p => p.Y < hem }).From(root, 300, height).Flicked(-8), ragged: .3f);
        }
    }
}
