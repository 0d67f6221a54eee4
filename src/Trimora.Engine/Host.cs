using Microsoft.Extensions.Logging;

namespace Trimora.Engine;

/// <summary>Everything that a run needs from the outside world. The desktop supplies the real things and the tests stand-ins.</summary>
public sealed record Host
{
    public required TimeProvider Clock { get; init; }
    public required Random Random { get; init; }
    public required ILogger Log { get; init; }
    public required Folders Folders { get; init; }
    public required IAudioSink Audio { get; init; }
    public required IDeviceServices Device { get; init; }
    public required IProtectedStorage Secrets { get; init; }
    public required HttpMessageHandler Network { get; init; }
    public required Func<bool> IsOnline { get; init; }
    public required string Version { get; init; }

    /// <summary>Switches on the aids that are meant for developers.</summary>
    public bool IsEditor { get; init; }
}
