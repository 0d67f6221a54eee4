namespace Trimora.Engine.UI;

/// <summary>
/// Where a rectangle hangs in its parent, in fractions of the parent from its lower left. Anchors that lie apart stretch it.
/// </summary>
public readonly record struct Anchors(Vector2 Min, Vector2 Max, Vector2 Pivot)
{
    // Bands along an edge, or through the middle.
    public static readonly Anchors Top = Spanning(0, 1, 1, 1);
    public static readonly Anchors Middle = Spanning(0, 0.5f, 1, 0.5f);
    public static readonly Anchors Bottom = Spanning(0, 0, 1, 0);
    public static readonly Anchors Left = Spanning(0, 0, 0, 1);
    public static readonly Anchors Right = Spanning(1, 0, 1, 1);

    public static readonly Anchors TopLeft = Point(0, 1);
    public static readonly Anchors TopCenter = Point(0.5f, 1);
    public static readonly Anchors TopRight = Point(1, 1);
    public static readonly Anchors CenterLeft = Point(0, 0.5f);
    public static readonly Anchors Center = Point(0.5f, 0.5f);
    public static readonly Anchors CenterRight = Point(1, 0.5f);
    public static readonly Anchors BottomLeft = Point(0, 0);
    public static readonly Anchors BottomCenter = Point(0.5f, 0);
    public static readonly Anchors BottomRight = Point(1, 0);

    public static Anchors Point(float x, float y) => Spanning(x, y, x, y);

    public static Anchors Spanning(float left, float bottom, float right, float top) =>
        new(new(left, bottom), new(right, top), new((left + right) / 2, (bottom + top) / 2));
}

public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public Insets(float horizontal, float vertical)
        : this(horizontal, vertical, horizontal, vertical)
    {
    }

    public Vector2 Total => new(Left + Right, Top + Bottom);

    public static implicit operator Insets(float all) => new(all, all);
}

public enum Axis
{
    Horizontal,
    Vertical,
}

public enum Align
{
    Start,
    Center,
    End,

    /// <summary>Across a group: as large as the group. Along it: spread out from end to end.</summary>
    Stretch,
}

static class Alignment
{
    /// <summary>The share of the spare room that lies before the aligned thing.</summary>
    public static float Fraction(this Align align) => align switch
    {
        Align.Start => 0,
        Align.End => 1,
        _ => 0.5f,
    };
}
