using System.Runtime.InteropServices;
using SkiaSharp;

namespace Trimora.Testing;

/// <summary>
/// A display that keeps its pixels from frame to frame, as a window does, so that the engine draws only what changed; and
/// compares them with the whole window drawn afresh. Given OpenGL, it draws there, as the window does on a graphics card.
/// </summary>
public sealed class KeptWindow : IDisplay, IDisposable
{
    readonly SKSurface surface;
    readonly GRContext? gpu;
    bool hasFrame;
    double partialArea;

    public KeptWindow(int width = 540, int height = 960, GRContext? gpu = null)
    {
        this.gpu = gpu;
        Pixels = new(width, height, SKColorType.Bgra8888, SKAlphaType.Premul);
        surface = gpu is null ? SKSurface.Create(Pixels.Info, Pixels.GetPixels(), Pixels.RowBytes) : NewSurface();
    }

    /// <summary>What the window shows; on OpenGL, as of the last comparison.</summary>
    public SKBitmap Pixels { get; }

    public int Partial { get; private set; }
    public int Whole { get; private set; }

    /// <summary>How much of the window a frame drawn in part draws, on average.</summary>
    public double PartialShare => partialArea / Partial;

    /// <summary>Whether a frame was drawn since the last comparison.</summary>
    public bool HasNewFrame { get; private set; }

    public SKCanvas BeginFrame(out bool keepsLastFrame)
    {
        (keepsLastFrame, hasFrame) = (hasFrame, true);
        return surface.Canvas;
    }

    public void Present(IReadOnlyList<SKRectI> changed)
    {
        HasNewFrame = true;
        var share = changed.Sum(area => (double)area.Width * area.Height) / (Pixels.Width * Pixels.Height);
        if (share >= 1)
        {
            Whole++;
            return;
        }

        Partial++;
        partialArea += share;
    }

    public void ResetCounts() => (Partial, Whole, partialArea) = (0, 0, 0);

    /// <summary>How many of the pixels differ by more than <paramref name="rounding"/> in a channel from the whole window drawn now.</summary>
    public int PixelsUnlikeWhole(Runtime runtime, int rounding = 0)
    {
        HasNewFrame = false;
        if (gpu is not null)
            surface.ReadPixels(Pixels.Info, Pixels.GetPixels(), Pixels.RowBytes, 0, 0);

        using var expected = new SKBitmap(Pixels.Info);
        using (var afresh = gpu is null ? SKSurface.Create(expected.Info, expected.GetPixels(), expected.RowBytes) : NewSurface())
        {
            afresh.Canvas.Clear();
            runtime.Capture(afresh.Canvas);
            if (gpu is not null)
                afresh.ReadPixels(expected.Info, expected.GetPixels(), expected.RowBytes, 0, 0);
        }

        var kept = MemoryMarshal.Cast<byte, uint>(Pixels.GetPixelSpan());
        var wanted = MemoryMarshal.Cast<byte, uint>(expected.GetPixelSpan());
        var unlike = 0;
        for (var i = 0; i < kept.Length; i++)
        {
            for (var shift = 0; shift < 24; shift += 8)
            {
                if (Math.Abs((int)((kept[i] >> shift) & 0xFF) - (int)((wanted[i] >> shift) & 0xFF)) > rounding)
                {
                    unlike++;
                    break;
                }
            }
        }

        return unlike;
    }

    public void Dispose()
    {
        surface.Dispose();
        Pixels.Dispose();
    }

    SKSurface NewSurface() => SKSurface.Create(gpu, budgeted: true, Pixels.Info);
}
