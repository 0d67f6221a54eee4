namespace Trimora.Art.Sound;

/// <summary>A ring of samples: a sound that runs past its end goes on at its start.</summary>
sealed class Loop(double seconds)
{
    public float[] Samples { get; } = new float[Signal.Samples(seconds)];

    public void Add(float[] sound, double at = 0, float gain = 1)
    {
        var start = Signal.Samples(at) + Samples.Length;
        for (var i = 0; i < sound.Length; i++)
            Samples[(start + i) % Samples.Length] += gain * sound[i];
    }
}
