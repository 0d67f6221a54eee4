/*
 * Builds three popups, each returned hidden, so whoever holds the panel decides when it shows. The
 * update notice and the message close themselves by switching their own panel off, while the news
 * leaves its closing to the action passed in. Dismissal gives all three the same kind of closing
 * button.
 */
using Material.Icons;

namespace Trimora.Game.Social.Hub;

/// <summary>The popups that the game raises by itself: the news, the update notice and the administrator's message.</summary>
static class Announcement
{
    const float TallestMessage = 640;

    /// <summary>
    /// The button only calls finish, which therefore has to hide the panel as well as note that the
    /// news was seen.
    /// </summary>
    public static SceneObject News(Action finish) => new Modal
    {
        new Popup
        {
            new Column(Theme.Gutter)
            {
                new Box(Theme.HeroFill, Theme.CardShape) { Widgets.Logo(520).At(Anchors.Center) }.Sized(height: 300),
                Widgets.Title("What's new").Centered(),
                Highlight(Icons.Scissors, "Cut, fade and colour", "A shop full of customers is waiting for your chair."),
                Highlight(Icons.Share, "Show your work", "Share your haircuts and follow other barbers."),
                Highlight(Icons.Cup, "Become a star", "Collect stars, finish tasks and climb the leaderboard."),
                Dismissal("Let's go", Face.Red, finish),
            },
        },
    }.Named("News").Hidden();

    public static SceneObject Update()
    {
        // The panel is made before its content, because the closing button's action refers to it.
        var panel = new Modal().Named("Update notice").Hidden();
        // Read once, when the notice is built. With a link there are two buttons, \"Update now\"
        // and a paper \"Later\"; without one only a red \"OK\" is left, as there is nothing to
        // open.
        var link = GameSettings.Current.UpdateLink;
        var buttons = new Column(Theme.Gap)
        {
            link == "" ? null : Widgets.Button("Update now").OnClick(() => SocialUIManager.OpenLink(link)),
            Dismissal(link == "" ? "OK" : "Later", link == "" ? Face.Red : Face.Paper, () => panel.Active = false),
        };
        var text = Widgets.Body("A newer version of Trimora Star is ready for you.");
        panel.Add(new Popup { new Emblem(Icons.Save).Over("Update available", text, buttons) });
        return panel;
    }

    /// <summary>
    /// The text starts out blank and is handed to the caller, who fills it before showing the
    /// panel.
    /// </summary>
    public static SceneObject Message(out Text text)
    {
        var panel = new Modal().Named("Message").Hidden();
        var ok = Dismissal("OK", Face.Red, () => panel.Active = false);
        var scrolling = new ScrollView(Widgets.Body().Centered().As(out text).Padded(Theme.WideGap, 0));
        // A longer message scrolls within this height. The button stands outside the scrolling
        // part, so it stays in reach however long the text is.
        scrolling.Rect.MaxHeight = TallestMessage;
        panel.Add(new Popup { new Emblem(MaterialIconKind.BullhornOutline).Over("A word from the shop", scrolling, ok) });
        return panel;
    }

    static RaisedButton Dismissal(string key, Face face, Action close) =>
        Widgets.Button(key, face).With(it => it.IsBack = true).OnClick(close);

    static Row Highlight(Symbol icon, string titleKey, string textKey) => new(Theme.WideGap)
    {
        new Box(Theme.Pine700, Shape.Arch(20)) { new Icon(icon, Theme.Brass, 60).At(Anchors.Center, y: -6) }.Sized(108, 124),
        new Column { Widgets.Strong(titleKey), Widgets.Caption(textKey) }.Grow(),
    };
}
