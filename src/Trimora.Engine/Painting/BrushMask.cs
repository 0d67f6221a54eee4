using System.Runtime.CompilerServices;

namespace Trimora.Engine.Painting;

/// <summary>A brush's shape at one size and strength, ready to be stamped: how much each texel of a square gets, from 0 to 255.</summary>
public sealed class BrushMask
{
    const int SamplesPerAxis = 4;

    // One word per texel, so that a row of doses lines up with a row of pixels.
    readonly uint[] doses;

    /// <param name="shape">Its alpha is the shape, and it fills the diameter.</param>
    /// <param name="shift">Where the shape's lower left corner lies within the square's first texel.</param>
    public BrushMask(Texture shape, float diameter, float strength, Vector2 shift = default)
    {
        Side = (int)MathF.Ceiling(diameter) + 1;
        doses = new uint[Side * Side];
        for (var y = 0; y < Side; y++)
        {
            for (var x = 0; x < Side; x++)
            {
                var alpha = MeanAlpha(shape, (new Vector2(x, y) - shift) / diameter, 1 / diameter);
                doses[x + y * Side] = (uint)Math.Min(byte.MaxValue, MathF.Round(alpha * strength));
            }
        }
    }

    public int Side { get; }

    public ReadOnlySpan<uint> Row(int y) => doses.AsSpan(y * Side, Side);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static float MeanAlpha(Texture shape, Vector2 corner, float extent)
    {
        var sum = 0f;
        for (var i = 0; i < SamplesPerAxis * SamplesPerAxis; i++)
            sum += shape.At(corner + new Vector2(i % SamplesPerAxis + 0.5f, i / SamplesPerAxis + 0.5f) * (extent / SamplesPerAxis)).a;

        return sum / (SamplesPerAxis * SamplesPerAxis);
    }
}
