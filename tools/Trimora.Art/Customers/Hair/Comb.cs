using System.Numerics;
using static System.MathF;
using static Trimora.Art.Customers.Maths;
using static Trimora.Art.Customers.Solids;

namespace Trimora.Art.Customers;

/// <summary>Long hair drops from the widest point of the skull, short hair follows it further in, and tied hair never leaves it.</summary>
enum Hold { Loose, Close, Taut }

/// <summary>Draws guides over a shape: each rises from its root to a height above the shape, hugs it, and then hangs free.</summary>
/// <param name="Flow">The way the hair wants to go at any point.</param>
sealed record Comb(Func<Vector3, float> Shape, Func<Vector3, Vector3> Flow)
{
    const float Stride = 9;

    /// <summary>Ends a guide early.</summary>
    public Func<Vector3, bool> StopsAt { get; init; } = _ => false;

    /// <summary>The distance over which a guide gains most of its height.</summary>
    public float Rise { get; init; } = 42;

    /// <summary>The share of its height that a guide keeps on top of the head, where the weight of long hair flattens it.</summary>
    public float Crown { get; init; } = 1;

    public Hold Hold { get; init; }

    public Guide From(Vector3 root, float length, float height)
    {
        int steps = Math.Max(5, (int)(length / Stride));
        float stride = length / steps, rise = Min(Rise, length * .4f);
        height = Min(height, length * .5f);

        List<(Vector3, Vector3, float)> points = [];
        Vector3 p = root, heading = Unit(Flow(root));
        bool hangs = false;
        for (int i = 0; i <= steps && (i < 3 || !StopsAt(p)); i++)
        {
            var normal = Gradient(Shape, p);
            float flattened = Mix(.55f, 1, Step(-330, -200, p.Y)) * Mix(1, Crown, Step(130, 250, p.Y));
            float gap = Shape(p) - height * flattened * (1 - Exp(-i * stride / rise));
            hangs |= normal.Y < 0 && p.Y < 60;
            bool clings = Hold switch
            {
                Hold.Loose => !hangs,
                Hold.Close => normal.Y > -.6f && p.Y > -150,
                _ => true,
            };
            if (clings || gap < 0)
                p -= normal * gap * .8f;
            points.Add((p, Mix(normal, Unit(new(p.X, 20, p.Z + 30)), Step(-40, -160, p.Y) * .85f), 1));

            heading = Unit(Mix(heading, Unit(Flow(p)), .4f));
            if (clings || (gap < 0 && Vector3.Dot(heading, normal) < 0))
                heading = Unit(heading - normal * Vector3.Dot(heading, normal));
            else if (p.Y < -170)
                heading = BentOverShoulder(heading, normal, gap);
            p += heading * stride;
        }

        return new(points);
    }

    /// <summary>Hair is stiff enough to start curving before it lands; otherwise it would show a crease there.</summary>
    static Vector3 BentOverShoulder(Vector3 heading, Vector3 normal, float gap) =>
        Unit(heading - normal * Min(0, Vector3.Dot(heading, normal)) * .45f * Step(85, 0, gap));
}
