using Trimora.Game.Engagement;
using Trimora.Game.Frame;

namespace Trimora.Game.Haircut;

// What the stroke tells the controller.
sealed partial class CutHair
{
    public const string StrokeCountKey = RateUs.StrokeCountKey;

    /// <summary>The pointer's state, of which the names below read and write the parts.</summary>
    public PointerState Pointer { get; private set; }

    /// <summary>Whether a tool is armed. The stroke acts only while one is.</summary>
    public bool IsUsingATool
    {
        get => Pointer.ToolArmed;
        set => Pointer = Pointer with { ToolArmed = value };
    }

    /// <summary>Whether the stroke under way has hit the character.</summary>
    public bool isCuttingHair => Pointer.Stroke == StrokePhase.Cutting;

    public bool CurrentlyCutting => Pointer.Stroke != StrokePhase.None;

    /// <summary>Whether a drag moves the character instead of cutting.</summary>
    public bool IsMovingHand
    {
        get => Pointer.MovesCustomer;
        set => Pointer = Pointer with { MovesCustomer = value };
    }

    /// <summary>Whether the finger that is down, or last was, began over the interface.</summary>
    public bool startedOverUI => Pointer.StartedOverInterface;

    public void StartedDrawing()
    {
        Pointer = Pointer.Begin();
        playToolSounds = IsSwitchedOn(SoundsManager.SOUND_PREF);
        if (playToolSounds)
            toolSoundPlayer.Play();

        white.pages.HairFalls.StopDetection();
    }

    public void CuttingAt(Vector2 point) => Pointer = Pointer with { Stroke = StrokePhase.Cutting };

    public void FinishedDrawing()
    {
        SettleStroke();
        App.Stored.Increment(StrokeCountKey);
        App.Stored.Save();
    }

    /// <summary>Silences the tool, drops the hair that is loose and saves the undo state.</summary>
    public void SettleStroke()
    {
        Pointer = Pointer with { Stroke = StrokePhase.None };
        toolSoundPlayer.Stop();
        white.pages.HairFalls.DetectFallingHairNow();
        SaveUndo();
    }

    /// <summary>The tool is silent and disarmed while the pointer is over the card, and armed again as it leaves.</summary>
    public void YieldToBarberCard(bool pointerIsOverCard)
    {
        if (currentTool is ToolType.Wallpaper or ToolType.Sticker or ToolType.None)
            return;

        IsUsingATool = !pointerIsOverCard;
        if (!pointerIsOverCard)
            return;

        toolSoundPlayer.Stop();
        Pointer = Pointer.WithoutCutting();
    }
}
