/*
 * Trades memory for speed: the constructor evaluates the function at every grid point, and the
 * indexer blends the four samples around a position.
 */
using System.Numerics;
using static Trimora.Art.Customers.Maths;

namespace Trimora.Art.Customers;

/// <summary>A costly function of two inputs, sampled once over a rectangle and level beyond its edges.</summary>
sealed class Table
{
    readonly float[] values;
    readonly Vector2 low;
    readonly float cellsPerUnit;
    readonly int columns, rows;

    public Table(Vector2 low, Vector2 high, float cell, Func<float, float, float> function)
    {
        this.low = low;
        cellsPerUnit = 1 / cell;
        // The cast drops a last partial cell, so samples never pass the high edge.
        columns = (int)((high.X - low.X) / cell) + 1;
        rows = (int)((high.Y - low.Y) / cell) + 1;
        values = new float[columns * rows];
        // Samples are stored row by row: with 11 columns, index 25 is column 3 of row 2.
        for (int i = 0; i < values.Length; i++)
            values[i] = function(low.X + i % columns * cell, low.Y + i / columns * cell);
    }

    public float this[float x, float y]
    {
        get
        {
            // Staying below the last column leaves a neighbour to blend with, which requires at
            // least two columns and two rows.
            float u = float.ClampNative((x - low.X) * cellsPerUnit, 0, columns - 1.01f);
            float v = float.ClampNative((y - low.Y) * cellsPerUnit, 0, rows - 1.01f);
            int column = (int)u, row = (int)v, i = row * columns + column;
            float below = Mix(values[i], values[i + 1], u - column);
            float above = Mix(values[i + columns], values[i + columns + 1], u - column);
            return Mix(below, above, v - row);
        }
    }
}
