namespace Trimora.Art.Kit;

/// <summary>An immutable outline. A string of SVG path data converts to one.</summary>
sealed class Shape(SKPath path)
{
    public SKPath Path => path;

    public SKRect Bounds => path.TightBounds;

    public static implicit operator Shape(string svg) => new(SKPath.ParseSvgPathData(svg) ?? throw new FormatException($"Bad path: {svg}"));

    public static Shape operator +(Shape a, Shape b) => a.Combined(b, SKPathOp.Union);

    public static Shape operator -(Shape a, Shape b) => a.Combined(b, SKPathOp.Difference);

    public static Shape Build(Action<SKPathBuilder> trace)
    {
        using var builder = new SKPathBuilder();
        trace(builder);
        return new(builder.Detach());
    }

    public Shape Moved(float x, float y) => Transformed(SKMatrix.CreateTranslation(x, y));

    public Shape Scaled(float x, float y) => Transformed(SKMatrix.CreateScale(x, y));

    public Shape Slanted(float skew = -0.18f) => Transformed(SKMatrix.CreateSkew(skew, 0));

    /// <summary>This half together with its mirror image in x = 0.</summary>
    public Shape Symmetric() => this + Scaled(-1, 1);

    /// <summary>The area that a round pen of this width covers along the outline.</summary>
    public Shape Stroked(float width)
    {
        using var paint = new SKPaint().RoundNib(width);
        return Build(builder => paint.GetFillPath(path, builder, resScale: 4));
    }

    /// <summary>Larger all round, which also rounds the corners.</summary>
    public Shape Grown(float margin) => this + Stroked(2 * margin);

    /// <summary>Points at even distances along the first contour, both ends included, each with the heading there in degrees.</summary>
    public IEnumerable<(float X, float Y, float Heading)> Stations(int count)
    {
        using var measure = new SKPathMeasure(path);
        for (var i = 0; i < count; i++)
        {
            measure.GetPositionAndTangent(measure.Length * i / (count - 1), out var point, out var tangent);
            yield return (point.X, point.Y, float.RadiansToDegrees(MathF.Atan2(tangent.Y, tangent.X)));
        }
    }

    Shape Combined(Shape other, SKPathOp operation) =>
        new(path.Op(other.Path, operation) ?? throw new InvalidOperationException("The shapes could not be combined."));

    Shape Transformed(SKMatrix matrix) => Build(builder =>
    {
        builder.FillType = path.FillType;
        builder.AddPath(path, matrix);
    });
}
