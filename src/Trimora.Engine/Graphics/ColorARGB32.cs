using System.Runtime.InteropServices;

namespace Trimora.Engine.Graphics;

/// <summary>One pixel of a texture, with straight alpha. In memory the bytes are a, r, g, b.</summary>
[StructLayout(LayoutKind.Sequential, Pack = 1)]
public record struct ColorARGB32(byte a, byte r, byte g, byte b)
{
    public static implicit operator SKColor(ColorARGB32 pixel) => new(pixel.r, pixel.g, pixel.b, pixel.a);

    public static implicit operator ColorARGB32(SKColor color) => new(color.Alpha, color.Red, color.Green, color.Blue);
}
