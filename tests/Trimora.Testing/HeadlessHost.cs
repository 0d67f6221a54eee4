/*
 * Builds the surroundings a Runtime needs without a window, and keeps what the game does to them
 * where a test can read it. The constructor settles the clock and folders, and StartRuntime hands
 * these and the recording devices to a new Runtime. Because the host owns them, a second run on it
 * finds the secrets, log and files of the first. Driver advances the clock before each frame and
 * turns logged exceptions into failures. Dispose the runtime before the host, whose temporary
 * folder goes with it.
 */
using System.Collections.Concurrent;
using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Time.Testing;

namespace Trimora.Testing;

/// <summary>A machine without a window: a manual clock, temporary folders, and devices that record what they are asked.</summary>
public sealed class HeadlessHost : IDisposable
{
    readonly DirectoryInfo root = Directory.CreateTempSubdirectory("trimora-");

    /// <param name="dataFolder">A data folder that outlives this machine, as one that several processes take turns on.</param>
    public HeadlessHost(DateTimeOffset? now = null, string? dataFolder = null)
    {
        // A fixed default start keeps dates the same from run to run.
        Clock = new(now ?? new(2030, 3, 13, 10, 0, 0, TimeSpan.Zero));
        var content = Folders.FindContent() ?? throw new DirectoryNotFoundException("The content has not been baked.");
        // A data folder passed in lies outside root unless the caller puts it there, so Dispose
        // leaves it for the next process.
        Folders = new(dataFolder ?? root.CreateSubdirectory("data").FullName, content, PathOf("pictures"), PathOf("cache"));
    }

    public FakeTimeProvider Clock { get; }
    public Folders Folders { get; }
    public RecordingLog Log { get; } = new();
    public RecordingAudio Audio { get; } = new();
    public FakeDevice Device { get; } = new();
    public MemorySecrets Secrets { get; } = new();
    public TestNetwork Network { get; } = new();

    /// <summary>A path in the machine's temporary folder, outside the game's own.</summary>
    public string PathOf(string name) => Path.Combine(root.FullName, name);

    /// <summary>A new run on this machine, in a window of 540 by 960.</summary>
    public Runtime StartRuntime(string version = "1.0.0", bool isEditor = false, int seed = 1)
    {
        // Each run gets a fresh Random, so equal seeds start the same sequence again, while the
        // devices carry over.
        var runtime = new Runtime(new()
        {
            Clock = Clock,
            Random = new(seed),
            Log = Log,
            Folders = Folders,
            Audio = Audio,
            Device = Device,
            Secrets = Secrets,
            Network = Network,
            IsOnline = () => Network.IsOnline,
            Version = version,
            IsEditor = isEditor,
        });
        runtime.Screen.Resize(540, 960);
        return runtime;
    }

    public void Dispose()
    {
        Network.Dispose();
        root.Delete(recursive: true);
    }
}

/// <summary>
/// The queues are concurrent so that background threads can log while the test reads. An exception
/// leaves both a line and an entry in Exceptions, which Driver empties when it throws.
/// </summary>
public sealed class RecordingLog : ILogger
{
    public ConcurrentQueue<string> Lines { get; } = new();
    public ConcurrentQueue<Exception> Exceptions { get; } = new();

    public IDisposable? BeginScope<TState>(TState state)
        where TState : notnull => null;

    public bool IsEnabled(LogLevel logLevel) => true;

    public void Log<TState>(
        LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
    {
        Lines.Enqueue(formatter(state, exception));
        if (exception is not null)
            Exceptions.Enqueue(exception);
    }
}

public sealed class RecordingAudio : IAudioSink
{
    /// <summary>The sounds that were started and have not been stopped.</summary>
    public List<Voice> Playing { get; } = [];

    /// <summary>
    /// Nothing plays out here: even a sound that does not loop stays in Playing until its voice is
    /// disposed.
    /// </summary>
    public IVoice Play(Samples samples, bool loop, float volume)
    {
        Playing.Add(new(this) { Volume = volume });
        return Playing[^1];
    }

    public sealed class Voice(RecordingAudio sink) : IVoice
    {
        public float Volume { get; set; }

        public void Dispose() => sink.Playing.Remove(this);
    }
}

public sealed class MemorySecrets : IProtectedStorage
{
    public Dictionary<string, string> Values { get; } = [];

    /// <summary>
    /// A missing name reads as an empty string, not null.
    /// </summary>
    public string Read(string name) => Values.GetValueOrDefault(name, "");

    public void Store(string name, string value) => Values[name] = value;

    public void Delete(string name) => Values.Remove(name);
}

public sealed class FakeDevice : IDeviceServices
{
    public string OperatingSystem { get; set; } = "Headless";
    public string Clipboard { get; set; } = "";
    public HashSet<string> DeniedPermissions { get; } = [];
    public List<string> RequestedPermissions { get; } = [];
    public List<string> OpenedUrls { get; } = [];
    public List<string> ShownFiles { get; } = [];

    /// <summary>What the player chooses in the file dialog; null cancels it.</summary>
    public string? PictureToPick { get; set; }

    public ICameraFeed? Camera { get; set; }

    public bool HasPermission(string permission) => !DeniedPermissions.Contains(permission);

    /// <summary>
    /// Only records the request; HasPermission goes on answering from DeniedPermissions.
    /// </summary>
    public void RequestPermission(string permission) => RequestedPermissions.Add(permission);

    public bool OpenUrl(string url)
    {
        var isWebLink = url.StartsWith("http", StringComparison.Ordinal);
        if (isWebLink)
            OpenedUrls.Add(url);

        return isWebLink;
    }

    public void ShowInFolder(string path) => ShownFiles.Add(path);

    /// <summary>
    /// The task is already complete, so set PictureToPick before the game asks.
    /// </summary>
    public Task<string?> PickPicture() => Task.FromResult(PictureToPick);

    /// <summary>
    /// The requested size and rate are ignored; null means there is no camera.
    /// </summary>
    public ICameraFeed? OpenCamera(int width, int height, int framesPerSecond) => Camera;
}
