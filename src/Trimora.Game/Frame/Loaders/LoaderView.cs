/*
 * Builds the two loading screens, which share the sign of poles, logo and captioned bar. Each
 * creates its bar through an out parameter and hands it to the component that loads the scene and
 * moves the bar.
 */
namespace Trimora.Game.Frame;

static class LoaderView
{
    public static SceneObject BuildStartUp()
    {
        var darkness = new Box(Theme.Pine900);
        var retry = Widgets.Button("Try again");
        var apology = Widgets.Heading("The shop could not be opened").Centered();
        var popUp = new Modal { new Popup { new Column(Theme.Gutter) { apology, retry } } };
        var sign = Sign("Opening the shop…", out var bar);
        var loader = new LoadingScreen { DarkBG = darkness, loadingBar = bar, PopUp = popUp };
        // A click on retry hides the pop-up and starts the load again.
        retry.Clicked += loader.OnClick;

        // The darkness lies over the bricks and under the sign. Its solid fill lasts only until
        // LoadingScreen starts and makes it translucent.
        return new Box(Theme.Pine800) { new Backdrop(App.Assets.Sprite("Backgrounds/Bricks")), darkness, sign, popUp.Hidden(), loader };
    }

    /// <summary>
    /// The sign has to come first, since it assigns the bar that LoadGamePlay is given.
    /// </summary>
    public static SceneObject BuildGameplayLoader() =>
        new Box(Theme.HeroFill) { Sign("Sharpening the scissors…", out var bar), new LoadGamePlay { loadingBar = bar } };

    /// <summary>A bar under a caption, for dark grounds.</summary>
    public static Column Progress(string captionKey, out ProgressBar bar) => new(Theme.WideGap)
    {
        new ProgressBar { Track = SKColors.Black.Faded(0.4f) }.Sized(680, 36).As(out bar),
        Widgets.Body(captionKey).Colored(Theme.Mint).Centered(),
    };

    static Column Sign(string captionKey, out ProgressBar bar) => new(Theme.FormGutter, along: Align.Center)
    {
        new Row(along: Align.Center) { Widgets.Prop("Pole").Sized(130, 400), Widgets.Logo(780), Widgets.Prop("Pole").Sized(130, 400) },
        Progress(captionKey, out bar),
    };
}
