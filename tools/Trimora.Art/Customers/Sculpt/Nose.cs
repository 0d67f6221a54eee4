/*
 * Builds a nose as a signed distance, negative inside, and melts it into the face distance it is
 * given. The constructor turns the recipe into fixed points and sizes, which don't change
 * afterwards. AddTo joins bridge, tip, septum and wings to the face in turn and cuts the nostrils
 * out last, so that no later join can fill them again.
 */
using System.Numerics;
using static System.MathF;
using static Trimora.Art.Customers.Maths;
using static Trimora.Art.Customers.Solids;

namespace Trimora.Art.Customers;

/// <summary>A bridge, a tip and two wings, on the standard face.</summary>
sealed class Nose
{
    const float FaceFront = 200;

    readonly Vector3 root, hump, tip, tipSize, wing, wingSize, nostril, nostrilSize, septum;
    readonly float bridgeRadius;

    public Nose(Recipe recipe)
    {
        var shape = recipe.Features.Nose;
        float size = 1 - .08f * recipe.Softness - .08f * recipe.Youth + .04f * recipe.Wear, radius = shape.Tip * size;
        // Softness counts twice in the reach: at 1, with no youth or wear, size is .92 and the
        // reach is .92 * .92, about .85 of the shape's.
        float reach = shape.Reach * size * (1 - .08f * recipe.Softness), wingRadius = 9 + shape.Wings * size * .17f;

        Base = -shape.Drop;
        HalfWidth = shape.Wings * size;
        bridgeRadius = 5 + radius * .36f;
        // Taking off the radius puts the front of the ridge, not its axis, at 184 plus the bridge.
        // Tip and wings are set back by their own radii in the same way.
        root = new(0, 10, 184 + shape.Bridge * size - bridgeRadius);
        tip = new(0, Base + 5 + shape.Lift, FaceFront + reach - radius);
        tipSize = new(radius * 1.08f, radius * .92f, radius);
        hump = Mix(root, tip + new Vector3(0, 8, -2), .48f) + new Vector3(0, .3f, 1) * shape.Hump;
        wing = new(HalfWidth - wingRadius, Base + 1, FaceFront + reach * .14f);
        wingSize = new(wingRadius, wingRadius * .88f, wingRadius * 1.25f);
        nostril = new(HalfWidth * .46f, Base - wingRadius * .8f + shape.Lift * .15f, FaceFront + 3 + reach * .3f);
        nostrilSize = new(HalfWidth * .2f, 4.2f, 5 + reach * .1f);
        septum = new(0, Base - 9, FaceFront + 4);
    }

    /// <summary>The height of the nostrils.</summary>
    public float Base { get; }

    public float HalfWidth { get; }

    public float AddTo(float face, Vector3 p)
    {
        if (p.Z < 120 || Abs(p.X) > 105 || p.Y is > 80 or < -150)
            return face;

        p.X = Abs(p.X);
        float nose = SmoothMin(Bridge(p), Ellipsoid(p - tip, tipSize), 8);
        nose = SmoothMin(nose, Cone(p, tip, septum, 9, 6), 8);
        float joined = SmoothMin(face, nose, Mix(12, 22, Step(Base - 10, Base + 30, p.Y)));
        joined = SmoothMin(joined, Ellipsoid(p - wing, wingSize), Mix(7, 22, Step(Base - 4, Base + 16, p.Y)));
        return SmoothMax(joined, -Nostril(p), 5);
    }

    public float Nostril(Vector3 p) => Ellipsoid(p with { X = Abs(p.X) } - nostril, nostrilSize);

    /// <summary>A ridge from the root over the hump to the tip, with walls that spread back from it to the face.</summary>
    float Bridge(Vector3 p)
    {
        const float WallSpread = .34f;
        var (upper, lower) = p.Y > hump.Y ? (root, hump) : (hump, tip);
        // A point 12 behind the ridge line is moved forward to it and 2 towards the middle, one
        // 100 behind by about 30, so the walls widen towards the face. X must already be mirrored,
        // as AddTo does.
        float behind = Max(0, Mix(upper.Z, lower.Z, Clamp01((p.Y - upper.Y) / (lower.Y - upper.Y))) - p.Z);
        var onRidge = p with { Z = p.Z + behind, X = Max(0, p.X - WallSpread * behind * behind / (behind + 12)) };
        return Min(Cone(onRidge, root, hump, bridgeRadius, bridgeRadius + 1), Cone(onRidge, hump, tip, bridgeRadius + 1, tipSize.Y * .72f));
    }
}
