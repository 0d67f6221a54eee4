/*
 * Synthesises a two-second loop for each tool from seeded noise and sine waves, so every run
 * repeats the same choices. Hand tools pass a function for one stroke to Strokes, which varies and
 * spaces the strokes; powered tools set the pitch, resonance and rattle of Motor.
 */
using static Trimora.Art.Sound.Signal;

namespace Trimora.Art.Sound;

/// <summary>What each tool sounds like while it works. Every steady tone has a whole number of cycles in the loop.</summary>
static class ToolSounds
{
    const double Length = 2;

    /// <summary>
    /// The closing noise swells until the blades meet at 0.085 s, where the click starts, and the
    /// opening noise follows at 0.19 s. Its seed is offset by 50 so that it doesn't repeat the
    /// closing noise. All of it ends by 0.27 s, inside the 0.313 s or more between strokes.
    /// </summary>
    public static float[] Scissors() => Strokes(6, (seed, pitch) =>
    {
        const double Shut = 0.085, Open = 0.19;
        var snip = new Loop(0.3);
        snip.Add(Noise(Shut + 0.01, seed).BandPass(4200 * pitch, 2).Shaped(t => t / Shut).Eased(0.01, 0.01));
        snip.Add(Grains(Shut, seed, perSecond: 900).BandPass(2600, 1).Eased(0.03, 0.005), gain: 1.6f);
        snip.Add(Click(seed, pitch), Shut, 0.5f);
        snip.Add(Noise(0.08, seed + 50).BandPass(5200 * pitch, 4).Eased(0.03, 0.04), Open, 0.45f);
        return snip.Samples;
    });

    public static float[] Clippers() => Motor(hertz: 120, body: 900, rattle: 0.9f);

    public static float[] Fade() => Motor(hertz: 156, body: 1250, rattle: 0.55f);

    /// <summary>
    /// The high-pass weakens the first four harmonics, 98 to 392 Hz, leaving a thinner buzz.
    /// </summary>
    public static float[] TattooGun() => Motor(hertz: 98, body: 2300, rattle: 1.5f).HighPass(420);

    public static float[] Razor() => Strokes(4, (seed, pitch) =>
        Grains(0.42, seed, perSecond: 1500).BandPass(3000 * pitch, 1.2)
            .Plus(Noise(0.42, seed).BandPass(1700, 1.5), 0.22f).Eased(0.04, 0.2));

    /// <summary>
    /// Even and odd strokes differ in colour, like a brush going back and forth. At 0.58 s, each is
    /// longer than the spacing, so neighbours overlap.
    /// </summary>
    public static float[] Brush() => Strokes(4, (seed, pitch) =>
        Noise(0.58, seed).BandPass((seed % 2 == 0 ? 1100 : 1600) * pitch, 0.8).LowPass(4200).Eased(0.22, 0.34));

    public static float[] Comb() => Strokes(4, (seed, pitch) =>
    {
        const int Teeth = 22;
        var pass = new Loop(0.48);
        pass.Add(Noise(0.48, seed).BandPass(2400, 0.8), gain: 0.1f);
        for (var tooth = 0; tooth < Teeth; tooth++)
        {
            // Every tooth of every stroke has its own seed, 0 to 87, and the pitch climbs from
            // 1500 to 2655 Hz before the stroke's own variation.
            var tick = Noise(0.014, seed * Teeth + tooth).BandPass((1500 + 55 * tooth) * pitch, 3).Shaped(t => Math.Exp(-t * 260));
            // The exponent below 1 speeds the comb up: the gap between ticks shrinks from about 30
            // ms to 16 ms.
            pass.Add(tick.Eased(0.0003, 0.003), 0.42 * Math.Pow((double)tooth / Teeth, 0.85), 2.4f);
        }

        return pass.Samples.Eased(0.06, 0.14);
    });

    /// <summary>Evenly spaced strokes, each a little different from the last, as a hand makes them.</summary>
    static float[] Strokes(int count, Func<int, double, float[]> stroke)
    {
        // Seeding with the count gives tools with equally many strokes the same variations in
        // pitch and timing.
        var random = new Random(count);
        var loop = new Loop(Length);
        for (var i = 0; i < count; i++)
            loop.Add(stroke(i, 0.94 + 0.12 * random.NextDouble()), i * Length / count + 0.02 * random.NextDouble(), 1 - 0.2f * (i % 2));

        return loop.Samples.LowPass(9000);
    }

    /// <summary>A hum rich in harmonics, a housing that resonates at <paramref name="body"/>, and blades that rattle in step.</summary>
    static float[] Motor(int hertz, double body, float rattle)
    {
        const int Harmonics = 36;
        var hum = Of(Length, t =>
        {
            var cycles = hertz * t + 0.06 * Sine(1.5 * t);
            // Harmonic k has 1/k of the strength, and the phase offset keeps the harmonics from
            // lining up into one sharp edge. The highest, 36 * 156 = 5616 Hz, stays well below
            // half the sample rate.
            return Enumerable.Range(1, Harmonics).Sum(k => Sine(k * cycles + 0.013 * k * k) / k) / 4;
        });
        // The fourth power narrows the noise to one burst per motor cycle: halfway up the sine,
        // only 0.0625 is left.
        var blades = Noise(Length, hertz).Shaped(t => Math.Pow(0.5 + 0.5 * Sine(hertz * t), 4)).BandPass(3400, 1.1);
        return hum.Plus(hum.BandPass(body, 2.5), 3.5f).Plus(blades, rattle).Shaped(t => 1 + 0.06 * Sine(3.5 * t)).LowPass(7000);
    }

    /// <summary>The crackle of single hairs giving way.</summary>
    static float[] Grains(double seconds, int seed, double perSecond)
    {
        var random = new Random(seed);
        // Each sample has a perSecond / Rate chance of being a grain, so 900 a second over 0.085 s
        // gives about 76.
        return Of(seconds, _ => random.NextDouble() < perSecond / Rate ? 4 * random.NextDouble() - 2 : 0);
    }

    /// <summary>Steel meeting steel.</summary>
    static float[] Click(int seed, double pitch)
    {
        double[] modes = [1180, 2730, 4310, 6120];
        var ring = Of(0.12, t => modes.Sum(hertz => Sine(hertz * pitch * t)) * Math.Exp(-t * 70) / 3);
        // The noise dies much faster than the ring: after 10 ms about 5% of it remains, against
        // 50%.
        return ring.Plus(Noise(0.12, seed).Shaped(t => Math.Exp(-t * 300))).Eased(0.0004, 0.02);
    }
}
