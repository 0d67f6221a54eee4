namespace Trimora.Game.Social.Hub;

/// <summary>A popup that asks, and then tells in the question's place how the request is going.</summary>
sealed class QuestionPopup : Modal
{
    const float MarkSize = 112;

    readonly SceneObject question;
    readonly SceneObject progress;
    readonly SceneObject spinner = Widgets.Spinner(Theme.Pine600, MarkSize);
    readonly Icon mark = new(Icons.Tick, Theme.Paper, 72);
    readonly Box outcome;
    readonly Text message = Widgets.Heading().Centered();

    public QuestionPopup(Emblem emblem, string titleKey, string textKey, RaisedButton yes)
    {
        var no = Widgets.Button("Cancel", Face.Paper).With(it => it.IsBack = true).OnClick(Close);
        question = Announcement.Layout(emblem, titleKey, Widgets.Body(textKey), new Row(Theme.Gap) { no.Grow(), yes.Grow() });
        outcome = new Box(Theme.Pine600, Shape.Pill) { mark.At(Anchors.Center) }.Square(MarkSize).With(it => it.Entrance = Theme.Pop);
        progress = new Column(Theme.WideGap, Align.Center) { spinner, outcome, message }.Padded(0, Theme.WideGap);
        Add(new Popup { question, progress });
        Close();
    }

    public void ShowProgress(string key)
    {
        message.Localise(key);
        (question.Active, progress.Active, spinner.Active, outcome.Active) = (false, true, true, false);
    }

    public void ShowOutcome(string key, bool isGoodNews)
    {
        ShowProgress(key);
        (mark.Symbol, outcome.Fill) = isGoodNews ? (Icons.Tick, Theme.Pine600) : (Icons.Close, Theme.Red);
        (spinner.Active, outcome.Active) = (false, true);
    }

    public void Close() => (Active, question.Active, progress.Active) = (false, true, false);
}
