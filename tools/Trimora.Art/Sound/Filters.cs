namespace Trimora.Art.Sound;

/// <summary>Filters for signals that loop: what rings on past the end is heard at the start, so they leave no seam.</summary>
static class Filters
{
    const double Flat = 0.707;

    public static float[] LowPass(this float[] loop, double hertz) =>
        Biquad(loop, hertz, Flat, (cos, _) => ((1 - cos) / 2, 1 - cos, (1 - cos) / 2));

    public static float[] HighPass(this float[] loop, double hertz) =>
        Biquad(loop, hertz, Flat, (cos, _) => ((1 + cos) / 2, -1 - cos, (1 + cos) / 2));

    public static float[] BandPass(this float[] loop, double hertz, double q) => Biquad(loop, hertz, q, (_, alpha) => (alpha, 0, -alpha));

    /// <summary>The reverberation of a small warm room, without the direct sound. The two ears hear different ones.</summary>
    public static float[] Room(this float[] loop, int ear)
    {
        const double DecaySeconds = 1.4;
        int[] echoes = [1153, 1277, 1399, 1531, 1667, 1801, 1949, 2083];
        int[] diffusers = [563, 431, 331, 223];

        var room = new float[loop.Length];
        foreach (var delay in echoes.Select(delay => delay + 29 * ear))
        {
            var feedback = Signal.Gain(-60.0 * delay / Signal.Rate / DecaySeconds);
            var dulled = 0f;
            room = room.Plus(Delayed(loop, delay, (input, echo) => (input + feedback * (dulled += 0.6f * (echo - dulled)), echo)), 0.12f);
        }

        return diffusers.Aggregate(room, (sound, delay) => Delayed(sound, delay + 17 * ear, AllPass));

        static (float, float) AllPass(float input, float echo) => (input + 0.5f * echo, 0.75f * echo - 0.5f * input);
    }

    static float[] Delayed(float[] loop, int delay, Func<float, float, (float Stored, float Output)> step)
    {
        var line = new float[delay];
        var at = 0;
        return Run(loop, input =>
        {
            at = (at + 1) % delay;
            (line[at], var output) = step(input, line[at]);
            return output;
        });
    }

    static float[] Biquad(float[] loop, double hertz, double q, Func<double, double, (double, double, double)> numerator)
    {
        var (sin, cos) = Math.SinCos(Math.Tau * hertz / Signal.Rate);
        var alpha = sin / (2 * q);
        var (b0, b1, b2) = numerator(cos, alpha);
        double first = 0, second = 0;
        return Run(loop, input =>
        {
            var output = (b0 * input + first) / (1 + alpha);
            first = b1 * input + 2 * cos * output + second;
            second = b2 * input - (1 - alpha) * output;
            return (float)output;
        });
    }

    /// <summary>Runs the loop's last seconds through the filter first, to put it in the state in which the start finds it.</summary>
    static float[] Run(float[] loop, Func<float, float> filter)
    {
        // Keeps a fading tail out of the subnormal numbers, on which processors crawl.
        const float Floor = 1e-20f;
        foreach (var sample in loop.AsSpan(Math.Max(0, loop.Length - Signal.Samples(4))))
            filter(sample + Floor);

        return Array.ConvertAll(loop, sample => filter(sample + Floor));
    }
}
