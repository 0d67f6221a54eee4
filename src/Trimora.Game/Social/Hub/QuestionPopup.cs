/*
 * Shows either the question or the progress in one popup, never both. Close hides the popup and
 * puts the question back; ShowProgress and ShowOutcome swap in the mark and the message.
 */
namespace Trimora.Game.Social.Hub;

/// <summary>A popup that asks, and then tells in the question's place how the request is going.</summary>
sealed class QuestionPopup : Modal
{
    readonly SceneObject question;
    readonly SceneObject progress;
    readonly OutcomeMark mark = new();
    readonly Text message = Widgets.Heading().Centered();

    public QuestionPopup(Emblem emblem, string titleKey, string textKey, RaisedButton yes)
    {
        var no = Widgets.Button("Cancel", Face.Paper).With(it => it.IsBack = true).OnClick(Close);
        // Both buttons belong to the question, so neither can be pressed again once the progress
        // has taken its place.
        question = emblem.Over(titleKey, Widgets.Body(textKey), new Row(Theme.Gap) { no.Grow(), yes.Grow() });
        progress = new Column(Theme.WideGap, Align.Center) { mark, message }.Padded(new Insets(0, 0, 0, Theme.WideGap));
        Add(new Popup { question, progress });
        // Starts hidden with the question in place. It has to come after both parts are assigned.
        Close();
    }

    public void ShowProgress(string key) => Tell(key, success: null);

    public void ShowOutcome(string key, bool isGoodNews) => Tell(key, isGoodNews);

    public void Close() => (Active, question.Active, progress.Active) = (false, true, false);

    /// <summary>
    /// A null success means that the request is still under way. Active is left alone, so an
    /// outcome that comes after Close does not bring the popup back.
    /// </summary>
    void Tell(string key, bool? success)
    {
        message.Localise(key);
        mark.Show(success);
        (question.Active, progress.Active) = (false, true);
    }
}
