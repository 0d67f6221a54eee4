/*
 * Makes outlines for Pen to draw, either by tracing them through Shape.Build or from SVG path
 * data. Sparkle and Heart are drawn at radius 100 and brought to size and place by Unit, while
 * Star takes its corners from Polar. Lettering turns text into one outline, which can be grown,
 * slanted or cut like any other shape.
 */
namespace Trimora.Art.Kit;

/// <summary>The everyday outlines. Y points down, and angles are in degrees, clockwise from straight up.</summary>
static class Shapes
{
    public static Shape Box(float x, float y, float width, float height, float radius = 0) =>
        Shape.Build(path => path.AddRoundRect(SKRect.Create(x, y, width, height), radius, radius));

    public static Shape Circle(float x, float y, float radius) => Oval(x, y, radius, radius);

    public static Shape Oval(float x, float y, float radiusX, float radiusY) =>
        Shape.Build(path => path.AddOval(new SKRect(x - radiusX, y - radiusY, x + radiusX, y + radiusY)));

    /// <summary>A box with a semicircular top.</summary>
    public static Shape Arch(float x, float y, float width, float height, float foot = 0) =>
        $"M{x} {y + width / 2}a{width / 2} {width / 2} 0 0 1 {width} 0V{y + height - foot}q0 {foot} {-foot} {foot}"
        + $"H{x + foot}q{-foot} 0 {-foot} {-foot}Z";

    public static Shape Polygon(IEnumerable<SKPoint> corners) => Shape.Build(path => path.AddPoly(corners.ToArray()));

    /// <param name="waist">The inner radius as a fraction of the outer.</param>
    public static Shape Star(float x, float y, float radius, float waist = 0.5f, int points = 5) =>
        Polygon(Enumerable.Range(0, 2 * points).Select(i => Polar(i % 2 == 0 ? radius : radius * waist, i * 180f / points))).Moved(x, y);

    /// <summary>
    /// Growing rounds the tips and pushes them out: with radius 30 they reach 33.
    /// </summary>
    public static Shape SoftStar(float x, float y, float radius) => Star(x, y, radius).Grown(radius * 0.1f);

    public static Shape Sparkle(float x, float y, float radius) =>
        Unit("M0-100Q10-10 100 0Q10 10 0 100Q-10 10-100 0Q-10-10 0-100Z", x, y, radius);

    public static Shape Heart(float x, float y, float radius) =>
        Unit("M0 92C-40 62-100 22-100-32C-100-92-22-104 0-48C22-104 100-92 100-32C100 22 40 62 0 92Z", x, y, radius);

    /// <summary>A pointed leaf or petal that grows upwards from the origin.</summary>
    public static Shape Leaf(float length, float width) =>
        ((Shape)"M0 0C-74-30-56-76 0-100C56-76 74-30 0 0Z").Scaled(width / 100, length / 100);

    /// <summary>A line of bold lettering, centred on the point.</summary>
    public static Shape Lettering(string text, float x, float y, float size, float tracking = 0)
    {
        // A fraction of the font size. At size 100 the baseline goes 36.4 below y, which centres
        // capitals on it.
        const float HalfCapHeight = 0.364f;
        // Without hinting, outlines and advances scale evenly with the size.
        using var font = new SKFont(Inter.Bold, size) { Hinting = SKFontHinting.None, LinearMetrics = true };
        var advance = 0f;
        var line = Shape.Build(path =>
        {
            // Letters are placed one by one so that tracking can go between them; pairs get no
            // kerning. Each char is taken alone, so characters made of two chars won't work.
            foreach (var letter in text.Select(char.ToString))
            {
                path.AddPath(font.GetTextPath(letter, new SKPoint(advance, 0)));
                advance += font.MeasureText(letter) + tracking;
            }
        });

        // Centres on the visible outline, so the tracking after the last letter does not push the
        // line aside.
        return line.Moved(x - line.Bounds.MidX, y + size * HalfCapHeight);
    }

    public static SKPoint Polar(float radius, float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        // Minus because Y points down: for radius 10, 0 degrees gives (0, -10) and 90 gives (10,
        // 0).
        return new(radius * sin, -radius * cos);
    }

    /// <summary>
    /// Scales before moving, since scaling is about the origin and would otherwise stretch the
    /// offset too.
    /// </summary>
    static Shape Unit(Shape radius100, float x, float y, float radius) => radius100.Scaled(radius / 100, radius / 100).Moved(x, y);
}
