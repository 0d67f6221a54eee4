namespace Trimora.Engine.Physics;

/// <summary>Lets its object fly freely under gravity. Lengths are in <see cref="World"/> units.</summary>
public sealed class RigidBody2D : Component
{
    const float Gravity = 9.81f;

    /// <summary>A stalled frame must not carry the body further than the eye can follow.</summary>
    const float LongestStep = 0.1f;

    public float Mass { get; init; } = 1;
    public float GravityScale { get; init; } = 1;
    public Vector2 Velocity { get; set; }

    /// <summary>Degrees per second, anticlockwise.</summary>
    public float AngularVelocity { get; set; }

    public void AddImpulse(Vector2 impulse) => Velocity += impulse / Mass;

    protected internal override void OnFrame()
    {
        var seconds = Math.Min(App.Time.Delta, LongestStep);
        var gained = new Vector2(0, -Gravity * GravityScale * seconds);
        Object.Rect.ScreenPosition += (Velocity + gained / 2) * seconds * World.PixelsPerUnit;
        Object.Rect.Rotation += AngularVelocity * seconds;
        Velocity += gained;
    }
}
