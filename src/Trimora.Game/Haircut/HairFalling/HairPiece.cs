using Trimora.Game.Utility;

namespace Trimora.Game.Haircut;

/// <summary>All the hair that one stroke cut loose, falling as one flat picture.</summary>
sealed class HairPiece : Component
{
    const float TossStrength = 0.1f;
    const int FlattestToss = 20;

    public required Image meshRenderer { get; init; }
    public required RigidBody2D rb2D { get; init; }

    /// <summary>A piece at rest, as large as the hair layer and light enough for its toss to be seen.</summary>
    public static HairPiece Build()
    {
        var quad = CharacterLayers.Quad("HairPiece");
        var piece = new HairPiece { meshRenderer = quad, rb2D = new() { Mass = 0.08f, GravityScale = 0.6f } };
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
        Cover(placement.Rect);
        Toss();
        return drawn;
    }

    void Cover(LayoutRect hair)
    {
        Object.Rect.ScreenPosition = hair.ScreenPosition;
        Object.Rect.Rotation = float.RadiansToDegrees(MathF.Atan2(hair.ToScreen.M12, hair.ToScreen.M11));
        Object.Rect.Scale = hair.ScreenScale;
    }

    void Toss()
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(App.Random.Next(FlattestToss, 180 - FlattestToss)));
        rb2D.Velocity = Vector2.Zero;
        rb2D.AngularVelocity = 0;
        rb2D.AddImpulse(TossStrength * new Vector2(cos, sin));
    }
}
