using System.Numerics;
using static Trimora.Art.Customers.Maths;

namespace Trimora.Art.Customers;

enum Side { Front, Right, Back, Left }

/// <summary>An orthographic view of one side. View space has +X to the right, +Y up and +Z towards the player.</summary>
readonly record struct Camera(Side Side, float Zoom)
{
    const float EyeLine = 440, ProfileShift = 10;

    /// <summary>Children are smaller, and sit lower in the picture.</summary>
    public static Camera For(Recipe recipe, Side side) => new(side, 1 - .07f * recipe.Youth);

    /// <summary>The way a profile looks across the picture; 0 for the front and the back.</summary>
    public int Facing => Side switch { Side.Right => 1, Side.Left => -1, _ => 0 };

    public Vector2 Origin => new(Layer.Size / 2 + ProfileShift * Facing, EyeLine + (1 - Zoom) * 600);

    /// <summary>Towards the main light, in view space. A profile always faces it.</summary>
    public Vector3 KeyLight => Unit(new(Facing == 0 ? -.42f : .36f * Facing, .52f, .76f));

    public Vector3 ToView(Vector3 p) => Side switch
    {
        Side.Front => p,
        Side.Right => new(p.Z, p.Y, -p.X),
        Side.Back => new(-p.X, p.Y, -p.Z),
        _ => new(-p.Z, p.Y, p.X),
    };

    public Vector3 ToModel(Vector3 view) => Facing == 0 ? ToView(view) : new(-view.Z * Facing, view.Y, view.X * Facing);

    public Vector2 ToPixel(Vector3 view) => Origin + new Vector2(view.X, -view.Y) * Zoom;

    public Vector3 FromPixel(float x, float y, float depth) => ToModel(new((x - Origin.X) / Zoom, (Origin.Y - y) / Zoom, depth));
}
