using System.Text;

namespace Trimora.Engine.Graphics;

/// <summary>A text broken into lines of a given width. What does not fit into the allowed lines is cut with an ellipsis.</summary>
public sealed class TextLayout
{
    const string Ellipsis = "…";
    const float Tolerance = 0.5f;

    /// <summary>Where the baseline lies below the middle of a line, as a part of the font's size, for capitals to look centred.</summary>
    const float BaselineDrop = 0.364f;

    readonly List<Line> lines = [];

    public TextLayout(string text, TextStyle style, float width = float.PositiveInfinity, int maxLines = int.MaxValue)
    {
        Style = style;
        var rest = text.AsSpan();
        do
        {
            var length = lines.Count + 1 == maxLines ? rest.Length : LineLength(rest, width);
            var line = rest[..length].TrimEnd(" \r\n").ToString();
            rest = rest[length..];
            if (lines.Count + 1 == maxLines)
                line = Truncate(line.ReplaceLineEndings(" "), width);

            lines.Add(new(line, Measure(line, style)));
        }
        while (!rest.IsEmpty);

        Width = lines.Max(line => line.Width);
    }

    public TextStyle Style { get; }
    public float Width { get; }
    public float Height => lines.Count * Style.LineHeight;
    public bool IsTruncated { get; private set; }

    /// <summary>Whether a word was too long for a line of its own.</summary>
    public bool SplitsAWord { get; private set; }

    public static float Measure(ReadOnlySpan<char> text, TextStyle style)
    {
        var width = 0f;
        foreach (var rune in text.EnumerateRunes())
            width += Advance(rune, style);

        return width;
    }

    /// <param name="alignment">Where each line stands within the area's width: 0 left, 0.5 centred, 1 right.</param>
    public void Draw(Painter painter, SKRect area, float alignment, SKColor color)
    {
        var baseline = area.Top + Style.LineHeight / 2 + Style.Size * BaselineDrop;
        foreach (var line in lines)
        {
            if ((line.Blob ??= Shape(line.Text)) is { } blob)
                painter.Text(blob, new(area.Left + (area.Width - line.Width) * alignment, baseline), color);

            baseline += Style.LineHeight;
        }
    }

    static float Advance(Rune rune, TextStyle style)
    {
        if (IsInvisible(rune))
            return 0;

        return Fonts.Find(style.Font, style.TabularFigures && rune.Value is >= '0' and <= '9' ? '0' : rune.Value).Advance * style.Size;
    }

    static bool IsInvisible(Rune rune) => Rune.IsControl(rune) || rune.Value is 0x200D or (>= 0xFE00 and <= 0xFE0F);

    /// <summary>
    /// Chinese and Japanese have no spaces, and break between any two characters. A link or a path breaks after a slash, though
    /// not inside "//", nor in a number such as 1/2.
    /// </summary>
    static bool AllowsBreakBetween(Rune before, Rune after) => before.Value switch
    {
        ' ' or '-' or (>= 0x3000 and <= 0x9FFF) => true,
        '/' => after.Value != '/' && !Rune.IsDigit(after),
        _ => false,
    };

    /// <summary>How many characters go on the next line, its trailing space or line break included.</summary>
    int LineLength(ReadOnlySpan<char> text, float width)
    {
        var (length, lastBreak, used, previous) = (0, 0, 0f, default(Rune?));
        foreach (var rune in text.EnumerateRunes())
        {
            if (rune.Value == '\n')
                return length + 1;

            if (previous is { } before && AllowsBreakBetween(before, rune))
                lastBreak = length;

            used += Advance(rune, Style);
            if (used > width + Tolerance && rune.Value != ' ' && length > 0)
            {
                SplitsAWord |= lastBreak == 0;
                return lastBreak > 0 ? lastBreak : length;
            }

            length += rune.Utf16SequenceLength;
            previous = rune;
        }

        return length;
    }

    string Truncate(string line, float width)
    {
        if (Measure(line, Style) <= width + Tolerance)
            return line;

        IsTruncated = true;
        var (length, used) = (0, Measure(Ellipsis, Style));
        foreach (var rune in line.EnumerateRunes())
        {
            used += Advance(rune, Style);
            if (used > width)
                break;

            length += rune.Utf16SequenceLength;
        }

        return line[..length].TrimEnd() + Ellipsis;
    }

    SKTextBlob? Shape(string line)
    {
        using var builder = new SKTextBlobBuilder();
        var placed = new List<(Glyph Glyph, float X)>();
        var x = 0f;
        foreach (var rune in line.EnumerateRunes().Where(rune => !IsInvisible(rune)))
        {
            var (glyph, advance) = (Fonts.Find(Style.Font, rune.Value), Advance(rune, Style));
            placed.Add((glyph, x + (advance - glyph.Advance * Style.Size) / 2));
            x += advance;
        }

        foreach (var run in placed.GroupBy(entry => entry.Glyph.Face))
        {
            using var font = new SKFont(run.Key, Style.Size, skewX: Style.Skew) { Subpixel = true, Hinting = SKFontHinting.None };
            builder.AddHorizontalRun([.. run.Select(entry => entry.Glyph.Id)], font, [.. run.Select(entry => entry.X)], 0);
        }

        return builder.Build();
    }

    sealed record Line(string Text, float Width)
    {
        public SKTextBlob? Blob { get; set; }
    }
}
