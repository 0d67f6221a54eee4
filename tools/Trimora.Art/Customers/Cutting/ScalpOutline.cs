using System.Numerics;

namespace Trimora.Art.Customers;

/// <summary>
/// The outline of the scalp as one side sees it, in picture pixels. Hair that does not reach into it falls, so it covers the
/// scalp where hair grows, and leaves out the edge of the skull, seen side on, where longer hair hangs past it: a lock cut through
/// beside the head must drop.
/// </summary>
static class ScalpOutline
{
    const int ColumnStep = 8, RowStep = 4;

    /// <summary>Reaches a little beyond the skull and the hairline, so that the shortest stubble there stays.</summary>
    const float Slack = 10;

    /// <summary>
    /// Below the crown, hair seen this far beneath its root hangs over the scalp or past the head rather than growing there, so a
    /// cut across it parts it from its roots. Where the skull turns away from the eye, a column under hanging hair is left out.
    /// </summary>
    const float CrownDepth = 70, LongestRootedDrop = 30, SideOn = .45f;

    /// <summary>Short hair that grows at the scalp's lower edge ends a little below it, and is taken in with it.</summary>
    const int ShortEnds = 24;

    /// <summary>Hanging hair seldom covers the scalp without a gap; a run of rows survives gaps as short as this.</summary>
    const int GapRows = 3;

    /// <param name="drops">How far below its root the hair on show hangs, pixel by pixel.</param>
    public static Polygon Trace(Bust bust, Camera camera, Layer hair, IReadOnlyList<float> drops)
    {
        int[] rows = [.. Enumerable.Range(0, 130).Select(i => 170 + i * RowStep)];
        var columns = Enumerable.Range(-36, 73).Select(i => Layer.Size / 2 + i * ColumnStep)
            .Select(x => (X: x, First: Array.FindIndex(rows, y => Facing(bust, camera, new(x, y)) > 0)))
            .Where(column => column.First >= 0)
            .ToList();
        int crown = columns.Min(column => rows[column.First]);

        List<Vector2> top = [];
        List<float> bottom = [];
        foreach (var (x, first) in columns)
        {
            // Where the skull's edge lies under hanging hair, the whole column is left out.
            if (Facing(bust, camera, new(x, rows[first])) < SideOn && !IsRooted(x, rows[first]))
                continue;

            int last = first, lastScalp = first;
            for (int row = first + 1, gap = 0; row < rows.Length && gap <= GapRows; row++)
            {
                int y = rows[row];
                float facing = Facing(bust, camera, new(x, y));
                bool isScalp = facing > 0;
                bool isShortEnd = y - rows[lastScalp] <= ShortEnds && hair.Pixels[y * Layer.Size + x].W > .5f;
                if (IsRooted(x, y) && (isScalp || isShortEnd))
                    (last, gap, lastScalp) = (row, 0, isScalp ? row : lastScalp);
                else
                    gap++;
            }

            top.Add(new(x, rows[first] - RowStep / 2));
            bottom.Add(rows[last] + RowStep / 2);
        }

        // A strand here and there between hanging locks would notch the edge; the median of five columns smooths it.
        var smooth = bottom.Select((_, i) => Median(bottom, i)).Select((y, i) => new Vector2(top[i].X, float.Max(y, top[i].Y + RowStep)));
        return new([.. top, .. smooth.Reverse()]);

        bool IsRooted(int x, int y) => y - crown < CrownDepth || drops[y * Layer.Size + x] < LongestRootedDrop;
    }

    static float Median(List<float> values, int at)
    {
        float[] window = [.. values.Skip(Math.Max(0, at - 2)).Take(Math.Min(at + 3, values.Count) - Math.Max(0, at - 2)).Order()];
        return window[window.Length / 2];
    }

    /// <summary>How squarely the scalp at a pixel faces the eye, from just above 0 to 1; 0 where there is no scalp.</summary>
    static float Facing(Bust bust, Camera camera, Vector2 pixel)
    {
        float depth = RayMarcher.March(p => bust.Scalp(p) - Slack, camera, pixel, tolerance: 1.5f, depth: 260);
        if (depth <= RayMarcher.Far)
            return 0;

        var point = camera.FromPixel(pixel.X, pixel.Y, depth);
        if (bust.InScalp(point) <= -Slack)
            return 0;

        return float.Max(1e-3f, Math.Abs(camera.ToView(Vector3.Normalize(Solids.Gradient(bust.Scalp, point))).Z));
    }
}
