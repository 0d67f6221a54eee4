namespace Trimora.Engine.UI;

/// <summary>The speed with which a drag lets go, and the glide that follows.</summary>
sealed class Flick
{
    const float MemorySeconds = 0.05f;
    const float StillSeconds = 0.1f;

    float speed;
    float lastMoveTime;

    /// <summary>Pixels a second; nothing if the finger rested before it lifted.</summary>
    public float Speed => App.Time.Now - lastMoveTime > StillSeconds ? 0 : speed;

    public static Axis AxisOf(Finger finger)
    {
        var travel = Vector2.Abs(finger.Position - finger.StartPosition);
        return travel.X > travel.Y ? Axis.Horizontal : Axis.Vertical;
    }

    /// <summary>Closes in on a goal, quickly at first and ever more slowly.</summary>
    public static IEnumerable<Wait> Glide(Func<float> get, Action<float> set, Func<float> goal, float responsiveness, float closeEnough)
    {
        while (Math.Abs(goal() - get()) > closeEnough)
        {
            yield return Wait.NextFrame;
            set(float.Lerp(goal(), get(), MathF.Exp(-responsiveness * App.Time.Delta)));
        }

        set(goal());
    }

    public void Reset() => (speed, lastMoveTime) = (0, App.Time.Now - App.Time.Delta);

    public void Add(float distance)
    {
        var seconds = Math.Max(0.001f, App.Time.Now - lastMoveTime);
        speed = float.Lerp(distance / seconds, speed, MathF.Exp(-seconds / MemorySeconds));
        lastMoveTime = App.Time.Now;
    }
}
