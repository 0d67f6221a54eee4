/*
 * Turns one guide curve into a finished lock of hair. A texture holds just its settings. Dress
 * takes its chance variation from the groomer and ends by handing the shaped guide and a LockShape
 * to groomer.Lock. Smooth textures at most wave the guide, while curled ones first let it wander
 * and then wind a coil round the wandering path. The presets are shared instances, so nothing
 * about a single lock may be stored in them.
 */
using System.Numerics;
using Trimora.Art.Kit;
using static System.MathF;
using static Trimora.Art.Customers.Maths;

namespace Trimora.Art.Customers;

/// <summary>What a loose lock does along its guide.</summary>
abstract record Texture(float Spacing, float Gloss)
{
    /// <summary>
    /// A swing of 0 makes Dress skip the waving, so the wavelength of 1 in Straight does not reach
    /// Waved.
    /// </summary>
    public static readonly Texture Straight = new Smooth(0, 1), Tousled = new Smooth(8, 120), Wavy = new Smooth(20, 200),
        Rippled = new Smooth(12, 115), Ringlets = new Curled(14), Curls = new Curled(18), Springs = new Curled(8.5f);

    public abstract void Dress(Groomer groomer, Guide guide, float ragged);

    sealed record Smooth(float Swing, float Wavelength) : Texture(20, Swing > 0 ? .42f : .58f)
    {
        public override void Dress(Groomer groomer, Guide guide, float ragged)
        {
            // Short locks that gather look like scales.
            float gather = Mix(.1f, .85f, Step(25, 110, guide.Length)), tone = 1 + gather * groomer.Random.Between(-.18f, .16f);
            // Short locks get more strands, and finer ones: a gather of .1 gives a strand width of
            // about 1.02, and .85 gives about 1.5.
            int strands = (int)Mix(36, 22, Step(150, 450, guide.Length));
            // The last value is a fraction of the guide. It stays at .4 up to a length of 150,
            // then falls as 60 / length, so at 300 it is .2 and still spans 60 units. Ragged
            // scales it, and 0 removes it.
            var shape = new LockShape(strands, 17, .4f, gather * Mix(.3f, 1, ragged), ragged * Min(.4f, 60 / guide.Length));
            var waved = Swing > 0 ? guide.Waved(Swing, Wavelength, groomer.Random.Between(-.6f, .6f)) : guide;
            groomer.Lock(waved, shape with { StrandWidth = .95f + .65f * gather }, tone);
        }
    }

    /// <summary>
    /// Fatter coils need more room between roots: a radius of 8.5 gives a spacing of about 21.8,
    /// and 18 gives 32.7.
    /// </summary>
    sealed record Curled(float Radius) : Texture(12 + Radius * 1.15f, .34f)
    {
        public override void Dress(Groomer groomer, Guide guide, float ragged)
        {
            var random = groomer.Random;
            // The pitch is taken from this lock's own varied radius, so wide and narrow coils keep
            // similar proportions. Its sign picks the way the coil turns.
            float radius = Radius * random.Vary(.22f), pitch = radius * random.Between(2.6f, 3.6f) * (random.Happens(.5f) ? 1 : -1);
            // The strand count comes from the preset's Radius and so is equal for all locks of a
            // texture (14 gives 32), while the width follows the varied radius.
            var shape = new LockShape((int)(Radius * 2.3f), radius * .76f, .5f, .45f, Min(.15f, 30 / guide.Length)) { Strays = .09f };
            var seed = random.Direction() * 100;
            // The drift is scaled by the distance travelled, from 40 to 260, which keeps the root
            // where it was planted. The random seed reads another region of the noise for each
            // lock, so neighbours don't sway together.
            var bouncing = guide.Displaced(9, (frame, travelled) =>
                (Noise.Drift(seed + new Vector3(travelled / 90)) * 34 * Step(40, 260, travelled), frame.Out, 1));
            // Coiling comes last so that the coil winds round the drifted path. The random
            // starting angle keeps neighbouring coils out of step.
            groomer.Lock(bouncing.Coiled(radius, pitch, random.Between(0, Tau)), shape, random.Vary(.17f));
        }
    }
}
