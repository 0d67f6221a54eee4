namespace Trimora.Engine.Painting;

/// <param name="Position">In world units.</param>
public readonly record struct Hit(Paintable Paintable, Vector2 Position, Vector2 UV);

/// <summary>A line of sight into the flat scene, through a point of the <see cref="World"/>.</summary>
public readonly record struct Ray(Vector2 Origin);

/// <summary>Finds the paintable surfaces that a ray crosses.</summary>
public static class HitSearch
{
    static readonly Rect WholeTexture = new(0, 0, 1, 1);
    static readonly RunLocal<List<Paintable>> NearestFirst = new(() => []);

    /// <summary>The nearest surface that is not transparent where the ray meets it.</summary>
    public static Hit? Nearest(Ray ray, float length, int layerMask)
    {
        foreach (var surface in NearestFirst.Value)
        {
            if (Cross(surface, ray, length, layerMask) is { } hit && surface.Texture.At(hit.UV).a > 0)
                return hit;
        }

        return null;
    }

    /// <summary>Fills the list with every surface on the way, transparent or not, the nearest first.</summary>
    public static void All(Ray ray, float length, int layerMask, List<Hit> hits)
    {
        hits.Clear();
        foreach (var surface in NearestFirst.Value)
        {
            if (Cross(surface, ray, length, layerMask) is { } hit)
                hits.Add(hit);
        }
    }

    internal static void Add(Paintable surface) =>
        NearestFirst.Value.Insert(NearestFirst.Value.Count(other => other.Depth <= surface.Depth), surface);

    internal static void Remove(Paintable surface) => NearestFirst.Value.Remove(surface);

    static Hit? Cross(Paintable surface, Ray ray, float length, int layerMask)
    {
        if ((layerMask & (1 << surface.Layer)) == 0 || surface.Depth > length)
            return null;

        var uv = Vector2.Transform(ray.Origin, surface.WorldToUV);
        return WholeTexture.Contains(uv) ? new(surface, ray.Origin, uv) : null;
    }
}
