namespace Trimora.Game.Look;

/// <summary>A full screen: a header, and a body that fills the rest and slides under the awning.</summary>
class Page : Box
{
    /// <param name="ground">Cream unless given; a transparent colour lets the scene's background through.</param>
    public Page(Header header, SceneObject body, Fill? ground = null)
        : base(ground ?? Theme.Cream)
    {
        Add(new SceneObject("Body") { body }.Inset(top: header.Height).With(it => it.Entrance = Theme.ScreenEntrance));
        Add(header);
    }

    /// <summary>A body that scrolls, with the page's margins around the content.</summary>
    public static ScrollView Scrolling(SceneObject content, float gutter = Theme.Gutter, float bottom = Theme.Gutter) =>
        new(content.Padded(new Insets(gutter, Awning.Depth + Theme.WideGap, gutter, bottom)));
}

/// <summary>A raised piece of paper around its children.</summary>
sealed class Card : Box
{
    public Card(float padding = Theme.WideGap)
        : base(Theme.Paper, Theme.CardShape, Theme.CardShadow) => Padding = padding;

    /// <summary>The paper hides its shadow but for a rim, so the blur, which lists draw anew as they scroll, is laid only there.</summary>
    protected override void Draw(Painter painter, SKRect bounds)
    {
        var corner = Math.Max(Shape.TopRadius, Shape.BottomRadius);
        using (painter.Save())
        {
            painter.Canvas.ClipRect(SKRect.Inflate(bounds, -corner, -corner), SKClipOperation.Difference);
            painter.Shadow(bounds, Shape, Shadow);
        }

        painter.Fill(bounds, Shape, Fill);
    }
}

/// <summary>Dims the whole window and keeps the pointer and the keyboard from everything behind it.</summary>
class Modal : Box
{
    /// <param name="dismiss">What a tap outside the content does, and Esc; null means nothing.</param>
    public Modal(Action? dismiss = null)
        : base(Theme.Scrim)
    {
        ReachesWindowEdges = true;
        Outside = new Button { Name = "Outside", IsBack = dismiss is not null, Focusable = false, Cursor = CursorShape.Arrow };
        Outside.Clicked += dismiss;
        Add(Outside);
    }

    public Button Outside { get; }
}

/// <summary>Cream paper that rises from the bottom edge, as high as its content. Put it in a <see cref="Modal"/>.</summary>
sealed class Sheet : Box
{
    public Sheet()
        : base(Theme.Cream, Theme.SheetShape, Theme.SheetShadow)
    {
        Entrance = Theme.SheetEntrance;
        this.At(Anchors.Bottom).Padded(new Insets(Theme.Gutter, Theme.SectionGap, Theme.Gutter, Theme.SectionGap));
    }
}

/// <summary>Cream paper in the middle of the screen, as high as its content. Put it in a <see cref="Modal"/>.</summary>
sealed class Popup : Box
{
    public Popup()
        : base(Theme.Cream, Shape.Rounded(56), Theme.SheetShadow)
    {
        Entrance = Theme.ScreenEntrance;
        this.At(Anchors.Middle, Theme.FormGutter).Padded(Theme.SectionGap);
    }
}

/// <summary>
/// A background picture. Its middle 1080 by 1920 is always wholly in view; the rest is bleed for other shapes of window. It stands
/// still, so the window keeps it from frame to frame.
/// </summary>
sealed class Backdrop : Image
{
    public static readonly Vector2 Painted = new(1440, 2520);

    public Backdrop(Picture? picture = null) : base(picture, Fit.Cover) => Still = true;

    static readonly Vector2 SafeArea = new(1080, 1920);

    /// <summary>How large the safe area is drawn on a screen of this size.</summary>
    public static float ScaleOn(Vector2 screen) => Math.Min(screen.X / SafeArea.X, screen.Y / SafeArea.Y);

    protected override SKRect AreaWithin(SKRect bounds, Picture picture)
    {
        var covering = Math.Max(bounds.Width / Painted.X, bounds.Height / Painted.Y);
        return Centered(bounds, picture, Math.Max(covering, ScaleOn(new(bounds.Width, bounds.Height))) * Painted.X / picture.Width);
    }
}
