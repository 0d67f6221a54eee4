namespace Trimora.Engine.Tests;

/// <summary>The bare engine, without the game, on a screen of 1080 by 1920 in a window of half that size.</summary>
public abstract class EngineTest : IDisposable
{
    protected static readonly TextStyle Body = new("Fonts/Inter-Regular.ttf", Size: 40);

    readonly CountingDisplay display = new();

    protected EngineTest()
    {
        var host = new HeadlessHost();
        Driver = new(host, host.StartRuntime()) { Display = display };
    }

    protected Driver Driver { get; }

    protected InputQueue Queue => Driver.Runtime.Input.Queue;

    protected int FramesDrawn => display.Frames;

    public void Dispose()
    {
        display.Dispose();
        Driver.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static Vector2 Middle(SceneObject subject) => subject.Rect.ScreenBounds.Center;

    /// <summary>Adds the object to the running scene and lets a frame lay it out.</summary>
    protected T Show<T>(T subject)
        where T : SceneObject
    {
        Driver.Runtime.Stage.Scene.Add(subject);
        Driver.Frame();
        return subject;
    }

    /// <summary>The colour that the last frame drawn has at a point of the screen.</summary>
    protected SKColor DrawnAt(float x, float y) => display.Pixels.GetPixel((int)(x / 2), (int)((1920 - y) / 2));

    sealed class CountingDisplay : IDisplay, IDisposable
    {
        readonly SKCanvas canvas;

        public CountingDisplay() => canvas = new(Pixels);

        public SKBitmap Pixels { get; } = new(540, 960);

        public int Frames { get; private set; }

        public SKCanvas BeginFrame(out bool keepsLastFrame)
        {
            keepsLastFrame = Frames > 0;
            return canvas;
        }

        public void Present(IReadOnlyList<SKRectI> changed) => Frames++;

        public void Dispose()
        {
            canvas.Dispose();
            Pixels.Dispose();
        }
    }
}
