using System.Numerics;
using System.Runtime.InteropServices;

namespace Trimora.Art.Customers;

/// <summary>A point on a strand. The normal belongs to the lock that the strand is part of, so locks shade as solid forms.</summary>
/// <param name="Drop">How far below its root the point hangs.</param>
readonly record struct Knot(Vector3 Position, Vector3 Normal, Vector3 Colour, float Width, float Tone, bool Last, float Drop);

/// <summary>All the strands of one layer, in three dimensions, so that every side shows the same hair.</summary>
/// <param name="RootColour">Tints the skin under the strands, so that no scalp glares through.</param>
/// <param name="RootDensity">How strongly, at a point of the skin.</param>
sealed record Coat(Vector3 RootColour, Func<Vector3, float> RootDensity, float Gloss)
{
    readonly List<Knot> knots = [];
    float rootHeight;

    /// <summary>Darkens each lock towards its outline, which keeps thick ropes apart from their neighbours.</summary>
    public float EdgeShade { get; init; }

    /// <summary>Strand after strand, each from its root to its tip.</summary>
    public ReadOnlySpan<Knot> Knots => CollectionsMarshal.AsSpan(knots);

    /// <summary>Adds one knot of a strand that tapers to its tip, which is knot number <paramref name="last"/>.</summary>
    public void Add(int index, int last, Vector3 position, Vector3 normal, Vector3 colour, float width, float tone)
    {
        float t = index / (float)last, taper = index == 0 ? .4f : 1 - .7f * t * t * t;
        if (index == 0)
            rootHeight = position.Y;

        knots.Add(new(position, normal, colour, width * taper, tone, index == last, rootHeight - position.Y));
    }
}
