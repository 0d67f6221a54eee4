using Trimora.Game.Clients.Rest;
using Trimora.Game.Social.Hub;
using Trimora.Game.Social.Requests;

namespace Trimora.Game.Social.Feed;

/// <summary>Asks for a feed's next page when the player scrolls near its end. The two feeds share one request at a time.</summary>
sealed class ScrollViewImageVisibility : Component
{
    public enum ScrollViewType
    {
        HomeFeedScrollView,
        SearchFeedScrollView,
        NotifiacationScrollView,
    }

    public required ScrollViewType scrollViewType { get; init; }

    /// <summary>The part of the way that may be left to scroll.</summary>
    public float fetchThreshold { get; init; } = 0.15f;

    ScrollView scrollView => (ScrollView)Object;

    protected override void OnStart() => scrollView.Scrolled += OnScroll;

    void OnScroll() => TryFetchNextPage();

    void TryFetchNextPage()
    {
        if (SocialUIManager.instance is not { isFetching: false } hub || scrollView.Remaining > fetchThreshold)
            return;

        // A first page is asked for without the guard, and would come twice if the empty list were scrolled meanwhile.
        var feed = scrollViewType == ScrollViewType.HomeFeedScrollView ? hub.userFeedData.Status : hub.searchFeedData.Status;
        if (feed.IsAwaited)
            return;

        // The guard goes up first, because a request that fails at once takes it down before the call returns.
        var client = NetworkAPImanager.instance;
        if (scrollViewType == ScrollViewType.HomeFeedScrollView && client.IsLogin)
        {
            hub.isFetching = true;
            client.GetUserFeedData();
        }
        else if (scrollViewType == ScrollViewType.SearchFeedScrollView)
        {
            hub.isFetching = true;
            client.GetSearchFeedData();
        }
    }
}
