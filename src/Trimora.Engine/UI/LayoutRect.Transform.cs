namespace Trimora.Engine.UI;

// Local coordinates have their origin at the pivot.
public sealed partial class LayoutRect
{
    public Vector2 Scale
    {
        get;
        set => owner.ChangeLook(ref field, value);
    } = Vector2.One;

    /// <summary>Degrees, anticlockwise.</summary>
    public float Rotation
    {
        get;
        set => owner.ChangeLook(ref field, value);
    }

    /// <summary>The rectangle in its own coordinates.</summary>
    public Rect Local
    {
        get
        {
            var size = Size;
            return new(-size * Pivot, size);
        }
    }

    /// <summary>The pivot in the parent's coordinates.</summary>
    public Vector2 LocalPosition
    {
        get
        {
            if (owner.Parent is not { } parent)
                return AnchoredPosition;

            var (area, fraction) = Slot is { } slot ? (slot, Pivot) : (parent.ContentArea, Vector2.Lerp(AnchorMin, AnchorMax, Pivot));
            return parent.Rect.Local.Min + area.Min + area.Size * fraction + AnchoredPosition;
        }
        set => AnchoredPosition += value - LocalPosition;
    }

    /// <summary>The pivot on the screen.</summary>
    public Vector2 ScreenPosition
    {
        get => ToScreen.Translation;
        set => LocalPosition = owner.Parent?.Rect.FromScreen(value) ?? value;
    }

    /// <summary>Screen pixels to one of the rectangle's own units, along each of its axes.</summary>
    public Vector2 ScreenScale => Scale * (owner.Parent?.Rect.ScreenScale ?? Vector2.One);

    /// <summary>The smallest upright rectangle on the screen around this one.</summary>
    public Rect ScreenBounds => Local.Transform(ToScreen);

    public Matrix3x2 ToParent
    {
        get
        {
            var matrix = Matrix3x2.CreateScale(Scale);
            if (Rotation != 0)
                matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation));

            matrix.Translation = LocalPosition;
            return matrix;
        }
    }

    public Matrix3x2 ToScreen => owner.Parent is { } parent ? ToParent * parent.Rect.ToScreen : ToParent;

    public Vector2 FromScreen(Vector2 point) => Matrix3x2.Invert(ToScreen, out var inverse) ? Vector2.Transform(point, inverse) : default;

    /// <summary>Whether a screen point lies in the rectangle, however it is scaled and turned.</summary>
    public bool Contains(Vector2 screenPoint) => Local.Contains(FromScreen(screenPoint));
}
