using System.Numerics;
using Trimora.Art.Kit;
using static System.MathF;
using static Trimora.Art.Customers.Maths;
using static Trimora.Art.Customers.Solids;

namespace Trimora.Art.Customers;

/// <summary>How strands are spread round a guide.</summary>
/// <param name="Flatness">The lock's thickness as a share of its width.</param>
/// <param name="Gather">How far the strands close in on the tip.</param>
/// <param name="Ragged">How much shorter than the guide a strand may be.</param>
sealed record LockShape(int Strands, float Radius, float Flatness = 1, float Gather = 0, float Ragged = 0)
{
    public float StrandWidth { get; init; } = 1.5f;

    /// <summary>The share of strands that fly away from the lock.</summary>
    public float Strays { get; init; } = .025f;
}

/// <summary>Fills a coat with strands: single bristles, locks along guides, and tufts of tight coils.</summary>
sealed class Groomer(Bust bust, Coat coat, Pigment pigment, Random random)
{
    public Bust Bust => bust;

    public Random Random => random;

    public Pigment Pigment => pigment;

    /// <summary>A short hair that lies nearly flat on the skin.</summary>
    public void Bristle(Vector3 root, Vector3 direction, float length, float width)
    {
        var normal = Gradient(bust.Scalp, root);
        var along = Unit(direction - normal * Vector3.Dot(direction, normal) + random.Direction() * .15f) + normal * .25f;
        Hair(root + normal, along * length * random.Between(.6f, 1.3f), normal, width, random.Between(.55f, 1));
    }

    /// <summary>One short, straight hair, of the natural colour unless another is given.</summary>
    public void Hair(Vector3 root, Vector3 reach, Vector3 normal, float width, float tone, Vector3? dye = null)
    {
        var colour = pigment.ForStrand(dye is { } own ? new(own, own) : pigment.Natural).Root;
        for (int i = 0; i <= 2; i++)
            coat.Add(i, 2, root + reach * i / 2, normal, colour, width, tone);
    }

    public void Lock(Guide guide, LockShape shape, float tone) => Lock(guide, shape, tone, pigment.ForLock());

    public void Lock(Guide guide, LockShape shape, float tone, LockColour colour)
    {
        float roundness = Mix(.3f, 1.5f, shape.Flatness), end = guide.Frames.Length - 1;
        for (int strand = 0; strand < shape.Strands; strand++)
        {
            var (offset, strandColour) = (random.InDisc(), pigment.ForStrand(colour));
            float stray = random.Happens(shape.Strays) ? random.Between(1, 2.2f) : 0, strandTone = tone * random.Vary(.16f);
            float reach = 1 - shape.Ragged * (random.NextSingle() + .5f * offset.Length());
            float width = stray > 0 ? .7f : shape.StrandWidth;
            int last = Math.Max(2, (int)Round(reach * end));
            for (int i = 0; i <= last; i++)
            {
                float t = i / end;
                var frame = guide.Frames[i];
                var aside = frame.Across * offset.X + frame.Out * offset.Y * shape.Flatness;
                float spread = shape.Radius * Mix(.7f, 1, Step(0, 40, t * guide.Length)) * (1 - shape.Gather * t * t + stray * t);
                var normal = Unit(frame.Out + aside * roundness);
                coat.Add(i, last, frame.Position + aside * spread, normal, strandColour.At(t), width, strandTone * frame.Shade);
            }
        }
    }

    /// <summary>Tight coils: one runs from the root to the tip, and the rest ball up round the tip.</summary>
    public void Tuft(Vector3 root, Vector3 tip, Vector3 outward, float radius, int coils, float coilRadius)
    {
        var (colour, tone) = (pigment.ForLock(), random.Vary(.15f));
        float length = Vector3.Distance(root, tip) + 1;
        for (int i = 0; i < coils; i++)
        {
            Vector3 scatter = random.Direction(), to = tip + scatter * radius;
            var from = i == 0 ? root : Mix(to, root, Min(1, 18 / length)) + random.Direction() * radius * .6f;
            float along = i == 0 ? 0 : length / 70;
            var shade = Mix(colour.At(along), pigment.ForStrand(colour).At(along), .6f);
            Coil(from, to, outward + scatter * .45f, coilRadius * random.Vary(.3f), i == 0, shade, tone * random.Vary(.2f));
        }
    }

    public void Plait(Guide guide, float radius, int strands)
    {
        var (colour, tone, phase) = (pigment.ForLock(), random.Vary(.12f), random.Between(0, Tau));
        var bundle = new LockShape(strands, radius * .46f, Ragged: .02f) { StrandWidth = 1.9f, Strays = 0 };
        for (int i = 0; i < 3; i++)
            Lock(guide.Woven(radius, i, phase), bundle, tone, colour);
    }

    public void Ribbon(Guide guide, float radius, Vector3 colour) =>
        Lock(guide, new(70, radius) { StrandWidth = 3, Strays = 0 }, 1, new(colour, colour));

    void Coil(Vector3 from, Vector3 to, Vector3 outward, float radius, bool isStem, Vector3 colour, float tone)
    {
        Vector3 u = Unit(Vector3.Cross(to - from, random.Direction())), v = Unit(Vector3.Cross(to - from, u));
        float turns = 1 + Vector3.Distance(from, to) / (isStem ? 24 : 11), width = isStem ? 2.2f : 1.3f;
        int last = (int)(turns * (isStem ? 4 : 6));
        for (int i = 0; i <= last; i++)
        {
            var (sin, cos) = SinCos(i * turns * Tau / last);
            var coil = u * cos + v * sin;
            coat.Add(i, last, Mix(from, to, i / (float)last) + coil * radius, Unit(outward + coil * .35f), colour, width, tone);
        }
    }
}
