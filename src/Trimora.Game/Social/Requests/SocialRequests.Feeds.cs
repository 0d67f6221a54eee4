/*
 * Loads the home feed, the explore grid and the featured designs into the screens that show them.
 * The overloads without callbacks take the viewed IDs from the client and pass them on, and Page
 * builds the exchange for both paged feeds. A reply goes to OnHomePage or OnExplorePage, which
 * either fills the screen or clears the viewed IDs and asks again. Both feeds hold on to the
 * screen that was there when the request was made and put it through IfAlive when the reply comes,
 * so a null screen ends the work.
 */
using Trimora.Game.Clients.Rest;
using Trimora.Game.Social.Explore;
using Trimora.Game.Social.Feed;
using static Trimora.Game.Clients.Rest.NetworkAPImanager;

namespace Trimora.Game.Social.Requests;

// The lists of designs. A feed pages by telling the server what it has shown. That memory outlives the scene while the posts do not,
// so a feed that would open on the last few designs, or on none, forgets it and starts over.
static partial class SocialRequests
{
    /// <summary>One round of the explore grid's blocks, which more than fills the screen.</summary>
    const int FullExplorePage = 18;

    /// <summary>
    /// Callers add Expects and Success using `with`. The failure handler lowers isFetching because
    /// a failed page never gets to ShowHomePage or OnExplorePage, which lower it after a page is
    /// shown.
    /// </summary>
    static Exchange Page(string url, IReadOnlyList<string> viewed, ListStatus? status, Action done, Action error) =>
        new(url, new ViewedDesignsBody(viewed))
        {
            Status = status,
            Failure = reply =>
            {
                Hub?.isFetching = false;
                LogFeedError(reply);
            },
            Done = done,
            Error = error,
        };

    static void LogFeedError(ServerReply reply) => App.Log.Error($"Error fetching feed: {reply.Message}");

    extension(NetworkAPImanager api)
    {
        public UserFeedData? userFeedData { get => api.Screen<UserFeedData>(); set => api.HandIn(value); }
        public SearchFeedData? searchFeedData { get => api.Screen<SearchFeedData>(); set => api.HandIn(value); }
        public FeatureDesign? featureDesign { get => api.Screen<FeatureDesign>(); set => api.HandIn(value); }

        public void GetFirstPages()
        {
            api.GetUserFeedData();
            api.GetSearchFeedData();
        }

        public void GetUserFeedData()
        {
            // Once the server has said that everything was viewed, an empty list is sent to start
            // from the top. That also makes isContinuation false, so the reply cannot trigger
            // another restart in OnHomePage.
            if (api.IsLogin)
                api.GetUserFeedData(api.HasViewedAllDesigns ? [] : [.. api.ViewedDesignIDs], Nothing, Nothing);
        }

        public void GetUserFeedData(IReadOnlyList<string> viewed, Action done, Action error)
        {
            var feed = api.userFeedData;
            api.Send(Page(GetUserFeed, viewed, feed?.Status, done, error) with
            {
                Expects = reply => new FeedPageData(reply.Data).IsWhole,
                Success = reply => api.OnHomePage(new(reply.Data), feed.IfAlive(), isContinuation: viewed.Count > 0),
            });
        }

        public void GetSearchFeedData() => api.GetSearchFeedData([.. api.SearchFeedViewedDesignIDs], Nothing, Nothing);

        public void GetSearchFeedData(IReadOnlyList<string> viewed, Action done, Action error)
        {
            var grid = api.searchFeedData;
            api.Send(Page(GetSearchFeed, viewed, grid?.Status, done, error) with
            {
                Expects = reply => reply.HasList,
                Success = reply => api.OnExplorePage([.. DesignRecord.List(reply.Data)], grid.IfAlive(), isContinuation: viewed.Count > 0),
            });
        }

        public void CallGetFeauturedDesigns() => api.GetFeauturedDesigns(Nothing, Nothing);

        public void GetFeauturedDesigns(Action done, Action error) => api.Send(new(GetFeauturedDesignsURL)
        {
            Status = api.featureDesign?.Status,
            Expects = reply => reply.HasList,
            Success = reply =>
            {
                // The screen is looked up again when the reply arrives, unlike in the two feeds,
                // and isFetching is left alone.
                api.featureDesign?.FeatureDesigns = [.. DesignRecord.List(reply.Data).Select(SocialRecords.Tile)];
                api.featureDesign?.DisplayUserDesigns();
            },
            Failure = LogFeedError,
            Done = done,
            Error = error,
        });

        void OnHomePage(FeedPageData page, UserFeedData? feed, bool isContinuation)
        {
            // Stored before the null check, so the next GetUserFeedData knows about it even if the
            // screen has gone.
            api.HasViewedAllDesigns = page.HasViewedAllDesigns;
            if (feed is null)
                return;

            // Starts over only if nothing is on screen yet. With 40 viewed IDs sent, the flag set
            // and no posts, the IDs are cleared and an empty list is requested; that reply has
            // isContinuation false and is shown. With posts already present, the last page is
            // shown as usual.
            if (isContinuation && api.HasViewedAllDesigns && feed.UserPostDesigns.Count == 0)
            {
                api.ViewedDesignIDs.Clear();
                api.GetUserFeedData();
                return;
            }

            var posts = page.Designs.Select(SocialRecords.Post).ToList();
            // Only a page for a still empty feed looks for the design just shared; later pages
            // skip the search.
            var shared = feed.UserPostDesigns.Count == 0 ? api.JustShared : null;
            if (shared is null || posts.Exists(post => post.ID == shared))
            {
                api.ShowHomePage(posts, feed);
                return;
            }

            // The feed puts the designs of those whom the player follows first, so a design just shared may lie pages away, where the
            // player who was told that it is in the feed would not find it.
            api.JustShared = null;
            // The page waits for this one design, and a failure still shows the page without it.
            api.Send(new(GetOneDesignUrl, new DesignIdBody(shared))
            {
                Expects = reply => reply.Data.IsObject,
                Success = reply => api.ShowHomePage([SocialRecords.Post(new(reply.Data)), .. posts], feed.IfAlive()),
                Failure = _ => api.ShowHomePage(posts, feed.IfAlive()),
            });
        }

        void ShowHomePage(List<UserFeedDesignData> posts, UserFeedData? feed)
        {
            if (feed is null)
                return;

            if (feed.UserPostDesigns.Count == 0)
                api.JustShared = null;

            feed.Designs = posts;
            // The `|=` can turn the bar on but not off, so an empty page leaves a visible bar in
            // place.
            Hub?.BottomBar.Active |= feed.Designs.Count > 0;
            feed.DisplayUserDesigns();
            Hub?.isFetching = false;
        }

        void OnExplorePage(List<DesignRecord> page, SearchFeedData? grid, bool isContinuation)
        {
            if (grid is null)
                return;

            // Seven designs for an empty grid after a continuation are fewer than 18, so the IDs
            // are cleared and the request is repeated. The second reply is no continuation, so
            // even a short page is shown and the restart cannot loop. Clearing must come first,
            // because GetSearchFeedData copies the IDs into its request.
            if (isContinuation && page.Count < FullExplorePage && grid.UserDesigns.Count == 0)
            {
                api.SearchFeedViewedDesignIDs.Clear();
                api.GetSearchFeedData();
                return;
            }

            grid.SearcFeedDesigns = page.ConvertAll(SocialRecords.Cell);
            grid.DisplayUserDesigns();
            Hub?.isFetching = false;
            Hub?.BottomBar.Active = true;
        }
    }
}
