/*
 * Gives a drop-down the look of a text field: a row with an optional picture, the caption and an
 * arrow. The overrides supply the parts that the drop-down needs: the caption for a choice, the
 * rows, their highlight and the box around the list. Choosing changes only the caption; the
 * picture in the field is left to the owner.
 */
namespace Trimora.Game.Look;

/// <summary>A drop-down that looks like a text field.</summary>
sealed class ChoiceField : Dropdown
{
    const float PictureWidth = 64;
    const float RowHeight = 96;

    readonly string prompt;

    /// <param name="prompt">The table entry shown until something is chosen.</param>
    public ChoiceField(string prompt)
    {
        Name = this.prompt = prompt;
        Picture = new Image().Square(PictureWidth).Hidden();
        Caption = new Text(Theme.FieldText, Theme.SoftInk).Localised(prompt).Ellipsized();
        Add(new Row(Theme.Gap) { Picture, Caption.Grow(), new Icon(Icons.Down, Theme.SoftInk, 40) });
        this.Sized(height: Theme.FieldHeight).Padded(36, 0);
    }

    public Text Caption { get; }

    /// <summary>Stands before the caption. It is hidden until its owner shows something in it.</summary>
    public Image Picture { get; }

    /// <summary>
    /// The prompt is a table key and so goes through Localise, whereas an option's text is shown as
    /// it stands. A null option brings back the prompt in its softer ink.
    /// </summary>
    protected override void ShowChoice(DropdownOption? option)
    {
        Caption.Color = option is null ? Theme.SoftInk : Theme.Ink;
        if (option is null)
            Caption.Localise(prompt);
        else
            Caption.Value = option.Text;
    }

    protected override Button BuildRow(DropdownOption option) => new Tile(Theme.PictureShape)
    {
        new Row(Theme.Gap)
        {
            option.Picture is null ? null : new Image(option.Picture).Square(PictureWidth),
            Widgets.Body().Showing(option.Text).Ellipsized(),
        },
    }.Sized(height: RowHeight).Padded(Theme.Gap, 0);

    /// <summary>
    /// The cast relies on BuildRow returning a Tile; change both together. An unlit row gets the
    /// default fill, so the list's paper shows.
    /// </summary>
    protected override void ShowHighlight(Button row, bool isHighlighted) => ((Tile)row).Fill = isHighlighted ? Theme.Sand : default(Fill);

    protected override SceneObject BuildList(ScrollView rows) =>
        new Box(Theme.Paper, Theme.FieldShape, Theme.FloatingShadow, new(Theme.Line, 3)) { rows }.Padded(Theme.TightGap);

    protected override void Draw(Painter painter, SKRect bounds)
    {
        painter.Fill(bounds, Theme.FieldShape, Theme.Paper);
        painter.Border(bounds, Theme.FieldShape, Theme.FieldBorder(IsOpen || ShowsFocusRing, IsHovered));
    }
}
