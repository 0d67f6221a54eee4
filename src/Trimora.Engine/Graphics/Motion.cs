namespace Trimora.Engine.Graphics;

/// <summary>A passing change to how an object is drawn: shifted (y upwards), scaled about its middle, faded.</summary>
public readonly record struct Pose(Vector2 Shift, float Scale, float Alpha)
{
    public static readonly Pose Rest = new(Vector2.Zero, 1, 1);
}

/// <param name="PoseAt">The pose for a progress from 0 to 1.</param>
public sealed record Motion(float Seconds, Func<float, Pose> PoseAt)
{
    /// <summary>Fades in while sliding home from the given offset.</summary>
    public static Motion Arrive(float seconds, Vector2 from) =>
        new(seconds, progress => new(from * (1 - Eased.OutCubic(progress)), 1, Eased.OutCubic(progress)));
}

/// <summary>A number that glides to whatever it is asked for. Read it while drawing: it keeps frames coming until it has arrived.</summary>
public sealed class Eased(float seconds)
{
    float from;
    float? target;
    float startTime;

    public static float OutCubic(float progress) => 1 - MathF.Pow(1 - Math.Clamp(progress, 0, 1), 3);

    public float Toward(bool on) => Toward(on ? 1 : 0);

    public float Toward(float goal)
    {
        var value = target is { } previous ? float.Lerp(from, previous, OutCubic((App.Time.Now - startTime) / seconds)) : goal;
        if (target != goal)
            (from, target, startTime) = (value, goal, App.Time.Now);

        if (from == goal || App.Time.Now - startTime >= seconds)
            return goal;

        App.Screen.InvalidateDrawing();
        return value;
    }
}
