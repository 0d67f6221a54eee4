/*
 * Builds the hidden popup that shows the server's message and connects it to its PoPUpMessage
 * behaviour. The widget tree comes first, because its As calls hand out the parts that the
 * behaviour requires. The behaviour's handlers are then attached to the events.
 */
namespace Trimora.Game.Clients;

static class PoPUpMessageView
{
    /// <summary>
    /// Fixed, so that a long message scrolls inside its box instead of stretching the popup.
    /// </summary>
    const float MessageHeight = 400;

    public static SceneObject Build(SceneObject mainMenu)
    {
        var popup = new Modal
        {
            new Popup
            {
                new Column(Theme.Gap)
                {
                    Widgets.Title("News from the shop").OneLine().Centered().Padded(Theme.FormGutter, 0),
                    Widgets.Caption().Centered().As(out var version),
                    new Box(Theme.Paper, Theme.RowShape, border: new(Theme.Line, 3))
                    {
                        new ScrollView(Widgets.Body().Centered().Padded(Theme.Gutter).As(out var message)).As(out var scroll),
                        Widgets.Spinner(Theme.Pine600).At(Anchors.Center).As(out var spinner),
                    }.Sized(height: MessageHeight),
                    new SceneObject { Widgets.Button("OK").As(out var okay) }.Sized(height: Theme.ButtonHeight),
                },
                Widgets.CloseButton().At(Anchors.TopRight, -Theme.WideGap, -Theme.WideGap).Floating().As(out var close),
            },
        }.Named("Server popup").Hidden();

        var behaviour = new PoPUpMessage
        {
            scrollRect = scroll,
            OkayButton = okay,
            Message = message,
            BuildNumber = version,
            PoPup = popup,
            MainMenu = mainMenu,
            Loading = spinner,
        };
        // Rechecks the OK button at each scroll: with a largest offset of 300 it can be pressed
        // from 299 on.
        scroll.Scrolled += behaviour.OnScrollValueChanged;
        okay.Clicked += behaviour.OnClickOkayBtn;
        // Closing does the same as OK, bringing back the main menu, but does not depend on the
        // scroll position.
        close.Clicked += behaviour.OnClickOkayBtn;
        return popup.With(behaviour);
    }
}
