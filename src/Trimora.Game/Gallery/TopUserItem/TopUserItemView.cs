namespace Trimora.Game.Gallery;

static class TopUserItemView
{
    public static TopUserItem Build()
    {
        var tile = new Tile(Theme.RowShape, Theme.Paper, Theme.CardShadow)
        {
            new Row(Theme.WideGap)
            {
                new SceneObject { Widgets.Title().Colored(Theme.SoftInk).OneLine().Centered().As(out var number), new Image().As(out var medal) }
                    .Sized(96, 128),
                new Column { Widgets.Strong().Ellipsized().As(out var name), Widgets.Caption().Ellipsized(lines: 2).As(out var text) }.Grow(),
                new Icon(Icons.Next, Theme.Edge),
            },
        }.Padded(Theme.WideGap, Theme.RowGap);

        var item = new TopUserItem { Number = number, Medal = medal, PlayerName = name, Text = text };
        tile.With(item).OnClick(item.Click);
        return item;
    }
}
