namespace Trimora.Engine.UI;

/// <summary>
/// A text that wraps at its width and is centred in its height. Where it does not fit its lines or its height it shrinks, down to
/// <see cref="SmallestScale"/>, and beyond that is cut with an ellipsis.
/// </summary>
public class Text(TextStyle style, SKColor color) : SceneObject
{
    const float ShrinkStep = 0.94f;

    object[] arguments = [];
    string literal = "";
    (int Locale, string Text)? translation;
    (Request For, TextLayout Layout)? cached;

    /// <summary>What is shown. Setting it shows that text as it stands, untranslated.</summary>
    public string Value
    {
        get
        {
            if (Key is null)
                return literal;

            if (translation is not { } known || known.Locale != App.Localiser.SelectedLocale)
                translation = known = (App.Localiser.SelectedLocale, App.Localiser.Translate(Key, arguments));

            return known.Text;
        }
        set
        {
            if (Key is null && literal == value)
                return;

            (Key, literal) = (null, value);
            InvalidateLayout();
        }
    }

    /// <summary>The table entry that the text is bound to, if any.</summary>
    public string? Key { get; private set; }

    public TextStyle Style
    {
        get;
        set => ChangeLayout(ref field, value);
    } = style;

    public SKColor Color
    {
        get;
        set => ChangeLook(ref field, value);
    } = color;

    public Align Align
    {
        get;
        set => ChangeLook(ref field, value);
    }

    public int MaxLines
    {
        get;
        set => ChangeLayout(ref field, value);
    } = int.MaxValue;

    /// <summary>How far the text may shrink to fit; 1 forbids it.</summary>
    public float SmallestScale
    {
        get;
        set => ChangeLayout(ref field, value);
    } = 0.6f;

    /// <summary>Whether something is cut off as the text is laid out now.</summary>
    public bool IsTruncated => LayoutFor(ContentArea.Size).IsTruncated;

    /// <summary>Binds the text to a table entry, so that it follows the selected locale. Arguments fill the entry's placeholders.</summary>
    public void Localise(string key, params object[] values)
    {
        if (Key == key && arguments.SequenceEqual(values))
            return;

        (Key, arguments, translation) = (key, values, null);
        _ = Value; // A missing entry is reported where it is named, whether or not the text is ever shown.
        InvalidateLayout();
    }

    /// <summary>For a text from outside, such as a server's message: translated if the table has it, shown as it stands if not.</summary>
    public void LocaliseIfKnown(string text)
    {
        if (App.Localiser.Knows(text))
            Localise(text);
        else
            Value = text;
    }

    protected override float MeasureContentWidth() => new TextLayout(Value, Style, maxLines: MaxLines).Width;

    protected override float MeasureContentHeight(float width) =>
        MaxLines == 1 ? Style.LineHeight : LayoutFor(new(width, float.PositiveInfinity)).Height;

    /// <summary>A line that is too long, or a glyph that reaches past its line, may stand out by as much as a line.</summary>
    protected internal override SKRect DrawingBounds(SKRect bounds) => SKRect.Inflate(bounds, Style.LineHeight, Style.LineHeight);

    protected internal override void Draw(Painter painter, SKRect bounds)
    {
        var room = ContentArea.Size;
        var layout = LayoutFor(room);
        var area = SKRect.Create(Padding.Left, Padding.Top + (room.Y - layout.Height) / 2, room.X, room.Y);
        layout.Draw(painter, area, Align.Fraction(), Color);
    }

    TextLayout LayoutFor(Vector2 room)
    {
        var request = new Request(Value, Style, room, MaxLines, SmallestScale);
        if (cached?.For != request)
            cached = (request, Fit(request));

        return cached.Value.Layout;
    }

    static TextLayout Fit(Request request)
    {
        for (var scale = 1f; ; scale = Math.Max(request.SmallestScale, scale * ShrinkStep))
        {
            var style = request.Style with { Size = request.Style.Size * scale };
            var lines = (int)Math.Clamp((request.Room.Y + 1) / style.LineHeight, 1, Math.Min(request.MaxLines, short.MaxValue));
            var layout = new TextLayout(request.Text, style, request.Room.X, lines);
            if (layout is { IsTruncated: false, SplitsAWord: false } || scale <= request.SmallestScale)
                return layout;
        }
    }

    readonly record struct Request(string Text, TextStyle Style, Vector2 Room, int MaxLines, float SmallestScale);
}

public static class TextPlacement
{
    public static Text Centered(this Text text) => text.With(it => it.Align = Align.Center);

    public static Text Colored(this Text text, SKColor color) => text.With(it => it.Color = color);

    /// <summary>Keeps a label on one line by shrinking it.</summary>
    public static Text OneLine(this Text text) => text.With(it => it.MaxLines = 1);

    /// <summary>Cuts what a person wrote, such as a name, with an ellipsis instead of shrinking it.</summary>
    public static Text Ellipsized(this Text text, int lines = 1) => text.With(it => (it.MaxLines, it.SmallestScale) = (lines, 1));

    /// <summary>Shows a text that needs no translation.</summary>
    public static Text Showing(this Text text, string value) => text.With(it => it.Value = value);

    /// <inheritdoc cref="Text.Localise"/>
    public static Text Localised(this Text text, string key, params object[] values) => text.With(it => it.Localise(key, values));
}
