/*
 * Interpolates linearly between the given points, rounds the corners off by repeated averaging,
 * and answers lookups from the resulting table. The work happens once in the constructor, so the
 * indexer costs only a clamp and a blend.
 */
using System.Runtime.CompilerServices;
using static Trimora.Art.Customers.Maths;

namespace Trimora.Art.Customers;

/// <summary>A smoothed function through (input, output) points, tabulated at whole inputs and level beyond its ends.</summary>
sealed class Curve
{
    /// <summary>
    /// Three passes of a 33-entry average come close to a Gaussian blur, so the curve may miss its
    /// given points slightly.
    /// </summary>
    const int SmoothingRadius = 16, SmoothingPasses = 3;

    readonly float[] table;
    readonly float first;

    public Curve(params (float In, float Out)[] points)
    {
        // Needs two or more points in ascending order of input.
        first = points[0].In;
        table = new float[(int)(points[^1].In - first) + 1];
        for (int i = 0, k = 0; i < table.Length; i++)
        {
            if (first + i > points[k + 1].In)
                k++;
            table[i] = Mix(points[k].Out, points[k + 1].Out, (first + i - points[k].In) / (points[k + 1].In - points[k].In));
        }

        for (int pass = 0; pass < SmoothingPasses; pass++)
            table = Smoothed(table);
    }

    public float this[float input]
    {
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        get
        {
            // Stopping short of the last entry keeps i + 1 in the table: with 101 entries, at is
            // at most 99.99.
            float at = float.ClampNative(input - first, 0, table.Length - 1.01f);
            int i = float.ConvertToIntegerNative<int>(at);
            return Mix(table[i], table[i + 1], at - i);
        }
    }

    static float[] Smoothed(float[] values)
    {
        var result = new float[values.Length];
        for (int i = 0; i < values.Length; i++)
        {
            for (int k = i - SmoothingRadius; k <= i + SmoothingRadius; k++)
                result[i] += values[Math.Clamp(k, 0, values.Length - 1)] / (2 * SmoothingRadius + 1);
        }

        return result;
    }
}
