/*
 * Builds the help page: four tabs, each with a row of pictures and a text, under a header whose
 * back button leads to the main menu. Item makes a tab, its illustration and the component that
 * ties them together. The illustrations share one box and a single text field serves all the tabs,
 * so HowToPlay decides at run time which are seen.
 */
namespace Trimora.Game.Frame;

static class HowToPlayView
{
    /// <summary>
    /// This whole text, line breaks included, is what SwitchTo hands to Localise, so an edit here
    /// changes that argument too.
    /// </summary>
    const string Basics =
        "Press Play and pick a customer, or use a photo of your own.\n\n"
        + "Choose a tool, then hold the left mouse button and drag over the hair. Whatever you cut loose falls to the floor.\n\n"
        + "The arrows turn the chair, so that you can work on all four sides. Undo takes back your last strokes.\n\n"
        + "When you are happy, press the camera to take the photos, then save or share them.";

    const string Cutting =
        "Scissors take off length. Cut right through a lock and the rest of it drops.\n\n"
        + "Clippers clear wide paths quickly.\n\n"
        + "The fade clipper thins the hair a little with every pass. Go over the lowest part most often for a smooth blend.\n\n"
        + "The razor draws crisp line-ups and patterns, and the comb thins hair out in streaks.";

    const string Styling =
        "The colour brush dyes hair and beard, and nothing else.\n\n"
        + "The tattoo gun paints on the skin beneath the hair. It has its own eraser and its own undo.\n\n"
        + "Drag stickers into place, and drop them on the bin to take them off. Wallpapers change the shop.\n\n"
        + "The barber card shields whatever it covers: place it, lock it, and cut along its edge.";

    const string Controls =
        "Left button: cut, paint and drag.\n\n"
        + "Wheel: scroll a list, or scale a sticker, the barber card or your photo. In resize mode it scales the customer.\n\n"
        + "Shift and wheel: turn them.\n\n"
        + "Right button: drag them.\n\n"
        + "Esc goes back, Tab moves between controls, and Enter presses one.";

    public static SceneObject Build()
    {
        // The order here is the order of the tabs in the header, and the first entry is the one
        // that HowToPlay opens at start.
        HowToPlayItem[] items =
        [
            Item("Basics", Basics, Widgets.Prop("Pole").Sized(100, 300), Widgets.Prop("Chair").Sized(240, 300), Tool("Scissors")),
            Item("Cutting", Cutting, Tool("Scissors"), Tool("Clippers"), Tool("Fade"), Tool("Razor"), Tool("Comb")),
            Item("Styling", Styling, Tool("Brush"), Tool("TattoGun"), Tool("Sticker"), Tool("Wallpaper")),
            Item("Controls", Controls, Control(Icons.Hand), Control(Icons.Resize), Control(Icons.Undo)),
        ];
        // The cast holds because Item puts a Tab in the Button property.
        var header = new Header("How to play", tabs: new Tabs(items.Select(item => (Tab)item.Button)));
        BackButton.AddTo(header, ScreenType.MainMenu);
        var body = new Column
        {
            new Card(Theme.Gap)
            {
                new Column(Theme.RowGap)
                {
                    // The box stays 380 high whichever illustration is active, so the text below
                    // keeps its place when the tab changes. The pictures, 280 or 300 high, fit
                    // inside.
                    new Box(Theme.HeroFill, Theme.PictureShape) { items.Select(item => item.Illustration) }.Sized(height: 380),
                    Widgets.Body().Padded(Theme.Gap).As(out var instructions),
                },
            },
        };
        var screen = new HowToPlay { howToPlayItems = items, instructionsText = instructions };
        var page = new Page(header, Page.Scrolling(body), SKColors.Empty);
        return ScreenItem.Build(ScreenType.HowToPlay, BackgroundType.BricksDark, screen, page);
    }

    static HowToPlayItem Item(string key, string instructions, params SceneObject[] pictures)
    {
        var tab = new Tab(key);
        var illustration = new Row(Theme.Gutter, along: Align.Center) { pictures };
        var item = new HowToPlayItem { Button = tab, Instructions = instructions, Illustration = illustration };
        // This is what makes the click work: ButtonAction looks for a Button on its own object
        // when it is created, so the item has to live on the tab.
        tab.Add(item);
        return item;
    }

    /// <summary>
    /// The name is part of the sprite's path: "Fade" loads Tools/Fade.
    /// </summary>
    static Image Tool(string name) => new Image(App.Assets.Sprite($"Tools/{name}")).Sized(126, 280);

    static Icon Control(Symbol symbol) => new(symbol, Theme.Brass, 168);
}
