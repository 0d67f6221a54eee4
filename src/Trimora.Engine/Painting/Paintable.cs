namespace Trimora.Engine.Painting;

/// <summary>Makes the texture that fills its object a surface to paint on. It can be hit while it is shown.</summary>
public sealed class Paintable : Component
{
    (long Frame, Matrix3x2 Matrix)? worldToUV;

    public required Texture Texture { get; init; }

    /// <summary>The bit by which a search's layer mask selects this surface.</summary>
    public int Layer { get; init; }

    /// <summary>The bit by which a painter's group mask selects this surface.</summary>
    public int Group { get; init; }

    /// <summary>The distance from the camera, in world units.</summary>
    public float Depth { get; init; }

    /// <summary>The light and shade that a dye keeps. Without one of the texture's size, it is taken from the texture as it is.</summary>
    public ShadeMap? Shade { get; set; }

    /// <summary>From the <see cref="World"/> to texture coordinates, which run from 0 to 1 from the bottom left.</summary>
    public Matrix3x2 WorldToUV
    {
        get
        {
            // A stroke asks hundreds of times in a frame.
            if (worldToUV?.Frame != App.Time.FrameCount)
                worldToUV = (App.Time.FrameCount, WorldToUVOf(Object));

            return worldToUV.Value.Matrix;
        }
    }

    internal static Matrix3x2 WorldToUVOf(SceneObject quad)
    {
        var area = quad.Rect.Local;
        var toScreen = Matrix3x2.CreateScale(area.Size) * Matrix3x2.CreateTranslation(area.Min) * quad.Rect.ToScreen;
        Matrix3x2.Invert(toScreen, out var fromScreen);
        return Matrix3x2.CreateScale(World.PixelsPerUnit) * Matrix3x2.CreateTranslation(App.Screen.Size / 2) * fromScreen;
    }

    protected internal override void OnEnable() => HitSearch.Add(this);

    protected internal override void OnDisable() => HitSearch.Remove(this);
}
