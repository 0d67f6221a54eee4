namespace Trimora.Game.Haircut;

/// <summary>
/// The cape below the customer's picture. The picture's lowest rows fade into a hem of the cloth's own colour, and the hem into a
/// plainer, shadowed fall, so that neither the picture's edge nor its folds and dots run on down the screen as stripes.
/// Lengths are in the picture's heights.
/// </summary>
sealed class Drape
{
    /// <summary>How far the hem reaches up over the picture, to hide where the picture ends.</summary>
    public const float HemOverlap = 64 / 1024f;

    public const float HemLength = HemOverlap + FoldsFade;

    /// <summary>How far below the picture the folds have smoothed out.</summary>
    const float FoldsFade = 0.25f;

    const int HemRows = 40;
    const int SampledRows = 48;
    const int NearBlur = 4;
    const int FarBlur = 48;
    const float FallShade = 0.85f;

    public Texture Hem { get; } = new();

    /// <summary>The rest of the cape, one row long.</summary>
    public Texture Fall { get; } = new();

    /// <summary>Hangs the cape of a picture whose lowest rows are cloth, or none.</summary>
    public void HangBelow(Texture? picture)
    {
        var width = picture?.Width ?? 0;
        Hem.Reinitialize(width, width == 0 ? 0 : HemRows);
        Fall.Reinitialize(width, width == 0 ? 0 : 1);
        if (picture is null || width == 0)
            return;

        var cloth = Enumerable.Range(0, width).Select(x => ClothColor(picture, x)).ToArray();
        var (near, far) = (Blurred(cloth, NearBlur, shade: 1), Blurred(cloth, FarBlur, FallShade));
        for (var y = 0; y < HemRows; y++)
        {
            // Rows count from the bottom; the distance is below the picture's edge, negative above it.
            var below = ((HemRows - y - 0.5f) / HemRows * HemLength - HemOverlap) * picture.Height;
            var shown = below < 0 ? SmoothStep(below / (HemOverlap * picture.Height) + 1) : 1;
            var plain = SmoothStep(below / (FoldsFade * picture.Height));
            for (var x = 0; x < width; x++)
                Hem[x, y] = Pixel(Vector3.Lerp(near[x], far[x], plain), shown * cloth[x].a);
        }

        for (var x = 0; x < width; x++)
            Fall[x, 0] = Pixel(far[x], cloth[x].a);

        Hem.Apply();
        Fall.Apply();
    }

    static float SmoothStep(float t)
    {
        t = Math.Clamp(t, 0, 1);
        return t * t * (3 - 2 * t);
    }

    /// <summary>The median of a column's lowest rows, so that a dot on the cape is not drawn out into a stripe.</summary>
    static ColorARGB32 ClothColor(Texture picture, int x)
    {
        var rows = Enumerable.Range(0, Math.Min(SampledRows, picture.Height));
        var cloth = rows.Select(y => picture[x, y]).Where(pixel => pixel.a > 0).OrderBy(pixel => pixel.r + pixel.g + pixel.b).ToList();
        return cloth.Count == 0 ? default : cloth[cloth.Count / 2] with { a = picture[x, 0].a };
    }

    /// <summary>Each column's colour averaged with its neighbours', as far as they are cloth.</summary>
    static Vector3[] Blurred(ColorARGB32[] cloth, int reach, float shade)
    {
        var blurred = new Vector3[cloth.Length];
        for (var x = 0; x < cloth.Length; x++)
        {
            var (sum, weight) = (Vector3.Zero, 0f);
            for (var other = Math.Max(0, x - reach); other <= Math.Min(cloth.Length - 1, x + reach); other++)
            {
                sum += new Vector3(cloth[other].r, cloth[other].g, cloth[other].b) * cloth[other].a;
                weight += cloth[other].a;
            }

            blurred[x] = weight == 0 ? Vector3.Zero : sum / weight * shade;
        }

        return blurred;
    }

    static ColorARGB32 Pixel(Vector3 colour, float alpha) =>
        new((byte)MathF.Round(alpha), (byte)MathF.Round(colour.X), (byte)MathF.Round(colour.Y), (byte)MathF.Round(colour.Z));
}
