/*
 * Shows other users' profiles, opened from the search or from the home feed, and refreshes the
 * signed-in player's data. Both profile requests first mark their view with the user name through
 * OpenFor, then send the exchange that ProfileOf builds. When the reply comes, it is used only if
 * the view is still open for that name. The handler then sets the view's own list of designs and
 * leaves the rest to Show.
 */
using Trimora.Game.Clients.Rest;
using Trimora.Game.Social.Explore;
using Trimora.Game.Social.Profile;
using static Trimora.Game.Clients.Rest.NetworkAPImanager;

namespace Trimora.Game.Social.Requests;

static partial class SocialRequests
{
    /// <summary>
    /// The caller must set the view's designs first, because this ends by displaying them. The post
    /// count comes in as text since the two callers get it from different places.
    /// </summary>
    static void Show(ProfileReplyData profile, OtherUserProfile view, string posts)
    {
        var user = profile.User;
        view.FollowsLoggedInUser = profile.FollowsLoggedInUser;
        view.FollowedByLoggedInUser = profile.FollowedByLoggedInUser;
        // For the search screen, this is the ID that SetFollowing compares before it changes the
        // follow button.
        view.UserId = user.Id;
        view.ProfilePictureId = user.ProfilePicture;
        view.Header.Show(user.Name, user.UserName, posts, user.Followers.Count, user.Following.Count);
        view.SetProfilePicture();
        view.DisplayUserDesigns();
    }

    extension(NetworkAPImanager api)
    {
        public UserData? userData { get => api.Screen<UserData>(); set => api.HandIn(value); }
        public SearchUserData? searchUserData { get => api.Screen<SearchUserData>(); set => api.HandIn(value); }
        public HomeFeedUserProfile? homeFeedUserProfile { get => api.Screen<HomeFeedUserProfile>(); set => api.HandIn(value); }

        /// <summary>Refreshes what belongs to the signed-in player.</summary>
        public void FetchData()
        {
            api.CallGetFeauturedDesigns();
            api.FetchUserData(Nothing, Nothing);
            api.CallGetNotification(recent: true);
        }

        public void FetchSearchedUserProfile(string userName) => api.GetSearchUserProfile(userName, Nothing, Nothing);

        public void GetSearchUserProfile(string userName, Action done, Action error)
        {
            // Comes before sending, so that the reply has a name to be checked against.
            api.searchUserData?.OpenFor(userName);
            api.Send(ProfileOf(userName, api.searchUserData?.Status, done, error) with
            {
                Indicator = Hub?.Loading,
                Success = reply =>
                {
                    // If user A is opened and then user B, A's late reply finds B in OpenedFor and
                    // is dropped.
                    if (api.searchUserData is not { } view || view.OpenedFor != userName)
                        return;

                    var profile = new ProfileReplyData(reply.Data);
                    view.SearchedUserDesigns = SocialRecords.Designs<SearchedUserDesignData>(profile);
                    // The number is the server's own total, not the count of designs in the reply.
                    Show(profile, view, posts: profile.User.Json["totalDesigns"].Text);
                },
            });
        }

        public void FetchHomePageUserProfile(string userName) => api.GetHomePageUserProfile(userName, Nothing, Nothing);

        public void GetHomePageUserProfile(string userName, Action done, Action error)
        {
            api.homeFeedUserProfile?.OpenFor(userName);
            api.Send(ProfileOf(userName, api.homeFeedUserProfile?.Status, done, error) with
            {
                Success = reply =>
                {
                    if (StillOpen() is not { } view)
                        return;

                    var profile = new ProfileReplyData(reply.Data);
                    view.HomeFeedUserDesigns = SocialRecords.Designs<HomeFeedUserDesignData>(profile);
                    // Here the number is the count of designs just read from the reply, so the
                    // list must be assigned first.
                    Show(profile, view, posts: $"{view.HomeFeedUserDesigns.Count}");
                },
                Failure = reply =>
                {
                    LogProfileError(reply);
                    // Leaves the view that has nothing to show, unless it has meanwhile been
                    // opened for someone else.
                    StillOpen()?.Leave();
                },
            });

            HomeFeedUserProfile? StillOpen() => api.homeFeedUserProfile?.OpenedFor == userName ? api.homeFeedUserProfile : null;
        }
    }
}
