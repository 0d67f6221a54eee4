using System.Diagnostics.CodeAnalysis;

namespace Trimora.Game.Frame;

/// <summary>Loads the gameplay scene, which takes over as soon as it is ready, whatever the bar shows.</summary>
sealed class LoadGamePlay : Component
{
    const float ShownShare = 0.8f;

    float lerpedProg;
    SceneLoad? loadingOperation;

    public required ProgressBar loadingBar { get; init; }

    /// <summary>The bar eases towards its share of the progress, and a frame of a second or more takes it there at once.</summary>
    public static float Eased(float shown, float progress, float seconds) => float.Lerp(shown, ShownShare * progress, Math.Clamp(seconds, 0, 1));

    [MemberNotNullWhen(true, nameof(loadingOperation))]
    bool isLoading => loadingOperation is not null;

    protected override void OnStart() => StartRoutine(Load());

    protected override void OnFrame()
    {
        if (isLoading)
            loadingBar.Value = lerpedProg = Eased(lerpedProg, loadingOperation.Progress, App.Time.Delta);
    }

    IEnumerable<Wait> Load()
    {
        yield return Wait.NextFrame;
        loadingOperation = App.Stage.LoadInBackground(SceneNames.Gameplay);
    }
}
