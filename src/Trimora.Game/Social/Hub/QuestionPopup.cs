namespace Trimora.Game.Social.Hub;

/// <summary>A popup that asks, and then tells in the question's place how the request is going.</summary>
sealed class QuestionPopup(SceneObject question, SceneObject progress, Text message) : SceneObject
{
    public void ShowProgress(string text)
    {
        message.Localise(text);
        (question.Active, progress.Active) = (false, true);
    }

    public void ShowOutcome(string text, bool isGoodNews) => ShowProgress(text);

    public void Close() => (Active, question.Active, progress.Active) = (false, true, false);
}
