using Trimora.Game.Frame;

namespace Trimora.Game.Haircut;

// What the stroke tells the controller.
sealed partial class CutHair
{
    public const string StrokeCountKey = "DrawnCount";

    /// <summary>Whether a tool is armed. The stroke acts only while one is.</summary>
    public bool IsUsingATool { get; set; }

    /// <summary>Whether the stroke under way has hit the character.</summary>
    public bool isCuttingHair { get; private set; }

    public bool CurrentlyCutting { get; private set; }

    /// <summary>Whether a drag moves the character instead of cutting.</summary>
    public bool IsMovingHand { get; set; }

    public void StartedDrawing()
    {
        CurrentlyCutting = true;
        playToolSounds = IsSwitchedOn(SoundsManager.SOUND_PREF);
        if (playToolSounds)
            toolSoundPlayer.Play();

        white.pages.HairFalls.StopDetection();
    }

    public void CuttingAt(Vector2 point) => isCuttingHair = true;

    public void FinishedDrawing()
    {
        SettleStroke();
        App.Stored.Increment(StrokeCountKey);
        App.Stored.Save();
    }

    /// <summary>Silences the tool, drops the hair that is loose and saves the undo state.</summary>
    public void SettleStroke()
    {
        CurrentlyCutting = isCuttingHair = false;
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
        isCuttingHair = false;
    }
}
