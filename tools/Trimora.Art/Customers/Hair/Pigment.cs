/*
 * Picks hair colours by chance in two stages: a lock gets its root and tip colours, then single
 * strands of it may turn partly grey.
 */
using System.Numerics;
using Trimora.Art.Kit;
using static Trimora.Art.Customers.Maths;

namespace Trimora.Art.Customers;

/// <summary>The colour of one lock, from its root to its tip.</summary>
readonly record struct LockColour(Vector3 Root, Vector3 Tip)
{
    public Vector3 At(float t) => Mix(Root, Tip, Step(.15f, .8f, t));
}

/// <summary>Deals out a hair colour's streaks, dyed tips and grey hairs.</summary>
sealed class Pigment(HairColour colour, Random random)
{
    static readonly Vector3 GreyHair = Rgb(0xB9B7B8);

    readonly Vector3 natural = Rgb(colour.Base);

    /// <summary>
    /// A greyed strand moves 30 to 80% towards grey, about half on average, so a Grey of .4 shifts
    /// the mean by .2.
    /// </summary>
    public Vector3 Average => Mix(natural, GreyHair, colour.Grey * .5f);

    public LockColour Natural => new(natural, natural);

    public LockColour ForLock()
    {
        // Streaks are tried first, so a streaked lock never gets dyed tips.
        if (colour.Streaks is { } streaks && random.Happens(.28f))
            return new(Mix(natural, Rgb(streaks), .55f), Rgb(streaks));
        return new(natural, colour.Tips is { } tips ? Mix(natural, Rgb(tips), random.Between(.4f, 1)) : natural);
    }

    public LockColour ForStrand(LockColour ofLock) =>
        colour.Grey > 0 && random.Happens(colour.Grey) ? Greyed(ofLock, random.Between(.3f, .8f)) : ofLock;

    static LockColour Greyed(LockColour colour, float amount) => new(Mix(colour.Root, GreyHair, amount), Mix(colour.Tip, GreyHair, amount));
}
