/*
 * Draws the field's line and finds the caret position under a finger. Draw inserts the text being
 * composed at the caret, masks it for a password, and shifts the line by scroll so that the caret
 * stays in view. StopAt reads the scroll that the last drawing left, so fingers are matched to
 * what is on the screen.
 */
using System.Globalization;

namespace Trimora.Engine.UI;

public readonly record struct InputColors(SKColor Text, SKColor Caret, SKColor Selection);

public abstract partial class InputField
{
    const float CaretWidth = 4;

    readonly InputColors colors;
    (string Shown, TextLayout Layout)? laidOut;
    float scroll;

    public TextStyle Style
    {
        get;
        set => ChangeLook(ref field, value);
    }

    /// <summary>Whether there is nothing to show, not even text that is still being composed.</summary>
    protected bool IsBlank => Text == "" && composition == "";

    protected internal override void Draw(Painter painter, SKRect bounds)
    {
        var area = SKRect.Create(Padding.Left, bounds.MidY - Style.LineHeight / 2, ContentArea.Width, Style.LineHeight);
        var shown = Masked(Text.Insert(editor.Caret, composition));
        // The layout is kept between drawings and rebuilt only when the shown text or the style
        // differs.
        if (laidOut?.Shown != shown || laidOut.Value.Layout.Style != Style)
            laidOut = (shown, new(shown, Style, maxLines: 1));

        var composedFrom = WidthUpTo(editor.Caret);
        var caret = composedFrom + TextLayout.Measure(Masked(composition), Style);
        var overflow = Math.Max(0, TextLayout.Measure(shown, Style) - area.Width);
        // The scroll moves only as far as the caret demands: with room for 100, the caret at 250
        // and text 300 wide, a scroll of 0 becomes 150. The overflow pulls it back when text is
        // deleted, and without focus the line shows its start.
        scroll = IsFocused ? Math.Clamp(Math.Min(scroll, overflow), Math.Max(0, caret - area.Width), caret) : 0;

        // The clip is a caret's width wider on both sides, or a caret at either end of the area
        // would be cut in half.
        using var clip = painter.Clip(new(area.Left - CaretWidth, bounds.Top, area.Right + CaretWidth, bounds.Bottom));
        area.Offset(-scroll, 0);
        if (IsFocused && editor is { HasSelection: true, Selection: var range })
            painter.Fill(Between(WidthUpTo(range.Start.Value), WidthUpTo(range.End.Value)), default, colors.Selection);

        laidOut.Value.Layout.Draw(painter, area, alignment: 0, colors.Text);
        if (composition != "")
            painter.Line(new(area.Left + composedFrom, area.Bottom), new(area.Left + caret, area.Bottom), colors.Text, CaretWidth / 2);

        if (IsFocused && !editor.HasSelection)
            painter.Fill(Between(caret - CaretWidth / 2, caret + CaretWidth / 2), Shape.Pill, colors.Caret);

        SKRect Between(float from, float to) => new(area.Left + from, area.Top, area.Left + to, area.Bottom);
    }

    /// <summary>
    /// One dot stands for one text element, so a letter with a combining accent gets a single dot.
    /// </summary>
    string Masked(string text) => IsPassword ? new('•', new StringInfo(text).LengthInTextElements) : text;

    float WidthUpTo(int position) => TextLayout.Measure(Masked(Text[..position]), Style);

    int StopAt(Finger finger)
    {
        // Undoes the padding and scroll that Draw applies, which gives the distance from the start
        // of the text.
        var x = Rect.FromScreen(finger.Position).X - Rect.Local.X - Padding.Left + scroll;
        return editor.Stops.MinBy(stop => Math.Abs(WidthUpTo(stop) - x));
    }
}
