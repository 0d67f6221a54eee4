/*
 * Builds the dialog's widgets and hands them to a DialogBox, which supplies the texts and actions
 * for each question; the labels are therefore empty here.
 */
namespace Trimora.Game.Frame;

static class DialogBoxView
{
    public static SceneObject Build()
    {
        var (yes, no, cancel) = (Widgets.Button(""), Widgets.Button("", Face.Paper), Widgets.Button("", Face.Paper));
        var root = new Modal
        {
            new Popup
            {
                // The answers form two groups that can be hidden separately: the row of no and
                // yes, and cancel, which is a button and its own panel.
                new Column(Theme.Gap)
                {
                    Widgets.Heading().Centered().As(out var title),
                    new Spacer(Theme.TightGap),
                    new Row(Theme.Gap) { no.Grow(), yes.Grow() }.As(out var yesNo),
                    cancel,
                },
            },
        };
        // Makes going back act as a tap outside, which hides the dialog.
        root.Outside.IsBack = true;

        // The component sits beside the root, so hiding the root does not deactivate it.
        return new("Dialog")
        {
            root,
            new DialogBox
            {
                _rootObject = root,
                _yesNoPanel = yesNo,
                _cancelPanel = cancel,
                _tapToCloseButton = root.Outside,
                _titleLabel = title,
                _yesLabel = yes.Label!,
                _noLabel = no.Label!,
                _cancelLabel = cancel.Label!,
                _yesButton = yes,
                _noButton = no,
                _cancelButton = cancel,
            },
        };
    }
}
