/*
 * Lays the hair flat towards a tie and then draws the finish that comes out of it. Dress first
 * finds the tie on the scalp, then DrawBack combs planted roots to it, a Tie draws the bun, tail,
 * puff or plait, and wisps come last if wanted. A tie off the middle is mirrored, and OnSideOf
 * sends each root to the tie on its own side. The undercoat uses the same choice of side, so it
 * runs the same way as the locks above it.
 */
using System.Numerics;
using Trimora.Art.Kit;
using static System.MathF;
using static Trimora.Art.Customers.Maths;
using static Trimora.Art.Customers.Solids;

namespace Trimora.Art.Customers;

enum Tied { Bun, Tail, Puff, Plait }

/// <summary>Hair drawn back to one tie, or to a pair if the tie is off the middle.</summary>
/// <param name="Towards">The direction of the tie from the middle of the head.</param>
/// <param name="Size">The radius of a bun or puff, or the length of a tail or plait.</param>
sealed record TiedHair(Tied Finish, Vector3 Towards, float Size) : Hairstyle
{
    public uint Band { get; init; } = 0xC23529;

    /// <summary>Loose locks that frame the face.</summary>
    public bool Wisps { get; init; }

    protected override float Gloss => Finish == Tied.Puff ? .22f : .5f;

    /// <summary>
    /// What counts is whether X is 0. Its sign makes no difference, since Dress and OnSideOf put a
    /// tie on both sides.
    /// </summary>
    bool IsPair => Towards.X != 0;

    protected override Vector3 UndercoatFlow(Vector3 root, Random random) => OnSideOf(root, Unit(Towards) * 220) - root;

    /// <summary>
    /// A pair leaves a parting along the middle, where the value drops to .62 and is back at 1
    /// about 5 units away. The noise makes the line wander. A single tie has no parting, hence 1
    /// everywhere.
    /// </summary>
    protected override Func<Vector3, float> Unparted(Bust bust) =>
        p => IsPair ? Mix(.62f, 1, Step(.5f, 5, Abs(p.X + 4 * Noise.Clouds(p / 14) - 2))) : 1;

    protected override void Dress(Groomer groomer)
    {
        // Starts 220 out and walks along the ray until the tie lies 16 off the scalp: a distance
        // of 66 moves it in by 50, and one below 16 moves it out again. Where the ray meets the
        // scalp at a slant one step falls short, so it is repeated.
        var tie = Unit(Towards) * 220;
        for (int step = 0; step < 8; step++)
            tie -= Unit(Towards) * (groomer.Bust.Scalp(tie) - 16);

        DrawBack(groomer, tie);
        foreach (int side in IsPair ? [-1, 1] : new[] { 1 })
        {
            // The axis is taken afresh from the scalp at the mirrored point, so each tie of a pair
            // leans out to its own side.
            var at = tie with { X = tie.X * side };
            new Tie(groomer, at, Gradient(groomer.Bust.Scalp, at), Rgb(Band)).Dress(Finish, Size);
        }

        // Sides alternate -1, 1, -1 and so on, three wisps to each.
        for (int i = 0; i < 6 && Wisps; i++)
            Wisp(groomer, side: i % 2 * 2 - 1);
    }

    void DrawBack(Groomer groomer, Vector3 tie)
    {
        var random = groomer.Random;
        // Pairs leave out roots within 5 of the middle, the same strip that Unparted thins.
        foreach (var root in Plant(groomer, spacing: 15, margin: 9).Where(root => !IsPair || Abs(root.X) > 5))
        {
            var own = OnSideOf(root, tie);
            // Locks end on reaching the tie's surroundings, 34 from its middle. The 520 passed
            // below is the length asked for when that doesn't happen first.
            var comb = new Comb(groomer.Bust.Scalp, Flows.Towards(own)) { StopsAt = p => Vector3.Distance(p, own) < 34, Hold = Hold.Taut };
            var guide = comb.From(root, 520, random.Between(5, Finish == Tied.Puff ? 11 : 32));
            // Hair that leads to a puff gets a fine coil, to match the puff's texture. It also
            // lies lower, at most 11 high instead of 32, and has fewer strands.
            guide = Finish == Tied.Puff ? guide.Coiled(2.5f, 44, random.Between(0, Tau)) : guide;
            groomer.Lock(guide, new(Finish == Tied.Puff ? 10 : 18, 12, .3f, .4f) { StrandWidth = 1.3f, Strays = .012f }, random.Vary(.13f));
        }
    }

    static void Wisp(Groomer groomer, int side)
    {
        var random = groomer.Random;
        var root = groomer.Bust.Head.OnFace(side * random.Between(70, 115), 146);
        var guide = new Comb(groomer.Bust.Obstacle, Flows.Parted(0, 1)).From(root, random.Between(220, 320), random.Between(14, 24));
        groomer.Lock(guide.Waved(9, 170, random.Between(0, 1)), new(30, 8, .5f, .7f, .25f), random.Vary(.1f));
    }

    /// <summary>
    /// Keeps the size of the tie's X and takes the sign from the root. A root at exactly 0 counts
    /// as positive, and a tie in the middle stays there.
    /// </summary>
    static Vector3 OnSideOf(Vector3 root, Vector3 tie) => tie with { X = CopySign(tie.X, root.X) };
}
