/*
 * Synthesises drum hits as arrays of samples. Knock gives a pitched tap and Burst a band of noise;
 * both take their length from LengthOf and their fading from Dying, and the drums mix them in
 * different proportions. The seed only selects the noise, so the pitched parts are the same in
 * every hit.
 */
using static Trimora.Art.Sound.Signal;

namespace Trimora.Art.Sound.Music;

/// <summary>One hit. Another seed gives a slightly different one, so that a pattern doesn't sound like a machine.</summary>
delegate float[] Drum(int seed);

static class Drums
{
    /// <summary>
    /// The phase is in cycles, so its slope is the pitch: 52 + 2.2 × 42 × e^(-42t), which drops
    /// from about 144 Hz to 52.
    /// </summary>
    public static float[] Kick(int seed) =>
        Of(0.3, t => Sine(52 * t + 2.2 * (1 - Math.Exp(-t * 42))) * Math.Exp(-t * 14))
            .Plus(Burst(seed, 1800, 1, 160), 0.25f).Eased(0.001, 0.05);

    public static float[] Snare(int seed) => Burst(seed, 2400, 0.6, 24).Plus(Knock(190, 32), 0.4f);

    public static float[] BrushedSnare(int seed) => Burst(seed, 3000, 0.6, 16).Eased(0.012, 0.05);

    public static float[] Rim(int seed) => Knock(470, 75).Plus(Knock(1660, 110), 0.7f).Plus(Burst(seed, 2600, 1.5, 170));

    public static float[] Hat(int seed) => Burst(seed, 8500, 1.6, 60);

    public static float[] Shaker(int seed) => Burst(seed, 6400, 1.8, 42).Eased(0.016, 0.02);

    public static float[] Ride(int seed)
    {
        double[] modes = [3120, 4370, 5230, 6410, 7750, 9180];
        // Adding the frequency to the seed gives each narrow band its own noise, so that they
        // don't move together.
        return modes.Aggregate(Burst(seed, 7500, 1, 30), (cymbal, hertz) => cymbal.Plus(Burst(seed + (int)hertz, hertz, 60, 6), 2));
    }

    static float[] Knock(double hertz, double decay) => Dying(Of(LengthOf(decay), t => Sine(hertz * t)), decay);

    /// <summary>
    /// BandPass warms up on the end of the noise, so the sound is at full strength from the first
    /// sample and the decay has to be applied afterwards.
    /// </summary>
    static float[] Burst(int seed, double hertz, double q, double decay) => Dying(Noise(LengthOf(decay), seed).BandPass(hertz, q), decay);

    /// <summary>
    /// After 7 / decay seconds the envelope is down to e^-7, about a thousandth, so little is cut
    /// off. A decay of 24 gives 0.29 seconds.
    /// </summary>
    static double LengthOf(double decay) => 7 / decay;

    static float[] Dying(float[] sound, double decay) => sound.Shaped(t => Math.Exp(-t * decay)).Eased(0.0006, 0.01);
}
