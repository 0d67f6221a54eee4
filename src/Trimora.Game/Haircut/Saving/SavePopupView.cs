/*
 * Builds the hidden modal that asks about saving a cut, and wires its buttons to the
 * PhotoSaveUtility that carries out the answer. The question, the failure text and two progress
 * cards are captured through As while the tree is built, so that the saver can be handed each of
 * them. Build returns one scene object holding saver and popup together.
 */
namespace Trimora.Game.Haircut;

static class SavePopupView
{
    public static SceneObject Build()
    {
        var question = new Popup
        {
            new Column(Theme.Gap)
            {
                Widgets.Title("Save this cut?").OneLine().Centered().Padded(Theme.FormGutter, 0),
                Widgets.Body("You can pick it up again where you left off.").Colored(Theme.SoftInk).Centered(),
                Widgets.Strong("The design could not be saved. The data folder is full or cannot be written.")
                    .Colored(Theme.Red).Centered().As(out var failure),
                new Spacer(0),
                Widgets.Button("Save and leave", icon: Icons.Save).As(out var saveAndGoBack),
                Widgets.Button("Save and open the feed", Face.Paper, Icons.Home).As(out var saveAndOpenFeed),
                Widgets.Link("Leave without saving").As(out var discard),
            },
            Widgets.CloseButton().At(Anchors.TopRight, -Theme.Gap, -Theme.Gap).Floating().As(out var close),
        };
        var popup = new Modal { question, Progress().As(out var saving), Progress().As(out var savingForFeed) }.Named("SavePoPUP").Hidden();
        var saver = new PhotoSaveUtility
        {
            SavePoPUP = popup,
            SubPopUp = question,
            SavingProgress = saving,
            SaveProgress2 = savingForFeed,
            FailureMessage = failure,
        };

        // Both save buttons run the same SaveImg and are told apart only by the leave flag.
        saveAndGoBack.Clicked += () => saver.SaveImg(leave: false);
        saveAndOpenFeed.Clicked += () => saver.SaveImg(leave: true);
        discard.Clicked += saver.GoBackWithoutSave;
        // Closing hides the question without calling the saver. The pattern also fails on a null
        // uIManager or CutHair, so the bottom bar is brought back only while the haircut is
        // active.
        close.Clicked += () =>
        {
            popup.Active = false;
            if (GamePlayHandler.instance.uIManager is { CutHair.Active: true } panel)
                panel.ShowBottomBar();
        };
        return new("Saving") { saver, popup };
    }

    static SceneObject Progress() => new WaitingCard("Saving your design…").Hidden();
}
