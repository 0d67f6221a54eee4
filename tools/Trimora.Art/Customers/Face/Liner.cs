/*
 * Wraps a canvas so that painters can work with vectors, colours and widths instead of paths and
 * paints. Trace samples a curve into points, Stroke widens such points into an outline, and Fill
 * draws it. Within and Clipped change the canvas only while their callback runs, so nested calls
 * combine and each restores the state it found.
 */
using System.Numerics;
using static System.MathF;
using static Trimora.Art.Customers.Maths;

namespace Trimora.Art.Customers;

/// <summary>Draws soft strokes and fills in model pixels, +Y up.</summary>
sealed class Liner(SKCanvas canvas)
{
    /// <summary>
    /// Gives 29 points, both ends included.
    /// </summary>
    const int Samples = 28;

    /// <summary>Points along a curve, from one value of its parameter to another.</summary>
    public static Vector2[] Trace(float from, float to, Func<float, Vector2> curve) =>
        [.. Enumerable.Range(0, Samples + 1).Select(i => curve(Mix(from, to, i / (float)Samples)))];

    public void Within(Vector2 origin, Vector2 scale, Action draw)
    {
        canvas.Save();
        canvas.Translate(origin.X, origin.Y);
        // Scaling after the translation keeps the origin fixed, and a negative factor mirrors the
        // drawing about it.
        canvas.Scale(scale.X, scale.Y);
        draw();
        canvas.Restore();
    }

    public void Clipped(Vector2[] outline, Action draw)
    {
        using var path = PathThrough(outline);
        canvas.Save();
        canvas.ClipPath(path, antialias: true);
        draw();
        canvas.Restore();
    }

    public void Fill(Vector2[] outline, Vector3 colour, float alpha = 1, float blur = 0)
    {
        using var path = PathThrough(outline);
        using var paint = Paint(colour, alpha, blur);
        canvas.DrawPath(path, paint);
    }

    /// <summary>A line that swells to its full width and tapers to nothing at both ends.</summary>
    public void Stroke(Vector2[] line, Vector3 colour, float alpha, float width, float blur = 0) =>
        Stroke(line, colour, alpha, t => width * Sqrt(4 * t * (1 - t)), blur);

    /// <summary>
    /// Needs at least two points, and the neighbours of each point must not coincide, or the
    /// direction has no length to normalise. One edge fills the outline from the front and the
    /// other from the back, which makes a closed ribbon. A width of 12 reaches 6 to either side.
    /// </summary>
    public void Stroke(Vector2[] line, Vector3 colour, float alpha, Func<float, float> width, float blur = 0)
    {
        var outline = new Vector2[line.Length * 2];
        for (int i = 0; i < line.Length; i++)
        {
            // The direction spans both neighbours, which smooths the joints; at the ends the point
            // itself stands in for the missing one.
            var along = Vector2.Normalize(line[Math.Min(i + 1, line.Length - 1)] - line[Math.Max(i - 1, 0)]);
            var aside = new Vector2(-along.Y, along.X) * width(i / (line.Length - 1f)) / 2;
            (outline[i], outline[^(i + 1)]) = (line[i] + aside, line[i] - aside);
        }

        Fill(outline, colour, alpha, blur);
    }

    public void Disc(Vector2 centre, float radius, Vector3 colour, float alpha = 1, float blur = .4f)
    {
        using var paint = Paint(colour, alpha, blur);
        canvas.DrawCircle(centre.X, centre.Y, radius, paint);
    }

    static SKPath PathThrough(Vector2[] points)
    {
        using var builder = new SKPathBuilder();
        builder.AddPoly([.. points.Select(point => new SKPoint(point.X, point.Y))], close: true);
        return builder.Detach();
    }

    /// <summary>
    /// Clamping lets callers brighten a colour past 1, as the iris fibres do with a factor of 1.7.
    /// </summary>
    static SKPaint Paint(Vector3 colour, float alpha, float blur) => new()
    {
        IsAntialias = true,
        ColorF = new(Clamp01(colour.X), Clamp01(colour.Y), Clamp01(colour.Z), Clamp01(alpha)),
        MaskFilter = blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur) : null,
    };
}
