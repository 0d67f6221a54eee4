using Trimora.Art.Kit;

namespace Trimora.Art.Shop.Tools;

/// <summary>The stamps that give each tool its feel: white squares with the shape in their alpha.</summary>
static class BrushShapes
{
    const int Side = 128;

    /// <summary>The alpha at a point within -1..1. Detail runs from 1 for the small shape to 3 for the large one.</summary>
    delegate float Coverage(float x, float y, int detail);

    static readonly string[] Sizes = ["Small", "Medium", "Large"];

    static readonly (string Tool, Coverage Shape)[] Tools =
    [
        ("Scissors", PointCut),
        ("Clippers", ClipperBlade),
        ("Fade", (x, y, _) => Edge(float.Hypot(x, y), softness: 1)),
        ("Razor", HardDisc),
        ("Brush", (x, y, _) => Edge(float.Hypot(x, y), softness: 0.65f)),
        ("Comb", Teeth),
        ("TattoGun", HardDisc),
    ];

    public static void Bake(ContentWriter content)
    {
        foreach (var (tool, shape) in Tools)
        {
            foreach (var (index, size) in Sizes.Index())
            {
                using var stamp = Sample(shape, detail: index + 1);
                content.Png($"Brushes/{tool}_{size}.png", stamp);
            }
        }
    }

    static float HardDisc(float x, float y, int detail) => Edge(float.Hypot(x, y), softness: 0.04f);

    /// <summary>
    /// A crisp disc whose rim above and below is cut back between points of uneven length and spacing, so that the hair either side
    /// of a cut ends in strands, some longer and some shorter, instead of a clean edge or a row of even teeth. The points come in
    /// runs of two that repeat <see cref="ScissorRuns"/> times across; the painter moves the brush by whole runs, which keeps every
    /// point in its track.
    /// </summary>
    static float PointCut(float x, float y, int detail) =>
        Edge(float.Hypot(x, Math.Abs(y) + StrandEnds(x, ScissorRuns(detail), below: y < 0) * EndsDepth[detail - 1]), softness: 0.05f);

    /// <summary>
    /// How deep the ends go, by detail. The large shape serves the widest scissors, whose cut must stay as wide as the preview shows
    /// it; on the small ones the same points in texels are a larger share of the brush.
    /// </summary>
    static readonly float[] EndsDepth = [1, 0.75f, 0.55f];

    /// <summary>
    /// How many runs of points the scissors' shape holds at each detail; the tool table moves the brush by as many. Fewer would
    /// scallop the cut between stamps, more would make the points too fine to see.
    /// </summary>
    static int ScissorRuns(int detail) => 1 + detail;

    /// <summary>
    /// Per point of a run: how far its tip stops short of the rim and where in its cell the tip lies; per gap before each point: its
    /// depth. In radii of the brush.
    /// </summary>
    static readonly (float[] Tips, float[] Leans, float[] Gaps) EndsAbove = ([0, 0.14f], [0.42f, 0.6f], [0.45f, 0.3f]),
        EndsBelow = ([0.1f, 0], [0.58f, 0.4f], [0.38f, 0.5f]);

    /// <summary>
    /// How far the rim is cut back at <paramref name="x"/>. Each point of a run stops short of the rim by its own
    /// amount and leans its own way, and the gaps beside it differ in depth; the two sides of the cut have different runs.
    /// </summary>
    static float StrandEnds(float x, int runs, bool below)
    {
        var (tips, leans, gaps) = below ? EndsBelow : EndsAbove;
        // The runs below sit a little along from those above, so that no deep gap of one side faces one of the other.
        var along = ((x + 1) / 2 * runs + (below ? 0.3f : 0)) % 1 * tips.Length;
        var point = Math.Min((int)along, tips.Length - 1);
        var (within, lean) = (along - point, leans[point]);
        var (fromTip, gap) = within < lean
            ? ((lean - within) / lean, gaps[point])
            : ((within - lean) / (1 - lean), gaps[(point + 1) % gaps.Length]);
        // Steepest at the gap, so that the strands left beside the cut end in points.
        return float.Lerp(tips[point], gap, MathF.Pow(fromTip, 1.6f));
    }

    /// <summary>A rounded blade whose fine teeth leave the strands beside its path ending in short points.</summary>
    static float ClipperBlade(float x, float y, int detail)
    {
        var notched = Math.Abs(y) + StrandTips(x, teeth: 4 + 4 * detail, depth: 0.2f);
        return Edge(MathF.Pow(MathF.Pow(Math.Abs(x), 3) + MathF.Pow(notched, 3), 1 / 3f), softness: 0.08f);
    }

    /// <summary>How far the rim is cut back at <paramref name="x"/>: least at each point, most in the narrow gaps between them.</summary>
    static float StrandTips(float x, int teeth, float depth)
    {
        var fromPoint = Math.Abs(2 * ((x + 1) * teeth / 2 % 1) - 1);
        return depth * (1 - MathF.Pow(1 - fromPoint, 2.2f));
    }

    /// <summary>
    /// Fine teeth of uneven width, spacing and bite, so that a stroke along the hair thins some strands and leaves their neighbours
    /// in no regular pattern, and a stroke across it thins the hair evenly; each track is about a strand wide, not a stripe. Every stamp of a stroke along the hair lands on the same
    /// strands, so a tooth bites lightly: one stroke thins its strands by about a third, and only going over them again takes them.
    /// </summary>
    static float Teeth(float x, float y, int detail)
    {
        var across = (x + 1) * (3 + 4 * detail) + 0.35f * MathF.Sin(5.3f * x + 1.7f) + 0.2f * MathF.Sin(11.9f * x);
        var tooth = new Random((int)across * 37 + detail);
        var (width, bite) = (tooth.Between(0.3f, 0.7f), tooth.Between(0.22f, 0.4f));
        var fromTooth = Math.Abs(2 * (across % 1) - 1);
        return bite * Edge(fromTooth / width, softness: 0.5f) * Edge(float.Hypot(0.8f * x, y), softness: 0.45f);
    }

    /// <summary>1 inside, easing to 0 over the last <paramref name="softness"/> before a distance of 1.</summary>
    static float Edge(float distance, float softness)
    {
        var t = Math.Clamp((1 - distance) / softness, 0, 1);
        return t * t * (3 - 2 * t);
    }

    static SKBitmap Sample(Coverage shape, int detail) => new(Side, Side, SKColorType.Rgba8888, SKAlphaType.Unpremul)
    {
        Pixels =
        [
            .. from row in Enumerable.Range(0, Side)
               from column in Enumerable.Range(0, Side)
               select SKColors.White.WithAlpha((byte)MathF.Round(255 * shape(Centre(column), Centre(row), detail))),
        ],
    };

    static float Centre(int pixel) => (2f * pixel + 1) / Side - 1;
}
