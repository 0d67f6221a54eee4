/*
 * Lets a pinch change the character's placement without the tool in hand taking part. While
 * IsAllowed holds, the first frame with two touches remembers the tool state, and Follow then
 * applies the fingers' movement. Once fewer than two touches remain, or the object is disabled,
 * RestoreTool puts that state back.
 */
using Trimora.Game.Frame;

namespace Trimora.Game.Haircut;

/// <summary>In resize mode, two fingers scale, move and twist the character. Its object is active only while the pointer is held.</summary>
sealed class CharacterZoomInZoomOut : Component
{
    const float ScalePerPixel = 0.7f;
    const float LeastScale = 60;
    const float GreatestScale = 600;

    (bool IsUsingTool, ToolType currentTool, bool PaintStatus, bool EraserStatus)? remembered;

    public required RectScaleWithScreen Placement { get; init; }

    public bool IsScaling => remembered is not null;

    static GamePlayHandler Root => GamePlayHandler.instance;
    static CutHair Controller => white.pages.CutHair;

    static bool IsAllowed =>
        !Root.Paint.Active && !Root.Eraser.Active && Controller is { IsUsingATool: false, currentTool: ToolType.Wallpaper }
        && Root.uIManager is { IsCharacterScaling: true, IsBarberCardScaling: false };

    LayoutRect LayoutRect => Placement.layoutRect;

    protected override void OnFrame()
    {
        if (!IsAllowed)
            return;

        if (App.Input.Touches is not [var first, var second, ..])
        {
            RestoreTool();
        }
        else if (!Root.IsStickerScaling)
        {
            // Assigned only when empty, so later frames of the same pinch keep the state from its
            // start.
            remembered ??= (Controller.IsUsingATool, Controller.currentTool, Root.Paint.Active, Root.Eraser.Active);
            if (first.Phase == TouchPhase.Moved && second.Phase == TouchPhase.Moved)
                Follow(first, second);
        }
    }

    protected override void OnDisable() => RestoreTool();

    void Follow(Finger first, Finger second)
    {
        var span = second.Position - first.Position;
        // The present distance less the one before this movement: fingers now 100 pixels apart
        // that were 90 give 10, which adds 7 to the scale.
        var spread = span.Length() - (span - second.Delta + first.Delta).Length();
        Placement.ScaleTo(Math.Clamp(LayoutRect.Scale.X + ScalePerPixel * spread, LeastScale, GreatestScale));
        // The mean movement, so fingers parting evenly do not shift the character.
        Placement.Drag((first.Delta + second.Delta) / 2);
        LayoutRect.Rotation += App.Input.Twist;
    }

    void RestoreTool()
    {
        if (remembered is { } state)
            (Controller.IsUsingATool, Controller.currentTool, Root.Paint.Active, Root.Eraser.Active) = state;

        remembered = null;
    }
}
