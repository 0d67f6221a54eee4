using Trimora.Game.Utility;

namespace Trimora.Game.Haircut;

/// <summary>Holds one outline of a face, which can be taken from another outline as it is, shifted or mirrored.</summary>
sealed class FaceManager : SingletonComponent<FaceManager>
{
    public Polygon2D FaceRenderer { get; init; } = new();

    public Vector2[] GetPoints() => FaceRenderer.Path.ToArray();

    public void SetPoints(IEnumerable<Vector2> points) => FaceRenderer.SetPath(points);

    public void SetPoints(Polygon2D polygon) => SetPoints(polygon.Path.ToArray());

    public void SetAdjustedPoints(Polygon2D polygon, Vector2 adjustment) =>
        SetPoints(polygon.Path.ToArray().Select(point => point + adjustment));

    public void ReflectionFacePoints(Polygon2D polygon) => SetPoints(polygon.Path.ToArray().Select(point => point with { X = -point.X }));
}
