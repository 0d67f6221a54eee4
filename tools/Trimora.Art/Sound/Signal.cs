namespace Trimora.Art.Sound;

/// <summary>Making and measuring single channels of samples.</summary>
static class Signal
{
    public const int Rate = 44100;

    public static int Samples(double seconds) => (int)Math.Round(seconds * Rate);

    public static float Gain(double decibels) => (float)Math.Pow(10, decibels / 20);

    public static double Sine(double cycles) => double.SinPi(2 * cycles);

    /// <summary>Samples a function of the time in seconds.</summary>
    public static float[] Of(double seconds, Func<double, double> wave)
    {
        var samples = new float[Samples(seconds)];
        for (var i = 0; i < samples.Length; i++)
            samples[i] = (float)wave((double)i / Rate);

        return samples;
    }

    public static float[] Noise(double seconds, int seed)
    {
        var random = new Random(seed);
        return Of(seconds, _ => 2 * random.NextDouble() - 1);
    }

    /// <summary>Multiplies by an envelope, a function of the time in seconds.</summary>
    public static float[] Shaped(this float[] samples, Func<double, double> envelope) =>
        [.. samples.Select((sample, i) => sample * (float)envelope((double)i / Rate))];

    /// <summary>Eases in and out, so that the sound neither starts nor ends with a click.</summary>
    public static float[] Eased(this float[] samples, double attack, double release)
    {
        var end = (samples.Length - 1.0) / Rate;
        return samples.Shaped(t => Ramp(t / attack) * Ramp((end - t) / release));

        static double Ramp(double x) => x >= 1 ? 1 : x * x * (3 - 2 * x);
    }

    /// <summary>The sum is as long as the first signal.</summary>
    public static float[] Plus(this float[] samples, float[] other, float gain = 1)
    {
        var sum = samples.ToArray();
        for (var i = 0; i < Math.Min(sum.Length, other.Length); i++)
            sum[i] += gain * other[i];

        return sum;
    }

    /// <summary>The level of the louder half of the signal's half seconds, so that rests don't count.</summary>
    public static float Level(this float[] samples)
    {
        var powers = samples.Chunk(Rate / 2).Select(chunk => chunk.Average(sample => sample * sample)).OrderDescending().ToList();
        return MathF.Sqrt(powers.Take((powers.Count + 1) / 2).Average());
    }
}
