/*
 * Works out the colour of a point on the skin from its place on the head, the part it belongs to
 * and the light. Shade builds up an unlit colour and a shine, from pores through blush to lips,
 * then Lit turns both into the lit colour, and teeth go on last. Places are measured on the
 * standard head, so the tints follow the features.
 */
using System.Numerics;
using static System.MathF;
using static Trimora.Art.Customers.Maths;

namespace Trimora.Art.Customers;

/// <summary>Colours the skin. Light indexes a warm ramp, so that shadows never turn grey.</summary>
sealed class Complexion(Bust bust)
{
    static readonly Vector3 Deep = new(.31f, .18f, .19f), Half = new(.80f, .66f, .63f), Flush = new(1.03f, .77f, .77f);

    readonly Recipe recipe = bust.Recipe;
    readonly Head head = bust.Head;
    readonly Vector3 skin = Rgb(bust.Recipe.Skin);

    /// <summary>On dark skin it is the sheen, more than the shade, that shows the form.</summary>
    readonly float darkness = Step(.6f, .2f, Luma(Rgb(bust.Recipe.Skin)));

    public Vector3 Shade(Vector3 point, Part part, Light light)
    {
        var p = head.Standard(point);
        var (albedo, shine) = (WithPores(p), .06f);
        if (part == Part.Ear)
            albedo = Mix(albedo, albedo * Flush, .5f);
        if (part != Part.Head || p.Z < 0)
            return Lit(albedo, shine, light);

        albedo = Tinted(albedo, p);
        shine += .15f * Bump(p.X, p.Y - head.Nose.Base - 16, 28, 46);
        // Lips and teeth are worked out inside this box alone, so a mouth that reached past it
        // would be cut off at a straight edge.
        if (p.Z < 100 || Abs(p.Y - head.Mouth.Level) > 65 || Abs(p.X) > head.Mouth.HalfWidth * 1.3f)
            return Lit(albedo, shine, light);

        var mouth = head.Mouth.At(p.X, p.Y);
        (albedo, shine) = WithLips(albedo, shine, mouth);
        return WithTeeth(Lit(albedo, shine, light), mouth);
    }

    Vector3 Lit(Vector3 albedo, float shine, Light light)
    {
        var colour = Ramp(light.Level, albedo * Deep, albedo * Half, albedo * (1 + .12f * darkness) + new Vector3(.045f, .04f, .03f));
        float sheen = (.14f + .02f * darkness) * light.Highlight(14) + shine * light.Highlight(60);
        // Sheen fills a share of what is left up to white, so it cannot overshoot: red .8 under a
        // sheen of .5 gives .9. The rim light is added on top, without that limit.
        return colour + (Vector3.One - colour) * new Vector3(1, .88f, .8f) * sheen + light.Rim;
    }

    Vector3 WithPores(Vector3 p) => skin * (1 + (Noise.Clouds(p / 2.2f) - .5f) * (.014f + .02f * recipe.Wear));

    /// <summary>Blush, lids and nostrils.</summary>
    Vector3 Tinted(Vector3 colour, Vector3 p)
    {
        // Taking x without its sign lets one bump colour both cheeks, and one both lids.
        float x = Abs(p.X), rosy = recipe.Has(Marks.RosyCheeks) ? .32f : 0;
        float cheeks = (.25f + .25f * recipe.Softness + rosy) * Bump(x - 100, p.Y + 68, 50, 40) * Step(30, 150, p.Z);
        float nose = (.32f + rosy / 2) * Bump(x, p.Y - head.Nose.Base - 8, 32, 26);
        float lids = (.5f + .3f * recipe.Lashes) * Bump(x - head.Eye.Centre - 3, p.Y - 12, 46, 25);
        colour *= Mix(Vector3.One, Flush, cheeks + nose);
        colour *= Mix(Vector3.One, new(.78f, .66f, .68f), lids * Step(60, 120, p.Z));
        return colour * Mix(Vector3.One, new(.34f, .18f, .17f), .85f * Step(4.5f, 0, head.Nose.Nostril(p)));
    }

    (Vector3 Albedo, float Shine) WithLips(Vector3 colour, float shine, MouthPoint at)
    {
        // Above counts upwards, so belowGap is the depth beneath the gap's lower edge: Above -10
        // with a gap of 6 gives 4.
        float softness = recipe.Lipstick is null ? 2.4f : 1.2f, belowGap = -at.Above - at.Gap;
        // The mask runs across the open gap as well; the dark inside, the tongue and the teeth
        // then cover it there.
        float lip = Edge(at.Above - at.Upper, softness * .7f) * Edge(belowGap - at.Lower, softness * 1.2f) * Step(1, .9f, at.Across);
        var natural = skin * Mix(new Vector3(.9f, .72f, .76f), new(.95f, .62f, .68f), recipe.Softness)
            + new Vector3(.05f, .02f, .04f) * darkness;
        var tint = recipe.Lipstick is { } lipstick ? Rgb(lipstick) : natural;
        float grooves = 1 + .05f * (Noise.Clouds(new(at.Across * 26, at.Above / 14, 0)) - .5f);
        colour = Mix(colour, tint * grooves * Mix(1.06f, .88f, Step(-2, 2, at.Above)), lip);

        // Half the thickness of the dark between the lips: 1.2 when shut, up to 2.3 near the
        // corners, and 6.2 mid-mouth for a gap of 10.
        float line = 1.2f + 1.1f * Bump(at.Across - .95f, .2f) + at.Gap / 2;
        float inside = Edge(Abs(at.Above + at.Gap / 2) - line, 1) * Step(1.1f, .98f, at.Across);
        return (Mix(colour, tint * new Vector3(.36f, .2f, .2f), inside), Mix(shine, .14f + .24f * recipe.Softness, lip) * (1 - inside));
    }

    /// <summary>Teeth are one soft band, lit flat: single teeth or real shadows look grim.</summary>
    static Vector3 WithTeeth(Vector3 colour, MouthPoint at)
    {
        const float ToothLength = 16;
        if (at.Gap <= 0)
            return colour;

        float gaps = Step(.75f, 1, Cos(at.Across * at.Across * 9 + at.Across * 23)), down = -at.Above;
        float shade = .75f * Step(.3f, .98f, at.Across) + .4f * Step(6, 0, down) + .11f * gaps;
        // The tongue starts 18 below the upper lip, so a smaller gap shows none.
        float tongue = Step(ToothLength + 2, ToothLength + 9, down) * Edge(down - at.Gap + 1.5f) * Step(.65f, .3f, at.Across);
        // Teeth fill nine tenths of a small gap, 9 of 10, and stop at 16 in the middle of a wide
        // one, shortening towards the corners.
        float bitingEdge = Min(at.Gap * .9f, ToothLength - 3 * at.Across) - .8f * gaps;
        float teeth = Step(0, 1.5f, down) * Edge(down - bitingEdge) * Step(.9f, .78f, at.Across);
        // The parts of the shade can add up to 1.26, hence the clamp.
        return Mix(Mix(colour, Rgb(0xA8484C), tongue), Mix(Rgb(0xF8F1E8), Rgb(0x9A7268), Clamp01(shade)), teeth);
    }
}
