namespace Trimora.Engine.Audio;

public interface IAudioSink
{
    /// <summary>Starts a sound, mixed with any others. Null when there is nothing to play it on.</summary>
    IVoice? Play(Samples samples, bool loop, float volume);
}

/// <summary>A sound being played. Disposing it silences it.</summary>
public interface IVoice : IDisposable
{
    float Volume { set; }
}
