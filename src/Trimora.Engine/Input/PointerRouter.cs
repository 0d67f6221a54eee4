/*
 * Finds the object under a point by walking the scene tree, then passes pointer events to handlers
 * on that object or its ancestors. A finger goes through Route in each frame: its press picks a
 * handler, its movement may hand it over to a drag, and its end reports whether it was a tap. What
 * was decided stays on the finger itself, in Hit, Press and Drag, so only the hovered control is
 * remembered here.
 */
namespace Trimora.Engine.Input;

/// <summary>Turns fingers into the presses, taps, drags and hovering of the objects beneath them.</summary>
sealed class PointerRouter(SceneObject root, Focus focus)
{
    /// <summary>
    /// Measured straight from where the finger started, not along its path: 20 away is still a
    /// press, 21 offers a drag.
    /// </summary>
    const float DragThreshold = 20;

    Control? hovered;

    public CursorShape Cursor => hovered is { IsInteractable: true } ? hovered.Cursor : CursorShape.Arrow;

    public SceneObject? HitTest(Vector2 point, string? tag = null)
    {
        var screen = root.Rect.Local;
        if (screen.Contains(point))
            return HitTest(root, point, screen, tag);

        // Beside the screen, in a window of another shape, the pointer meets only what is drawn there: the topmost object that
        // reaches the window's edges, as at the nearest point of the screen.
        if (TopmostReachingEdges(root) is not { Parent: { } parent } reaching || !Matrix3x2.Invert(parent.Rect.ToScreen, out var toParent))
            return null;

        // The small margin keeps the clamped point just short of the far edges. The walk then
        // starts at the object found, so point and screen are first brought into its parent's
        // space.
        var nearest = Vector2.Clamp(point, screen.Min, screen.Max - new Vector2(0.01f));
        return HitTest(reaching, Vector2.Transform(nearest, toParent), screen.Transform(toParent), tag);
    }

    /// <summary>
    /// Children are asked before their parent and the last child first, so the result is the one
    /// drawn on top.
    /// </summary>
    static SceneObject? TopmostReachingEdges(SceneObject subject)
    {
        if (!subject.Active)
            return null;

        for (var i = subject.Children.Length - 1; i >= 0; i--)
        {
            if (TopmostReachingEdges(subject.Children[i]) is { } found)
                return found;
        }

        return subject.ReachesWindowEdges ? subject : null;
    }

    public void Hover(Vector2? point)
    {
        var control = point is { } at ? HitTest(at)?.FindAbove<Control>() : null;
        if (control == hovered)
            return;

        hovered?.IsHovered = false;
        hovered = control;
        hovered?.IsHovered = true;
    }

    /// <summary>
    /// Asks from the hit object upwards and stops at the first handler that returns true.
    /// </summary>
    public bool Wheel(Vector2 point, Vector2 notches) =>
        Handlers<IWheelHandler>(HitTest(point)).Any(found => found.Handler.OnWheel(notches));

    public void Route(Finger finger)
    {
        if (finger.Phase == TouchPhase.Began)
            Press(finger);

        // Movement goes before the release, so a handler gets the last step before it is told of
        // the end.
        if (finger.Delta != Vector2.Zero)
            Move(finger);

        if (finger.Phase == TouchPhase.Ended)
            Release(finger);
    }

    /// <param name="visibleInParent">What of the parent can be seen. The drawing skips the same objects that this skips.</param>
    static SceneObject? HitTest(SceneObject subject, Vector2 pointInParent, Rect visibleInParent, string? tag)
    {
        // Skips the whole subtree, also when a scale of zero leaves the transform without an
        // inverse.
        if (!subject.Active || subject.IgnoresPointer || !Matrix3x2.Invert(subject.Rect.ToParent, out var toLocal))
            return null;

        var local = subject.Rect.Local;
        var point = Vector2.Transform(pointInParent, toLocal);
        var inside = local.Contains(point);
        if (!inside && subject.ClipsChildren)
            return null;

        // A long list's rows out of sight are neither drawn nor walked.
        var visible = visibleInParent.Transform(toLocal);
        if ((subject.ClipsChildren || subject.Rect.Slot is not null) && !local.Inflate(Renderer.Overhang).Overlaps(visible))
            return null;

        var visibleToChildren = subject.ClipsChildren ? visible.Intersect(local) : visible;
        for (var i = subject.Children.Length - 1; i >= 0; i--)
        {
            if (HitTest(subject.Children[i], point, visibleToChildren, tag) is { } hit)
                return hit;
        }

        // With a tag, an object that lacks it does not block, so the search goes on to what lies
        // beneath.
        return inside && subject.BlocksPointer && (tag is null || subject.Tag == tag) ? subject : null;
    }

    /// <summary>
    /// Yields lazily, nearest first, so a caller that stops early never asks the ancestors beyond.
    /// </summary>
    static IEnumerable<(SceneObject Target, T Handler)> Handlers<T>(SceneObject? hit)
        where T : class
    {
        for (var target = hit; target is not null; target = target.Parent)
        {
            if (target.Get<T>() is { } handler && handler is not Component { Enabled: false })
                yield return (target, handler);
        }
    }

    void Press(Finger finger)
    {
        var (target, handler) = Handlers<IPointerHandler>(finger.Hit).FirstOrDefault();
        if (finger.IsSynthetic && (finger.Index > 0 || handler is not { TakesGestures: true }))
            return;

        // A catch ends the press before focus or handlers hear of it, but Hit stays set, so the
        // finger can still start a drag.
        if (!finger.IsSynthetic && Handlers<IDragHandler>(finger.Hit).Any(found => found.Handler.Catch()))
            return;

        // Comes before the check for interactability, so a press on nothing or on a disabled
        // target still reaches the focus.
        if (!finger.IsSynthetic)
            focus.TakeClick(target as Control);

        if (target is not { IsInteractable: true })
            return;

        finger.Press = (target, handler);
        handler.OnPointerDown(finger);
    }

    static void Move(Finger finger)
    {
        // Whoever could take the drag is asked once; the finger forgets what it hit so as not to ask again.
        if (!finger.IsSynthetic && finger.Hit is { } hit && Vector2.Distance(finger.Position, finger.StartPosition) > DragThreshold)
        {
            finger.Hit = null;
            OfferDrag(finger, hit);
        }

        finger.Drag?.OnDrag(finger);
        finger.Press?.Handler.OnPointerMove(finger);
    }

    static void OfferDrag(Finger finger, SceneObject hit)
    {
        var (target, handler) = Handlers<IDragHandler>(hit).FirstOrDefault(found => found.Handler.TakeDrag(finger));
        finger.Drag = handler;
        // Without a taker, or when the pressed object itself takes the drag, the press goes on;
        // otherwise it ends here untapped, and clearing it keeps Release from ending it twice.
        if (handler is null || finger.Press is not { } press || press.Target == target)
            return;

        finger.Press = null;
        press.Handler.OnPointerUp(finger, tapped: false);
    }

    void Release(Finger finger)
    {
        finger.Drag?.OnDragEnd(finger);
        if (finger.Press is not var (target, handler))
            return;

        // Tests again at the final position; ending on a descendant of the target counts as well.
        var endedOverIt = HitTest(finger.Position)?.IsWithin(target) ?? false;
        handler.OnPointerUp(finger, endedOverIt && target.IsInteractable && !finger.WasCancelled && !finger.IsSynthetic);
    }
}
