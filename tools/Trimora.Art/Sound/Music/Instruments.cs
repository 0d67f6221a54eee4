/*
 * Synthesises single notes from a pitch and a length. Struck sums partials that die away
 * separately, Plucked works out such partials for a string and passes them to Struck, and Blown
 * sums steady harmonics with vibrato; the electric piano bends the phase of one sine instead. Sine
 * is given cycles rather than radians. Most notes are made a little longer than asked, to leave
 * room for their release.
 */
using static Trimora.Art.Sound.Signal;

namespace Trimora.Art.Sound.Music;

/// <summary>One note held for so many seconds, with whatever rings on after it.</summary>
delegate float[] Instrument(double hertz, double seconds);

static class Instruments
{
    public static float[] ElectricPiano(double hertz, double seconds) => Of(seconds + 0.15, t =>
    {
        // The depth is in radians and divided by Tau to give cycles: 1.75 radians, or 0.28 cycles,
        // at the start, sinking towards 0.45 radians, so the note opens bright and mellows.
        var bark = (0.45 + 1.3 * Math.Exp(-t * 5)) * Sine(hertz * t) / Math.Tau;
        var tine = 0.06 * Sine(7 * hertz * t) * Math.Exp(-t * 14);
        return (Sine(hertz * t + bark) + tine) * Math.Exp(-t * 1.1) * (1 + 0.12 * Sine(4.2 * t));
    }).Eased(0.004, 0.18);

    /// <summary>
    /// The loudness swings between 0.8 and 1.2 five times a second, for all partials together.
    /// </summary>
    public static float[] Vibraphone(double hertz, double seconds) =>
        Struck(hertz, seconds + 0.35, (1, 1, 1.5), (4, 0.26, 6), (10, 0.05, 22)).Shaped(t => 1 + 0.2 * Sine(5 * t)).Eased(0.002, 0.35);

    public static float[] Marimba(double hertz, double seconds) =>
        Struck(hertz, seconds + 0.3, (1, 1, 4.5), (2, 0.08, 8), (4, 0.36, 17), (9.9, 0.1, 55)).Eased(0.0015, 0.2);

    public static float[] Guitar(double hertz, double seconds) =>
        Plucked(hertz, seconds + 0.08, harmonics: 16, damping: 0.8).Eased(0.003, 0.1);

    /// <summary>Has enough overtones to be heard on a laptop's speakers.</summary>
    public static float[] Bass(double hertz, double seconds) =>
        Plucked(hertz, seconds + 0.02, harmonics: 9, damping: 1.1).Eased(0.008, 0.06);

    /// <summary>
    /// Partials with a decay of 0 sound for as long as the note is held; only the third fades,
    /// which gives the start its accent.
    /// </summary>
    public static float[] Organ(double hertz, double seconds) =>
        Struck(hertz, seconds + 0.04, (1, 1, 0), (2, 0.6, 0), (3, 0.45, 5), (4, 0.2, 0), (6, 0.08, 0))
            .Shaped(t => 1 + 0.15 * Sine(6.3 * t)).Eased(0.008, 0.06);

    public static float[] Flute(double hertz, double seconds)
    {
        // The tone and the breath noise below are equally long, so they end together. The noise is
        // centred on the second harmonic.
        var tone = Blown(hertz, seconds + 0.04, 1, 0.3, 0.11, 0.04);
        return tone.Plus(Noise(seconds + 0.04, seed: 1).BandPass(2 * hertz, 3), 0.16f).Eased(0.045, 0.1);
    }

    /// <summary>
    /// The gains start at the fundamental, so the strong ones, 1, 0.42 and 0.17, are the odd
    /// harmonics 1, 3 and 5, which make the tone hollow.
    /// </summary>
    public static float[] Clarinet(double hertz, double seconds) =>
        Blown(hertz, seconds, 1, 0.06, 0.42, 0.05, 0.17, 0.03, 0.05).Eased(0.025, 0.06);

    /// <summary>Partials as multiples of the pitch, each dying away at its own rate per second.</summary>
    static float[] Struck(double hertz, double seconds, params (double Ratio, double Gain, double Decay)[] partials) =>
        Of(seconds, t => partials.Sum(partial => partial.Gain * Sine(partial.Ratio * hertz * t) * Math.Exp(-partial.Decay * t)));

    static float[] Plucked(double hertz, double seconds, int harmonics, double damping)
    {
        // Where along the string it is plucked. Harmonics with a node near there are weak: the
        // 11th gets sin(1.98π), about -0.06, before the division.
        const double PluckedAt = 0.18;
        // Higher harmonics also die sooner: with the guitar's damping of 0.8, the first fades at
        // 1.8 per second and the 16th at 13.8.
        var partials = Enumerable.Range(1, harmonics)
            .Select(k => ((double)k, double.SinPi(k * PluckedAt) / Math.Pow(k, 1.5), 1 + damping * k));
        return Struck(hertz, seconds, [.. partials]);
    }

    /// <summary>Steady harmonics, with a vibrato that sets in as the note is held.</summary>
    static float[] Blown(double hertz, double seconds, params double[] harmonics) => Of(seconds, t =>
    {
        // Shifts time by up to 0.16 ms, 5.2 times a second, which bends the pitch by about 0.5
        // percent. The depth grows over the first half second, and all harmonics share these
        // cycles, so they stay in tune with each other.
        var cycles = hertz * (t + 0.00016 * Math.Min(1, 2 * t) * Sine(5.2 * t));
        var sum = 0.0;
        for (var k = 0; k < harmonics.Length; k++)
            sum += harmonics[k] * Sine((k + 1) * cycles);

        return sum * Math.Exp(-0.4 * t);
    });
}
