/*
 * Builds the main menu over the entrance background: feed and quit buttons in the top corners, and
 * at the foot the Play button above a row of four tiles. Play and the tiles that open pages carry
 * a MainMenuButton, whose click goes through the registry's MainMenuButtons to the GameController.
 * The daily mission's tile comes in ready-made and is only placed here.
 */
namespace Trimora.Game.Frame;

static class MainMenuView
{
    const float TileHeight = 240;

    static readonly Border TileRim = new(Theme.Brass.Faded(0.4f), 3);

    /// <param name="dailyMission">The tile of the daily mission, which opens a panel of its own rather than a page.</param>
    public static SceneObject Build(Tile dailyMission) =>
        ScreenItem.Build(ScreenType.MainMenu, BackgroundType.Entrance, new MainMenu(), Menu(dailyMission));

    /// <summary>
    /// Gives a tile its look but no click action, so that a caller can attach its own. The private
    /// overload adds the one that opens a screen.
    /// </summary>
    public static Tile MenuTile(string key, Symbol icon) => new Tile(Theme.ArchShape, Theme.HeaderFill, border: TileRim)
    {
        new Icon(icon, Theme.Brass, 84).At(Anchors.TopCenter, y: 52),
        Widgets.Text(Theme.Label, Theme.Cream, key).Centered().Sized(height: 80).At(Anchors.Bottom, 12, 12),
    }.Named(key).Sized(232, TileHeight);

    /// <summary>
    /// The glow is listed before the Play button in the object they share, which keeps it behind
    /// the button.
    /// </summary>
    static SceneObject Menu(Tile dailyMission) => new("Menu")
    {
        new MainMenuButtons(),
        Widgets.SmallButton("Feed", icon: Icons.Back)
            .OnClick(() => App.Stage.Load(SceneNames.Social))
            .With(it => it.IsBack = true)
            .At(Anchors.TopLeft, Theme.Gutter, Theme.WideGap),
        Widgets.RoundButton("Quit", Icons.Power, Face.Paper, Theme.HitSize)
            .With(new ExitButton())
            .At(Anchors.TopRight, Theme.Gutter, Theme.WideGap),
        new Column(Theme.Gutter)
        {
            new SceneObject { new GlowMask(), PlayButton() }.Sized(700, 164),
            new Row(Theme.Gap, along: Align.Center)
            {
                MenuTile("Gallery", Icons.Gallery, ScreenType.Competition),
                dailyMission,
                MenuTile("How to play", Icons.Help, ScreenType.HowToPlay),
                MenuTile("Settings", Icons.Gear, ScreenType.Settings),
            },
        }.At(Anchors.Bottom, Theme.Gutter, Theme.Gutter).With(new ShopFrontFit()).With(it => it.Entrance = Theme.ScreenEntrance),
    };

    static Tile MenuTile(string key, Symbol icon, ScreenType screen) =>
        MenuTile(key, icon).With(new MainMenuButton { ScreenType = screen });

    /// <summary>
    /// Leads to the choice of character, not straight to the cutting page.
    /// </summary>
    static RaisedButton PlayButton()
    {
        var label = Widgets.Text(Theme.ButtonLabel with { Size = 72 }, Theme.Paper, "Play").OneLine();
        return new RaisedButton(Face.Red, Theme.CardShape, lip: 8, new(Icons.Play, Theme.Paper, 84), label)
            .Named("Play")
            .With(new MainMenuButton { ScreenType = ScreenType.ChooseCharacter });
    }
}
