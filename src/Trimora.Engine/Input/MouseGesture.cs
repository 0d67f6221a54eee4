namespace Trimora.Engine.Input;

/// <summary>
/// Two imagined fingers on either side of the mouse: the wheel spreads or turns them, and the right button holds them down.
/// </summary>
sealed class MouseGesture
{
    const float RestingReach = 100;
    const float SpreadPerNotch = 0.06f;
    const float RadiansPerNotch = MathF.PI / 36;
    const float Responsiveness = 25;
    const float LingerSeconds = 0.25f;

    // The logarithm of the spread, and the angle.
    Vector2 state;
    Vector2 goal;
    float liftTime;
    bool isGrabbed;

    public bool IsActive => isGrabbed || App.Time.Now < liftTime;

    /// <summary>From the mouse to the second finger. The first lies opposite.</summary>
    public Vector2 Reach => RestingReach * MathF.Exp(state.X) * new Vector2(MathF.Cos(state.Y), MathF.Sin(state.Y));

    public void Grab(bool grabbed) => isGrabbed = grabbed;

    public void Turn(float pinch, float twist)
    {
        goal += new Vector2(pinch * SpreadPerNotch, twist * RadiansPerNotch);
        goal.X = Math.Clamp(goal.X, -3, 3);
        liftTime = App.Time.Now + LingerSeconds;
    }

    public void Advance() => state = Vector2.Lerp(goal, state, MathF.Exp(-Responsiveness * App.Time.Delta));

    public void End() => (isGrabbed, liftTime) = (false, 0);

    public void Reset() => state = goal = Vector2.Zero;
}
