using Trimora.Game.Frame;

namespace Trimora.Game.Haircut;

/// <summary>
/// Lets a sticker, or the barber card, be dragged, pinched and twisted. A held one puts its middle under the pointer; a lone
/// finger that is not the pointer moves it once it has rested on it a moment, so that the start of a pinch does not.
/// </summary>
sealed class StickerSystem : Component, IPointerHandler
{
    const float ScalePerPixel = 0.01f;
    const float LeastScale = 0.3f;
    const float GreatestStickerScale = 6.5f;
    const float GreatestCardScale = 3;
    const float TouchDelay = 0.15f;

    public bool IsSticker { get; init; } = true;

    /// <summary>A sticker whose <see cref="ColliderForBin"/> overlaps this is removed.</summary>
    public SceneObject? BinCollider { get; init; }

    /// <summary>The part of the sticker that has to be over the bin.</summary>
    public SceneObject? ColliderForBin { get; init; }

    /// <summary>How long the one finger on the screen has lasted.</summary>
    public float TouchTime { get; private set; }

    public bool isTouched { get; private set; }

    public bool TakesGestures => true;

    LayoutRect LayoutRect => Object.Rect;

    float Diagonal => (LayoutRect.Size * LayoutRect.Scale).Length();

    static GamePlayHandler Root => GamePlayHandler.instance;

    bool IsAllowed => IsSticker ? white.pages.CutHair.currentTool == ToolType.Sticker : !Root.uIManager.IsBarberCardGreen;

    /// <summary>Of stickers that overlap, the smallest is taken, so that headphones do not put the glasses out of reach.</summary>
    public void OnPointerDown(Finger finger)
    {
        var point = App.Input.PointerPosition;
        var rivals = Object.Parent!.FindAll<StickerSystem>().Where(other => other.Object.Active && other.LayoutRect.Contains(point));
        var taken = IsSticker ? rivals.Reverse().MinBy(other => other.Diagonal) ?? this : this;

        // A second finger joins the pinch instead of taking something else.
        if (IsAllowed && App.Input.Touches[0] == finger)
            taken.isTouched = true;
    }

    public void OnPointerUp(Finger finger, bool tapped)
    {
        // The press may have gone to a smaller sticker beneath this one; a binned one has no parent left.
        foreach (var sticker in Object.Parent?.FindAll<StickerSystem>() ?? [this])
            sticker.LetGo();
    }

    protected override void OnFrame()
    {
        // With any other tool in hand, strokes reach the hair beneath.
        if (IsSticker)
            Object.BlocksPointer = IsAllowed;

        if (!IsAllowed)
        {
            LetGo();
            return;
        }

        var touches = App.Input.Touches;
        if (touches is [var first, var second, ..])
        {
            if (isTouched)
                PinchWith(first, second);
        }
        else if (touches is [var only])
        {
            Root.IsStickerScaling = false;
            TouchTime += App.Time.Delta;
            if (TouchTime >= TouchDelay && isTouched)
                MoveTo(only.Position);
        }
        else
            TouchTime = 0;

        if (isTouched && touches is [{ IsSynthetic: false, Phase: not TouchPhase.Ended }, ..])
            MoveTo(App.Input.PointerPosition);

        if (IsSticker && IsOverBin())
            DropIntoBin();
    }

    protected override void OnDisable() => LetGo();

    void PinchWith(Finger first, Finger second)
    {
        Root.IsStickerScaling = true;
        TouchTime = 0;
        if (first.Delta == Vector2.Zero || second.Delta == Vector2.Zero)
            return;

        var span = second.Position - first.Position;
        var spread = span.Length() - (span - second.Delta + first.Delta).Length();
        var scale = LayoutRect.Scale.X + ScalePerPixel * spread;
        LayoutRect.Scale = new(Math.Clamp(scale, LeastScale, IsSticker ? GreatestStickerScale : GreatestCardScale));
        LayoutRect.Rotation += App.Input.Twist;
    }

    /// <summary>What was carried out of the window or under the top bar could never be picked up again.</summary>
    void MoveTo(Vector2 point) =>
        LayoutRect.ScreenPosition = Vector2.Clamp(point, new(Theme.Gap), App.Screen.Size - new Vector2(Theme.Gap, StandardFraming.Top + Theme.Gap));

    bool IsOverBin() =>
        ColliderForBin is { } part && BinCollider is { IsShown: true } bin && part.Rect.ScreenBounds.Overlaps(bin.Rect.ScreenBounds);

    void DropIntoBin()
    {
        BinCollider!.Play(Theme.Pop);
        white.pages.CutHair.UpdateCoins();
        Object.Destroy();
    }

    void LetGo()
    {
        if (isTouched)
            Root.IsStickerScaling = false;

        isTouched = false;
    }
}
