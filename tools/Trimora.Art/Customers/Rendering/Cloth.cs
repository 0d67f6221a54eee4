/*
 * Computes the colour of a point on the collar or cape from its model position and the light that
 * falls there. Cape paints the cloth in layers, asking Pattern for a signed distance to the print,
 * and passes the result through Lit. Pattern works in polar coordinates round the torso's yoke,
 * and InMotif folds these into repeated cells. Nothing is stored between calls beyond the bust and
 * its cape.
 */
using System.Numerics;
using static System.MathF;
using static Trimora.Art.Customers.Maths;
using static Trimora.Art.Customers.Solids;

namespace Trimora.Art.Customers;

/// <summary>Colours the collar and the cape.</summary>
sealed class Cloth(Bust bust)
{
    /// <summary>
    /// The depth of the plain band below the collar line, and also the centre line of the piping
    /// that finishes it.
    /// </summary>
    const float BandHeight = 17;

    readonly Cape cape = bust.Recipe.Cape;

    /// <summary>
    /// Blends towards a shadow that keeps 28% of blue but only 16% of red, so shade turns cool.
    /// White reaches 1.1 at Level 1 even before the rim is added, and no clamp is applied here.
    /// </summary>
    public static Vector3 Lit(Vector3 colour, Light light) =>
        Mix(colour * new Vector3(.16f, .17f, .28f), colour * 1.1f, light.Level) + light.Rim;

    /// <summary>
    /// The sine ripples the blend rather than the colour, giving fine ribs about 4.8 pixels apart
    /// (Tau / 1.3).
    /// </summary>
    public Vector3 Collar(Vector3 p, Light light) =>
        Mix(Rgb(0x8C88A0), Rgb(0xFFFCF5), light.Level + .025f * Sin(bust.Torso.AboveCollar(p) * 1.3f));

    public Vector3 Cape(Vector3 p, Light light)
    {
        // Distances run downwards from the collar line: 10 lies in the band, and the piping covers
        // 15.5 to 18.5.
        float below = -bust.Torso.AboveCollar(p), band = Edge(below - BandHeight), piping = Edge(Abs(below - BandHeight) - 1.5f);
        var colour = Mix(Rgb(cape.Cloth), Rgb(cape.Accent), Edge(Pattern(p)));
        // Paint order matters: the band hides the print, then the piping covers the band's edge.
        // Very light cloth takes its accent for the band; other cloth takes a darker shade of
        // itself.
        colour = Mix(colour, Luma(Rgb(cape.Cloth)) > .8f ? Rgb(cape.Accent) : Rgb(cape.Cloth) * new Vector3(.68f, .56f, .56f), band);
        colour = Mix(colour, Rgb(cape.Accent), piping);
        return Lit(colour, light) + new Vector3(.1f * light.Highlight(30));
    }

    /// <summary>The distance to the printed pattern, which is laid out in rings round the neck.</summary>
    float Pattern(Vector3 p)
    {
        var offset = p - bust.Torso.Yoke;
        // The angle is 0 at the front and jumps from Tau / 2 to -Tau / 2 at the back. Repeats must
        // fit a whole number of times into a turn, or the print breaks there.
        float radius = offset.Length(), angle = Atan2(offset.X, offset.Z);
        // Negative means inside the print, so the 1 returned behind the body leaves plain cloth.
        // Nested Abs makes two stripes from one: Bands covers radii 207 to 223 and 247 to 263.
        // Panels multiplies by radius to turn an angle into a width, so its stripes widen
        // outwards.
        return cape.Pattern switch
        {
            CapePattern.Dots => InMotif(radius, angle, 52).Length() - 7,
            CapePattern.Stars => Star(InMotif(radius, angle, 74), 17),
            CapePattern.Diamonds => Vector2.Dot(Vector2.Abs(InMotif(radius, angle, 60)), new(.83f, .55f)) - 9,
            CapePattern.Bands => Abs(Abs(radius - 235) - 20) - 8,
            CapePattern.Zigzag => Abs(Abs(radius - 215 - 230 * Abs(IEEERemainder(angle, Tau / 22))) - 20) - 8,
            CapePattern.Panels => radius * (Abs(IEEERemainder(angle, Tau / 18)) - .035f),
            CapePattern.Yoke => radius - 205 - 26 * Abs(Cos(angle * 7)),
            CapePattern.Festive => p.Z > 0 ? Abs(p.X) - 46 - 8 * Noise.Clouds(p / 6) : 1,
            _ => p.Z > 0 ? Star(new(p.X - 150, offset.Y + 175), 30) : 1,
        };
    }

    /// <summary>The position within the nearest of a set of evenly spread motifs.</summary>
    static Vector2 InMotif(float radius, float angle, float spacing)
    {
        // Ring 0 would hold no motifs and divide by zero, hence the minimum of 1. Rounding the
        // count closes the ring: ring 1 holds 5 motifs, ring 3 holds 14.
        float ring = Max(1, Round(radius / spacing)), step = Tau / Round(ring * 4.6f);
        // Odd rings turn by half a step, which staggers neighbours. Y points towards the neck:
        // radius 160 at spacing 52 falls in ring 3, at 156 - 160 = -4.
        return new(IEEERemainder(angle + ring % 2 * step / 2, step) * radius * .8f, ring * spacing - radius);
    }
}
