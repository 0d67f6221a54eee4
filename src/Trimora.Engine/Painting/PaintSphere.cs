namespace Trimora.Engine.Painting;

/// <summary>A nib that lays paint on a surface, or takes it off. It stays round however the surface is stretched.</summary>
public sealed class PaintSphere : Component
{
    public bool Erases { get; init; }
    public SKColor Color { get; set; } = SKColors.Black;

    /// <summary>In world units.</summary>
    public float Radius { get; set; } = 0.02f;

    /// <summary>Draws a straight line between two world points.</summary>
    /// <param name="stencil">A mask stretched over an object; paint stays only where the mask is not transparent.</param>
    public void Sweep(Paintable surface, Vector2 from, Vector2 to, (Texture Mask, SceneObject Over)? stencil = null)
    {
        var texture = surface.Texture;
        var toTexels = surface.WorldToUV * Matrix3x2.CreateScale(texture.Width, texture.Height);
        if (!Matrix3x2.Invert(toTexels, out var toWorld))
            return;

        var texelSize = MathF.Sqrt(Math.Abs(toWorld.GetDeterminant()));
        var reach = Rect.Between(Vector2.Min(from, to), Vector2.Max(from, to)).Inflate(Radius).Transform(toTexels).Inflate(2);
        var area = SKRectI.Intersect(new((int)reach.X, (int)reach.Y, (int)reach.XMax, (int)reach.YMax), texture.Bounds);
        var toStencil = stencil is { } covered ? Paintable.WorldToUVOf(covered.Over) : default;
        for (var y = area.Top; y < area.Bottom; y++)
        {
            for (var x = area.Left; x < area.Right; x++)
            {
                var point = Vector2.Transform(new(x + 0.5f, y + 0.5f), toWorld);
                var coverage = Math.Min(1, 0.5f + (Radius - DistanceToSegment(point, from, to)) / texelSize);
                if (coverage <= 0)
                    continue;

                var most = stencil is { } kept && !Erases ? kept.Mask.At(Vector2.Transform(point, toStencil)).a : byte.MaxValue;
                texture[x, y] = Touch(texture[x, y], (int)(coverage * most));
            }
        }

        texture.Apply(area);
    }

    static float DistanceToSegment(Vector2 point, Vector2 from, Vector2 to)
    {
        var along = from == to ? 0 : Math.Clamp(Vector2.Dot(point - from, to - from) / Vector2.DistanceSquared(from, to), 0, 1);
        return Vector2.Distance(point, Vector2.Lerp(from, to, along));
    }

    // Coverage does not add up, so the edge of a slow line stays as smooth as that of a fast one.
    ColorARGB32 Touch(ColorARGB32 pixel, int coverage)
    {
        if (Erases)
            return pixel with { a = (byte)Math.Min(pixel.a, byte.MaxValue - coverage) };

        var alpha = Math.Max(pixel.a, coverage * Color.Alpha / byte.MaxValue);
        return alpha == 0 ? pixel : Stamps.Mix(pixel, Color, Math.Min(255, coverage * 255 / alpha)) with { a = (byte)alpha };
    }
}
