/*
 * Turns a change of mood into a feathered picture that covers part of the resting face. Draw
 * applies Change to the resting mood, chooses a surface, lets FacePainter add eyes and marks, then
 * fades the borders. Window fixes both the area rendered and the area cut out, so the two must
 * stay in step.
 */
using System.Numerics;
using static System.MathF;
using static Trimora.Art.Customers.Maths;

namespace Trimora.Art.Customers;

/// <summary>A passing look: a crop of the front skin that is laid over the resting face.</summary>
sealed record Expression(Func<Mood, Mood> Change, bool MovesMouth)
{
    const int Feather = 8;

    public static readonly Expression[] All =
    [
        new(mood => mood with { EyesShut = true }, MovesMouth: false),
        new(mood => new(1.7f, Grin: Max(1, mood.Grin + .35f)) { Squint = .8f }, MovesMouth: true),
        new(mood => mood with { Gaze = new(13, 3) }, MovesMouth: false),
    ];

    /// <summary>Where the crop lies in the front picture.</summary>
    public SKRectI Window(Camera camera)
    {
        Vector2 topLeft = camera.ToPixel(new(-150, 50, 0)), bottomRight = camera.ToPixel(new(150, MovesMouth ? -235 : -40, 0));
        return new((int)topLeft.X, (int)topLeft.Y, (int)bottomRight.X, (int)bottomRight.Y);
    }

    public SKImage Draw(Surface resting)
    {
        var (recipe, window) = (resting.Bust.Recipe, Window(resting.Camera));
        var mood = Change(recipe.Mood);
        // Looks that leave the mouth alone reuse the resting surface, which saves a ray march.
        var surface = MovesMouth ? new RayMarcher(new Bust(recipe with { Mood = mood }), resting.Camera).Render(window) : resting;
        var layer = FacePainter.Paint(surface, mood);
        for (int y = window.Top; y < window.Bottom; y++)
        {
            for (int x = window.Left, i = y * Layer.Size + x; x < window.Right; x++, i++)
            {
                float inset = Min(Min(x - window.Left, window.Right - 1 - x), Min(y - window.Top, window.Bottom - 1 - y));
                // Partly transparent pixels are dropped. The others fade in colour and alpha
                // alike: inset 0 gives 0, 4 gives .5, and 8 or more gives 1.
                layer.Pixels[i] *= layer.Pixels[i].W < 1 ? 0 : Step(0, Feather, inset);
            }
        }

        using var whole = layer.ToImage();
        return whole.Subset(window);
    }
}
