/*
 * Dresses the library's input field in the shop's paper, border and optional icon, and lays a
 * translated hint over it while it is blank. Colours and the hint's visibility are worked out in
 * Draw from the field's current state.
 */
namespace Trimora.Game.Look;

sealed class TextField : InputField
{
    const float Margin = 36;
    const float IconRoom = 76;

    readonly Icon? icon;
    readonly Text placeholder;

    /// <param name="name">What the field asks for.</param>
    /// <param name="hint">The table entry shown while the field is empty.</param>
    public TextField(string name, Symbol? symbol = null, string hint = "")
        : base(Theme.FieldText, new(Theme.Ink, Theme.Red, Theme.Brass.Faded(0.5f)))
    {
        Name = name;
        // Text starts at 36 without an icon and at 36 + 76 = 112 with one.
        Padding = new(symbol is null ? Margin : Margin + IconRoom, 0, Margin, 0);
        this.Sized(height: Theme.FieldHeight);
        // The negative offset pulls the icon left, into the room that the padding keeps for it.
        Add(icon = symbol is null ? null : new Icon(symbol, Theme.SoftInk, 48).At(Anchors.CenterLeft, -IconRoom).Floating());
        Add(placeholder = new Text(Theme.FieldText, Theme.SoftInk).Localised(hint).OneLine());
    }

    protected override void Draw(Painter painter, SKRect bounds)
    {
        placeholder.Alpha = IsBlank ? 1 : 0;
        icon?.Color = IsFocused ? Theme.Pine600 : Theme.SoftInk;
        painter.Fill(bounds, Theme.FieldShape, IsInteractable ? Theme.Paper : Theme.Sand);
        painter.Border(bounds, Theme.FieldShape, Theme.FieldBorder(IsFocused, IsHovered));
        // The base comes last, or the paper fill would cover what it draws.
        base.Draw(painter, bounds);
    }
}
