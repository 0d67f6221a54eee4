using System.Numerics;

namespace Trimora.Art.Customers;

/// <summary>
/// The outline of the scalp as one side sees it, in picture pixels. Hair that does not reach into it falls, so it covers the
/// scalp where the hair on show grows, and leaves out the scalp that longer hair hangs over: a lock cut through there must drop.
/// </summary>
static class ScalpOutline
{
    const int ColumnStep = 8, RowStep = 4;

    /// <summary>Reaches a little beyond the skull and the hairline, so that the shortest stubble there stays.</summary>
    const float Slack = 10;

    /// <summary>Below the top of each column's scalp, hair seen this far beneath its root is hanging, not growing there.</summary>
    const float CrownDepth = 70, LongestRootedDrop = 45;

    /// <summary>Hanging hair seldom covers the scalp without a gap; a run of rows survives gaps as short as this.</summary>
    const int GapRows = 3;

    /// <param name="drops">How far below its root the hair on show hangs, pixel by pixel.</param>
    public static Polygon Trace(Bust bust, Camera camera, ReadOnlySpan<float> drops)
    {
        List<Vector2> top = [];
        List<float> bottom = [];
        int[] rows = [.. Enumerable.Range(0, 130).Select(i => 170 + i * RowStep)];
        for (int x = Layer.Size / 2 - 36 * ColumnStep; x <= Layer.Size / 2 + 36 * ColumnStep; x += ColumnStep)
        {
            int first = Array.FindIndex(rows, y => IsScalp(bust, camera, new(x, y)));
            if (first < 0)
                continue;

            int last = first;
            for (int row = first + 1, gap = 0; row < rows.Length && gap <= GapRows; row++)
            {
                bool rooted = rows[row] - rows[first] < CrownDepth || drops[rows[row] * Layer.Size + x] < LongestRootedDrop;
                if (rooted && IsScalp(bust, camera, new(x, rows[row])))
                    (last, gap) = (row, 0);
                else
                    gap++;
            }

            top.Add(new(x, rows[first] - RowStep / 2));
            bottom.Add(rows[last] + RowStep / 2);
        }

        // A strand here and there between hanging locks would notch the edge; the median of five columns smooths it.
        var smooth = bottom.Select((_, i) => Median(bottom, i)).Select((y, i) => new Vector2(top[i].X, float.Max(y, top[i].Y + RowStep)));
        return new([.. top, .. smooth.Reverse()]);
    }

    static float Median(List<float> values, int at)
    {
        float[] window = [.. values.Skip(Math.Max(0, at - 2)).Take(Math.Min(at + 3, values.Count) - Math.Max(0, at - 2)).Order()];
        return window[window.Length / 2];
    }

    static bool IsScalp(Bust bust, Camera camera, Vector2 pixel)
    {
        float depth = RayMarcher.March(p => bust.Scalp(p) - Slack, camera, pixel, tolerance: 1.5f, depth: 260);
        return depth > RayMarcher.Far && bust.InScalp(camera.FromPixel(pixel.X, pixel.Y, depth)) > -Slack;
    }
}
