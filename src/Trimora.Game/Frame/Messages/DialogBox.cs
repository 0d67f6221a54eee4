/*
 * Shows one modal question at a time through static methods that work on the single instance. Each
 * Show ends in the four-argument one, which fills the texts and actions and activates everything;
 * the shorter forms then hide the panel they do not need. The instance is set in OnCreate, so a
 * dialog must exist before any of these calls.
 */
using Trimora.Game.Utility;

namespace Trimora.Game.Frame;

/// <summary>A dialog's button. Its action does not close the dialog unless it calls <see cref="DialogBox.Hide"/>.</summary>
sealed class DialogBoxResponse(string _responseName, Action? _responseAction)
{
    /// <summary>
    /// Stands for an answer that is not offered: no label and no action.
    /// </summary>
    public static readonly DialogBoxResponse Empty = new("", null);

    public string ResponseName => _responseName;

    public Action? ResponseAction => _responseAction;

    public static DialogBoxResponse Create(string responseName, Action? responseAction) => new(responseName, responseAction);
}

/// <summary>A modal question with up to three answers. It outlives scenes. Its texts are translated if the string table has them.</summary>
sealed class DialogBox : SingletonComponent<DialogBox>
{
    public required SceneObject _rootObject { get; init; }
    public required SceneObject _yesNoPanel { get; init; }
    public required SceneObject _cancelPanel { get; init; }
    public required Button _tapToCloseButton { get; init; }
    public required Text _titleLabel { get; init; }
    public required Text _yesLabel { get; init; }
    public required Text _noLabel { get; init; }
    public required Text _cancelLabel { get; init; }
    public required Button _yesButton { get; init; }
    public required Button _noButton { get; init; }
    public required Button _cancelButton { get; init; }

    public static void Show(string title, DialogBoxResponse dismissResponse)
    {
        // The full Show activates both panels, so the unused one can be hidden only afterwards.
        Show(title, DialogBoxResponse.Empty, DialogBoxResponse.Empty, dismissResponse);
        instance._yesNoPanel.Active = false;
    }

    public static void Show(string title, DialogBoxResponse yesResponse, DialogBoxResponse noResponse)
    {
        Show(title, yesResponse, noResponse, DialogBoxResponse.Empty);
        instance._cancelPanel.Active = false;
    }

    public static void Show(string title, DialogBoxResponse yesResponse, DialogBoxResponse noResponse, DialogBoxResponse cancelResponse)
    {
        // A second question replaces the first, whose responses are dropped without being run.
        var box = instance;
        box.Fill(title, yesResponse, noResponse, cancelResponse);
        box._yesNoPanel.Active = box._cancelPanel.Active = box._rootObject.Active = true;
        box.Object.BringToFront();
    }

    /// <summary>
    /// Clearing as well as hiding lets go of the responses, and of whatever their actions hold on
    /// to.
    /// </summary>
    public static void Hide()
    {
        ClearDialogBox();
        instance._rootObject.Active = false;
    }

    public static void ClearDialogBox() => instance.Fill("", DialogBoxResponse.Empty, DialogBoxResponse.Empty, DialogBoxResponse.Empty);

    protected override void OnCreate()
    {
        instance = this;
        Object.KeepAcrossScenes();
        // Bind does not touch this button, so the action is added once and lasts. Closing this way
        // runs none of the responses.
        _tapToCloseButton.Clicked += Hide;
        _rootObject.Active = false;
    }

    static void Bind(Button button, Text label, DialogBoxResponse response)
    {
        // Without this, a click would also run the action of an earlier question. A null action
        // adds nothing.
        button.RemoveAllActions();
        label.LocaliseIfKnown(response.ResponseName);
        button.Clicked += response.ResponseAction;
    }

    void Fill(string title, DialogBoxResponse yes, DialogBoxResponse no, DialogBoxResponse cancel)
    {
        _titleLabel.LocaliseIfKnown(title);
        Bind(_yesButton, _yesLabel, yes);
        Bind(_noButton, _noLabel, no);
        Bind(_cancelButton, _cancelLabel, cancel);
    }
}
