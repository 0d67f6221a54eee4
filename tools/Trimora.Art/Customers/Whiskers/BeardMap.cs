/*
 * Tells how deep a point lies inside the area where a beard may grow, by combining signed depths:
 * Min keeps what several areas share, Max joins them. The constructor fixes the jaw outline, whose
 * upper edge follows the base of the nose. InCut starts from InJaw, so no cut or moustache can
 * reach beyond the stubble.
 */
using System.Numerics;
using static System.MathF;
using static Trimora.Art.Customers.Maths;
using static Trimora.Art.Customers.Solids;

namespace Trimora.Art.Customers;

/// <summary>Where a beard grows, in pixels inside its edge; negative outside.</summary>
sealed class BeardMap
{
    readonly Head head;
    readonly Beard beard;
    readonly LipShape lips;
    readonly HeadRegion jaw;

    public BeardMap(Bust bust, Beard beard)
    {
        (head, this.beard, lips) = (bust.Head, beard, bust.Recipe.Features.Lips);
        float lip = head.Nose.Base - 19;
        jaw = new((-20, lip), (0, lip), (12, lip + 3), (21, lip - 8), (29, lip - 17), (44, -108), (63, -76), (73, -40), (75, 4), (88, 4),
            (90, -80), (97, -150), (92, -230), (60, -340), (-20, -340));
    }

    /// <summary>Everywhere that stubble can grow.</summary>
    public float InJaw(Vector3 point)
    {
        var p = head.Standard(point);
        return Min(Min(jaw.Depth(p), OffLips(p)), 30 - head.Skull(point));
    }

    /// <summary>The part that has been left to grow.</summary>
    public float InCut(Vector3 point)
    {
        var p = head.Standard(point);
        float x = Abs(p.X), roundMouth = Min(head.Mouth.HalfWidth + 26 - x - .12f * Max(0, -190 - p.Y), p.Z - 85);
        float kept = beard.Cut switch
        {
            BeardCut.Full => float.MaxValue,
            BeardCut.Goatee => roundMouth,
            BeardCut.Chops => Min(x - head.Mouth.HalfWidth - 12, p.Y + 225),
            BeardCut.Chinstrap => Max(-196 + Square(x / 15) - p.Y, 40 - p.Z),
            _ => -100,
        };
        // Without a moustache this is -100, so Max leaves the cut to decide; with cuts not listed
        // above, the moustache decides.
        float moustache = beard.Moustache is null ? -100 : Min(roundMouth - 20, p.Y - head.Mouth.Level - 6);
        return Min(InJaw(point), Max(kept, moustache));
    }

    public bool IsOnUpperLip(Vector3 point) => head.Standard(point).Y > head.Mouth.Level && Abs(point.X) < head.Mouth.HalfWidth + 8;

    float OffLips(Vector3 p)
    {
        // Points this far back skip the mouth lookup and get a large depth instead.
        if (p.Z < 100)
            return 100;

        float top = lips.Upper - 3, bottom = head.Mouth.Depth + 6, above = head.Mouth.At(p.X, p.Y).Above;
        // An ellipse around the lips: the rim gives 0, its centre -36, and twice its radius 36.
        return (Hypot(p.X / (head.Mouth.HalfWidth + 4), (above - (top - bottom) / 2) / ((top + bottom) / 2)) - 1) * 36;
    }
}
