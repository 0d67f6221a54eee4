namespace Trimora.Engine.Input;

/// <summary>This frame's touches, gestures and keys. The interface has already had its turn when components see them.</summary>
public sealed partial class InputState
{
    readonly List<Finger> touches = [];
    readonly List<Key> keysPressed = [];
    readonly PointerRouter router;
    readonly MouseGesture mouseGesture = new();

    internal InputState(PointerRouter router) => this.router = router;

    public event Action<Finger>? FingerDown;

    /// <summary>Raised for every finger that is down, in every frame from its first to its last.</summary>
    public event Action<Finger>? FingerUpdate;

    public event Action<Finger>? FingerUp;

    /// <summary>A file was dropped on the window; the argument is its path.</summary>
    public event Action<string>? FileDropped;

    public InputQueue Queue { get; } = new();

    /// <summary>While this is off, only the first finger counts and the mouse makes no two-finger gestures.</summary>
    public bool MultiTouch { get; set; } = true;

    /// <summary>The fingers in the order they went down, including any that lifted in this frame.</summary>
    public IReadOnlyList<Finger> Touches => touches;

    /// <summary>Where the mouse or the first finger is, or last was.</summary>
    public Vector2 PointerPosition { get; private set; } = new(-1);

    public bool PointerHeld => touches.Count > 0 && touches[0].Phase != TouchPhase.Ended;

    public CursorShape Cursor => router.Cursor;

    /// <summary>The factor by which the first two fingers moved apart in this frame; 1 without two fingers.</summary>
    public float Pinch => Span is var (before, now) && before != Vector2.Zero ? now.Length() / before.Length() : 1;

    /// <summary>The degrees by which the first two fingers turned anticlockwise in this frame.</summary>
    public float Twist => Span is var (before, now)
        ? float.RadiansToDegrees(MathF.Atan2(before.X * now.Y - before.Y * now.X, Vector2.Dot(before, now)))
        : 0;

    /// <summary>The mean movement of all fingers in this frame, in screen pixels.</summary>
    public Vector2 Drag
    {
        get
        {
            var sum = Vector2.Zero;
            foreach (var finger in touches)
                sum += finger.Delta;

            return sum / Math.Max(1, touches.Count);
        }
    }

    (Vector2 Before, Vector2 Now)? Span =>
        touches is [var a, var b, ..] ? (b.Position - b.Delta - (a.Position - a.Delta), b.Position - a.Position) : null;

    /// <summary>Whether the key went down in this frame and no control took it.</summary>
    public bool WasPressed(Key key) => keysPressed.Contains(key);

    /// <summary>The topmost object that blocks the pointer at a screen point.</summary>
    public SceneObject? HitTest(Vector2 point) => router.HitTest(point);

    /// <summary>Whether any pointer-blocking object with the tag lies at a screen point, covered or not.</summary>
    public bool IsOverTag(Vector2 point, string tag) => router.HitTest(point, tag) is not null;
}
