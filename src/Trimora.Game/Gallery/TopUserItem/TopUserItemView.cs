/*
 * Builds a ranking row as one tile that can be clicked anywhere. The texts and the medal are made
 * first because both the tile and the TopUserItem need them.
 */
namespace Trimora.Game.Gallery;

static class TopUserItemView
{
    public static TopUserItem Build()
    {
        var (number, medal) = (Widgets.Title().Colored(Theme.SoftInk).OneLine().Centered(), new Image());
        var (name, text) = (Widgets.Strong().Ellipsized(), Widgets.Caption().Ellipsized(lines: 2));
        var tile = new Tile(Theme.RowShape, Theme.Paper, Theme.CardShadow)
        {
            new Row(Theme.WideGap)
            {
                // Number and medal share this slot, as TopUserItem shows one or the other.
                new SceneObject { number, medal }.Sized(96, 128),
                new Column { name, text }.Grow(),
                new Icon(Icons.Next, Theme.Edge),
            },
        }.Padded(Theme.WideGap, Theme.RowGap);

        var item = new TopUserItem { Number = number, Medal = medal, PlayerName = name, Text = text };
        tile.With(item).OnClick(item.Click);
        return item;
    }
}
