using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Trimora.Testing;

public sealed class DriverException(string message, Exception? inner = null) : Exception(message, inner);

/// <summary>
/// Runs frames on a manual clock. Background work is finished before each frame, so a test never depends on the machine's speed,
/// and any exception in the log fails the frame that finds it.
/// </summary>
public partial class Driver(HeadlessHost host, Runtime runtime) : IDisposable
{
    public const float FrameSeconds = 1f / 60;

    static readonly TimeSpan Patience = TimeSpan.FromSeconds(120);

    /// <summary>For benchmarks: the real time that each frame kept the main loop busy.</summary>
    public event Action<TimeSpan>? FrameTimed;

    public HeadlessHost Host => host;

    /// <summary>Reading it makes this the run that <see cref="App"/> stands for, which matters when a test has two.</summary>
    public Runtime Runtime
    {
        get
        {
            field.MakeCurrent();
            return field;
        }
        protected set;
    } = runtime;

    /// <summary>Where frames are drawn; unset, they are not.</summary>
    public IDisplay? Display { get; set; }

    /// <summary>The engine alone, with an empty scene.</summary>
    public static Driver StartEngine(bool isEditor = false)
    {
        var host = new HeadlessHost();
        return new(host, host.StartRuntime(isEditor: isEditor));
    }

    public void Frame(float seconds = FrameSeconds)
    {
        FinishBackgroundWork();
        host.Clock.Advance(TimeSpan.FromSeconds(seconds));
        var started = Stopwatch.GetTimestamp();
        Runtime.Frame(Display);
        FrameTimed?.Invoke(Stopwatch.GetElapsedTime(started));
        ThrowLoggedException();
    }

    /// <summary>Lets time pass frame by frame. For hours, use one long <see cref="Frame"/>.</summary>
    public void Wait(float seconds)
    {
        for (var frames = MathF.Round(seconds / FrameSeconds); frames > 0; frames--)
            Frame();
    }

    public void WaitUntil(Func<bool> condition, float atMostSeconds = 20, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!TryWaitUntil(condition, atMostSeconds))
            throw Failure($"Waited {atMostSeconds} s in vain for {what}.");
    }

    /// <summary>Runs frames until every request, decoding and write has been answered.</summary>
    public void Settle()
    {
        Frame();
        WaitUntil(() => Runtime.Work.IsIdle || host.Network.Hanging > 0);
    }

    /// <summary>Starts something on the main loop, as game code would, and runs frames until it has ended. Its failure is thrown.</summary>
    public T Await<T>(Func<Task<T>> start)
    {
        Task<T>? task = null;
        Runtime.Work.Post(() => task = start());
        WaitUntil(() => task is { IsCompleted: true }, atMostSeconds: 60);
        return task!.Outcome();
    }

    public void Resize(int windowWidth, int windowHeight)
    {
        Runtime.Screen.Resize(windowWidth, windowHeight);
        Frame();
    }

    /// <summary>Lets transitions end, and writes the window's picture to artifacts/screens.</summary>
    public string Shot(string name, float afterSeconds = 0.35f)
    {
        // An eased value sets out only once it is drawn.
        Runtime.Capture().Dispose();
        Wait(afterSeconds);
        var path = Path.Combine(Path.GetDirectoryName(host.Folders.Content)!, "screens", name + ".png");
        using var picture = Runtime.Capture();
        SafeFile.Write(path, picture.EncodePng());
        ThrowLoggedException();
        return path;
    }

    public virtual void Dispose()
    {
        Runtime.Dispose();
        host.Dispose();
        ThrowLoggedException();
    }

    protected void ThrowLoggedException()
    {
        if (!host.Log.Exceptions.TryDequeue(out var first))
            return;

        var others = string.Concat(host.Log.Exceptions.Select(other => $"\n  and: {other.Message}").Distinct().Take(30));
        host.Log.Exceptions.Clear();
        throw new DriverException($"The game logged an exception: {first.Message}{others}", first);
    }

    bool TryWaitUntil(Func<bool> condition, float seconds)
    {
        Runtime.MakeCurrent();
        for (var waited = 0f; !condition(); waited += FrameSeconds)
        {
            if (waited > seconds)
                return false;

            Frame();
        }

        return true;
    }

    void FinishBackgroundWork()
    {
        var started = Stopwatch.GetTimestamp();
        while (Runtime.Work.Running > host.Network.Hanging)
        {
            if (Stopwatch.GetElapsedTime(started) > Patience)
                throw Failure("Background work never finished.");

            Runtime.Work.WaitForWorkers(TimeSpan.FromMilliseconds(5));
        }
    }

    DriverException Failure(string message) => new($"{message}\nOn screen: {string.Join(" | ", VisibleTexts)}");
}
