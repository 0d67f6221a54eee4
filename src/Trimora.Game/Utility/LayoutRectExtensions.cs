namespace Trimora.Game.Utility;

/// <summary>Reads and changes a layout rectangle by its edges and its size.</summary>
static partial class LayoutRectExtensions
{
    public static void SetLeft(this LayoutRect rt, float left) => rt.OffsetMin = rt.OffsetMin with { X = left };

    public static void SetRight(this LayoutRect rt, float right) => rt.OffsetMax = rt.OffsetMax with { X = -right };

    public static void SetTop(this LayoutRect rt, float top) => rt.OffsetMax = rt.OffsetMax with { Y = -top };

    public static void SetBottom(this LayoutRect rt, float bottom) => rt.OffsetMin = rt.OffsetMin with { Y = bottom };

    public static Vector2 GetSize(this LayoutRect rt) => rt.Size;

    public static float GetWidth(this LayoutRect rt) => rt.Width;

    public static float GetHeight(this LayoutRect rt) => rt.Height;

    /// <summary>Keeps the anchors, whether they stretch the rectangle or not.</summary>
    public static void SetSize(this LayoutRect rt, Vector2 size) => rt.SizeDelta += size - rt.Size;

    public static void SetSize(this LayoutRect rt, float width, float height) => rt.SetSize(new Vector2(width, height));

    public static void SetSize(this LayoutRect rt, LayoutRect rt2) => rt.SetSize(rt2.Size);

    public static void SetWidth(this LayoutRect rt, float width) => rt.SetSize(width, rt.Height);

    public static void SetHeight(this LayoutRect rt, float height) => rt.SetSize(rt.Width, height);

    public static void ScaleBy(this LayoutRect rt, float factor, bool adjustAnchoredPosition) =>
        rt.ScaleBy(new Vector2(factor), adjustAnchoredPosition);

    /// <summary>Changes the size, and leaves <see cref="LayoutRect.Scale"/> alone.</summary>
    public static void ScaleBy(this LayoutRect rt, Vector2 factors, bool adjustAnchoredPosition)
    {
        rt.SetSize(rt.Size * factors);
        if (adjustAnchoredPosition)
            rt.AnchoredPosition *= factors;
    }

    /// <summary>The other rectangle with its lower left corner in this one's coordinates, and its size unchanged.</summary>
    public static Rect InverseTransformRect(this LayoutRect rt, LayoutRect rt2) =>
        new(rt.FromScreen(Vector2.Transform(rt2.Local.Min, rt2.ToScreen)), rt2.Size);

    public static LayoutRect FillSpaceOf(this LayoutRect rt, LayoutRect rt2)
    {
        var space = rt.InverseTransformRect(rt2);
        rt.SetSize(space.Size);
        rt.AnchoredPosition += space.Min - rt.Local.Min;
        return rt;
    }

    public static LayoutRect FillParentSpace(this LayoutRect rt) => rt.FillSpaceOf(rt.Owner.Parent!.Rect);

    /// <summary>Hangs the rectangle on one edge of its parent. Neither the inset nor the size may exceed its present extent.</summary>
    public static void SetInsetAndSizeFromParentEdgeInterior(this LayoutRect rt, EdgeFlags edge, float inset, float size)
    {
        var axis = edge is EdgeFlags.Top or EdgeFlags.Bottom ? 1 : 0;
        var end = edge is EdgeFlags.Top or EdgeFlags.Right ? 1 : 0;
        var keptInset = Math.Clamp(inset, 0, rt.Size[axis]);
        var keptSize = Math.Clamp(size - Math.Abs(inset - keptInset), 0, rt.Size[axis]);
        var lowerEdge = end == 1 ? -keptInset - keptSize : keptInset;

        rt.AnchorMin = rt.AnchorMin.WithElement(axis, end);
        rt.AnchorMax = rt.AnchorMax.WithElement(axis, end);
        rt.SizeDelta = rt.SizeDelta.WithElement(axis, keptSize);
        rt.AnchoredPosition = rt.AnchoredPosition.WithElement(axis, lowerEdge + keptSize * rt.Pivot[axis]);
    }
}
