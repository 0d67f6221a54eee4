/*
 * Builds the toast, hidden until Toast.ShowToast activates it, and the banner that it shares with
 * Notices.
 */
namespace Trimora.Game.Frame;

static class ToastView
{
    public static SceneObject Build()
    {
        var holder = Banner(Icons.Star, out var title, out var text)
            .At(Anchors.Top, Theme.FormGutter, Theme.HeaderHeight + Theme.SectionGap);
        // A toast has nothing to press, so touches are left to the page below.
        holder.IgnoresPointer = true;
        return new("Toast") { holder.Hidden(), new Toast { Title = title, Text = text, ToastHolder = holder } };
    }

    /// <summary>A dark plaque with an icon, a title and a text.</summary>
    public static Box Banner(Symbol icon, out Text title, out Text text, SceneObject? trailing = null) =>
        new Box(Theme.Pine900, Shape.Rounded(60), Theme.SheetShadow, new(Theme.Brass, 3))
        {
            new Row(Theme.Gap)
            {
                // The text column grows into the free width, which puts trailing at the far end.
                // Notices passes its close button there; the toast passes nothing.
                new Icon(icon, Theme.Brass, 64),
                new Column { Widgets.Strong().Colored(Theme.Brass).As(out title), Widgets.Body().Colored(Theme.Cream).As(out text) }.Grow(),
                trailing,
            },
        }.Padded(Theme.Gutter, Theme.Gap).With(it => it.Entrance = Theme.FadeIn);
}
