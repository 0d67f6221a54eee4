/*
 * Turns the host's queued input into finger phases, a pointer position and pressed keys. Update
 * retires ended fingers, drains the queue through Take until MustWaitAFrame holds an event back,
 * lets FollowMouseGesture drive the two synthetic fingers, then announces every finger to the
 * router and the events. Real and synthetic fingers are kept apart in the shared touches list:
 * CanGesture refuses a gesture while a real finger is down, and a real press waits until the pair
 * has gone.
 */
namespace Trimora.Engine.Input;

public sealed partial class InputState
{
    const long FirstSyntheticId = -2;
    const long SecondSyntheticId = -3;

    bool mouseIsPointer;

    bool GestureIsDown => touches.Count > 0 && touches[0].IsSynthetic;

    internal void Update()
    {
        keysPressed.Clear();
        // Must come before BeginFrame, which would turn Ended back into Stationary and keep the
        // finger alive.
        touches.RemoveAll(static finger => finger.Phase == TouchPhase.Ended);
        foreach (var finger in touches)
            finger.BeginFrame();

        var pointerBefore = PointerPosition;
        // An event leaves the queue before Take runs, so one that throws is not tried again. One
        // that must wait also holds back all behind it.
        while (Queue.Events.TryPeek(out var next) && !MustWaitAFrame(next))
            App.Log.Guard((this, Queue.Events.Dequeue()), static call => call.Item1.Take(call.Item2));

        FollowMouseGesture();
        foreach (var finger in touches)
            App.Log.Guard((this, finger), static call => call.Item1.Announce(call.finger));

        // A changed screen can put something else beneath a pointer that has not moved.
        if (PointerPosition != pointerBefore || App.Screen.JustChanged)
            router.Hover(mouseIsPointer ? PointerPosition : null);
    }

    /// <summary>Every press and every release gets a frame of its own, and keys do not overtake the click before them.</summary>
    bool MustWaitAFrame(InputEvent next)
    {
        foreach (var finger in touches)
        {
            // Relies on the order of InputKind: whatever comes after Up waits for any finger that
            // has just begun or ended. A real finger holds back Move, Down and Up only for its own
            // id, so its press and release, queued together, take two frames.
            var sameFinger = finger.Id == next.Id || finger.IsSynthetic || next.Kind > InputKind.Up;
            if (sameFinger && finger.Phase is TouchPhase.Began or TouchPhase.Ended)
                return true;
        }

        if (next.Kind != InputKind.Down)
            return false;

        // A real finger ends a mouse gesture. One whose fingers are not down yet is simply forgotten.
        mouseGesture.End();
        if (!GestureIsDown)
            mouseGesture.Reset();

        // The press stays queued until FollowMouseGesture has marked the pair Ended and the next
        // Update has removed it.
        return GestureIsDown;
    }

    void Take(InputEvent input)
    {
        switch (input.Kind)
        {
            case InputKind.Move:
                Move(input);
                break;
            case InputKind.Down:
                // A repeated press of an id that is already down only moves its finger.
                if (FingerOf(input.Id) is null && (MultiTouch || touches.Count == 0))
                    PutDown(input.Id, input.Vector, synthetic: false);

                Move(input);
                break;
            case InputKind.Up:
                Move(input);
                FingerOf(input.Id)?.Phase = TouchPhase.Ended;
                break;
            case InputKind.GrabDown or InputKind.GrabUp:
                Move(input);
                mouseGesture.Grab(input.Kind == InputKind.GrabDown && CanGesture);

                break;
            case InputKind.Wheel:
                TakeWheel(input.Vector, input.Key.Shift);
                break;
            case InputKind.ReleaseAll:
                mouseGesture.End();
                touches.ForEach(finger => (finger.Phase, finger.WasCancelled) = (TouchPhase.Ended, true));
                break;
            case InputKind.Key:
                if (!App.Focus.TakeKey(input.Key))
                    keysPressed.Add(input.Key.Key);

                break;
            case InputKind.Text:
                App.Focus.Uncovered()?.OnText(input.Text);
                break;
            case InputKind.Composition:
                App.Focus.Uncovered()?.OnComposition(input.Text);
                break;
            case InputKind.Drop:
                FileDropped?.Invoke(input.Text);
                break;
        }
    }

    bool CanGesture => MultiTouch && (touches.Count == 0 || GestureIsDown);

    void TakeWheel(Vector2 notches, bool shift)
    {
        // Some systems turn Shift and the wheel into a sideways wheel themselves.
        var turn = notches.X + notches.Y;
        // With Shift, notches of (0, 1) and (1, 0) both reach the router as (-1, 0). An active
        // gesture keeps the wheel to itself.
        if (!mouseGesture.IsActive && router.Wheel(PointerPosition, shift ? new(-turn, 0) : notches))
            return;

        if (CanGesture)
            mouseGesture.Turn(pinch: shift ? 0 : notches.Y, twist: shift ? turn : 0);
    }

    void Move(InputEvent input)
    {
        var finger = FingerOf(input.Id);
        finger?.MoveTo(input.Vector);
        // While real fingers are down, only the first steers the pointer.
        if (touches.Count == 0 || GestureIsDown || finger == touches[0])
            (PointerPosition, mouseIsPointer) = (input.Vector, input.Id == InputQueue.MouseId);
    }

    void FollowMouseGesture()
    {
        if (!mouseGesture.IsActive && !GestureIsDown)
            return;

        if (!GestureIsDown)
        {
            // With the pointer at (500, 300) and a reach of (100, 0), the fingers land at (400,
            // 300) and (600, 300).
            PutDown(FirstSyntheticId, PointerPosition - mouseGesture.Reach, synthetic: true);
            PutDown(SecondSyntheticId, PointerPosition + mouseGesture.Reach, synthetic: true);
            return;
        }

        mouseGesture.Advance();
        touches[0].MoveTo(PointerPosition - mouseGesture.Reach);
        touches[1].MoveTo(PointerPosition + mouseGesture.Reach);
        if (mouseGesture.IsActive)
            return;

        touches[0].Phase = touches[1].Phase = TouchPhase.Ended;
        mouseGesture.Reset();
    }

    void PutDown(long id, Vector2 position, bool synthetic)
    {
        // With indexes 0 and 2 in use, the new finger gets 1.
        var index = Enumerable.Range(0, int.MaxValue).First(free => touches.TrueForAll(finger => finger.Index != free));
        // Both synthetic fingers are tested at the pointer between them, so they hit the same
        // object.
        var hit = router.HitTest(synthetic ? PointerPosition : position);
        touches.Add(new(id, index, position) { IsSynthetic = synthetic, Hit = hit, StartedOverUI = hit is not null });
    }

    Finger? FingerOf(long id)
    {
        foreach (var finger in touches)
        {
            if (finger.Id == id)
                return finger;
        }

        return null;
    }

    void Announce(Finger finger)
    {
        router.Route(finger);
        if (finger.Phase == TouchPhase.Began)
            FingerDown?.Invoke(finger);

        FingerUpdate?.Invoke(finger);
        if (finger.Phase == TouchPhase.Ended)
            FingerUp?.Invoke(finger);
    }
}
