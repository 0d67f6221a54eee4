/*
 * Toggles between cutting and moving, keeping the icons, the controller's flag and the size
 * highlight in step, and drags the character while moving.
 */
using Trimora.Game.Frame;

namespace Trimora.Game.Haircut;

/// <summary>Switches the mode in which a drag moves the character instead of cutting.</summary>
sealed class HandButton : ButtonAction
{
    public required SceneObject hand1Icon { get; init; }

    /// <summary>The look while moving.</summary>
    public required SceneObject hand2Icon { get; init; }

    public bool canMove { get; private set; }

    public override void OnClick()
    {
        canMove = !canMove;
        (hand1Icon.Active, hand2Icon.Active) = (!canMove, canMove);
        white.pages.CutHair.IsMovingHand = canMove;
        white.pages.ToolSize.Highlight(canMove ? -1 : white.pages.CutHair.currentToolSize);
    }

    /// <summary>
    /// Leaves moving mode through OnClick, and does nothing when already out of it.
    /// </summary>
    public void GoToTool()
    {
        if (canMove)
            OnClick();
    }

    protected override void OnFrame()
    {
        // Matches exactly one touch, so a second finger ends the drag.
        if (canMove && App.Input.Touches is [{ StartedOverUI: false } finger])
            white.pages.CharacterScaleUp.RectScaleWithScreen.Drag(finger.Delta);
    }
}
