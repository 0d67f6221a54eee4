/*
 * Builds the settings page: a sound card, a language card, a button to delete the gallery account,
 * and the version. The rows only pass clicks on, while SoundsManager and the language components
 * do the changing. The music player and the delete action come from the caller, so this page
 * steers a player that it does not build.
 */
namespace Trimora.Game.Frame;

static class SettingsView
{
    const float RowHeight = 112;

    public static SceneObject Build(Music music, Action deleteGalleryAccount)
    {
        var header = new Header("Settings");
        BackButton.AddTo(header, ScreenType.MainMenu);
        var body = new Column(Theme.WideGap)
        {
            Sound(music),
            Section("Language", Icons.Globe, LanguageList()),
            Widgets.SmallButton("Delete gallery account", icon: Icons.Bin)
                .OnClick(deleteGalleryAccount),
            Widgets.Caption().Localised("Version {0}", App.Version).Colored(Theme.Cream).Centered(),
        };
        var page = new Page(header, Page.Scrolling(body), SKColors.Empty);
        return ScreenItem.Build(ScreenType.Settings, BackgroundType.BricksDark, new Settings(), page);
    }

    /// <summary>A line that is pressed anywhere to flip its switch.</summary>
    public static Tile SwitchRow(string key, out SwitchFace on, out SwitchFace off) => new Tile(Theme.PictureShape)
    {
        new Row(Theme.Gap) { Widgets.Strong(key).Grow(), (on = new(isOn: true)), (off = new SwitchFace(isOn: false).Hidden()) },
    }.Named(key).Sized(height: RowHeight).Padded(Theme.RowGap, 0);

    static Card Sound(Music music)
    {
        var musicRow = SwitchRow("Music", out var musicOn, out var musicOff);
        var soundRow = SwitchRow("Tool sounds", out var soundOn, out var soundOff);
        var sounds = new SoundsManager { Music = music, MusicOn = musicOn, MusicOff = musicOff, SoundOn = soundOn, SoundOff = soundOff };
        // The next state is the opposite of what is showing, not of what is stored: with the "on"
        // face active, a click asks for false. Switch keeps the face and the stored value in step.
        musicRow.Clicked += () => sounds.SetMusicState(!musicOn.Active);
        soundRow.Clicked += () => sounds.SetSoundState(!soundOn.Active);

        var playlist = new Box(Theme.Cream, Theme.RowShape)
        {
            new Row(Theme.Gap)
            {
                Widgets.RoundButton("Previous song", Icons.Back).OnClick(music.PreviousSong),
                new Column { Widgets.Caption("Song").Centered(), music.SongTitleText }.Grow(),
                Widgets.RoundButton("Next song", Icons.Next).OnClick(music.NextSong),
            },
        }.Padded(Theme.Gap);
        // The manager sits on the card so that its OnStart can set both rows from the stored
        // values. Until then they show "on", as SwitchRow built them.
        return Section("Sound", Icons.Note, new Column(Theme.TightGap) { musicRow, playlist, soundRow }).With(sounds);
    }

    static Column LanguageList()
    {
        // One tick for each language. A row's index in languageOptions also picks its tick and its
        // entry in OwnNames, so the orders must match.
        var ticks = Array.ConvertAll(Languages.languageOptions, _ => new Icon(Icons.Tick, Theme.Pine600));
        var list = new LanguageSelect { Ticks = ticks };
        return new Column { Languages.languageOptions.Select(Row) }.With(list);

        Tile Row(string language, int locale)
        {
            var choice = new SelectLanguage { language = language };
            var name = Widgets.Strong().Showing(Languages.OwnNames[locale]);
            // One click has two jobs: SetLanguage on the row's own component, and SelectLanguage
            // on the list that holds the ticks.
            return new Tile(Theme.PictureShape) { choice, new Row { name.Grow(), ticks[locale] } }
                .Named(language).Sized(height: RowHeight).Padded(Theme.RowGap, 0)
                .OnClick(choice.SetLanguage)
                .OnClick(() => list.SelectLanguage(locale));
        }
    }

    static Card Section(string titleKey, Symbol icon, SceneObject content) => new()
    {
        new Column(Theme.RowGap)
        {
            new Row(Theme.RowGap) { new Icon(icon, Theme.Red), Widgets.Heading(titleKey) }.Padded(Theme.RowGap, Theme.TightGap),
            Widgets.Divider(),
            content,
        },
    };
}
