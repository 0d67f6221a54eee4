namespace Trimora.Engine.UI;

/// <summary>A window on content that may be longer than it. The content is at least as long as the window.</summary>
public class ScrollView : SceneObject, IDragHandler, IWheelHandler
{
    public const float PixelsPerNotch = 180;

    const float WheelResponsiveness = 18;
    const float Friction = 4;
    const float NearlyAtRest = 60;
    const float ThumbWidth = 10;
    const float ThumbMargin = 10;
    const float ThumbGrabWidth = 36;
    const float ShortestThumb = 96;
    const float RevealMargin = 32;

    static readonly SKColor ThumbColor = new(0x8F, 0x7A, 0x5A, 0xA0);

    readonly Flick flick = new();
    float offset;
    float length;
    float glideAim;
    bool wasFlicked;
    Routine? glide;
    bool draggingThumb;

    public ScrollView(SceneObject content, Axis axis = Axis.Vertical)
    {
        (Axis, BlocksPointer, ClipsChildren) = (axis, true, true);
        Content = content;
    }

    /// <summary>Raised when the content moves, and when the player pushes against an end.</summary>
    public event Action? Scrolled;

    public Axis Axis { get; }

    /// <summary>Setting it destroys the previous content.</summary>
    public SceneObject Content
    {
        get;
        set
        {
            field?.Destroy();
            Add(field = value);
            offset = 0;
        }
    }

    /// <summary>How far the content has moved from its start, in pixels.</summary>
    public float Offset
    {
        get => offset;
        set
        {
            StopGliding();
            MoveTo(value);
        }
    }

    public float MaxOffset => Math.Max(0, length - Room);

    /// <summary>The part of the way that is still to go: 1 at the start, 0 at the end and when everything fits.</summary>
    public float Remaining => MaxOffset > 0 ? 1 - offset / MaxOffset : 0;

    bool IsGliding => glide is { IsRunning: true };
    float GlideGoal => Math.Clamp(glideAim, 0, MaxOffset);

    float Room => Axis == Axis.Vertical ? ContentArea.Height : ContentArea.Width;
    float ThumbLength => Math.Max(ShortestThumb, ThumbTrack * Room / length);
    float ThumbTrack => Rect.Height - 2 * ThumbMargin;

    /// <summary>Scrolls just far enough for a descendant to be seen.</summary>
    public void Reveal(SceneObject target)
    {
        App.Stage.Root.UpdateLayout();
        var (wanted, window) = (target.Rect.ScreenBounds.Inflate(RevealMargin), Rect.ScreenBounds);
        var (before, beyond) = Axis == Axis.Vertical
            ? (wanted.YMax - window.YMax + Padding.Top, window.Y + Padding.Bottom - wanted.Y)
            : (window.X + Padding.Left - wanted.X, wanted.XMax - window.XMax + Padding.Right);
        if (before > 0 || beyond > 0)
            Offset += before > 0 ? -before : Math.Min(beyond, -before);
    }

    public bool OnWheel(Vector2 notches)
    {
        // An upright wheel moves a sideways strip only where no upright list around it would take it.
        var turn = Axis == Axis.Vertical ? -notches.Y : notches.X - (Parent?.FindAbove<ScrollView>() is null ? notches.Y : 0);
        if (turn == 0)
            return false;

        // A glide takes its first step a frame after it starts, so one that started anew with every turn would never move.
        if (IsGliding && !wasFlicked)
            glideAim = GlideGoal + turn * PixelsPerNotch;
        else
            GlideTo(offset + turn * PixelsPerNotch, WheelResponsiveness);

        return true;
    }

    public bool Catch()
    {
        var wasFlying = IsGliding && wasFlicked && Math.Abs(GlideGoal - offset) > NearlyAtRest;
        if (wasFlying)
            StopGliding();

        return wasFlying;
    }

    public bool TakeDrag(Finger finger)
    {
        if (Flick.AxisOf(finger) != Axis)
            return false;

        StopGliding();
        flick.Reset();
        draggingThumb = Axis == Axis.Vertical && MaxOffset > 0 && finger.StartPosition.X > Rect.ScreenBounds.XMax - ThumbGrabWidth;
        return true;
    }

    public void OnDrag(Finger finger)
    {
        var moved = Axis == Axis.Vertical ? finger.Delta.Y : -finger.Delta.X;
        flick.Add(draggingThumb ? 0 : moved);
        MoveTo(offset + (draggingThumb ? -moved * MaxOffset / (ThumbTrack - ThumbLength) : moved));
    }

    public void OnDragEnd(Finger finger)
    {
        GlideTo(offset + flick.Speed / Friction, Friction);
        wasFlicked = true;
    }

    protected override void Arrange()
    {
        var room = ContentArea.Size;
        length = Math.Max(Room, Axis == Axis.Vertical ? Content.MeasureHeight(room.X) : Content.MeasureWidth());
        offset = Math.Clamp(offset, 0, MaxOffset);
        Place(Content, 0, 0, Axis == Axis.Vertical ? room.X : length, Axis == Axis.Vertical ? length : room.Y);
        ShiftContent();
    }

    protected override float MeasureContentWidth() => Content.MeasureWidth();

    protected override float MeasureContentHeight(float width) =>
        Content.MeasureHeight(Axis == Axis.Vertical ? width : Content.MeasureWidth());

    protected internal override void DrawOver(Painter painter, SKRect bounds)
    {
        if (Axis != Axis.Vertical || MaxOffset < 1)
            return;

        var top = ThumbMargin + (ThumbTrack - ThumbLength) * offset / MaxOffset;
        painter.Fill(SKRect.Create(bounds.Right - ThumbMargin - ThumbWidth, top, ThumbWidth, ThumbLength), Shape.Pill, ThumbColor);
    }

    void MoveTo(float position)
    {
        offset = Math.Clamp(position, 0, MaxOffset);
        ShiftContent();
        Scrolled?.Invoke();
    }

    void ShiftContent() => Content.Rect.AnchoredPosition = Axis == Axis.Vertical ? new(0, offset) : new(-offset, 0);

    void StopGliding() => glide?.Stop();

    void GlideTo(float goal, float responsiveness)
    {
        StopGliding();
        (glideAim, wasFlicked) = (goal, false);
        glide = StartRoutine(Flick.Glide(() => offset, MoveTo, () => GlideGoal, responsiveness, closeEnough: 0.5f));
    }
}
