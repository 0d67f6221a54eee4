using System.Collections.Concurrent;

namespace Trimora.Engine.Graphics;

/// <param name="Font">The path of a font file in the content.</param>
/// <param name="Skew">Negative leans to the right.</param>
/// <param name="TabularFigures">Gives every digit the same width, so that a running number stands still.</param>
public readonly record struct TextStyle(string Font, float Size, float Skew = 0, bool TabularFigures = false)
{
    public float LineHeight => Size * 1.25f;
}

/// <summary>A character as some font draws it. The advance is for a font of size 1.</summary>
readonly record struct Glyph(SKTypeface Face, ushort Id, float Advance);

/// <summary>Finds glyphs in the content's fonts, and in the system's for the scripts that those lack. Shared by every run.</summary>
static class Fonts
{
    const float MeasuringSize = 256;

    static readonly ConcurrentDictionary<string, SKTypeface> Faces = new();
    static readonly ConcurrentDictionary<(string Font, int CodePoint), Glyph> Glyphs = new();

    public static Glyph Find(string font, int codePoint) => Glyphs.GetOrAdd((font, codePoint), static key => Look(key.Font, key.CodePoint));

    static SKTypeface Open(string path) =>
        SKTypeface.FromFile(App.Assets.PathOf(path)) ?? throw new FileNotFoundException($"The content has no font {path}.");

    static Glyph Look(string fontPath, int codePoint)
    {
        var own = Faces.GetOrAdd(fontPath, Open);
        var face = own.Has(codePoint) ? own : SystemFonts.FaceWith(codePoint) ?? own;
        using var font = new SKFont(face, MeasuringSize) { LinearMetrics = true, Hinting = SKFontHinting.None };
        var id = font.GetGlyph(codePoint);
        return new(face, id, font.MeasureText([id]) / MeasuringSize);
    }
}
