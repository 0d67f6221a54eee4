namespace Trimora.Engine.Audio;

/// <summary>Plays one clip at a time. It keeps time by the game's clock, so it behaves the same without an audio device.</summary>
public sealed class AudioSource : Component
{
    static readonly Samples Silence = new(new byte[sizeof(short)], Channels: 1, Rate: 44_100);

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

    /// <summary>Starts a silent sound and stops it at once, so that the first sound to be stopped finds the sink's code compiled.</summary>
    public static void Rehearse() => Runtime.Current.Host.Audio.Play(Silence, loop: false, volume: 0)?.Dispose();

    public void Stop()
    {
        voice?.Dispose();
        voice = null;
        endTime = 0;
    }

    protected internal override void OnDisable() => Stop();
}
