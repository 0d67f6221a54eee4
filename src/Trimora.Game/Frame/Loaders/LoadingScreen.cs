namespace Trimora.Game.Frame;

/// <summary>The start-up screen: it loads the social scene, and holds it back until the bar has filled.</summary>
sealed class LoadingScreen : Component
{
    const float loadTime = 2;
    const float startAlpha = 0.75f;
    const float endAlpha = 0.55f;

    float elapsedTime;
    bool isLoading;
    SceneLoad? loadingOperation;

    public required Box DarkBG { get; init; }
    public required ProgressBar loadingBar { get; init; }
    public required SceneObject PopUp { get; init; }

    /// <summary>Tries the load again.</summary>
    public void OnClick()
    {
        PopUp.Active = false;
        StartRoutine(Load());
    }

    protected override void OnStart()
    {
        ShowProgress(0);
        StartRoutine(Load());
    }

    protected override void OnFrame()
    {
        if (!isLoading)
            return;

        // The time goes on while the retry is offered, so that a retry after the full time opens the feed at once.
        elapsedTime += App.Time.Delta;
        ShowProgress(Math.Min(1, elapsedTime / loadTime));
        if (loadingOperation is null)
            return;

        loadingOperation.AllowActivation = elapsedTime >= loadTime;
        if (loadingOperation.HasFailed)
            (PopUp.Active, loadingOperation) = (true, null);
    }

    IEnumerable<Wait> Load()
    {
        yield return Wait.NextFrame;
        loadingOperation = App.Stage.LoadInBackground(SceneNames.Social, allowActivation: false);
        isLoading = true;
    }

    void ShowProgress(float progress)
    {
        loadingBar.Value = progress;
        DarkBG.Fill = Theme.Pine900.Faded(float.Lerp(startAlpha, endAlpha, progress));
    }
}
