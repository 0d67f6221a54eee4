using System.Globalization;

namespace Trimora.Engine.UI;

/// <summary>One line of text with a caret and a selection. The caret never stands inside what a reader sees as one character.</summary>
sealed class TextEditor
{
    public string Text { get; private set; } = "";
    public int Caret { get; private set; }

    /// <summary>The end of the selection that stays put.</summary>
    public int Anchor { get; private set; }

    public int MaxLength { get; set; } = 256;
    public Range Selection => Math.Min(Caret, Anchor)..Math.Max(Caret, Anchor);
    public bool HasSelection => Caret != Anchor;

    /// <summary>Every place where the caret can stand.</summary>
    public int[] Stops => [.. StringInfo.ParseCombiningCharacters(Text), Text.Length];

    public void Reset(string text) => (Text, Caret, Anchor) = (text, text.Length, text.Length);

    public void SelectAll() => (Anchor, Caret) = (0, Text.Length);

    public void MoveTo(int position, bool selecting) => (Caret, Anchor) = (position, selecting ? Anchor : position);

    public void Step(bool forwards, bool byWord, bool selecting)
    {
        if (HasSelection && !selecting)
            MoveTo((forwards ? Selection.End : Selection.Start).Value, selecting: false);
        else
            MoveTo(Neighbour(forwards, byWord), selecting);
    }

    public void Delete(bool forwards, bool byWord)
    {
        if (!HasSelection)
            MoveTo(Neighbour(forwards, byWord), selecting: true);

        Insert("");
    }

    /// <summary>Replaces the selection, dropping control characters and whatever exceeds the length limit.</summary>
    public void Insert(string text)
    {
        var (before, after) = (Text[..Selection.Start], Text[Selection.End..]);
        var clean = string.Concat(text.Where(c => !char.IsControl(c)));
        var room = Math.Max(0, MaxLength - before.Length - after.Length);
        if (clean.Length > room)
            clean = clean[..StringInfo.ParseCombiningCharacters(clean).Last(start => start <= room)];

        Text = before + clean + after;
        MoveTo(before.Length + clean.Length, selecting: false);
    }

    int Neighbour(bool forwards, bool byWord)
    {
        var stops = Stops.Where(stop => !byWord || IsWordEdge(stop));
        return forwards ? stops.FirstOrDefault(stop => stop > Caret, Text.Length) : stops.LastOrDefault(stop => stop < Caret, 0);
    }

    bool IsWordEdge(int stop) =>
        stop == 0 || stop == Text.Length || (!char.IsLetterOrDigit(Text[stop - 1]) && char.IsLetterOrDigit(Text[stop]));
}
