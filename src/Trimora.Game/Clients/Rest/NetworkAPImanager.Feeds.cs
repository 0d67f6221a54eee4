using Trimora.Game.Social.Designs;
using Trimora.Game.Social.Explore;
using Trimora.Game.Social.Feed;

namespace Trimora.Game.Clients.Rest;

// The lists of designs. A feed pages by telling the server what it has shown. That memory outlives the scene while the posts do not,
// so a feed that would open on the last few designs, or on none, forgets it and starts over.
sealed partial class NetworkAPImanager
{
    /// <summary>One round of the explore grid's blocks, which more than fills the screen.</summary>
    const int FullExplorePage = 18;

    public UserFeedData? userFeedData { get => field.IfAlive(); set; }
    public SearchFeedData? searchFeedData { get => field.IfAlive(); set; }
    public FeatureDesign? featureDesign { get => field.IfAlive(); set; }

    /// <summary>The design that the player has just shared, until a home feed opens.</summary>
    public string? JustShared { get; set; }

    public void GetFirstPages()
    {
        GetUserFeedData();
        GetSearchFeedData();
    }

    public void GetUserFeedData()
    {
        if (IsLogin)
            GetUserFeedData(HasViewedAllDesigns ? [] : [.. ViewedDesignIDs], Nothing, Nothing);
    }

    public void GetUserFeedData(IReadOnlyList<string> viewed, Action done, Action error)
    {
        var feed = userFeedData;
        Send(Page(GetUserFeed, viewed, feed?.Status, done, error) with
        {
            Expects = reply => new FeedPageData(reply.Data).IsWhole,
            Success = reply => OnHomePage(new(reply.Data), feed.IfAlive(), isContinuation: viewed.Count > 0),
        });
    }

    public void GetSearchFeedData() => GetSearchFeedData([.. SearchFeedViewedDesignIDs], Nothing, Nothing);

    public void GetSearchFeedData(IReadOnlyList<string> viewed, Action done, Action error)
    {
        var grid = searchFeedData;
        Send(Page(GetSearchFeed, viewed, grid?.Status, done, error) with
        {
            Expects = reply => reply.HasList,
            Success = reply => OnExplorePage([.. DesignRecord.List(reply.Data)], grid.IfAlive(), isContinuation: viewed.Count > 0),
        });
    }

    public void CallGetFeauturedDesigns() => GetFeauturedDesigns(Nothing, Nothing);

    public void GetFeauturedDesigns(Action done, Action error) => Send(new(GetFeauturedDesignsURL)
    {
        Status = featureDesign?.Status,
        Expects = reply => reply.HasList,
        Success = reply =>
        {
            featureDesign?.FeatureDesigns = [.. DesignRecord.List(reply.Data).Select(SocialRecords.Tile)];
            featureDesign?.DisplayUserDesigns();
        },
        Failure = LogFeedError,
        Done = done,
        Error = error,
    });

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

    void OnHomePage(FeedPageData page, UserFeedData? feed, bool isContinuation)
    {
        HasViewedAllDesigns = page.HasViewedAllDesigns;
        if (feed is null)
            return;

        if (isContinuation && HasViewedAllDesigns && feed.UserPostDesigns.Count == 0)
        {
            ViewedDesignIDs.Clear();
            GetUserFeedData();
            return;
        }

        var posts = page.Designs.Select(SocialRecords.Post).ToList();
        var shared = feed.UserPostDesigns.Count == 0 ? JustShared : null;
        if (shared is null || posts.Exists(post => post.ID == shared))
        {
            ShowHomePage(posts, feed);
            return;
        }

        // The feed puts the designs of those whom the player follows first, so a design just shared may lie pages away, where the
        // player who was told that it is in the feed would not find it.
        JustShared = null;
        Send(new(GetOneDesignUrl, new DesignIdBody(shared))
        {
            Expects = reply => reply.Data.IsObject,
            Success = reply => ShowHomePage([SocialRecords.Post(new(reply.Data)), .. posts], feed.IfAlive()),
            Failure = _ => ShowHomePage(posts, feed.IfAlive()),
        });
    }

    void ShowHomePage(List<UserFeedDesignData> posts, UserFeedData? feed)
    {
        if (feed is null)
            return;

        if (feed.UserPostDesigns.Count == 0)
            JustShared = null;

        feed.Designs = posts;
        Hub?.BottomBar.Active |= feed.Designs.Count > 0;
        feed.DisplayUserDesigns();
        Hub?.isFetching = false;
    }

    void OnExplorePage(List<DesignRecord> page, SearchFeedData? grid, bool isContinuation)
    {
        if (grid is null)
            return;

        if (isContinuation && page.Count < FullExplorePage && grid.UserDesigns.Count == 0)
        {
            SearchFeedViewedDesignIDs.Clear();
            GetSearchFeedData();
            return;
        }

        grid.SearcFeedDesigns = page.ConvertAll(SocialRecords.Cell);
        grid.DisplayUserDesigns();
        Hub?.isFetching = false;
        Hub?.BottomBar.Active = true;
    }

    static void LogFeedError(ServerReply reply) => App.Log.Error($"Error fetching feed: {reply.Message}");
}
