using System.Numerics;

namespace Trimora.Art.Customers;

/// <summary>One side of a bust: the shaded skin without its painted details, and the depth and body part under each pixel.</summary>
sealed record Surface(Bust Bust, Camera Camera, Layer Skin, float[] Depth, Part[] Parts)
{
    public Vector3 PointAt(int index) => Camera.FromPixel(index % Layer.Size + .5f, index / Layer.Size + .5f, Depth[index]);

    public bool CanGrowHair(int index) => Parts[index] is Part.Head or Part.Neck;

    /// <summary>Pixels inside the hairline at this pixel of the skin; negative outside.</summary>
    public float InScalp(int index) => Bust.InScalp(PointAt(index));

    /// <summary>The left profile, from the right one.</summary>
    public Surface Mirrored()
    {
        var mirrored = new Surface(Bust, Camera with { Side = Side.Left }, Skin.Mirrored(), [.. Depth], [.. Parts]);
        Layer.MirrorRows(mirrored.Depth);
        Layer.MirrorRows(mirrored.Parts);
        return mirrored;
    }
}
