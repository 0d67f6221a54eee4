/*
 * Builds the header of the home page, with the game's name and a drawn ribbon at the left and the
 * caller's buttons at the right.
 */
namespace Trimora.Game.Social.Hub;

static class HomeHeader
{
    /// <summary>The game's name, and the given buttons at the right.</summary>
    public static Header Build(params SceneObject[] buttons)
    {
        var header = new Header("", trailing: new Row(Theme.Gap) { buttons });
        var name = new Row(Theme.Gap) { Widgets.Display().Showing("Trimora").Colored(Theme.Cream).OneLine(), new Ribbon() };
        header.Bar.Add(name.At(Anchors.CenterLeft, Theme.Gutter));
        return header;
    }

    sealed class Ribbon : SceneObject
    {
        /// <summary>
        /// A band 170 wide and 52 high, with a notch 12 deep at either end. One path serves all
        /// ribbons, so it must not be changed or disposed of.
        /// </summary>
        static readonly SKPath Outline = SKPath.ParseSvgPathData("M0 0H170L158 26 170 52H0L12 26Z");

        public Ribbon()
        {
            Add(Widgets.Text(Theme.Label, Theme.Paper).Showing("S T A R").OneLine().Centered());
            this.Sized(Outline.Bounds.Width, Outline.Bounds.Height);
        }

        /// <summary>
        /// Ignores the bounds, so the ribbon must keep the size taken from the outline, or its
        /// shape and its box would no longer match.
        /// </summary>
        protected override void Draw(Painter painter, SKRect bounds) => painter.Fill(Outline, Theme.Red);
    }
}
