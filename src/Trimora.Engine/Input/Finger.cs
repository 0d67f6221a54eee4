namespace Trimora.Engine.Input;

public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
}

/// <summary>One touch from its press to its release: the left mouse button, a pen, a real finger or half of a mouse gesture.</summary>
public sealed class Finger
{
    internal Finger(long id, int index, Vector2 position) => (Id, Index, Position, StartPosition) = (id, index, position, position);

    /// <summary>The lowest number that no other finger had when this one went down.</summary>
    public int Index { get; }

    public Vector2 StartPosition { get; }
    public Vector2 Position { get; private set; }

    /// <summary>The movement during this frame.</summary>
    public Vector2 Delta { get; private set; }

    public TouchPhase Phase { get; internal set; }
    public bool StartedOverUI { get; internal set; }

    /// <summary>Whether the wheel or the right button stands in for this finger. Such fingers come in pairs and never tap.</summary>
    public bool IsSynthetic { get; internal init; }

    internal long Id { get; }
    internal SceneObject? Hit { get; set; }
    internal (SceneObject Target, IPointerHandler Handler)? Press { get; set; }
    internal IDragHandler? Drag { get; set; }
    internal bool WasCancelled { get; set; }

    internal void BeginFrame() => (Delta, Phase) = (Vector2.Zero, TouchPhase.Stationary);

    internal void MoveTo(Vector2 position)
    {
        Delta += position - Position;
        Position = position;
        if (Phase == TouchPhase.Stationary && Delta != Vector2.Zero)
            Phase = TouchPhase.Moved;
    }
}
