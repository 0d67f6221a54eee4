/*
 * Builds the page that asks for a rating and wires its clicks. The RateUs screen is made before
 * the popup, which takes its two buttons from it. The stars and the worded button both run Rate,
 * while the close button and the later button both run LaterClick, which leaves at once.
 */
using Trimora.Game.Frame;

namespace Trimora.Game.Engagement;

static class RateUsView
{
    const float StarSize = 128;

    // The screen hides its two worded buttons, so the stars and the close button do the same things.
    /// <param name="serverPopup">The news of an update, under which the page does not ask.</param>
    public static SceneObject Build(SceneObject serverPopup)
    {
        // The five stars are one tile with one click, so it makes no difference which star the
        // player touches.
        var stars = new Tile(Theme.CardShape)
        {
            new Row(Theme.RowGap, along: Align.Center) { Enumerable.Range(0, 5).Select(_ => Widgets.LitStar(StarSize)) },
        }.Named("Stars").Sized(height: StarSize + Theme.Gutter);
        var screen = new RateUs { RateUsButton = Widgets.Button("Rate the game"), LaterButton = Widgets.Button("Later", Face.Paper), ServerPopup = serverPopup };
        var store = new IntentShareScript();
        var popup = new Popup
        {
            new Column(Theme.WideGap)
            {
                new Box(Theme.HeroFill, Theme.CardShape) { new Sunburst(), Widgets.Logo(560).At(Anchors.Center) }
                    .Sized(height: 380).With(it => it.ClipsChildren = true),
                Widgets.Title("Enjoying the shop?").Centered(),
                Widgets.Body("Over a hundred strokes already! If you like it here, give us your stars.").Centered(),
                stars,
                screen.RateUsButton,
                screen.LaterButton,
            },
            Widgets.CloseButton().OnClick(screen.LaterClick).At(Anchors.TopRight, Theme.Gap, Theme.Gap).Floating(),
        };
        screen.RateUsButton.OnClick(Rate);
        screen.LaterButton.OnClick(screen.LaterClick);
        stars.OnClick(Rate);
        return ScreenItem.Build(ScreenType.RateUs, BackgroundType.Bricks, screen, new SceneObject { popup, store });

        void Rate()
        {
            foreach (var star in stars.FindAll<Icon>())
                star.Play(Theme.Pop);

            // Does nothing on a system without a store listing. The next call still runs there, so
            // the player is thanked, not asked again, and taken back after a second.
            store.RateApp();
            screen.RateUsClick();
        }
    }
}
