/*
 * Builds the black cover with scissors and logo, both hidden because Intro reveals them in turn;
 * the cover is also the box that Intro fades and finally deactivates.
 */
namespace Trimora.Game.Frame;

static class IntroView
{
    public static SceneObject Build()
    {
        var cover = new Box(SKColors.Black).Named("Intro");
        var scissors = new Image(App.Assets.Sprite("Tools/Scissors")).Sized(180, 400).Hidden().With(it => it.Entrance = Theme.Pop);
        var logo = Widgets.Logo(820).Hidden().With(it => it.Entrance = Theme.FadeIn);
        cover.Add([scissors, logo]);
        return cover.With(new Intro { black = cover, activateStage1 = [scissors], activateStage2 = [logo] });
    }
}
