/*
 * Computes the final colour of hair strands for one coat seen by one camera. Construction fixes
 * the light directions and builds two shadow grids from the coat's knots, so each view needs its
 * own shader. Shade combines a knot's normal and shadow cover into a brightness, has Lit turn that
 * into colour, then adds highlight and rim. Normals and lights are compared in view space, while
 * the grids work in model space like the knots.
 */
using System.Numerics;
using static System.MathF;
using static Trimora.Art.Customers.Maths;

namespace Trimora.Art.Customers;

/// <summary>Lights strands with their lock's normal, two grids of self-shadow and a highlight band across the flow.</summary>
sealed class HairShader(Coat coat, Camera camera)
{
    readonly Vector3 key = camera.KeyLight, halfway = Unit(camera.KeyLight + Vector3.UnitZ);
    /// <summary>
    /// Comes from the side opposite the key light and slightly behind, so it catches the outline
    /// that the key leaves dark.
    /// </summary>
    readonly Vector3 rimLight = Unit(new(-Sign(camera.KeyLight.X), .45f, -.1f));
    readonly ShadowGrid keyShadow = new(coat.Knots, camera.ToModel(camera.KeyLight));
    readonly ShadowGrid fillShadow = new(coat.Knots, camera.ToModel(Unit(new(-camera.KeyLight.X * .4f, .1f, 1))));

    /// <summary>
    /// Uses a fixed brightness with no shadow or highlight, higher for pale hair.
    /// </summary>
    public Vector3 RootColour => Lit(coat.RootColour, Mix(.22f, .42f, Paleness(coat.RootColour)));

    public Vector3 Shade(in Knot knot, Vector3 direction)
    {
        Vector3 n = camera.ToView(knot.Normal), colour = knot.Colour;
        float pale = Paleness(colour), facing = Step(-.3f, 1, Vector3.Dot(n, key));
        // Light fades exponentially with the hair in its way. At a cover of 2 the darkest hair
        // keeps about 43% of the sun and the palest about 55%.
        float sun = Exp(-keyShadow.Cover(knot.Position) * Mix(.42f, .3f, pale)), sky = Exp(-fillShadow.Cover(knot.Position) * .35f);
        float light = (.34f * sky * Mix(.3f, 1, Step(-.9f, .5f, n.Z)) + .6f * facing * Mix(.18f, 1, sun)) * knot.Tone;
        // EdgeShade 0 leaves the light alone; towards 1 it darkens hair that turns away from the
        // viewer.
        light *= Mix(1, 1.15f * Step(-.2f, .95f, n.Z), coat.EdgeShade);

        // Slant is near 0 where a strand runs square to the halfway direction, which is where the
        // highlight belongs. Tone shifts it slightly, 1.1 by .03, so the band breaks up from lock
        // to lock.
        float slant = Vector3.Dot(camera.ToView(Unit(direction)), halfway) + (knot.Tone - 1) * .3f;
        float band = Bump(slant, .16f) * coat.Gloss * sun * Square(facing * knot.Tone) * (1 - .65f * pale);
        float rim = Step(.5f, 1, Vector3.Dot(n, rimLight)) * Step(-.55f, -.1f, n.Z) * sky * knot.Tone;
        var lit = Lit(colour, light) + Mix(colour * .9f, Vector3.One, .3f) * band + (new Vector3(.06f, .07f, .1f) + colour * .2f) * rim;
        return Vector3.Min(lit, Vector3.One);
    }

    static float Paleness(Vector3 colour) => Step(.3f, .8f, Luma(colour));

    /// <summary>
    /// Needs a colour with some channel above zero, because hue divides by the largest one.
    /// </summary>
    static Vector3 Lit(Vector3 colour, float light)
    {
        float pale = Paleness(colour);

        // Light that has passed through fair hair comes out deeper in hue; without that, blond shadows look green.
        var hue = Mix(Vector3.One, colour / Max(colour.X, Max(colour.Y, colour.Z)), Step(.2f, .45f, Luma(colour)));
        var dark = colour * hue * Mix(new Vector3(.24f, .18f, .21f), new(.38f, .33f, .37f), pale);
        // Dark hair gets a warm constant on top, since multiplying a near-black colour would
        // barely brighten it.
        var bright = Mix(colour * 1.2f + new Vector3(.125f, .1f, .082f), colour * 1.17f, pale);
        return Ramp(light, dark, colour * Mix(Vector3.One, hue * new Vector3(1.02f, .96f, 1), .55f) * Mix(.84f, .8f, pale), bright);
    }
}
