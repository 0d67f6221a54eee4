using System.Numerics;

namespace Trimora.Art.Customers;

/// <summary>The outline of the scalp as one side sees it, in picture pixels. Hair that does not reach into it falls.</summary>
static class ScalpOutline
{
    const int ColumnStep = 8, RowStep = 4;

    /// <summary>Reaches a little beyond the skull and the hairline, so that the shortest stubble there stays.</summary>
    const float Slack = 10;

    public static Polygon Trace(Bust bust, Camera camera)
    {
        List<Vector2> top = [], bottom = [];
        int[] rows = [.. Enumerable.Range(0, 130).Select(i => 170 + i * RowStep)];
        for (int x = Layer.Size / 2 - 36 * ColumnStep; x <= Layer.Size / 2 + 36 * ColumnStep; x += ColumnStep)
        {
            int first = Array.FindIndex(rows, y => IsScalp(bust, camera, new(x, y)));
            if (first < 0)
                continue;

            top.Add(new(x, rows[first] - RowStep / 2));
            bottom.Insert(0, new(x, Array.FindLast(rows, y => IsScalp(bust, camera, new(x, y))) + RowStep / 2));
        }

        return new([.. top, .. bottom]);
    }

    static bool IsScalp(Bust bust, Camera camera, Vector2 pixel)
    {
        float depth = RayMarcher.March(p => bust.Scalp(p) - Slack, camera, pixel, tolerance: 1.5f, depth: 260);
        return depth > RayMarcher.Far && bust.InScalp(camera.FromPixel(pixel.X, pixel.Y, depth)) > -Slack;
    }
}
