namespace Trimora.Engine.Audio;

/// <summary>Plays one clip at a time. It keeps time by the game's clock, so it behaves the same without an audio device.</summary>
public sealed class AudioSource : Component
{
    IVoice? voice;
    float endTime;

    /// <summary>Choosing another clip stops the one that is playing.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            if (field != value)
                Stop();

            field = value;
        }
    }

    public bool Loop { get; init; }

    public float Volume
    {
        get;
        set
        {
            if (field != value)
                voice?.Volume = value;

            field = value;
        }
    } = 1;

    public bool IsPlaying => App.Time.Now < endTime;

    public void Play()
    {
        Stop();
        if (Clip?.Read() is not { } samples)
            return;

        voice = Runtime.Current.Host.Audio.Play(samples, Loop, Volume);
        endTime = Loop ? float.PositiveInfinity : App.Time.Now + samples.Seconds;
    }

    public void Stop()
    {
        voice?.Dispose();
        voice = null;
        endTime = 0;
    }

    protected internal override void OnDisable() => Stop();
}
