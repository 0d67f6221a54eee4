namespace Trimora.Engine.Scenes;

// Layout is height for width: an object says how wide it would like to be, is given a width, and says how high it then is.
public partial class SceneObject
{
    bool layoutDirty = true;
    Vector2 arrangedSize;
    float? measuredWidth;
    (float Width, float Height)? measuredHeight;

    /// <summary>The space kept free inside the rectangle. Children are anchored and arranged within what is left.</summary>
    public Insets Padding
    {
        get;
        set => ChangeLayout(ref field, value);
    }

    /// <summary>The padded area, measured from the object's lower left corner.</summary>
    public Rect ContentArea => new(new(Padding.Left, Padding.Bottom), Rect.Size - Padding.Total);

    public float MeasureWidth() => measuredWidth ??= Rect.FixedWidth ?? MeasureContentWidth() + Padding.Total.X;

    public float MeasureHeight(float width)
    {
        if (measuredHeight is not { } known || known.Width != width)
        {
            var height = Rect.FixedHeight ?? width / Rect.AspectRatio ?? MeasureContentHeight(width - Padding.Total.X) + Padding.Total.Y;
            measuredHeight = known = (width, Math.Clamp(height, 0, Rect.MaxHeight));
        }

        return known.Height;
    }

    /// <summary>Brings the rectangles beneath this object up to date. Every frame does so before drawing.</summary>
    public void UpdateLayout()
    {
        if (!layoutDirty && arrangedSize == Rect.Size)
            return;

        layoutDirty = false;
        arrangedSize = Rect.Size;
        Arrange();
        foreach (var child in Children)
        {
            if (!child.Active)
                continue;

            child.Rect.FitToContent();
            child.UpdateLayout();
        }
    }

    /// <summary>Says that the object's natural size, or the arrangement of its children, may have changed.</summary>
    protected internal void InvalidateLayout()
    {
        for (var affected = this; affected is not null; affected = affected.Parent)
        {
            affected.layoutDirty = true;
            affected.measuredWidth = null;
            affected.measuredHeight = null;
        }

        RedrawOwn();
    }

    /// <summary>Whether the object counts towards its parent's size and is arranged by a group.</summary>
    protected internal bool IsInFlow => Active && !Rect.Floats;

    protected virtual float MeasureContentWidth()
    {
        var widest = 0f;
        foreach (var child in Children)
        {
            if (child.IsInFlow)
                widest = Math.Max(widest, child.MeasureWidth() + child.Rect.Margins.X);
        }

        return widest;
    }

    protected virtual float MeasureContentHeight(float width)
    {
        var highest = 0f;
        foreach (var child in Children)
        {
            if (child.IsInFlow)
                highest = Math.Max(highest, child.MeasureHeight(child.Rect.WidthWithin(width)) + child.Rect.Margins.Y);
        }

        return highest;
    }

    /// <summary>Groups call <see cref="Place"/> for their children here. Children that are not placed follow their anchors.</summary>
    protected virtual void Arrange()
    {
    }

    /// <summary>Gives a child its rectangle, measured from the top left of the content area, with y downwards.</summary>
    protected void Place(SceneObject child, float left, float top, float width, float height) =>
        child.Rect.Slot = new(Padding.Left + left, Rect.Height - Padding.Top - top - height, width, height);

    /// <summary>The setter of a property that affects layout.</summary>
    protected internal void ChangeLayout<T>(ref T property, T value)
    {
        if (EqualityComparer<T>.Default.Equals(property, value))
            return;

        property = value;
        InvalidateLayout();
    }
}
