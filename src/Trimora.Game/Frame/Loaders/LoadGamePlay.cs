using System.Diagnostics.CodeAnalysis;

namespace Trimora.Game.Frame;

/// <summary>Loads the gameplay scene, which takes over as soon as it is ready, whatever the bar shows.</summary>
sealed class LoadGamePlay : Component
{
    const float ShownShare = 0.8f;

    float lerpedProg;
    SceneLoad? loadingOperation;

    public required ProgressBar loadingBar { get; init; }

    [MemberNotNullWhen(true, nameof(loadingOperation))]
    bool isLoading => loadingOperation is not null;

    protected override void OnStart() => StartRoutine(Load());

    protected override void OnFrame()
    {
        if (isLoading)
            loadingBar.Value = lerpedProg = float.Lerp(lerpedProg, ShownShare * loadingOperation.Progress, Math.Min(1, App.Time.Delta));
    }

    IEnumerable<Wait> Load()
    {
        yield return Wait.NextFrame;
        loadingOperation = App.Stage.LoadInBackground(SceneNames.Gameplay);
    }
}
