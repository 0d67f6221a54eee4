namespace Trimora.Game.Haircut;

/// <summary>
/// How the alpha of a customer's hair shows. Where the hair lies over the customer, its alpha shows as it is, so that hair
/// thinned by a tool lets the skin show through. Where it stands out against the room, every alpha from <see cref="Firm"/> up
/// shows as opaque, and the art stores there how far out the hair stands: the whole alpha at the customer's outline, down to
/// Firm furthest out. A tool that takes the same alpha everywhere then shortens that hair from the outside inwards, where the
/// room would otherwise show through all of it. Between the two the curves blend, over a margin round the customer's outline.
/// </summary>
/// <remarks>The art stores the hair through these same curves, from this same file.</remarks>
static class HairAlpha
{
    /// <summary>At most this, a pixel holds no hair: it is cleared at the end of a stroke.</summary>
    public const int Faint = 13;

    /// <summary>The least alpha that shows as opaque beyond the customer.</summary>
    public const int Firm = 40;

    public const int Curves = 16;

    /// <summary>Each pixel of the map that chooses the curves stands for this many of the hair's, each way.</summary>
    public const int MapStep = 4;

    /// <summary>How many of the map's pixels the margin round the customer's outline reaches, either side of it.</summary>
    const int Margin = 2;

    /// <summary>The alpha shown for a stored one, by curve 0 (over the customer) up to the last (beyond).</summary>
    public static byte Shown(int stored, int curve)
    {
        var steep = stored <= Faint ? stored : Math.Min(255, Faint + (stored - Faint) * (255 - Faint) / (Firm - Faint));
        return (byte)(stored + ((steep - stored) * curve + (Curves - 1) / 2) / (Curves - 1));
    }

    /// <summary>Every curve's 256 shown alphas, one curve after the other.</summary>
    public static byte[] Table()
    {
        var table = new byte[Curves * 256];
        for (var i = 0; i < table.Length; i++)
            table[i] = Shown(i & 255, i >> 8);

        return table;
    }

    /// <summary>The least alpha to store for one to show as at least the given alpha.</summary>
    public static int Least(int shown, int curve)
    {
        var stored = 0;
        while (stored < 255 && Shown(stored, curve) < shown)
            stored++;

        return stored;
    }

    /// <summary>The picture that sits beside a hair picture and says where its hair stands out.</summary>
    public static string MapPath(string hairPath) =>
        hairPath.EndsWith(".png", StringComparison.OrdinalIgnoreCase) ? hairPath[..^4] + "_Beyond.png" : hairPath + "_Beyond";

    /// <summary>
    /// The map, a square of <paramref name="side"/> / <see cref="MapStep"/>: 0 where the customer's own picture is opaque, 255
    /// from its outline outwards, and the margin between.
    /// </summary>
    /// <param name="skinAlpha">The alpha of the customer's picture, a square of <paramref name="side"/>.</param>
    public static byte[] Map(ReadOnlySpan<byte> skinAlpha, int side)
    {
        var cells = side / MapStep;
        var coverage = new int[cells * cells];
        for (var y = 0; y < cells * MapStep; y++)
        {
            for (var x = 0; x < cells * MapStep; x++)
                coverage[y / MapStep * cells + x / MapStep] += skinAlpha[y * side + x];
        }

        var map = new byte[cells * cells];
        for (var y = 0; y < cells; y++)
        {
            for (var x = 0; x < cells; x++)
            {
                var (sum, count) = (0, 0);
                for (var dy = -Margin; dy <= Margin; dy++)
                {
                    for (var dx = -Margin; dx <= Margin; dx++)
                    {
                        if ((uint)(x + dx) < cells && (uint)(y + dy) < cells)
                            (sum, count) = (sum + coverage[(y + dy) * cells + x + dx], count + 1);
                    }
                }

                // The curves blend over the customer's side of the outline, where a haze is thin hair over skin, and are steep
                // from the outline outwards.
                var clear = 255 - (sum + count * MapStep * MapStep / 2) / (count * MapStep * MapStep);
                map[y * cells + x] = (byte)Math.Min(255, 2 * clear);
            }
        }

        return map;
    }

    /// <summary>Fills each pixel of the hair with its curve, from the map between the map's pixels.</summary>
    /// <param name="curves">A square of the hair's side, laid out as the map is.</param>
    public static void Choose(ReadOnlySpan<byte> map, Span<byte> curves, int side)
    {
        var cells = side / MapStep;
        if (cells == 0 || map.Length != cells * cells)
        {
            curves.Clear();
            return;
        }

        // Each row of the map is first blended between the two map rows either side of it, and then across.
        Span<float> between = stackalloc float[cells];
        for (var y = 0; y < side; y++)
        {
            var (row, below, upY) = Between(y, cells);
            for (var cell = 0; cell < cells; cell++)
                between[cell] = map[row * cells + cell] + (map[below * cells + cell] - map[row * cells + cell]) * upY;

            for (var x = 0; x < side; x++)
            {
                var (column, right, upX) = Between(x, cells);
                var value = between[column] + (between[right] - between[column]) * upX;
                curves[y * side + x] = (byte)(value * (Curves - 1) / 255 + 0.5f);
            }
        }
    }

    /// <summary>The map's pixels either side of a hair pixel, and how far it lies towards the second.</summary>
    static (int First, int Second, float Share) Between(int pixel, int cells)
    {
        var at = Math.Clamp((pixel + 0.5f) / MapStep - 0.5f, 0, cells - 1);
        var first = (int)at;
        return (first, Math.Min(first + 1, cells - 1), at - first);
    }
}
