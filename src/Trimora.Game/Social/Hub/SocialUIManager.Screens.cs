/*
 * Ties the screens of the scene to the REST client and starts its requests. GetScriptRef copies
 * the references into the client, and OnStart runs it before it fetches, so that a reply finds the
 * screens it is written into. FetchData and RetryFailedFeeds then ask the client for data, under a
 * condition that each checks itself.
 */
using Trimora.Game.Social.Designs;
using Trimora.Game.Social.Explore;
using Trimora.Game.Social.Feed;
using Trimora.Game.Social.Leaderboard;
using Trimora.Game.Social.Profile;
using Trimora.Game.Social.Requests;

namespace Trimora.Game.Social.Hub;

// The screens that the REST client's replies are written into.
sealed partial class SocialUIManager
{
    public required UserData userData { get; init; }
    public required UserFeedData userFeedData { get; init; }
    public required SearchFeedData searchFeedData { get; init; }
    public required SearchUserData searchUserData { get; init; }
    public required FeatureDesign featureDesign { get; init; }
    public required GetOneDesign getOneDesign { get; init; }
    public required LeaderBoard leaderBoard { get; init; }
    public required HomeFeedUserProfile homeFeedUserProfile { get; init; }
    public required Notifications.Notifications notifications { get; init; }

    public void GetScriptRef()
    {
        Client.userProfileUIManager = userProfileUIManager;
        // The settings have no property here; they are reached through the profile screen, which
        // must therefore be set as well.
        Client.loggedInSettingsAPI = userProfileUIManager.Settings;
        Client.userData = userData;
        Client.userFeedData = userFeedData;
        Client.searchFeedData = searchFeedData;
        Client.searchUserData = searchUserData;
        Client.featureDesign = featureDesign;
        Client.getOneDesign = getOneDesign;
        Client.leaderBoard = leaderBoard;
        Client.homeFeedUserProfile = homeFeedUserProfile;
        Client.notifications = notifications;
    }

    public static void FetchData()
    {
        // OnStart sets this flag from the stored session before it calls here. Signed out, the
        // call does nothing.
        if (Client.IsLogin)
            Client.FetchData();
    }

    /// <summary>A feed whose first page failed has nothing to scroll, which is how its next page is asked for otherwise.</summary>
    public void RetryFailedFeeds()
    {
        // The feeds are checked one by one, so that a failure of one does not load the other
        // again.
        if (userFeedData.Status.HasFailed)
            Client.GetUserFeedData();

        if (searchFeedData.Status.HasFailed)
            Client.GetSearchFeedData();
    }
}
