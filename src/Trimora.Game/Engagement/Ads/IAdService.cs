namespace Trimora.Game.Engagement;

/// <summary>Where ads come from. Every callback is made on the main loop, and never from within the call that asked for it.</summary>
interface IAdService
{
    void Initialize(Action done);

    /// <param name="loaded">Given the ad, or else the reason why there is none.</param>
    void LoadRewarded(string adUnit, Action<IRewardedAd?, string?> loaded);
}

/// <summary>An ad that can be shown once.</summary>
interface IRewardedAd
{
    /// <summary>Raised when the ad has left the screen, whether or not it was watched to the end.</summary>
    event Action? Closed;

    event Action<string>? FailedToOpen;

    bool CanShow { get; }

    /// <param name="earned">Called once, before <see cref="Closed"/>, if the ad is watched to the end.</param>
    void Show(Action earned);

    /// <summary>Gives the ad up. One that is on the screen plays on.</summary>
    void Destroy();
}
