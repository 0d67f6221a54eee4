namespace Trimora.Game.Haircut;

/// <summary>How far the stroke under way has got.</summary>
enum StrokePhase
{
    None,

    /// <summary>The stroke has reached the customer, and the tool sounds.</summary>
    Begun,

    /// <summary>It is cutting into them now. The card takes it back to <see cref="Begun"/>; only the stroke's end ends it.</summary>
    Cutting,
}

/// <summary>What the pointer does on the haircut: whether a tool is armed, whether a drag moves the customer, and the stroke.</summary>
/// <param name="StartedOverInterface">Whether the finger that is down, or last was, began over the interface.</param>
readonly record struct PointerState(bool ToolArmed, bool MovesCustomer, StrokePhase Stroke, bool StartedOverInterface)
{
    /// <summary>The same stroke goes on, but cuts no more until it touches the customer again.</summary>
    public PointerState WithoutCutting() => this with { Stroke = Stroke == StrokePhase.Cutting ? StrokePhase.Begun : Stroke };

    public PointerState Begin() => this with { Stroke = Stroke == StrokePhase.None ? StrokePhase.Begun : Stroke };
}
