/*
 * Turns a side's grown hair and whiskers into a finished cut, pixel by pixel, on copies, so the
 * given art stays as it was. Finish places each pixel on or beside the head, multiplies the hair
 * by what clippers, scissors and razor leave, and then dyes it; whiskers are only shaved. Pixels
 * hold colour multiplied by alpha, so scaling the whole vector thins the hair without changing its
 * hue. Loose ends are trimmed once all the cutting is done.
 */
using System.Numerics;
using static System.MathF;
using static Trimora.Art.Customers.Maths;
using static Trimora.Art.Customers.Solids;

namespace Trimora.Art.Customers;

/// <summary>Gives one side a finished cut with the game's own means: subtracting alpha, and dyeing.</summary>
sealed class Barber(FinishedCut cut, SideArt art)
{
    const float FadeHeight = 135, CrestHalfWidth = 72;

    readonly Surface surface = art.Surface;
    readonly Head head = art.Surface.Bust.Head;

    public SideArt Finish()
    {
        Layer hair = art.Hair.Copy(), whiskers = art.Whiskers.Copy();
        for (int i = 0; i < Layer.Area; i++)
        {
            if (hair.Pixels[i].W > 0)
                hair.Pixels[i] = Dyed(Cut(hair.Pixels[i], i), InOutline(i));
            if (whiskers.Pixels[i].W > 0 && OnHead(i) is { Y: < 15 } p)
                whiskers.Pixels[i] = Shaved(whiskers.Pixels[i], p);
        }

        LooseEnds.Trim(hair, art.Scalp);
        return art with { Hair = hair, Whiskers = whiskers };
    }

    /// <summary>
    /// Takes the same amount of alpha from every pixel, so thin hair goes first: with keep at .5,
    /// alpha .8 becomes .3 and .4 becomes 0. Alpha must be above zero, or the division gives NaN;
    /// Finish checks that.
    /// </summary>
    static Vector4 Clipped(Vector4 pixel, float keep) => pixel * Max(0, pixel.W - 1 + Clamp01(keep)) / pixel.W;

    /// <summary>A pixel as a point of the plane through the middle of the head.</summary>
    Vector3 InOutline(int index) => surface.Camera.FromPixel(index % Layer.Size + .5f, index / Layer.Size + .5f, 0);

    Vector3 OnHead(int index) => surface.CanGrowHair(index) ? surface.PointAt(index) : InOutline(index);

    Vector4 Cut(Vector4 pixel, int index) => cut.Fade is not null && surface.Parts[index] is Part.Ear or Part.Jewel
        ? default
        : Clipped(pixel, Clippers(OnHead(index))) * Scissors(InOutline(index)) * Razor(OnHead(index));

    float Scissors(Vector3 p)
    {
        // The excess is how far a point lies past the cut. It starts at the lowest float, so a cut
        // that sets no length keeps everything.
        float ragged = 7 * Noise.Clouds(p / 5) + 6 * Noise.Clouds(p / 16), excess = float.MinValue;
        if (cut.Top is { } top)
        {
            float left = top * Step(cut.Fade + 60 ?? -120, 250, p.Y) * Mix(1, .5f, Step(90, 220, Abs(p.Z)));
            excess = head.Skull(p) - left - ragged * Step(0, 20, left);
        }

        // Flat replaces the result for Top, while the mohawk and the hem can only take away more.
        // Above 70 the skull is measured as it is at 70, which lets the sides rise straight.
        if (cut.Flat is { } flat)
            excess = Max(p.Y - flat - ragged * .3f, head.Skull(p with { Y = Min(p.Y, 70) }) - ragged * .3f);
        if (cut.Mohawk && surface.Camera.Facing == 0)
            excess = Max(excess, Min(Abs(p.X) - CrestHalfWidth * Step(430, 250, p.Y) - ragged, head.Skull(p)));
        // A hem of -200 with a slope of 130 ends at -265 where Z is 200 and at -135 where Z is
        // -200.
        if (cut.Hem is { } hem)
            excess = Max(excess, hem - cut.HemSlope * p.Z / 400 - p.Y + 9 * Noise.Clouds(new Vector3(p.X, 0, p.Z) / 2.5f));
        return Edge(excess, 1.5f);
    }

    float Clippers(Vector3 p)
    {
        // 0 at the fade level and 1 from 135 above it; behind the middle the line drops by a
        // quarter of the depth. Clipped does the clamping.
        float fade = cut.Fade is { } level ? (p.Y - Min(0, p.Z) * .25f - level) / FadeHeight : 1;
        return cut.Mohawk ? Min(fade, Mix(.36f, 1, Step(CrestHalfWidth + 34, CrestHalfWidth, Abs(p.X)))) : fade;
    }

    float Razor(Vector3 p)
    {
        float hairline = Max(p.Y - head.Crown + 80, 96 - p.Z - 62 * Square(Step(110, -30, p.Y)));
        return (cut.LineUp ? Edge(-hairline) : 1) * (Abs(p.X) > 90 ? Edge(-Etched(new(p.Z, p.Y))) : 1);
    }

    /// <summary>The distance to the pattern that is shaved into the side of the head.</summary>
    float Etched(Vector2 p)
    {
        // The ends add more to the distance than half a line's width, so lines and zigzag taper
        // out towards front and back.
        float height = p.Y - (cut.Fade ?? 0) - 100 - p.X * .2f, ends = Step(60, 150, Abs(p.X + 20));
        return cut.Etching switch
        {
            Etching.Lines => Abs(Abs(height + p.X * p.X / 900) - 11) - 3.6f + 5 * ends,
            Etching.Star => Star(new(p.X + 60, height - 14), 44),
            Etching.Zigzag => Abs(height + 14 - Abs(IEEERemainder(p.X, 60))) - 5 + 7 * ends,
            _ => 1,
        };
    }

    Vector4 Shaved(Vector4 pixel, Vector3 p)
    {
        // Seen from the side, depth has to stand in for the distance from the middle of the face.
        float fromMiddle = surface.Camera.Facing == 0 ? Abs(p.X) : (215 - p.Z) * .9f;
        float cheekLine = -100 - 18 * Step(30, 80, fromMiddle) + 75 * Square(Clamp01((fromMiddle - 70) / 110));
        float roundMouth = surface.Camera.Side == Side.Back ? 0 : Edge(fromMiddle - head.Mouth.HalfWidth - 22 * Step(-90, -150, p.Y));
        return cut.Shave switch
        {
            Shave.Shaped => Clipped(pixel, Step(-15, -150, p.Y) + Step(120, 70, fromMiddle)) * Edge(p.Y - cheekLine),
            Shave.Goatee => pixel * roundMouth,
            Shave.Moustache => pixel * roundMouth * Edge(head.Mouth.Level - 4 - head.Standard(p).Y),
            Shave.Clean => default,
            _ => pixel,
        };
    }

    /// <summary>Dye keeps the hair's own light and shade.</summary>
    Vector4 Dyed(Vector4 pixel, Vector3 p)
    {
        if (cut.Dye is not var (colour, where) || pixel.W <= 0)
            return pixel;

        float hem = cut.Hem ?? -450, strength = where switch
        {
            DyeJob.Top => Step(130, 240, p.Y),
            DyeJob.Ends => Step(hem + 260, hem + 70, p.Y),
            DyeJob.Half => surface.Camera.Facing == 0 ? Step(-12, 12, p.X) : Clamp01(-surface.Camera.Facing),
            _ => 1,
        };
        // Brightness is taken relative to the natural base colour: a shade of 1 gives 1.15 - .37 =
        // .78 of the dye, and a shade of 0 still gives .15.
        float shade = Luma(pixel.AsVector3()) / pixel.W / Luma(Rgb(surface.Bust.Recipe.Colour.Base));
        var dyed = Vector3.Min(Rgb(colour) * (1.15f - Exp(-shade)), Vector3.One);
        return Vector4.Lerp(pixel, new Vector4(dyed, 1) * pixel.W, strength);
    }
}
