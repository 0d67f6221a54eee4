using Trimora.Game.Frame;

namespace Trimora.Game.Haircut;

/// <summary>Opens the tool bar.</summary>
sealed class CutHairButton : ButtonAction
{
    public override void OnClick()
    {
        white.pages.CutHair.HideStickerControls();
        white.pages.CutHair.OpenCutHairMenu();
    }
}

sealed class ToolButton : ButtonAction
{
    public required ToolType ToolType { get; init; }

    public override void OnClick()
    {
        var (cutHair, panel) = (white.pages.CutHair, GamePlayHandler.instance.uIManager);
        cutHair.HideStickerControls();
        cutHair.Stickers.Active = cutHair.Bin.Active = ToolType == ToolType.Sticker;
        panel.PaintUndo.Active = ToolType == ToolType.TattoGun;
        panel.HairCuttingUndo.Active = ToolType != ToolType.TattoGun;
        cutHair.ChooseTool(ToolType);
    }
}

/// <summary>Leads from a tool back to the main bar.</summary>
sealed class RechooseToolButton : ButtonAction
{
    public override void OnClick() => white.pages.CutHair.RechooseToolButton();
}

static class PictureButton
{
    /// <summary>Marks the picture button. The photos are started by the tool panel.</summary>
    public sealed class Picture : ButtonAction
    {
        public override void OnClick()
        {
        }
    }
}
