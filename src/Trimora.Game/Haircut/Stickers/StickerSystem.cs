using Trimora.Game.Frame;

namespace Trimora.Game.Haircut;

/// <summary>
/// Lets a sticker, or the barber card, be dragged, pinched and twisted. It keeps the spot by which it was grabbed under the finger.
/// </summary>
sealed class StickerSystem : Component, IPointerHandler
{
    const float ScalePerPixel = 0.01f;
    const float LeastScale = 0.3f;
    const float GreatestStickerScale = 6.5f;
    const float GreatestCardScale = 3;

    Finger? holder;

    public bool IsSticker { get; init; } = true;

    /// <summary>A sticker that is carried onto this is removed.</summary>
    public SceneObject? BinCollider { get; init; }

    public bool isTouched => holder is not null;

    public bool TakesGestures => true;

    LayoutRect LayoutRect => Object.Rect;

    float Diagonal => (LayoutRect.Size * LayoutRect.Scale).Length();

    static GamePlayHandler Root => GamePlayHandler.instance;

    bool IsAllowed => IsSticker ? white.pages.CutHair.currentTool == ToolType.Sticker : !Root.uIManager.IsBarberCardGreen;

    /// <summary>Of stickers that overlap, the smallest is taken, so that headphones do not put the glasses out of reach.</summary>
    public void OnPointerDown(Finger finger)
    {
        var point = finger.IsSynthetic ? App.Input.PointerPosition : finger.Position;
        var rivals = Object.Parent!.FindAll<StickerSystem>().Where(other => other.Object.Active && other.LayoutRect.Contains(point));
        var taken = IsSticker ? rivals.Reverse().MinBy(other => other.Diagonal) ?? this : this;

        // A second finger joins the pinch instead of taking something else.
        if (IsAllowed && App.Input.Touches[0] == finger)
            taken.holder = finger;
    }

    public void OnPointerUp(Finger finger, bool tapped)
    {
        // The hold may have gone to another sticker, so each one watches its own finger.
    }

    protected override void OnFrame()
    {
        // With any other tool in hand, strokes reach the hair beneath.
        if (IsSticker)
            Object.BlocksPointer = IsAllowed;

        if (holder is null)
            return;

        if (IsAllowed)
            Follow(holder);

        if (!IsAllowed || holder is { Phase: TouchPhase.Ended })
            LetGo();
    }

    protected override void OnDisable() => LetGo();

    void Follow(Finger finger)
    {
        if (finger.Phase == TouchPhase.Began)
            return;

        Root.IsStickerScaling = App.Input.Touches.Count > 1;
        if (App.Input.Touches is [var first, var second, ..])
            Pinch(first, second);

        if (App.Input.Drag == Vector2.Zero)
            return;

        var pointer = App.Input.PointerPosition;
        LayoutRect.ScreenPosition += WithinReach(pointer) - WithinReach(pointer - App.Input.Drag);
        if (BinCollider is { IsShown: true } bin && (bin.Rect.Contains(pointer) || bin.Rect.Contains(LayoutRect.ScreenPosition)))
            DropInto(bin);
    }

    /// <summary>What was carried out of the window or under the top bar could never be picked up again.</summary>
    static Vector2 WithinReach(Vector2 point) =>
        Vector2.Clamp(point, new(Theme.Gap), App.Screen.Size - new Vector2(Theme.Gap, StandardFraming.Top + Theme.Gap));

    void Pinch(Finger first, Finger second)
    {
        var span = second.Position - first.Position;
        var spread = span.Length() - (span - second.Delta + first.Delta).Length();
        var scale = LayoutRect.Scale.X + ScalePerPixel * spread;
        LayoutRect.Scale = new(Math.Clamp(scale, LeastScale, IsSticker ? GreatestStickerScale : GreatestCardScale));
        LayoutRect.Rotation += App.Input.Twist;
    }

    void DropInto(SceneObject bin)
    {
        bin.Play(Theme.Pop);
        white.pages.CutHair.UpdateCoins();
        Object.Destroy();
    }

    void LetGo()
    {
        if (isTouched)
            Root.IsStickerScaling = false;

        holder = null;
    }
}
