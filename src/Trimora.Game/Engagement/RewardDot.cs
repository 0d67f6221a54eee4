using Trimora.Game.Utility;

namespace Trimora.Game.Engagement;

/// <summary>Keeps a dot up to date. It keeps looking, since a reward can come with a server's reply and go at midnight.</summary>
sealed class RewardDot : Component
{
    const float LookSeconds = 0.25f;

    public required SceneObject Dot { get; init; }
    public required Func<bool> IsReady { get; init; }

    protected override void OnEnable() => StartRoutine(Watch());

    IEnumerable<Wait> Watch()
    {
        while (true)
        {
            Dot.Active = IsReady();
            yield return WaitLibrary.GetWait(LookSeconds);
        }
    }
}
