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
    /// Below the crown, where the skull turns away from the eye, hair seen this far beneath its root hangs past the head rather than
    /// growing there, so a cut across it parts it from its roots, and a column under hanging hair is left out. Where the scalp faces
    /// the eye broadly, as the temples and the nape do from the side and the back, hair grows under whatever hangs over it.
    /// </summary>
    const float CrownDepth = 70, LongestRootedDrop = 30, SideOn = .45f;

    /// <summary>
    /// Below the ear the scalp narrows to strips before and behind it, too little to hold the long hair that hangs over them: in
    /// columns, the narrowest run of scalp that still counts as where hanging hair grows.
    /// </summary>
    const int BroadScalp = 12;

    /// <summary>In columns, the narrowest tongue of scalp under hanging hair that is kept: a cut across a narrower one is a cut.</summary>
    const int NarrowestTongue = 7;

    /// <summary>Short hair that grows at the scalp's lower edge ends a little below it, and is taken in with it.</summary>
    const int ShortEnds = 24;

    /// <summary>Hanging hair seldom covers the scalp without a gap; a run of rows survives gaps as short as this.</summary>
    const int GapRows = 3;

    /// <param name="drops">How far below its root the hair on show hangs, pixel by pixel.</param>
    public static Polygon Trace(Bust bust, Camera camera, Layer hair, IReadOnlyList<float> drops)
    {
        int[] rows = [.. Enumerable.Range(0, 130).Select(i => 170 + i * RowStep)];
        int[] xs = [.. Enumerable.Range(-36, 73).Select(i => Layer.Size / 2 + i * ColumnStep)];
        var facings = new float[xs.Length * rows.Length];
        Array.Fill(facings, float.NaN);

        var columns = Enumerable.Range(0, xs.Length)
            .Select(column => (Column: column, First: Enumerable.Range(0, rows.Length).FirstOrDefault(row => FacingAt(column, row) > 0, -1)))
            .Where(column => column.First >= 0)
            .ToList();
        int crown = columns.Min(column => rows[column.First]);

        List<Vector2> top = [];
        List<float> grown = [], covered = [];
        foreach (var (column, first) in columns)
        {
            // Where the skull's edge lies under hanging hair, the whole column is left out.
            if (!IsRooted(column, first, underHanging: true))
                continue;

            top.Add(new(xs[column], rows[first] - RowStep / 2));
            grown.Add(Bottom(column, first, underHanging: false));
            covered.Add(Bottom(column, first, underHanging: true));
        }

        // A strand here and there between hanging locks would notch the edge; the median of five columns smooths it. Under hanging
        // hair, a tongue of scalp too narrow to hold it is taken off.
        var bottom = grown.Select((_, i) => float.Max(Median(grown, i), Opened(covered, i)));
        var smooth = bottom.Select((y, i) => new Vector2(top[i].X, float.Max(y, top[i].Y + RowStep)));
        return new([.. top, .. smooth.Reverse()]);

        float Bottom(int column, int first, bool underHanging)
        {
            int x = xs[column], last = first, lastScalp = first;
            for (int row = first + 1, gap = 0; row < rows.Length && gap <= GapRows; row++)
            {
                int y = rows[row];
                bool isScalp = FacingAt(column, row) > 0;
                bool isShortEnd = y - rows[lastScalp] <= ShortEnds && hair.Pixels[y * Layer.Size + x].W > .5f;
                if (IsRooted(column, row, underHanging) && (isScalp || isShortEnd))
                    (last, gap, lastScalp) = (row, 0, isScalp ? row : lastScalp);
                else
                    gap++;
            }

            return rows[last] + RowStep / 2;
        }

        bool IsRooted(int column, int row, bool underHanging) =>
            rows[row] - crown < CrownDepth || drops[rows[row] * Layer.Size + xs[column]] < LongestRootedDrop
            || (underHanging && FacingAt(column, row) >= SideOn && IsBroad(column, row));

        // Whether the scalp that faces the eye runs on along the row for at least BroadScalp columns through this one.
        bool IsBroad(int column, int row)
        {
            int from = column, to = column;
            while (from > 0 && to - from + 1 < BroadScalp && FacingAt(from - 1, row) >= SideOn)
                from--;
            while (to < xs.Length - 1 && to - from + 1 < BroadScalp && FacingAt(to + 1, row) >= SideOn)
                to++;

            return to - from + 1 >= BroadScalp;
        }

        float FacingAt(int column, int row)
        {
            ref float facing = ref facings[column * rows.Length + row];
            if (float.IsNaN(facing))
                facing = Facing(bust, camera, new(xs[column], rows[row]));

            return facing;
        }
    }

    /// <summary>The bottom edge with every tongue narrower than <see cref="NarrowestTongue"/> columns taken off.</summary>
    static float Opened(List<float> bottoms, int at)
    {
        const int Reach = NarrowestTongue / 2;
        float Shallowest(int around) => Enumerable.Range(around - Reach, NarrowestTongue).Where(i => i >= 0 && i < bottoms.Count).Min(i => bottoms[i]);
        return Enumerable.Range(at - Reach, NarrowestTongue).Where(i => i >= 0 && i < bottoms.Count).Max(Shallowest);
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
