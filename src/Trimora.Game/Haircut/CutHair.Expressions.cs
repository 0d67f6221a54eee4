namespace Trimora.Game.Haircut;

// Now and then the customer pulls a face.
sealed partial class CutHair
{
    const float ShortestExpression = 2;
    const float LongestExpression = 3.5f;

    float timeOfLastShowExpression;
    float expressionDisplayTime;
    float timeToShowNextExpression;
    bool showingExpression;

    public void HideExpression()
    {
        foreach (var expression in Layers.Expressions)
            expression.Active = false;

        showingExpression = false;
    }

    public void ShowRandomExpression() => ShowExpression(App.Random.Next(Character.Front.ExpressionInfos.Count));

    /// <summary>Pulls a face now, and waits so long after it before the next.</summary>
    public void PullAFace(float pauseAfter)
    {
        ShowRandomExpression();
        timeToShowNextExpression = pauseAfter;
    }

    /// <summary>Only the front has expressions; on any other side nothing shows.</summary>
    public void ShowExpression(int i)
    {
        expressionDisplayTime = float.Lerp(ShortestExpression, LongestExpression, App.Random.NextSingle());
        HideExpression();
        if (EditorSide != SideType.Front || i >= ExpressionObjs.Count || Character.Front.ExpressionInfos.Count == 0)
            return;

        ExpressionObjs[i].Active = showingExpression = true;
        timeOfLastShowExpression = App.Time.Now;
    }

    static int RandomPauseBetweenExpressions() => App.Random.Next(10, 30);

    void StepExpressions()
    {
        var elapsed = App.Time.Now - timeOfLastShowExpression;
        if (showingExpression && elapsed > expressionDisplayTime)
        {
            HideExpression();
            timeToShowNextExpression = RandomPauseBetweenExpressions();
        }

        // The zoom buttons are off for as long as the intro shots run.
        var isIntro = inIntro || !ZoomInButton.Interactable;
        if (!isIntro && !showingExpression && elapsed > expressionDisplayTime + timeToShowNextExpression)
            ShowRandomExpression();
    }
}
