namespace Trimora.Engine.UI;

/// <summary>
/// An object's rectangle, in screen pixels with y upwards. It fills its parent until told otherwise. On an axis where the anchors
/// meet it has its fixed size, or else that of its content. Inside a group, the group's slot takes the place of the anchors.
/// </summary>
public sealed partial class LayoutRect(SceneObject owner)
{
    Vector2 sizeDelta;

    public SceneObject Owner => owner;

    public Vector2 AnchorMin
    {
        get;
        set => owner.ChangeLayout(ref field, value);
    }

    public Vector2 AnchorMax
    {
        get;
        set => owner.ChangeLayout(ref field, value);
    } = Vector2.One;

    /// <summary>The point that is positioned, scaled and turned about, as a fraction of the rectangle.</summary>
    public Vector2 Pivot
    {
        get;
        set => owner.ChangeLayout(ref field, value);
    } = new(0.5f);

    /// <summary>The pivot's distance from its place among the anchors, or in the slot.</summary>
    public Vector2 AnchoredPosition
    {
        get;
        set => owner.ChangeLook(ref field, value);
    }

    /// <summary>How much larger the rectangle is than the space between its anchors. Setting it fixes the size where they meet.</summary>
    public Vector2 SizeDelta
    {
        get => sizeDelta;
        set
        {
            owner.ChangeLayout(ref sizeDelta, value);
            FixedWidth = StretchesX ? null : value.X;
            FixedHeight = StretchesY ? null : value.Y;
        }
    }

    /// <summary>The lower left corner's distance from the lower left anchor.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - SizeDelta * Pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>The upper right corner's distance from the upper right anchor.</summary>
    public Vector2 OffsetMax
    {
        get => OffsetMin + SizeDelta;
        set => SetOffsets(OffsetMin, value);
    }

    public float? FixedWidth
    {
        get;
        set => owner.ChangeLayout(ref field, value);
    }

    public float? FixedHeight
    {
        get;
        set => owner.ChangeLayout(ref field, value);
    }

    /// <summary>Width over height. It decides the height unless that is fixed.</summary>
    public float? AspectRatio
    {
        get;
        set => owner.ChangeLayout(ref field, value);
    }

    public float MaxHeight
    {
        get;
        set => owner.ChangeLayout(ref field, value);
    } = float.PositiveInfinity;

    /// <summary>In a row or column, this child's share of the room that the others leave.</summary>
    public float Grow
    {
        get;
        set => owner.ChangeLayout(ref field, value);
    }

    /// <summary>A floating object follows its anchors even in a group, and does not count towards its parent's size.</summary>
    public bool Floats { get; set; }

    public Vector2 Size
    {
        get
        {
            if (owner.Parent is null)
                return owner.IsShown ? App.Screen.Size : sizeDelta;

            return Slot?.Size
                ?? (StretchesX || StretchesY ? owner.Parent.ContentArea.Size * (AnchorMax - AnchorMin) + sizeDelta : sizeDelta);
        }
    }

    public float Width => Size.X;
    public float Height => Size.Y;

    /// <summary>The rectangle that a group has given this one, from the group's lower left corner.</summary>
    internal Rect? Slot { get; set; }

    /// <summary>The room that the rectangle keeps free around itself within its parent.</summary>
    internal Vector2 Margins => new(
        StretchesX ? -sizeDelta.X : Math.Abs(AnchoredPosition.X),
        StretchesY ? -sizeDelta.Y : Math.Abs(AnchoredPosition.Y));

    internal bool StretchesX => AnchorMin.X != AnchorMax.X;
    internal bool StretchesY => AnchorMin.Y != AnchorMax.Y;

    /// <summary>Hangs the rectangle on the anchors with the given margins; see <see cref="Placement.At"/>.</summary>
    internal void Anchor(Anchors anchors, Vector2 margin)
    {
        (AnchorMin, AnchorMax, Pivot) = (anchors.Min, anchors.Max, anchors.Pivot);
        ApplyFixedSize();
        sizeDelta = new(StretchesX ? -2 * margin.X : sizeDelta.X, StretchesY ? -2 * margin.Y : sizeDelta.Y);
        AnchoredPosition = new(
            anchors.Min.X != anchors.Max.X ? 0 : anchors.Min.X == 1 ? -margin.X : margin.X,
            anchors.Min.Y != anchors.Max.Y ? 0 : anchors.Min.Y == 1 ? -margin.Y : margin.Y);
        owner.InvalidateLayout();
    }

    /// <summary>A fixed size wins over stretching: the anchors of that axis meet in their middle.</summary>
    internal void ApplyFixedSize()
    {
        var middle = (AnchorMin + AnchorMax) / 2;
        if (FixedWidth is { } width)
            (AnchorMin, AnchorMax, sizeDelta.X) = (AnchorMin with { X = middle.X }, AnchorMax with { X = middle.X }, width);

        if (FixedHeight is { } height)
            (AnchorMin, AnchorMax, sizeDelta.Y) = (AnchorMin with { Y = middle.Y }, AnchorMax with { Y = middle.Y }, height);
    }

    /// <summary>Moves the stretched edges only, so that an axis that follows its content goes on doing so.</summary>
    internal void Inset(Insets insets)
    {
        var stretched = new Vector2(StretchesX ? 1 : 0, StretchesY ? 1 : 0);
        sizeDelta = Vector2.Lerp(sizeDelta, -insets.Total, stretched);
        AnchoredPosition = Vector2.Lerp(AnchoredPosition, new Vector2(insets.Left, insets.Bottom) + sizeDelta * Pivot, stretched);
        owner.InvalidateLayout();
    }

    internal float WidthWithin(float parentWidth) => StretchesX
        ? parentWidth * (AnchorMax.X - AnchorMin.X) + sizeDelta.X
        : FixedWidth ?? Math.Min(owner.MeasureWidth(), Math.Max(0, parentWidth - Margins.X));

    internal void FitToContent()
    {
        if (Slot is not null)
            return;

        if (!StretchesX)
            sizeDelta.X = Floats ? owner.MeasureWidth() : WidthWithin(owner.Parent!.ContentArea.Width);

        if (!StretchesY)
            sizeDelta.Y = owner.MeasureHeight(Width);
    }

    void SetOffsets(Vector2 min, Vector2 max)
    {
        SizeDelta = max - min;
        AnchoredPosition = min + SizeDelta * Pivot;
    }
}
