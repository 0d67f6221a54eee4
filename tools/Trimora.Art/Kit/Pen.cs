using static Trimora.Art.Kit.Palette;
using static Trimora.Art.Kit.Shapes;

namespace Trimora.Art.Kit;

/// <summary>Draws shapes. Light falls from the upper left. A method that returns a scope holds until that is disposed.</summary>
sealed class Pen(SKCanvas canvas)
{
    public void Fill(Shape shape, Ink ink)
    {
        using var paint = ink.PaintFor(shape.Bounds);
        canvas.DrawPath(shape.Path, paint);
    }

    /// <param name="dashes">Alternating lengths of line and gap; none for an unbroken line.</param>
    public void Line(Shape shape, Ink ink, float width, params float[] dashes)
    {
        using var paint = ink.PaintFor(SKRect.Inflate(shape.Bounds, width / 2, width / 2)).RoundNib(width);
        paint.PathEffect = dashes.Length > 0 ? SKPathEffect.CreateDash(dashes, 0) : null;
        canvas.DrawPath(shape.Path, paint);
    }

    /// <summary>Fills the shape and rounds off its edges with light and shade, about <paramref name="depth"/> wide.</summary>
    public void Solid(Shape shape, Ink ink, float depth)
    {
        Fill(shape, ink);
        var room = SKRect.Inflate(shape.Bounds, 4 * depth, 4 * depth);
        var surroundings = Box(room.Left, room.Top, room.Width, room.Height) - shape;
        using (Inside(shape))
        {
            Fill(surroundings.Moved(-0.6f * depth, -0.8f * depth), ((Ink)"#2A0A1470").Blurred(0.7f * depth));
            Fill(surroundings.Moved(0.35f * depth, 0.5f * depth), ((Ink)"#FFF8E858").Blurred(0.35f * depth));
        }
    }

    /// <summary>A solid that casts a small shadow on what lies beneath it.</summary>
    public void Raised(Shape shape, Ink ink, float depth)
    {
        Haze(shape.Moved(0.2f * depth, 0.6f * depth), Shade.Faded(0.4f), 0.5f * depth);
        Solid(shape, ink, depth);
    }

    /// <summary>A blurred patch: a shadow, a sheen or a cloud.</summary>
    public void Haze(Shape shape, Ink ink, float sigma) => Fill(shape, ink.Blurred(sigma));

    /// <summary>A soft streak of reflected light.</summary>
    public void Gleam(Shape line, float width, float strength = 0.6f) => Line(line, ((Ink)White.Faded(strength)).Blurred(width / 4), width);

    public void Glow(float x, float y, float radius, Colour colour) =>
        Fill(Circle(x, y, radius), Ink.Radial(colour, colour.Faded(0.85f), colour.Faded(0.48f), colour.Faded(0.14f), colour.Faded(0)));

    public void Image(SKImage image, SKRect place) =>
        canvas.DrawImage(image, place, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));

    /// <summary>Draws once as given and once mirrored in the upright line at <paramref name="axis"/>.</summary>
    public void BothSides(Action draw, float axis = 0)
    {
        draw();
        using var scope = new SKAutoCanvasRestore(canvas);
        canvas.Scale(-1, 1, axis, 0);
        draw();
    }

    /// <summary>Draws several times, turned in even steps around the origin.</summary>
    public void Around(int count, Action<int> draw, float firstTurn = 0)
    {
        for (var i = 0; i < count; i++)
        {
            using (At(0, 0, turn: firstTurn + i * 360f / count))
                draw(i);
        }
    }

    public IDisposable At(float x, float y, float scale = 1, float turn = 0)
    {
        var scope = new SKAutoCanvasRestore(canvas);
        canvas.Translate(x, y);
        canvas.RotateDegrees(turn);
        canvas.Scale(scale);
        return scope;
    }

    public IDisposable Inside(Shape shape)
    {
        var scope = new SKAutoCanvasRestore(canvas);
        canvas.ClipPath(shape.Path, antialias: true);
        return scope;
    }

    /// <summary>All that is drawn in the scope casts one shadow.</summary>
    public IDisposable Shadowed(float drop, float sigma, float opacity)
    {
        var scope = new SKAutoCanvasRestore(canvas);
        using var paint = new SKPaint { ImageFilter = SKImageFilter.CreateDropShadow(0, drop, sigma, sigma, Shade.Faded(opacity).Value) };
        canvas.SaveLayer(paint);
        return scope;
    }
}
