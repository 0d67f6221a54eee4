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
        ("Clippers", (x, y, _) => Edge(MathF.Pow(x * x * x * x + y * y * y * y, 0.25f), softness: 0.12f)),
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

    /// <summary>A crisp disc whose rim is notched in upright points, as hair hangs.</summary>
    static float PointCut(float x, float y, int detail)
    {
        var across = (x + 1) * (1.5f + 1.5f * detail);
        var depth = new Random((int)across * 31 + (y < 0 ? 7 : 0)).Between(0.1f, 0.24f);
        var notch = depth * Math.Abs(2 * (across % 1) - 1);
        return Edge(float.Hypot(x, Math.Abs(y) + notch), softness: 0.04f);
    }

    /// <summary>Upright teeth, so that a stroke along the hair takes some strands and leaves their neighbours.</summary>
    static float Teeth(float x, float y, int detail)
    {
        var fromTooth = Math.Abs(2 * ((x + 1) * (1.5f + detail) % 1) - 1);
        return Edge(fromTooth / 0.55f, softness: 0.5f) * Edge(float.Hypot(0.8f * x, y), softness: 0.45f);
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
