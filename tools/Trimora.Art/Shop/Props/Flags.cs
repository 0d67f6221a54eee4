/*
 * Writes one 96 by 72 PNG per region code through the ContentWriter. Bake opens the first listed
 * font file that exists, asks Emoji for each code's picture, and falls back to Badge when Emoji
 * gives null or no font was opened. The codes come from the cultures the running machine knows, so
 * the set can differ between machines.
 */
using System.Globalization;
using SkiaSharp.HarfBuzz;
using Trimora.Art.Kit;
using static Trimora.Art.Kit.Palette;
using static Trimora.Art.Kit.Shapes;

namespace Trimora.Art.Shop.Props;

/// <summary>A flag for every region: from this machine's colour emoji font where it has one, and a lettered badge otherwise.</summary>
static class Flags
{
    const int Width = 96, Height = 72;
    const int RegionalIndicatorA = 0x1F1E6;

    static readonly string[] EmojiFonts =
    [
        "/usr/share/fonts/truetype/noto/NotoColorEmoji.ttf",
        "/usr/share/fonts/noto/NotoColorEmoji.ttf",
        "/usr/share/fonts/google-noto-emoji/NotoColorEmoji.ttf",
        "/System/Library/Fonts/Apple Color Emoji.ttc",
    ];

    public static void Bake(ContentWriter content)
    {
        using var typeface = EmojiFonts.Where(File.Exists).Select(path => SKTypeface.FromFile(path)).FirstOrDefault();
        using var shaper = typeface is null ? null : new SKShaper(typeface);
        foreach (var code in RegionCodes())
        {
            using var flag = (shaper is null ? null : Emoji(shaper, code)) ?? Picture.Draw(Width, Height, pen => Badge(pen, code));
            content.Png($"Flags/{code}.png", flag);
        }
    }

    /// <summary>
    /// Many cultures share a region, so Distinct keeps a file from being written twice. The filter
    /// drops numeric areas such as 419.
    /// </summary>
    static IEnumerable<string> RegionCodes() => CultureInfo.GetCultures(CultureTypes.SpecificCultures)
        .Select(culture => new RegionInfo(culture.Name).TwoLetterISORegionName)
        .Where(code => code.Length == 2 && code.All(char.IsAsciiLetterUpper))
        .Distinct();

    /// <summary>Null unless the font joins the code's two indicator letters into one glyph.</summary>
    static SKImage? Emoji(SKShaper shaper, string code)
    {
        using var font = new SKFont(shaper.Typeface, 74);
        // Maps each letter by its distance from A: S is 18 on, so 0x1F1E6 becomes 0x1F1F8. Such
        // code points do not fit in one char, hence ConvertFromUtf32.
        var indicators = string.Concat(code.Select(letter => char.ConvertFromUtf32(RegionalIndicatorA + letter - 'A')));
        // Matches exactly one glyph that is not 0, the missing glyph; two separate letters fail.
        if (shaper.Shape(indicators, font).Codepoints is not [not 0 and var glyph])
            return null;

        using var paint = new SKPaint { IsAntialias = true };
        using var surface = SKSurface.Create(new SKImageInfo(Width, Height));
        font.MeasureText([(ushort)glyph], out var bounds);
        var (x, y) = (Width / 2f - bounds.MidX, Height / 2f - bounds.MidY);
        surface.Canvas.DrawShapedText(shaper, indicators, x, y, SKTextAlign.Left, font, paint);
        return surface.Snapshot();
    }

    static void Badge(Pen pen, string code)
    {
        var plate = Box(4, 6, Width - 8, Height - 12, 12);
        pen.Fill(plate, Ink.Down(Pine600, Pine800));
        pen.Line(plate, Brass, 3);
        pen.Fill(Lettering(code, Width / 2f, Height / 2f, 36, tracking: 1), Cream);
    }
}
