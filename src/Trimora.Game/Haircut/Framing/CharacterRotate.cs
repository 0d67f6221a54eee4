using Trimora.Game.Frame;

namespace Trimora.Game.Haircut;

/// <summary>Turns the character, side by side, until it shows the target side.</summary>
sealed class CharacterRotate : ButtonAction
{
    const float StepSeconds = 0.3f;
    const float BrushSizeDelay = 1;

    // Two turns under way at once would chase each other round.
    static readonly RunLocal<Routine?> Turning = new();

    public required SideType TargetSide { get; init; }

    static CutHair Controller => white.pages.CutHair;

    public static void RotateLeft() => Controller.RotateCharacter(-1);

    public static void SizeSet() => GamePlayHandler.instance.uIManager.ChooseBrushSize();

    public override void OnClick() => RotateToSide();

    public void RotateToSide()
    {
        Turning.Value?.Stop();
        Turning.Value = Controller.StartRoutine(RotateSteps());
        After(BrushSizeDelay, SizeSet);
    }

    IEnumerable<Wait> RotateSteps()
    {
        while (Controller.EditorSide != TargetSide && Controller.TopBar.IsShown)
        {
            RotateLeft();
            yield return Wait.Seconds(StepSeconds);
            white.pages.CharacterScaleUp.RectScaleWithScreen.Resize();
        }
    }
}
