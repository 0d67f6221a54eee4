namespace Trimora.Engine;

/// <summary>One run of an application. The host feeds it input, calls <see cref="Frame"/> in a loop and disposes it at the end.</summary>
public sealed class Runtime : IDisposable
{
    [ThreadStatic]
    static Runtime? current;

    readonly Renderer renderer = new();

    static Runtime() => NativeHeap.ReturnLargeBlocks();

    public Runtime(Host host)
    {
        current = this;
        Host = host;
        Log = new(host.Log);
        Time = new(host.Clock);
        Work = new(Log);
        Stored = new(Path.Combine(host.Folders.Data, StoredSettings.FileName), Work, Log);
        Assets = new(host.Folders.Content);
        Web = new(host, Work);
        Stage = new();
        Input = new(new PointerRouter(Stage.Root, Focus));
    }

    public static Runtime Current => current ?? throw new InvalidOperationException("The engine can only be used on the main loop.");

    public Host Host { get; }
    public Log Log { get; }
    public GameTime Time { get; }
    public BackgroundWork Work { get; }
    public StoredSettings Stored { get; }
    public Assets Assets { get; }
    public WebClient Web { get; }
    public Stage Stage { get; }
    public InputState Input { get; }
    public Screen Screen { get; } = new();
    public Focus Focus { get; } = new();
    public Localiser Localiser { get; } = new();
    public bool QuitRequested { get; internal set; }

    internal LifeCycle Components { get; } = new();
    internal Scheduler Routines { get; } = new();
    internal Dictionary<object, object?> Locals { get; } = [];

    /// <summary>Makes this the run that <see cref="App"/> stands for on the calling thread.</summary>
    public void MakeCurrent() => current = this;

    /// <summary>Advances by one frame, and draws it on the display if anything visible has changed.</summary>
    public void Frame(IDisplay? display)
    {
        using var onMainLoop = Enter();
        Time.Advance();
        Work.RunCompleted();
        Stage.AdvanceLoad();
        Input.Update();
        Components.StartNew();
        Components.Step();
        Routines.Resume(endOfFrame: false);
        Log.Guard(Stage.Root, static root => root.UpdateLayout());
        if (Screen.TakeDirty() && display is not null)
        {
            var canvas = display.BeginFrame(out var keepsLastFrame);
            Assets.Decoded.BeginFrame();
            display.Present(renderer.DrawChanges(canvas, Screen, Stage.Root, whole: Screen.TakeWholeDirty() || !keepsLastFrame));
        }

        Routines.Resume(endOfFrame: true);
    }

    /// <summary>
    /// Draws a branch that is not on show off screen, twice, with the window's own painter, so that what the painter keeps from frame
    /// to frame is ready for the branch's first frame on show.
    /// </summary>
    internal void Rehearse(SceneObject branch)
    {
        var (window, viewport) = (Screen.WindowSize, Screen.Viewport);
        using var surface = SKSurface.Create(new SKImageInfo(window.Width, window.Height, SKColorType.Bgra8888, SKAlphaType.Premul));
        for (var pass = 0; pass < 2; pass++)
            renderer.DrawBranch(surface.Canvas, branch, Screen.ToWindowMatrix, new(viewport.Left, viewport.Top, viewport.Width, viewport.Height));
    }

    /// <summary>The window's picture as it is now, in the window's own pixels.</summary>
    public Texture Capture()
    {
        var picture = new Texture();
        picture.Render(Screen.WindowSize.Width, Screen.WindowSize.Height, Capture);
        return picture;
    }

    /// <summary>Draws the window's picture as it is now, all of it afresh, on a canvas of the window's size.</summary>
    public void Capture(SKCanvas canvas)
    {
        Stage.Root.UpdateLayout();
        Draw(canvas, waitForPictures: true);
    }

    public void SetPaused(bool paused)
    {
        using var onMainLoop = Enter();
        Components.Tell(component => component.OnPause(paused));
        Stored.Save();
    }

    public void SetFocused(bool focused)
    {
        using var onMainLoop = Enter();
        if (!focused)
            Input.Queue.ReleaseAll();

        Components.Tell(component => component.OnFocus(focused));
        Stored.Save();
    }

    /// <summary>Quits: tells the components, destroys the scenes and waits until the stored settings are on disk.</summary>
    public void Dispose()
    {
        using var onMainLoop = Enter();
        Components.Tell(component => component.OnQuit());
        Stage.Root.DestroyChildren();
        Web.Dispose();
        Stored.Save();
        Work.Finish();
        Assets.Dispose();
        renderer.Dispose();
    }

    void Draw(SKCanvas canvas, bool waitForPictures)
    {
        Assets.Decoded.BeginFrame();
        renderer.DrawWindow(canvas, Screen, Stage.Root, waitForPictures);
    }

    ContextScope Enter()
    {
        MakeCurrent();
        var outer = new ContextScope(SynchronizationContext.Current);
        SynchronizationContext.SetSynchronizationContext(Work);
        return outer;
    }

    readonly struct ContextScope(SynchronizationContext? outer) : IDisposable
    {
        public void Dispose() => SynchronizationContext.SetSynchronizationContext(outer);
    }
}
