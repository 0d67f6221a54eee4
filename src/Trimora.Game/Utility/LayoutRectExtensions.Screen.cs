namespace Trimora.Game.Utility;

// Conversions between a layout rectangle, the screen and the world. All three lie in one plane.
static partial class LayoutRectExtensions
{
    const float SamePlace = 1e-4f;

    /// <summary>Always true, since every screen point lies in the rectangle's plane.</summary>
    public static bool ScreenPointToWorldPoint(this LayoutRect rt, Vector2 screenPoint, out Vector2 worldPoint)
    {
        worldPoint = World.FromScreen(screenPoint);
        return true;
    }

    public static bool ContainsScreenPoint(this LayoutRect rt, Vector2 screenPoint) => rt.Contains(screenPoint);

    /// <summary>From the lower left corner to the upper right one, wherever a rotation has taken them.</summary>
    public static Rect GetScreenRect(this LayoutRect rt)
    {
        using var corners = ArrayPool<Vector2>.Get(4);
        rt.Local.GetCorners(corners.array);
        return Rect.Between(Vector2.Transform(corners.array[0], rt.ToScreen), Vector2.Transform(corners.array[2], rt.ToScreen));
    }

    public static Rect GetWorldRect(this LayoutRect rt) => rt.TransformRect(rt.Local);

    public static float GetScreenAspect(this LayoutRect rt)
    {
        if (!rt.GetScreenRect().GetAspect(out var aspect))
            App.Log.Warning($"[{App.Time.FrameCount}] {nameof(GetScreenAspect)} height is not a positive number");

        return aspect;
    }

    /// <summary>Moves and resizes the rectangle to cover a part of the screen. A part without area changes nothing.</summary>
    public static void SetScreenRect(this LayoutRect rt, Rect target)
    {
        if (!target.HasArea())
            return;

        if (!rt.GetScreenRect().HasArea())
            rt.SizeDelta = Vector2.One;

        var current = rt.GetScreenRect();
        if (!current.HasArea() || current.Approximately(target, SamePlace))
            return;

        rt.ScaleBy(target.Size / current.Size, adjustAnchoredPosition: false);
        rt.ScreenPosition += target.Center - rt.GetScreenRect().Center;
    }

    /// <summary>Takes the target's place on the screen, and makes the target a child that fills it.</summary>
    public static void BecomeParentAndDriverOf(this LayoutRect rt, LayoutRect target)
    {
        rt.SetScreenRect(target.GetScreenRect());
        rt.Owner.Add(target.Owner);
        (target.AnchorMin, target.AnchorMax) = (Vector2.Zero, Vector2.One);
        target.SizeDelta = target.AnchoredPosition = Vector2.Zero;
    }

    /// <summary>Changes the anchors without moving the rectangle on the screen.</summary>
    public static void SetAnchorsWithCurrentScreenRect(this LayoutRect rt, Vector2 anchorMin, Vector2 anchorMax)
    {
        var place = rt.GetScreenRect();
        if (anchorMax - anchorMin is { X: < 0.01f } or { Y: < 0.1f })
            rt.SizeDelta = Vector2.One;

        (rt.AnchorMax, rt.AnchorMin) = (anchorMax, anchorMin);
        rt.SetScreenRect(place);
    }

    public static float ScaleFactorToWorldHeight(this LayoutRect rt, float worldHeight) =>
        Vector2.Distance(rt.FromScreen(new(0, worldHeight * World.PixelsPerUnit)), rt.FromScreen(Vector2.Zero)) / rt.Height;

    public static float ScaleFactorToScreenHeight(this LayoutRect rt, float screenHeight) => screenHeight / rt.GetScreenRect().Height;

    public static void ScaleToWorldHeight(this LayoutRect rt, float height) =>
        rt.ScaleBy(rt.ScaleFactorToWorldHeight(height), adjustAnchoredPosition: true);

    public static void ScaleToScreenHeight(this LayoutRect rt, float height) =>
        rt.ScaleBy(rt.ScaleFactorToScreenHeight(height), adjustAnchoredPosition: true);

    /// <summary>A part of the screen, in world units.</summary>
    public static Rect TransformScreenRect(this LayoutRect rt, Rect screenRect) =>
        rt.TransformRect(Rect.Between(rt.FromScreen(screenRect.Min), rt.FromScreen(screenRect.Max)));

    /// <summary>A rectangle of local coordinates, in world units.</summary>
    public static Rect TransformRect(this LayoutRect rt, Rect local) => Rect.Between(
        World.FromScreen(Vector2.Transform(local.Min, rt.ToScreen)),
        World.FromScreen(Vector2.Transform(local.Max, rt.ToScreen)));
}
