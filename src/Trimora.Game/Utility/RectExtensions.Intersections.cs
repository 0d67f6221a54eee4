/*
 * Intersects rectangles with each other and with line segments, and fits a rectangle into bounds
 * under a minimum size. The fitting starts from the common part that Intersects finds, then treats
 * X and Y separately as Stretch values: PulledInto when there is no common part, GrownWithin when
 * it is too small. Join puts the two axes together again. Segments are cut by running
 * FirstPointWithin once from each end.
 */
namespace Trimora.Game.Utility;

enum RectConstraintsAdjustment
{
    /// <summary>
    /// Says only that the common part was large enough; it may still be smaller than the rectangle
    /// passed in.
    /// </summary>
    NONE = 0,
    ADJUSTED_TO_MEET_CONSTRAINTS = 1,
    ADJUSTED_BUT_FAILED_TO_MEET_CONSTRAINTS = 2,
}

static partial class RectExtensions
{
    const float Tolerance = 1e-4f;

    /// <summary>Rectangles that only touch along an edge do not intersect.</summary>
    public static bool Intersects(this Rect r, Rect r2, out Rect intersection)
    {
        // A rectangle covered within the tolerance is returned unclipped, so the result can reach
        // up to 1e-4 beyond the other one.
        Rect? common = r.Covers(r2, Tolerance) ? r2 : r2.Covers(r, Tolerance) ? r : r.Overlaps(r2) ? r.Intersect(r2) : null;
        intersection = common ?? default;
        return common is not null;
    }

    /// <summary>Cuts a segment down to its part within the rectangle. When it misses, the ends stay as they were.</summary>
    public static bool IntersectsLine(this Rect r, Vector3 p1, Vector3 p2, out Vector3 p1Within, out Vector3 p2Within)
    {
        // For a rectangle from 0 to 10 in X and a level segment from -5 to 15, the first search
        // enters at 0.25 of the way, at X 0, and the reverse search likewise stops at X 10.
        var (first, second) = (r.FirstPointWithin(p1, p2), r.FirstPointWithin(p2, p1));
        (p1Within, p2Within) = (first ?? p1, second ?? p2);
        return first is not null || second is not null;
    }

    /// <summary>The part of the rectangle within the bounds, grown to the minimum size where that is possible.</summary>
    public static RectConstraintsAdjustment ClosestIntersectionThatMeetsConstraints(
        this Rect r, Rect bounds, out Rect intersect, float minWidth, float minHeight)
    {
        var (across, upwards) = (new Stretch(bounds.X, bounds.Width), new Stretch(bounds.Y, bounds.Height));
        if (!r.Intersects(bounds, out intersect))
        {
            intersect = Join(
                new Stretch(r.X, r.Width).PulledInto(across, minWidth),
                new Stretch(r.Y, r.Height).PulledInto(upwards, minHeight));
            return RectConstraintsAdjustment.ADJUSTED_TO_MEET_CONSTRAINTS;
        }

        if (IsLargeEnough(intersect))
            return RectConstraintsAdjustment.NONE;

        intersect = Join(
            new Stretch(intersect.X, intersect.Width).GrownWithin(across, minWidth),
            new Stretch(intersect.Y, intersect.Height).GrownWithin(upwards, minHeight));
        return IsLargeEnough(intersect)
            ? RectConstraintsAdjustment.ADJUSTED_TO_MEET_CONSTRAINTS
            : RectConstraintsAdjustment.ADJUSTED_BUT_FAILED_TO_MEET_CONSTRAINTS;

        bool IsLargeEnough(Rect candidate) => candidate.Width >= minWidth && candidate.Height >= minHeight;

        static Rect Join(Stretch x, Stretch y) => new(x.Start, y.Start, x.Length, y.Length);
    }

    static Vector3? FirstPointWithin(this Rect r, Vector3 from, Vector3 to)
    {
        var (start, way) = (from.AsVector2(), (to - from).AsVector2());
        if (r.Contains(start))
            return from;

        var (enters, leaves) = (0f, 1f);
        for (var axis = 0; axis < 2; axis++)
        {
            var (toMin, toMax) = (r.Min[axis] - start[axis], r.Max[axis] - start[axis]);
            // Without movement along this axis, a start outside its range can never get in. A
            // start inside sets no limit, and the axis is then skipped because dividing by zero
            // would spoil the fractions.
            if (way[axis] == 0 && (toMin > 0 || toMax < 0))
                return null;

            if (way[axis] == 0)
                continue;

            // Min and Max are needed because a segment running backwards meets the upper edge
            // first. The segment is inside only from the latest entry to the earliest exit over
            // both axes.
            enters = Math.Max(enters, Math.Min(toMin / way[axis], toMax / way[axis]));
            leaves = Math.Min(leaves, Math.Max(toMin / way[axis], toMax / way[axis]));
        }

        return enters <= leaves ? Vector3.Lerp(from, to, enters) : null;
    }

    /// <summary>A rectangle's extent along one axis.</summary>
    readonly record struct Stretch(float Start, float Length)
    {
        float End => Start + Length;

        /// <summary>
        /// With bounds 0 to 10 and a minimum of 4, a stretch from 12 to 15 becomes 6 to 10. One
        /// that overlaps the bounds on this axis is kept as it is.
        /// </summary>
        public Stretch PulledInto(Stretch bounds, float minimum) =>
            Start >= bounds.End ? new(bounds.End - minimum, minimum) : bounds.Start >= End ? new(bounds.Start, minimum) : this;

        public Stretch GrownWithin(Stretch bounds, float minimum)
        {
            if (Length >= minimum)
                return this;

            if (NearlyEqual(Start, bounds.Start))
                return Between(Start, bounds.Start + minimum);

            if (NearlyEqual(End, bounds.End))
                return Between(bounds.End - minimum, End);

            if (bounds.End - End <= Start - bounds.Start)
                return this;

            // The start moves back first, and the end moves only if that is not enough. In bounds
            // 0 to 10, a stretch from 2 to 4 becomes 1 to 4 for a minimum of 3, but 0 to 10 for a
            // minimum of 5.
            var start = Math.Clamp(End - minimum, bounds.Start, bounds.End);
            return Between(start, End - start < minimum ? bounds.End : End);
        }

        static Stretch Between(float start, float end) => new(start, end - start);
    }
}
