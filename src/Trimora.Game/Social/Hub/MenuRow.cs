namespace Trimora.Game.Social.Hub;

/// <summary>One line of a list of settings or choices.</summary>
sealed class MenuRow : Tile
{
    const float Height = 136;

    /// <param name="isGrave">Shows it in red, for what cannot be undone.</param>
    public MenuRow(string key, Symbol icon, bool isGrave = false)
        : base(Theme.RowShape, Theme.Paper, Theme.CardShadow)
    {
        Add(new Row(Theme.WideGap)
        {
            new Icon(icon, isGrave ? Theme.Red : Theme.Pine600, 56),
            Widgets.Strong(key).Colored(isGrave ? Theme.Red : Theme.Ink).OneLine().Grow(),
            new Icon(Icons.Next, Theme.Edge, 40),
        });
        this.Named(key).Sized(height: Height).Padded(Theme.Gutter, 0);
    }
}
