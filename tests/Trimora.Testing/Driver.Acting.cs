namespace Trimora.Testing;

// Everything here goes through the input queue, as a person's mouse and keyboard do. Points are on the virtual screen, y upwards.
public partial class Driver
{
    InputQueue Input => Runtime.Input.Queue;

    /// <summary>
    /// Clicks the control with this name or label, scrolling to it if need be. Fails if it stays hidden, covered or disabled.
    /// </summary>
    public void Tap(string label) => Tap(Control<Control>(label));

    public void Tap(SceneObject target) => Tap(BringIntoReach(target));

    public void Tap(Vector2 point)
    {
        MouseDown(point);
        MouseUp(point);
    }

    public void MouseDown(Vector2 point, MouseButton button = MouseButton.Left) => Act(() => Input.MouseDown(button, point));

    public void MouseMove(Vector2 point) => Act(() => Input.MouseMove(point));

    public void MouseUp(Vector2 point, MouseButton button = MouseButton.Left) => Act(() => Input.MouseUp(button, point));

    public void Drag(Vector2 from, Vector2 to, float seconds = 0.3f, MouseButton button = MouseButton.Left) =>
        Drag([from, to], seconds, button);

    /// <summary>Drags through the points, spending the same time on each leg.</summary>
    public void Drag(IReadOnlyList<Vector2> path, float seconds, MouseButton button = MouseButton.Left)
    {
        MouseDown(path[0], button);
        var framesPerLeg = Math.Max(1, (int)(seconds / FrameSeconds / (path.Count - 1)));
        foreach (var (from, to) in path.Zip(path.Skip(1)))
        {
            for (var frame = 1; frame <= framesPerLeg; frame++)
                MouseMove(Vector2.Lerp(from, to, (float)frame / framesPerLeg));
        }

        MouseUp(path[^1], button);
    }

    /// <summary>Turns the wheel, positive away from the player, and waits for the glide or the gesture to end.</summary>
    public void Wheel(Vector2 at, float notches, bool shift = false)
    {
        MouseMove(at);
        Input.Wheel(new(0, notches), shift);
        Wait(0.5f);
    }

    /// <summary>Presses a slider at a part of its range.</summary>
    public void Slide(string name, float fraction)
    {
        var slider = Control<Slider>(name);
        var y = BringIntoReach(slider).Y;
        var x = slider.Rect.ScreenBounds.X + slider.Padding.Left + slider.ContentArea.Width * fraction;
        Tap(new Vector2(x, y));
    }

    public void Press(Key key, bool shift = false, bool command = false) => Act(() => Input.KeyDown(new(key, shift, command)));

    /// <summary>Types into whatever has the keyboard.</summary>
    public void Type(string text) => Act(() => Input.Text(text));

    /// <summary>Replaces the text of the field with this name.</summary>
    public void Fill(string field, string text)
    {
        Tap(Control<InputField>(field));
        Press(Key.A, command: true);
        Press(Key.Backspace);
        Type(text);
    }

    public void DropFile(string path) => Act(() => Input.DropFile(path));

    void Act(Action report)
    {
        report();
        Frame();
    }

    Vector2 BringIntoReach(SceneObject target)
    {
        Runtime.Stage.Root.UpdateLayout();
        for (var attempt = 0; attempt < 3 && Reach.ExposedPoint(target) is null; attempt++)
        {
            // The outermost list first: only when it has moved can an inner one be touched.
            var lists = Shown<ScrollView>().Where(list => list != target && target.IsWithin(list));
            foreach (var list in lists.Where(list => Reach.ExposedPoint(list) is not null))
            {
                var distance = (target.Rect.ScreenBounds.Center - list.Rect.ScreenBounds.Center) / ScrollView.PixelsPerNotch;
                MouseMove(Reach.ExposedPoint(list)!.Value);
                Input.Wheel(list.Axis == Axis.Vertical ? distance with { X = 0 } : distance with { Y = 0 }, shift: false);
                Wait(0.6f);
            }
        }

        return Reach.ExposedPoint(target)
            ?? throw Failure($"{target} is covered by {Runtime.Input.HitTest(target.Rect.ScreenBounds.Center)}.");
    }
}
