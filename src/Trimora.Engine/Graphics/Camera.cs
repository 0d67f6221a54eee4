namespace Trimora.Engine.Graphics;

/// <summary>
/// World units measure the plane that the scene is laid out in: the screen is five units high, with the origin in its middle.
/// </summary>
public static class World
{
    public const float HalfHeight = 2.5f;

    public static float PixelsPerUnit => App.Screen.Height / (2 * HalfHeight);

    public static Vector2 FromScreen(Vector2 point) => (point - App.Screen.Size / 2) / PixelsPerUnit;

    public static Vector2 ToScreen(Vector2 point) => point * PixelsPerUnit + App.Screen.Size / 2;
}

/// <summary>An orthographic view of the <see cref="World"/>. As created, it sees exactly what the screen shows.</summary>
public sealed class Camera : Component
{
    public Vector2 Position { get; set; }

    /// <summary>Half the height of the view, in world units.</summary>
    public float OrthographicSize { get; set; } = World.HalfHeight;

    /// <summary>The render target. Its pixels can be read as soon as <see cref="Render"/> returns.</summary>
    public Texture? Target { get; set; }

    /// <summary>The part of the world that the camera sees.</summary>
    public Rect View
    {
        get
        {
            var aspect = Target is { IsEmpty: false } ? (float)Target.Width / Target.Height : App.Screen.Size.X / App.Screen.Height;
            var half = new Vector2(OrthographicSize * aspect, OrthographicSize);
            return new(Position - half, 2 * half);
        }
    }

    public Vector2 ScreenToWorld(Vector2 point) => View.Min + point / App.Screen.Size * View.Size;

    /// <summary>Draws the given branches, and nothing else, into the target, the first at the back.</summary>
    public void Render(params SceneObject[] subjects)
    {
        var target = Target ?? throw new InvalidOperationException("The camera has no target.");
        var (width, height) = (target.Width, target.Height);
        var seen = Rect.Between(World.ToScreen(View.Min), World.ToScreen(View.Max));
        var toTarget = Matrix3x2.CreateTranslation(-seen.X, -seen.YMax) * Matrix3x2.CreateScale(width / seen.Width, -height / seen.Height);

        App.Stage.Root.UpdateLayout();
        using var renderer = new Renderer();
        target.Render(width, height, canvas =>
        {
            foreach (var subject in subjects)
                renderer.DrawBranch(canvas, subject, toTarget, new(0, 0, width, height));
        });
    }
}
