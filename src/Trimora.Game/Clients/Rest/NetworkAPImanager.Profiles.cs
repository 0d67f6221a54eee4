/*
 * Fetches user profiles and fills one of three screens: the player's own, the searched user's or
 * the home feed user's. Each fetch starts from the common request of ProfileOf, replaces the
 * handlers that differ and passes it to Send. The two screens for other users are first told whose
 * profile they are open for, and their Success handlers compare that name again when the reply
 * comes. The own profile also settles the balances, which lets CallUpdateData report totals to the
 * server.
 */
using Trimora.Game.Social.Explore;
using Trimora.Game.Social.Profile;

namespace Trimora.Game.Clients.Rest;

sealed partial class NetworkAPImanager
{
    public UserData? userData { get => field.IfAlive(); set; }
    public SearchUserData? searchUserData { get => field.IfAlive(); set; }
    public HomeFeedUserProfile? homeFeedUserProfile { get => field.IfAlive(); set; }

    /// <summary>Refreshes what belongs to the signed-in player.</summary>
    public void FetchData()
    {
        CallGetFeauturedDesigns();
        FetchUserData(Nothing, Nothing);
        CallGetNotification(recent: true);
    }

    /// <summary>
    /// Asks for whatever Username holds at this moment, so OnSignedIn has to set it before it calls
    /// FetchData.
    /// </summary>
    public void FetchUserData(Action done, Action error) => Send(ProfileOf(Username, userData, done, error) with
    {
        Indicator = Hub?.Loading,
        Success = reply => OnOwnProfile(new(reply.Data)),
    });

    public void FetchSearchedUserProfile(string userName) => GetSearchUserProfile(userName, Nothing, Nothing);

    public void GetSearchUserProfile(string userName, Action done, Action error)
    {
        // The name must be set before the reply can arrive, because the Success handler compares
        // it.
        searchUserData?.OpenFor(userName);
        Send(ProfileOf(userName, searchUserData, done, error) with
        {
            Indicator = Hub?.Loading,
            Success = reply =>
            {
                // If the player opens "ann" and then "bob", the late reply for "ann" finds
                // OpenedFor at "bob" and is dropped. The return leaves only this handler: Handle
                // still calls Done.
                if (searchUserData is not { } view || view.OpenedFor != userName)
                    return;

                var profile = new ProfileReplyData(reply.Data);
                view.SearchedUserDesigns = SocialRecords.Designs<SearchedUserDesignData>(profile);
                // The number of posts is the server's own total here, while the home feed screen
                // counts the designs it received.
                Show(profile, view, posts: profile.User.Json["totalDesigns"].Text);
            },
        });
    }

    public void FetchHomePageUserProfile(string userName) => GetHomePageUserProfile(userName, Nothing, Nothing);

    public void GetHomePageUserProfile(string userName, Action done, Action error)
    {
        homeFeedUserProfile?.OpenFor(userName);
        Send(ProfileOf(userName, homeFeedUserProfile, done, error) with
        {
            Success = reply =>
            {
                if (StillOpen() is not { } view)
                    return;

                var profile = new ProfileReplyData(reply.Data);
                view.HomeFeedUserDesigns = SocialRecords.Designs<HomeFeedUserDesignData>(profile);
                Show(profile, view, posts: $"{view.HomeFeedUserDesigns.Count}");
            },
            Failure = reply =>
            {
                LogProfileError(reply);
                // Only the screen still open for this user is left, so a late failure cannot close
                // the profile of another.
                StillOpen()?.Leave();
            },
        });

        HomeFeedUserProfile? StillOpen() => homeFeedUserProfile?.OpenedFor == userName ? homeFeedUserProfile : null;
    }

    /// <summary>
    /// The name is escaped because it becomes a query value: "a&amp;b" is sent as "a%26b" and stays
    /// one name. There is no body, so Send makes this a GET. A reply that is not whole goes to
    /// Failure and never reaches a Success handler.
    /// </summary>
    static Exchange ProfileOf(string userName, ProfileScreen? screen, Action done, Action error) =>
        new(GetUserProfile + Uri.EscapeDataString(userName))
        {
            Status = screen?.Status,
            Expects = reply => new ProfileReplyData(reply.Data).IsWhole,
            Failure = LogProfileError,
            Done = done,
            Error = error,
        };

    void OnOwnProfile(ProfileReplyData profile)
    {
        // Set before the screen is looked for, since the balances have arrived whether or not a
        // screen shows them. Without a screen they are only stored.
        HasOwnBalances = true;
        var user = profile.User;
        if (userData is not { } own)
        {
            UserData.StoreBalances(user.Coins, user.Diamond);
            return;
        }

        own.InitializeUserData(
            user.Name, user.UserName, user.Email, user.Diamond, user.Coins, user.TotalLikes, user.TotalDesigns, user.Country,
            user.Following.Count, user.Followers.Count, user.ProfilePicture);
        SocialRecords.AddNewcomers(own.Followers, user.Followers);
        SocialRecords.AddNewcomers(own.Following, user.Following);
        own.Designs = SocialRecords.Designs<DesignData>(profile);
        own.DisplayUserDesigns();
    }

    /// <summary>
    /// Ends by displaying the designs, so the caller assigns the view's list of designs first.
    /// </summary>
    static void Show(ProfileReplyData profile, OtherUserProfile view, string posts)
    {
        var user = profile.User;
        view.FollowsLoggedInUser = profile.FollowsLoggedInUser;
        view.FollowedByLoggedInUser = profile.FollowedByLoggedInUser;
        view.UserId = user.Id;
        view.ProfilePictureId = user.ProfilePicture;
        view.Header.Show(user.Name, user.UserName, posts, user.Followers.Count, user.Following.Count);
        view.SetProfilePicture();
        view.DisplayUserDesigns();
    }

    static void LogProfileError(ServerReply reply) => App.Log.Error($"Error fetching data: {reply.Message}");
}
