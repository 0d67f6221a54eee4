/*
 * Hands out single-use ads without any network, posting its callbacks to the work queue so that
 * none runs inside the call that asked for it.
 */
namespace Trimora.Game.Engagement;

/// <summary>Serves the shop's own advertisement for every ad unit.</summary>
sealed class HouseAds : IAdService
{
    public void Initialize(Action done) => App.Work.Post(done);

    public void LoadRewarded(string adUnit, Action<IRewardedAd?, string?> loaded) => App.Work.Post(() => loaded(new HouseAd(), null));

    sealed class HouseAd : IRewardedAd
    {
        public event Action? Closed;
        public event Action<string>? FailedToOpen;

        public bool CanShow { get; private set; } = true;

        public void Show(Action earned)
        {
            if (!CanShow)
            {
                App.Work.Post(() => FailedToOpen?.Invoke("The ad has been used up."));
                return;
            }

            // Cleared before the view is built, so a second Show ends in FailedToOpen.
            CanShow = false;
            HouseAdView.Build(earned, closed: () => Closed?.Invoke()).KeepAcrossScenes();
        }

        /// <summary>
        /// A view already on screen is untouched and still raises Closed.
        /// </summary>
        public void Destroy() => CanShow = false;
    }
}
