/*
 * Draws a pill-shaped track with a round knob at one end. The position is fixed at construction,
 * so showing the other one takes a second instance.
 */
namespace Trimora.Game.Look;

/// <summary>A switch in one of its two positions. A setting shows one face and hides the other.</summary>
sealed class SwitchFace : SceneObject
{
    const float KnobInset = 8;

    readonly bool isOn;

    public SwitchFace(bool isOn)
    {
        this.isOn = isOn;
        this.Sized(144, 80);
    }

    protected override void Draw(Painter painter, SKRect bounds)
    {
        // The knob begins as a square as tall as the track. At 144 by 80 it starts at x 64 when on
        // and at 0 when off, and the inset then leaves it 64 across.
        var knob = SKRect.Create(isOn ? bounds.Right - bounds.Height : 0, 0, bounds.Height, bounds.Height);
        knob.Inflate(-KnobInset, -KnobInset);
        painter.Fill(bounds, Shape.Pill, isOn ? Theme.Pine600 : Theme.Sand);
        painter.Border(bounds, Shape.Pill, new(isOn ? Theme.Pine700 : Theme.Edge, 3));
        painter.Shadow(knob, Shape.Pill, Theme.CardShadow);
        painter.Fill(knob, Shape.Pill, isOn ? Theme.BrassFill : Theme.Paper);
        painter.Border(knob, Shape.Pill, new(isOn ? Theme.Paper : Theme.Edge, 3));
    }
}
