using System.Runtime.InteropServices;
using SkiaSharp;

namespace Trimora.Testing;

/// <summary>
/// A display that keeps its pixels from frame to frame, as a window does, so that the engine draws only what changed; and
/// compares them with the whole window drawn afresh.
/// </summary>
public sealed class KeptWindow : IDisplay, IDisposable
{
    readonly SKCanvas canvas;
    bool hasFrame;
    double partialArea;

    public KeptWindow(int width = 540, int height = 960)
    {
        Pixels = new(width, height, SKColorType.Bgra8888, SKAlphaType.Premul);
        canvas = new(Pixels);
    }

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
        return canvas;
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
        using var whole = runtime.Capture();
        using var expected = whole.ToBitmap();
        var kept = MemoryMarshal.Cast<byte, uint>(Pixels.GetPixelSpan());
        var drawn = MemoryMarshal.Cast<byte, uint>(expected.GetPixelSpan());
        var unlike = 0;
        for (var i = 0; i < kept.Length; i++)
        {
            for (var shift = 0; shift < 24; shift += 8)
            {
                if (Math.Abs((int)((kept[i] >> shift) & 0xFF) - (int)((drawn[i] >> shift) & 0xFF)) > rounding)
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
        canvas.Dispose();
        Pixels.Dispose();
    }
}
