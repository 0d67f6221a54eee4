namespace Trimora.Engine.Input;

// A scene object or a component implements these. An event goes to the nearest handler on or above the object that was hit.

public interface IPointerHandler
{
    /// <summary>Whether the wheel and the right button press this too, so that a mouse gesture over it takes hold of it.</summary>
    bool TakesGestures => false;

    void OnPointerDown(Finger finger);

    /// <summary>The finger moved while it holds this, inside its rectangle or not.</summary>
    void OnPointerMove(Finger finger)
    {
    }

    /// <summary>The press is over. It was a tap if it ended over this, and no drag had taken the finger away.</summary>
    void OnPointerUp(Finger finger, bool tapped);
}

public interface IDragHandler
{
    /// <summary>A finger has gone down on or within this. True if that stopped it in mid-flight, and so presses nothing.</summary>
    bool Catch() => false;

    /// <summary>Asked once a finger has clearly moved. Refusing passes the drag outwards; taking it cancels any tap further in.</summary>
    bool TakeDrag(Finger finger);

    void OnDrag(Finger finger)
    {
    }

    void OnDragEnd(Finger finger)
    {
    }
}

public interface IWheelHandler
{
    /// <summary>False passes the wheel outwards. If nothing takes it, it pinches.</summary>
    bool OnWheel(Vector2 notches);
}
