/*
 * Draws one tool as a button in the tray and shows whether it is in hand. Each drawing asks
 * IsInHand afresh and feeds the answer to the selection easing, whose value from 0 to 1 drives the
 * arch, the label's colour and the picture's size together. No selected state is stored here, so
 * the tile follows the cutting page by itself.
 */
using Trimora.Game.Frame;

namespace Trimora.Game.Haircut;

/// <summary>A tool standing in the tray. The one in hand rises in a brass arch.</summary>
sealed class ToolTile : Button
{
    const float Width = 116;
    const float Height = 272;
    const float LabelHeight = 60;
    const float HoverRise = 8;
    const float ArchRise = 36;

    static readonly Shape Arch = Shape.Arch(20);

    readonly Eased selection = new(Theme.SelectSeconds);
    readonly Eased hover = new(Theme.HoverSeconds);
    readonly ToolInfo tool;
    readonly Text label;

    public ToolTile(ToolInfo tool)
    {
        (this.tool, Name) = (tool, tool.Name);
        label = Widgets.Text(Theme.ToolLabel, Theme.Cream, tool.Name).OneLine().Centered();
        Add(label.Sized(height: LabelHeight).At(Anchors.Bottom, 2));
        this.Sized(Width, Height);
    }

    /// <summary>
    /// Being the current tool is not enough: it must also be in use, or its size holder must be
    /// showing.
    /// </summary>
    bool IsInHand => white.pages.CutHair is var cutHair && cutHair.currentTool == tool.ToolType
        && (cutHair.IsUsingATool || cutHair.MiddleToolSizeHolder.Active);

    protected override void Draw(Painter painter, SKRect bounds)
    {
        var raised = selection.Toward(IsInHand);
        var arch = bounds with { Top = -ArchRise * raised };
        label.Color = raised > 0.5f ? Theme.Pine900 : Theme.Cream;
        painter.Fill(arch, Arch, raised == 1 ? Theme.BrassFill : Theme.Brass.Faded(raised));
        painter.Fill(new(6, arch.Top + 6, Width - 6, Height - LabelHeight), Shape.Arch(12), Theme.Pine900.Faded(raised));

        var height = float.Lerp(172, 204, raised);
        // At rest the picture's foot is at 272 - 60 - 10 = 202; fully raised it is at 196. Hover
        // lifts only a tile that is neither pressed nor in hand.
        var foot = Height - LabelHeight - 10 - 6 * raised - HoverRise * hover.Toward(IsHovered && !IsPressed && !IsInHand);
        var width = height * tool.Image.Width / tool.Image.Height;
        painter.Picture(tool.Image, SKRect.Create(bounds.MidX - width / 2, foot - height, width, height));
        this.DrawFocusRing(painter, arch, Arch);
    }
}
