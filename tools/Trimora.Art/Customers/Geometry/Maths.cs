using System.Numerics;
using System.Runtime.CompilerServices;

namespace Trimora.Art.Customers;

/// <summary>The blends and easing curves that all sculpting and shading is written in.</summary>
static class Maths
{
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static float Clamp01(float x) => float.MinNative(float.MaxNative(x, 0), 1);

    public static float Square(float x) => x * x;

    public static float Mix(float a, float b, float t) => a + (b - a) * t;

    public static Vector3 Mix(Vector3 a, Vector3 b, float t) => a + (b - a) * t;

    /// <summary>Normalises, and leaves a zero vector zero.</summary>
    public static Vector3 Unit(Vector3 v) => v / (v.Length() + 1e-9f);

    public static Vector3 Rgb(uint hex) => new Vector3(hex >> 16 & 255, hex >> 8 & 255, hex & 255) / 255;

    public static float Luma(Vector3 colour) => Vector3.Dot(colour, new(.3f, .55f, .15f));

    /// <summary>Eases from 0 at <paramref name="from"/> to 1 at <paramref name="to"/>; either may be the larger.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static float Step(float from, float to, float x)
    {
        float t = Clamp01((x - from) * (1 / (to - from)));
        return t * t * (3 - 2 * t);
    }

    /// <summary>How much of a pixel a shape covers, given the distance outside it.</summary>
    public static float Edge(float distance, float softness = .8f) => Step(softness, -softness, distance);

    /// <summary>A soft ridge of height 1: close to a Gaussian, but cheaper and exactly 0 far away.</summary>
    public static float Bump(float x, float width) => Bump(x, 0, width, 1);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static float Bump(float x, float y, float width, float height) =>
        Square(Square(Clamp01(1 - (Square(x / width) + Square(y / height)) / 4.5f)));

    /// <summary>A smooth colour ramp that passes through all three colours.</summary>
    public static Vector3 Ramp(float t, Vector3 dark, Vector3 middle, Vector3 bright)
    {
        var control = 2 * middle - (dark + bright) / 2;
        return Mix(Mix(dark, control, t), Mix(control, bright, t), t);
    }
}
