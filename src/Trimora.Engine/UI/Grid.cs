namespace Trimora.Engine.UI;

/// <summary>Children in rows of equal cells. A row is as high as its highest child, unless <see cref="CellSize"/> is set.</summary>
public class Grid(int columns, float spacing = 0) : SceneObject
{
    public float Spacing
    {
        get;
        set => ChangeLayout(ref field, value);
    } = spacing;

    /// <summary>Cells of this size, as many to a row as fit, centred.</summary>
    public Vector2? CellSize
    {
        get;
        set => ChangeLayout(ref field, value);
    }

    protected override float MeasureContentHeight(float width) => Math.Max(0, Rows(width).Sum(row => row.Height + Spacing) - Spacing);

    protected override void Arrange()
    {
        var width = ContentArea.Width;
        var (cell, top) = (CellWidth(width), 0f);
        var left = (width - (ColumnsIn(width) * (cell + Spacing) - Spacing)) / 2;
        foreach (var (children, height) in Rows(width))
        {
            for (var i = 0; i < children.Length; i++)
                Place(children[i], left + i * (cell + Spacing), top, cell, height);

            top += height + Spacing;
        }
    }

    int ColumnsIn(float width) => CellSize is { } size ? Math.Max(1, (int)((width + Spacing + 0.01f) / (size.X + Spacing))) : columns;

    float CellWidth(float width) => CellSize?.X ?? (width - Spacing * (columns - 1)) / columns;

    IEnumerable<(SceneObject[] Children, float Height)> Rows(float width) => Children
        .Where(child => child.IsInFlow)
        .Chunk(ColumnsIn(width))
        .Select(row => (row, CellSize?.Y ?? row.Max(child => child.MeasureHeight(CellWidth(width)))));
}
