/*
 * Interpolates, combines, measures and compares rectangles, and relates points to their edges.
 * Containment comes in two kinds: Contains leaves out the upper and right edges, while Covers
 * includes all four and widens them by an epsilon. HasArea and the Boolean GetAspect guard the
 * divisions, and NearlyEqual supplies the tolerance where a caller passes none.
 */
namespace Trimora.Game.Utility;

/// <summary>
/// Each edge has its own bit because GetEdges combines them: a lower left corner gives Left and
/// Bottom, 1 + 8 = 9.
/// </summary>
[Flags]
enum EdgeFlags
{
    None = 0,
    Left = 1,
    Top = 2,
    Right = 4,
    Bottom = 8,
}

static partial class RectExtensions
{
    public static Rect LerpTo(this Rect r, Rect r2, float pct) => r.LerpToUnclamped(r2, Math.Clamp(pct, 0, 1));

    /// <summary>
    /// A pct outside 0 to 1 extrapolates, and the size can turn negative: from width 10 to width 4,
    /// a pct of 2 gives -2.
    /// </summary>
    public static Rect LerpToUnclamped(this Rect r, Rect r2, float pct) =>
        new(Vector2.Lerp(r.Min, r2.Min, pct), Vector2.Lerp(r.Size, r2.Size, pct));

    public static float Area(this Rect r) => r.Width * r.Height;

    /// <summary>False when the other rectangle reaches the upper or the right edge, which lie outside.</summary>
    public static bool Contains(this Rect r, Rect r2) => r.Contains(r2.Min) && r.Contains(r2.Max);

    /// <summary>
    /// Z and W are taken as width and height, not as the opposite corner.
    /// </summary>
    public static Rect ToRect(this Vector4 v) => new(v.X, v.Y, v.Z, v.W);

    /// <summary>Writes the four corners, clockwise from the lower left.</summary>
    public static void GetCorners(this Rect r, Span<Vector2> corners) =>
        (corners[0], corners[1], corners[2], corners[3]) = (r.Min, new(r.X, r.YMax), r.Max, new(r.XMax, r.Y));

    /// <summary>The edges whose lines, however far extended, pass through the point.</summary>
    public static EdgeFlags GetEdges(this Rect r, Vector2 p) =>
        (NearlyEqual(p.X, r.X) ? EdgeFlags.Left : 0)
        | (NearlyEqual(p.X, r.XMax) ? EdgeFlags.Right : 0)
        | (NearlyEqual(p.Y, r.Y) ? EdgeFlags.Bottom : 0)
        | (NearlyEqual(p.Y, r.YMax) ? EdgeFlags.Top : 0);

    /// <summary>The rectangle in a space where the other one is the unit square.</summary>
    public static Rect InViewportCoordinatesOf(this Rect r, Rect r2)
    {
        // A 2 by 2 rectangle at (5, 5) within a 10 by 10 one at the origin gives position 0.5, 0.5
        // and size 0.2, 0.2. Without area there is nothing to divide by, so the whole unit square
        // is the answer.
        if (r2.HasArea())
            return new((r.Min - r2.Min) / r2.Size, r.Size / r2.Size);

        App.Log.Warning($"[{App.Time.FrameCount}]RectExtensions::InViewportCoordinatesOf r2 is collapsed: {r2.Min} {r2.Size}");
        return new(0, 0, 1, 1);
    }

    public static bool HasArea(this Rect r) => r is { Width: > 0, Height: > 0 };

    /// <summary>
    /// A rectangle without area still counts by its position, so starting from an empty one at the
    /// origin pulls the origin into the result.
    /// </summary>
    public static Rect Encapsulate(this Rect r, Rect r2) => Rect.Between(Vector2.Min(r.Min, r2.Min), Vector2.Max(r.Max, r2.Max));

    public static float GetAspect(this Rect r)
    {
        if (!r.GetAspect(out var aspect))
            App.Log.Warning($"[{App.Time.FrameCount}] RectExtensions::GetAspect height is not positive");

        return aspect;
    }

    /// <summary>
    /// A height of zero or less gives false and NaN, which the overload without an out parameter
    /// passes on after its warning.
    /// </summary>
    public static bool GetAspect(this Rect r, out float aspect)
    {
        aspect = r.Height > 0 ? r.Width / r.Height : float.NaN;
        return r.Height > 0;
    }

    public static bool Covers(this Rect r, Rect r2, float epsilon) => r.Covers(r2.Min, epsilon) && r.Covers(r2.Max, epsilon);

    public static bool Covers(this Rect r, Vector2 point, float epsilon) =>
        point.X >= r.X - epsilon && point.X <= r.XMax + epsilon && point.Y >= r.Y - epsilon && point.Y <= r.YMax + epsilon;

    /// <summary>Moves a point that lies outside to the nearest point of the rectangle, and says whether it lay outside.</summary>
    public static bool Clamp(this Rect r, ref Vector3 point)
    {
        if (r.Contains(point.AsVector2()))
            return false;

        point = new(Vector2.Clamp(point.AsVector2(), r.Min, r.Max), point.Z);
        return true;
    }

    public static bool IsOnEdge(this Rect r, Vector2 point, float epsilon) =>
        Within(point, r.Min, epsilon) || Within(point, r.Max, epsilon);

    /// <summary>
    /// Position and size are compared, not both corners, so the upper right corners may differ by
    /// up to twice the epsilon.
    /// </summary>
    public static bool Approximately(this Rect r, Rect r2, float epsilon) =>
        Vector2.LessThanOrEqualAll(Vector2.Max(Vector2.Abs(r.Min - r2.Min), Vector2.Abs(r.Size - r2.Size)), new(epsilon));

    /// <summary>
    /// One matching axis is enough, since a point on a vertical edge shares only its X with the
    /// corner.
    /// </summary>
    static bool Within(Vector2 a, Vector2 b, float epsilon) => Vector2.LessThanOrEqualAny(Vector2.Abs(a - b), new(epsilon));

    /// <summary>
    /// The tolerance grows with the values, to about 0.001 near 1000. The tiny floor lets two zeros
    /// pass the strict comparison, but 1e-7 and 0 still differ.
    /// </summary>
    static bool NearlyEqual(float a, float b) => Math.Abs(a - b) < Math.Max(1e-6f * Math.Max(Math.Abs(a), Math.Abs(b)), 8 * float.Epsilon);
}
