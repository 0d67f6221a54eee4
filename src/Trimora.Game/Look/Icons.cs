/*
 * Holds the drawings that icons show, as SVG path data on a grid of 24. A Symbol pairs such data
 * with two flags that tell Icon whether to stroke it, fill it or both. Line, Solid and the
 * conversion from a Material kind each set one combination of them. Shared outlines are constants
 * to which a symbol adds its own strokes, and the gear's outline is computed.
 */
using Material.Icons;

namespace Trimora.Game.Look;

/// <summary>A one-colour drawing on a grid of 24.</summary>
sealed class Symbol(string pathData, bool stroked, bool filled)
{
    /// <summary>
    /// Parsed at the first read and then kept. Every icon with this symbol gets the same SKPath, so
    /// callers must neither change nor dispose it.
    /// </summary>
    readonly Lazy<SKPath> path = new(() => SKPath.ParseSvgPathData(pathData));

    public SKPath Path => path.Value;
    public bool IsStroked => stroked;
    public bool IsFilled => filled;

    /// <summary>
    /// Material outlines are already closed shapes, so they are filled and not stroked. Each
    /// conversion makes a new Symbol, and symbols compare by reference: two conversions of one kind
    /// are not equal.
    /// </summary>
    public static implicit operator Symbol(MaterialIconKind kind) =>
        new(MaterialIconDataProvider.GetData(kind), stroked: false, filled: true);
}

/// <summary>
/// The game's own line icons. Any <see cref="MaterialIconKind"/> is a <see cref="Symbol"/> too; its outline kinds match best.
/// </summary>
static class Icons
{
    /// <summary>
    /// A rounded square from 3.5 to 20.5 on both axes. Anything appended to one of these constants
    /// must begin with a capital M, which places it on the grid regardless of where the constant
    /// ended.
    /// </summary>
    const string Frame = "M6 3.5h12A2.5 2.5 0 0 1 20.5 6v12a2.5 2.5 0 0 1-2.5 2.5H6A2.5 2.5 0 0 1 3.5 18V6A2.5 2.5 0 0 1 6 3.5Z";
    /// <summary>
    /// A circle of radius 9.5 around (12, 12), made of two half arcs because an SVG arc that ends
    /// where it starts draws nothing.
    /// </summary>
    const string Ring = "M2.5 12a9.5 9.5 0 1 0 19 0 9.5 9.5 0 1 0-19 0";
    /// <summary>
    /// The glass is centred on (10.5, 10.5), and the zoom signs are centred on the same point: 7.5
    /// + 6 / 2 = 10.5.
    /// </summary>
    const string Lens = "M3 10.5a7.5 7.5 0 1 0 15 0 7.5 7.5 0 1 0-15 0M16 16l5 5";
    /// <summary>
    /// The body's top edge is at 10.5, where the shackles of Lock and Unlock start.
    /// </summary>
    const string LockBody =
        "M7 10.5h10a2.5 2.5 0 0 1 2.5 2.5v5.5A2.5 2.5 0 0 1 17 21H7a2.5 2.5 0 0 1-2.5-2.5V13A2.5 2.5 0 0 1 7 10.5ZM12 14.7v2";

    public static readonly Symbol Back = Line("M15 4.5 7.5 12l7.5 7.5");
    public static readonly Symbol Next = Line("M9 4.5l7.5 7.5L9 19.5");
    public static readonly Symbol Up = Line("M4.5 15.5 12 8l7.5 7.5");
    public static readonly Symbol Down = Line("M4.5 8.5 12 16l7.5-7.5");
    public static readonly Symbol Close = Line("M6 6l12 12M18 6 6 18");
    public static readonly Symbol Tick = Line("M5 12.5l4.8 4.8L19 7.5");
    public static readonly Symbol Plus = Line("M12 5v14M5 12h14");
    public static readonly Symbol Undo = Line("M8.5 4 4 8.5 8.5 13M4 8.5h10a5.7 5.7 0 0 1 0 11.4H9");
    public static readonly Symbol Clock = Line("M4 13.5a8 8 0 1 0 16 0 8 8 0 1 0-16 0M12 9.5v4l2.5 1.7M9.5 2.3h5");
    public static readonly Symbol Search = Line(Lens);
    public static readonly Symbol ZoomIn = Line(Lens + "M7.5 10.5h6M10.5 7.5v6");
    public static readonly Symbol ZoomOut = Line(Lens + "M7.5 10.5h6");
    public static readonly Symbol Grid = Line(Frame + "M9.2 3.5v17M14.8 3.5v17M3.5 9.2h17M3.5 14.8h17");
    public static readonly Symbol Resize = Line("M14 4h6v6M10 20H4v-6M20 4 4 20");
    public static readonly Symbol Explore = Line(Ring + "M16 8l-2.2 5.8L8 16l2.2-5.8Z");
    public static readonly Symbol Bell = Line("M4 17.5c1.5-1.5 2-3.5 2-8a6 6 0 0 1 12 0c0 4.5.5 6.5 2 8ZM10 21h4");
    public static readonly Symbol User = Line("M7.8 7.5a4.2 4.2 0 1 0 8.4 0 4.2 4.2 0 1 0-8.4 0M4 21c0-8 16-8 16 0Z");
    public static readonly Symbol Cup = Line(
        "M7 3.5h10V10a5 5 0 0 1-10 0ZM7 5.5H3c0 4 1.5 5.5 4.2 6M17 5.5h4c0 4-1.5 5.5-4.2 6M12 15v5.5M7.5 20.5h9");
    public static readonly Symbol Gallery = Line(Frame + "M3.5 17 9 11.5l5 5 2.5-2.3 4 3.6M14.5 8.5a1 1 0 1 0 2 0 1 1 0 1 0-2 0");
    public static readonly Symbol Help = Line(Ring + "M9 9.5c.3-3.5 6-3.3 6 0 0 2.2-3 2.2-3 4.3M12 17.2v.1");
    public static readonly Symbol Save = Line("M12 3.5V15M7.5 10.8 12 15.3l4.5-4.5M4 16v2a2.5 2.5 0 0 0 2.5 2.5h11A2.5 2.5 0 0 0 20 18v-2");
    public static readonly Symbol Share = Line("M13.5 4 21 11l-7.5 7v-4.2c-5 0-8 1.7-10.5 5.7.3-7 4-11 10.5-11.3Z");
    public static readonly Symbol Lock = Line(LockBody + "M8 10.5v-3a4 4 0 0 1 8 0v3");
    /// <summary>
    /// The shackle's arc stops at (15.7, 6) without coming down to the body, which leaves it open
    /// on the right.
    /// </summary>
    public static readonly Symbol Unlock = Line(LockBody + "M8 10.5v-3a4 4 0 0 1 7.7-1.5");
    public static readonly Symbol Bin = Line("M4 6.5h16M9 6.5V4h6v2.5M6 6.5 7 20.5h10l1-14M10.2 10.5v6M13.8 10.5v6");
    public static readonly Symbol Edit = Line("M4 20l1-5L16 4l4 4L9 19ZM13.5 6.5l4 4");
    public static readonly Symbol Power = Line("M12 3v8.5M7 6.2a8 8 0 1 0 10 0");
    public static readonly Symbol Note = Line(
        "M9 17.5V5.5l11-2v12M3.5 17.5a2.75 2.75 0 1 0 5.5 0 2.75 2.75 0 1 0-5.5 0M14.5 15.5a2.75 2.75 0 1 0 5.5 0 2.75 2.75 0 1 0-5.5 0");
    public static readonly Symbol Globe = Line(Ring + "M2.5 12h19M12 2.5c-5.5 5-5.5 14 0 19 5.5-5 5.5-14 0-19");
    public static readonly Symbol Star = Line("M12 2.8l2.9 6 6.6.9-4.7 4.6 1.1 6.6-5.9-3.1-5.9 3.1 1.1-6.6L2.5 9.7l6.6-.9Z");
    public static readonly Symbol Play = Solid("M7 4.5v15L19.5 12Z");
    public static readonly Symbol TurnLeft = Solid("M9 6 1.5 13 9 20v-4.5c8 0 13-3 12.5-9.5-1.5 3.5-6 4.5-12.5 4.5Z");
    /// <summary>
    /// The mirror image of TurnLeft about x = 12, so each x here is 24 minus the one there: the tip
    /// is at 22.5 instead of 1.5. Change both together.
    /// </summary>
    public static readonly Symbol TurnRight = Solid("M15 6l7.5 7L15 20v-4.5c-8 0-13-3-12.5-9.5C4 9.5 8.5 10.5 15 10.5Z");

    public static readonly Symbol Camera = Line(
        "M5 7h2.5L9 4.5h6L16.5 7H19a2.5 2.5 0 0 1 2.5 2.5V17a2.5 2.5 0 0 1-2.5 2.5H5A2.5 2.5 0 0 1 2.5 17V9.5A2.5 2.5 0 0 1 5 7Z"
        + "M8.5 13a3.5 3.5 0 1 0 7 0 3.5 3.5 0 1 0-7 0");

    /// <summary>
    /// The fingertips are half circles 3.2 wide, so the fingers' sides lie at 7.5, 10.7, 13.9, 17.1
    /// and 20.3. In "v5-7" the line goes 5 down between two fingers, then 7 up to the next tip.
    /// </summary>
    public static readonly Symbol Hand = Line(
        "M7.5 14V6a1.6 1.6 0 0 1 3.2 0v5-7a1.6 1.6 0 0 1 3.2 0v7-5.5a1.6 1.6 0 0 1 3.2 0v6-3a1.6 1.6 0 0 1 3.2 0V15"
        + "c0 4-2.5 6.5-6.3 6.5-3 0-4.5-1-6.2-3.2L3.6 13c-1-1.6 1-3 2.2-1.5Z");

    public static readonly Symbol Card = Line(
        "M4.5 5h15A2.5 2.5 0 0 1 22 7.5v9a2.5 2.5 0 0 1-2.5 2.5h-15A2.5 2.5 0 0 1 2 16.5v-9A2.5 2.5 0 0 1 4.5 5Z"
        + "M7 10.2a1.5 1.5 0 1 0 3 0 1.5 1.5 0 1 0-3 0M5.8 15.5q2.7-2.2 5.4 0M14.5 10h4M14.5 14h2.5");

    public static readonly Symbol Home = Line(
        "M3.5 10.5 12 3.2l8.5 7.3V19a1.8 1.8 0 0 1-1.8 1.8H15V16a3 3 0 0 0-6 0v4.8H5.3A1.8 1.8 0 0 1 3.5 19Z");

    /// <summary>
    /// Both halves mirror each other about x = 12: the blades start at 8.4 and 15.6 and end at 17.5
    /// and 6.5, crossing on the way.
    /// </summary>
    public static readonly Symbol Scissors = Line(
        "M3.2 18a3.2 3.2 0 1 0 6.4 0 3.2 3.2 0 1 0-6.4 0M14.4 18a3.2 3.2 0 1 0 6.4 0 3.2 3.2 0 1 0-6.4 0"
        + "M8.4 15.5 17.5 2.8M15.6 15.5 6.5 2.8");

    public static readonly Symbol Tasks = Line(
        "M8 5H7a2.5 2.5 0 0 0-2.5 2.5V19A2.5 2.5 0 0 0 7 21.5h10a2.5 2.5 0 0 0 2.5-2.5V7.5A2.5 2.5 0 0 0 17 5h-1"
        + "M9 3h6q1 0 1 1v2q0 1-1 1H9Q8 7 8 6V4q0-1 1-1ZM8.5 14.2l2.5 2.5 4.5-5");

    public static readonly Symbol Daily = Line(
        "M6 5h12a2.5 2.5 0 0 1 2.5 2.5v11A2.5 2.5 0 0 1 18 21H6a2.5 2.5 0 0 1-2.5-2.5v-11A2.5 2.5 0 0 1 6 5Z"
        + "M8 2.8v4M16 2.8v4M3.5 10h17M9 15.3l2.2 2.2 4-4");

    public static readonly Symbol Mail = Line(
        "M5 5h14a2.5 2.5 0 0 1 2.5 2.5v9A2.5 2.5 0 0 1 19 19H5a2.5 2.5 0 0 1-2.5-2.5v-9A2.5 2.5 0 0 1 5 5ZM3.5 7l8.5 6.5L20.5 7");

    /// <summary>
    /// The outline supplies only pairs of numbers. The M before it makes the first pair the start
    /// and the rest straight lines; the Z closes the ring.
    /// </summary>
    public static readonly Symbol Gear = Line($"M{GearOutline()}ZM9 12a3 3 0 1 0 6 0 3 3 0 1 0-6 0");

    static Symbol Line(string path) => new(path, stroked: true, filled: false);

    /// <summary>
    /// Stroked as well as filled, for which Icon uses its thinnest line, 1.4.
    /// </summary>
    static Symbol Solid(string path) => new(path, stroked: true, filled: true);

    /// <summary>
    /// Walks clockwise through eight teeth, 45 degrees apart, with four corners each. A tooth spans
    /// 28 degrees at its foot, leaving a gap of 17 to the next. Zero degrees points up, hence the
    /// sine for x and the negative cosine for y: the first corner, -14 degrees at radius 7.4,
    /// becomes "10.21 4.82". Formatting must stay invariant, because a decimal comma would be read
    /// as a separator between numbers.
    /// </summary>
    static string GearOutline()
    {
        (float Degrees, float Radius)[] tooth = [(-14, 7.4f), (-9, 9.9f), (9, 9.9f), (14, 7.4f)];
        return string.Concat(
            from turn in Enumerable.Range(0, 8)
            from corner in tooth
            let angle = float.DegreesToRadians(turn * 45 + corner.Degrees)
            let point = new Vector2(12) + corner.Radius * new Vector2(MathF.Sin(angle), -MathF.Cos(angle))
            select FormattableString.Invariant($"{point.X:0.##} {point.Y:0.##} "));
    }
}
