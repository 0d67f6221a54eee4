namespace Trimora.Game.Frame;

/// <summary>Gives a grid more columns the wider the screen's shape is.</summary>
sealed class GridResizer : ScreenScaler
{
    public required LayoutRect LayoutRect { get; init; }
    public required Grid Grid { get; init; }

    /// <summary>The fewest columns.</summary>
    public required int minRows { get; init; }

    /// <summary>The most columns.</summary>
    public required int maxRows { get; init; }

    /// <summary>The part of the width that goes to spacing.</summary>
    public required float spacingPercent { get; init; }

    public required float cellHeightMultiplier { get; init; }

    public static int ColumnsFor(float aspect) => aspect switch
    {
        < 0.5f => 1,
        < 0.8f => 2,
        < 1.1f => 3,
        < 1.4f => 4,
        _ => 5,
    };

    protected override void Rescale()
    {
        App.Stage.Root.UpdateLayout();
        var columns = Math.Clamp(ColumnsFor((float)App.Screen.Width / App.Screen.Height), minRows, maxRows);
        var cell = LayoutRect.Width * (1 - spacingPercent) / columns;
        Grid.CellSize = new(cell, cell * cellHeightMultiplier);
        Grid.Spacing = LayoutRect.Width * spacingPercent / (2 * columns);
    }
}
