using System.Runtime.CompilerServices;
using Trimora.Game.Utility;

namespace Trimora.Game.Haircut;

/// <summary>All the hair that one stroke cut loose, falling as one flat picture.</summary>
sealed class HairPiece : Component
{
    const float TossStrength = 0.1f;
    const int FlattestToss = 20;

    // A lock tossed sideways tips over in the same direction, slowly, so that it reads as hair and not as a dropped sticker.
    const float MostSpin = 40;

    public required Image meshRenderer { get; init; }
    public required RigidBody2D rb2D { get; init; }

    /// <summary>
    /// A piece at rest, as large as the hair layer. Its toss lifts it a little, and it drops slowly enough to be watched for a
    /// second or so before it leaves the bottom of the screen.
    /// </summary>
    public static HairPiece Build()
    {
        var quad = CharacterLayers.Quad("HairPiece");
        var piece = new HairPiece { meshRenderer = quad, rb2D = new() { Mass = 0.12f, GravityScale = 0.36f } };
        quad.With(piece).With(piece.rb2D);
        return piece;
    }

    /// <summary>Shows the pixels of <see cref="HairFalls.PixelTable"/> exactly where they hung, and tosses them.</summary>
    /// <param name="drawnBefore">
    /// Where the texture holds an earlier piece, when it is known that it is clear elsewhere; otherwise it is cleared whole.
    /// </param>
    /// <returns>Where the texture holds this piece.</returns>
    public SKRectI ApplyHairImage(
        Span<ColorARGB32> pixels, int width, int height, SceneObject placement, Texture texture, SKRectI? drawnBefore = null)
        => ApplyHairImage(pixels, width, height, placement, texture, drawnBefore, App.Random.Next(FlattestToss, 180 - FlattestToss));

    // A piece falls once a stroke, too seldom for the runtime to optimise its code in time, so that is compiled optimised at once.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    SKRectI ApplyHairImage(
        Span<ColorARGB32> pixels, int width, int height, SceneObject placement, Texture texture, SKRectI? drawnBefore, int tossDegrees)
    {
        // Clearing only what an earlier piece left spares a whole texture's worth of clearing, and of redrawing in the next frame.
        if (drawnBefore is not { } earlier || texture.Width != width || texture.Height != height)
        {
            texture.Reinitialize(width, height);
            earlier = default;
        }

        for (var y = earlier.Top; y < earlier.Bottom; y++)
            texture.Row(y)[earlier.Left..earlier.Right].Clear();

        var (left, top, right, bottom) = (width, height, 0, 0);
        foreach (var run in HairFalls.PixelTable.Span)
        {
            run.In(pixels, width).CopyTo(run.In(texture.Pixels, width));
            (left, top) = (Math.Min(left, run.Start), Math.Min(top, run.Y));
            (right, bottom) = (Math.Max(right, run.End), Math.Max(bottom, run.Y + 1));
        }

        var drawn = right > left ? new SKRectI(left, top, right, bottom) : default;
        texture.Apply(Texture.Union(earlier, drawn));
        RenderUtilities.SetPropertyBlockTexture(meshRenderer, texture);
        Cover(placement.Rect, drawn, new(width, height));
        Toss(tossDegrees);
        return drawn;
    }

    /// <summary>
    /// Shows and tosses the pixels of <see cref="HairFalls.PixelTable"/> on a piece of its own that never reaches the screen, so
    /// that the first real fall finds this code compiled. It draws no random number.
    /// </summary>
    public static void Rehearse(Span<ColorARGB32> pixels, int width, int height, SceneObject placement)
    {
        using var texture = new Texture(width, height);
        var piece = Build();
        piece.ApplyHairImage(pixels, width, height, placement, texture, drawnBefore: null, tossDegrees: 90);
    }

    // The piece turns about the middle of the hair that it shows, not about the middle of the head.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void Cover(LayoutRect hair, SKRectI drawn, Vector2 texture)
    {
        var middle = drawn.IsEmpty ? new Vector2(0.5f) : new Vector2(drawn.Left + drawn.Right, drawn.Top + drawn.Bottom) / 2 / texture;
        Object.Rect.Pivot = middle;
        Object.Rect.ScreenPosition = Vector2.Transform(hair.Local.Min + hair.Size * middle, hair.ToScreen);
        Object.Rect.Rotation = float.RadiansToDegrees(MathF.Atan2(hair.ToScreen.M12, hair.ToScreen.M11));
        Object.Rect.Scale = hair.ScreenScale;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void Toss(int degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        rb2D.Velocity = Vector2.Zero;
        rb2D.AngularVelocity = 0;
        rb2D.AddImpulse(TossStrength * new Vector2(cos, sin));
        rb2D.AngularVelocity = -MostSpin * cos;
    }
}
