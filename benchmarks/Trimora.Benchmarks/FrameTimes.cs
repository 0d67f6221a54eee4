using SkiaSharp;
using Trimora.Engine.Graphics;
using Trimora.Testing;

namespace Trimora.Benchmarks;

/// <summary>Has a player's frames drawn on the CPU, as a window without a graphics card does, and times the main loop.</summary>
sealed class FrameTimes : IDisplay, IDisposable
{
    readonly Player player;
    readonly SKSurface surface;
    readonly List<double> milliseconds = [];
    long allocatedBytes;
    bool hasFrame;

    public FrameTimes(Player player)
    {
        var window = player.Runtime.Screen.WindowSize;
        surface = SKSurface.Create(new SKImageInfo(window.Width, window.Height, SKColorType.Bgra8888, SKAlphaType.Premul));
        (this.player, player.Display) = (player, this);
    }

    /// <summary>Starts a player whose frames are all drawn, from the first, as a window draws them.</summary>
    public static Player Start(PlayerOptions options, out FrameTimes frames)
    {
        FrameTimes? drawing = null;
        var player = Player.Start(options with { Watch = started => drawing = new FrameTimes(started) });
        frames = drawing!;
        return player;
    }

    /// <summary>What the main loop allocated in the timed frames, on average.</summary>
    public double BytesPerFrame => (double)allocatedBytes / milliseconds.Count;

    /// <summary>Times every frame of the action.</summary>
    public void Record(Action play)
    {
        player.FrameTimed += Add;
        var before = GC.GetAllocatedBytesForCurrentThread();
        play();
        allocatedBytes += GC.GetAllocatedBytesForCurrentThread() - before;
        player.FrameTimed -= Add;

        void Add(TimeSpan time) => milliseconds.Add(time.TotalMilliseconds);
    }

    /// <summary>Times every frame of the action, and gives the longest of them.</summary>
    public double Longest(Action play)
    {
        var before = milliseconds.Count;
        Record(play);
        return milliseconds.Skip(before).DefaultIfEmpty().Max();
    }

    public double Percentile(double percent) => milliseconds.Order().ElementAt((int)Math.Ceiling(milliseconds.Count * percent / 100) - 1);

    public SKCanvas BeginFrame(out bool keepsLastFrame)
    {
        (keepsLastFrame, hasFrame) = (hasFrame, true);
        return surface.Canvas;
    }

    public void Present(IReadOnlyList<SKRectI> changed)
    {
    }

    public void Dispose()
    {
        player.Display = null;
        surface.Dispose();
    }
}
