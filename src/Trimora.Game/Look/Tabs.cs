namespace Trimora.Game.Look;

/// <summary>A dark pill holding tabs of equal width.</summary>
sealed class Tabs : Box
{
    public const float Height = 104;

    public Tabs(params IEnumerable<Tab> tabs)
        : base(Theme.Pine900, Shape.Pill)
    {
        Items = [.. tabs];
        Add(new Row(across: Align.Stretch) { Items.Select(tab => tab.Grow()) });
        this.Sized(height: Height).Padded(Theme.TightGap);
    }

    public IReadOnlyList<Tab> Items { get; }
}

/// <summary>A tab on pine. It is a brass pill while it is selected, or disabled because it is the open one.</summary>
sealed class Tab : Button
{
    readonly Eased selection = new(Theme.SelectSeconds);

    public Tab(string key)
    {
        Name = key;
        Add(Label = new Text(Theme.Strong, Theme.Mint).Localised(key).OneLine().Centered());
        this.Padded(Theme.RowGap, 0);
    }

    public Text Label { get; }

    public bool IsSelected
    {
        get;
        set => ChangeLook(ref field, value);
    }

    /// <summary>The pill starts out as wide as the label, whose dark letters would vanish on the pine beside it.</summary>
    float RoomToGrow => Math.Clamp((ContentArea.Width - Label.MeasureWidth()) / 2, 0, Rect.Width / 6);

    protected override void Draw(Painter painter, SKRect bounds)
    {
        var isOpen = IsSelected || !Interactable;
        var grown = selection.Toward(isOpen);
        Label.Color = isOpen ? Theme.Pine900 : Theme.Mint;
        if (IsHovered && !isOpen)
            painter.Fill(bounds, Shape.Pill, Theme.Pine700);

        if (isOpen)
            painter.Fill(SKRect.Inflate(bounds, (grown - 1) * RoomToGrow, 0), Shape.Pill, Theme.BrassFill);

        this.DrawFocusRing(painter, bounds, Shape.Pill);
    }
}
