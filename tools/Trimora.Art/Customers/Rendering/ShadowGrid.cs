/*
 * Adds up the hair between a light and any point, in a box of cells whose Z axis runs away from
 * the light. The constructor measures the box, then Fill stores running totals along Z, which
 * Cover blends between neighbouring cells. Both go through Locate, so the matrix, bounds and
 * strides must be set before Fill runs.
 */
using System.Numerics;
using static Trimora.Art.Customers.Maths;

namespace Trimora.Art.Customers;

/// <summary>How much hair lies between each point and a distant light: what gives hair its depth.</summary>
sealed class ShadowGrid
{
    const float Cell = 6;

    readonly Matrix4x4 toGrid;
    readonly Vector3 low, high;
    readonly float[] cover;
    readonly int columnStride, rowStride;

    public ShadowGrid(ReadOnlySpan<Knot> knots, Vector3 toLight)
    {
        toGrid = Matrix4x4.CreateLookToLeftHanded(Vector3.Zero, -toLight, Vector3.UnitY) * Matrix4x4.CreateScale(1 / Cell);
        // One knot in 16 sizes the box, hence the margin of four cells; Locate clamps whatever
        // still falls outside.
        for (int i = 0; i < knots.Length; i += 16)
        {
            var p = Vector3.Transform(knots[i].Position, toGrid);
            (low, high) = (Vector3.Min(low, p - new Vector3(4)), Vector3.Max(high, p + new Vector3(4)));
        }

        // The spare cells keep Cover's reads of the next cell on each axis inside the array.
        var size = high - low + new Vector3(3);
        rowStride = (int)size.Z;
        columnStride = rowStride * (int)size.Y;
        cover = new float[columnStride * (int)size.X];
        Fill(knots);
    }

    public float Cover(Vector3 p)
    {
        // Reading 1.7 cells nearer the light keeps a strand from shading itself.
        const float ClearOfItself = 1.7f;
        int i = Locate(p, new(0, 0, -ClearOfItself), out var f);
        return Mix(Mix(Along(i), Along(i + rowStride), f.Y), Mix(Along(i + columnStride), Along(i + columnStride + rowStride), f.Y), f.X);

        float Along(int k) => Mix(cover[k], cover[k + 1], f.Z);
    }

    void Fill(ReadOnlySpan<Knot> knots)
    {
        // Every segment counts. Locks that are combed alike have their knots level with each other, and a sample of the
        // segments would leave rungs of shadow across them.
        for (int i = 0; i < knots.Length - 1; i++)
        {
            if (knots[i].Last)
                continue;

            Vector3 a = knots[i].Position, b = knots[i + 1].Position;
            // Half the segment's area in cell faces: 12 long and 3 wide gives 36 / 72 = .5 at each
            // of two points.
            float area = Vector3.Distance(a, b) * knots[i].Width / (Cell * Cell * 2);
            cover[Locate(Mix(a, b, .25f), new(.5f, .5f, 0), out _)] += area;
            cover[Locate(Mix(a, b, .75f), new(.5f, .5f, 0), out _)] += area;
        }

        for (int row = 0; row < cover.Length; row += rowStride)
        {
            for (int z = 1; z < rowStride; z++)
                cover[row + z] += cover[row + z - 1];
        }
    }

    int Locate(Vector3 p, Vector3 shift, out Vector3 fraction)
    {
        var cell = Vector3.ClampNative(Vector3.Transform(p, toGrid) + shift, low, high) - low;
        fraction = cell - Vector3.Truncate(cell);
        return (int)cell.X * columnStride + (int)cell.Y * rowStride + (int)cell.Z;
    }
}
