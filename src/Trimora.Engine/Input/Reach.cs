namespace Trimora.Engine.Input;

/// <summary>Answers whether a pointer could touch an object, by the same hit test that a real press goes through.</summary>
public static class Reach
{
    static readonly Vector2[] Probes = [new(0.5f, 0.5f), new(0.5f, 0.9f), new(0.5f, 0.1f), new(0.1f, 0.5f), new(0.9f, 0.5f)];

    /// <summary>A screen point at which a press lands on the object; null when it is hidden, covered or scrolled away.</summary>
    public static Vector2? ExposedPoint(SceneObject target)
    {
        var bounds = target.Rect.ScreenBounds;
        foreach (var probe in Probes)
        {
            var point = bounds.Min + bounds.Size * probe;
            var hit = App.Input.HitTest(point);
            if (hit is not null && hit.IsWithin(target) && (target is not Control || hit.FindAbove<Control>() == target))
                return point;
        }

        return null;
    }

    /// <summary>Whether the object is exposed, or only needs an exposed list to be scrolled.</summary>
    public static bool CanGetAt(SceneObject target) =>
        ExposedPoint(target) is not null || (target.IsShown && target.Parent?.FindAbove<ScrollView>() is { } list && CanGetAt(list));
}
