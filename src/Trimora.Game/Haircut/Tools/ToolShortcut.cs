using Trimora.Game.Frame;

namespace Trimora.Game.Haircut;

/// <summary>Follows a <see cref="ToolButton"/> up with the taps that a player would make next anyway.</summary>
sealed class ToolShortcut : ButtonAction
{
    public override void OnClick()
    {
        var panel = GamePlayHandler.instance.uIManager;
        switch (white.pages.CutHair.currentTool)
        {
            case ToolType.Clippers or ToolType.Comb:
                panel.TurnOnClipper();
                break;
            case ToolType.Brush:
                panel.TurnOnHairColorPicker();
                panel.ChooseHairColorBrush();
                break;
        }

        panel.DefaultToolSize();
        white.pages.RechooseToolButton.Object.Active = true;
    }
}
