/*
 * Builds the page for ScreenType.LoadingCharacterForCut: a framed chair, a title and a progress
 * bar over a scrim, with no back button.
 */
namespace Trimora.Game.Frame;

static class LoadingCharacterView
{
    public static SceneObject Build()
    {
        var page = new Box(Theme.Scrim)
        {
            new Column(Theme.SectionGap, along: Align.Center)
            {
                new Box(Theme.Backdrop(0), Theme.ArchShape, Theme.SheetShadow, new(Theme.Brass, 10)) { Widgets.Prop("Chair") }
                    .Sized(440, 560).Padded(new Insets(Theme.SectionGap, 120, Theme.SectionGap, Theme.WideGap)),
                Widgets.Display("Next, please!").Colored(Theme.Cream).Centered(),
                LoaderView.Progress("Your customer is taking a seat…", out var bar),
            },
        };
        // The screen gets the bar made above, so that SetProg can move it while the page is shown.
        var screen = new LoadingCharacterForCut { Bar = bar };
        return ScreenItem.Build(ScreenType.LoadingCharacterForCut, BackgroundType.BricksDark, screen, page);
    }
}
