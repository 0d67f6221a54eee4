/*
 * Searches for users, follows and unfollows them, and loads leaderboards and notifications. The
 * methods starting with Call pass empty callbacks to their fuller counterparts, which send an
 * exchange and let its Success handler fill the screen. Screens are looked up again when the reply
 * lands, so a screen that has gone by then is skipped. Following and unfollowing meet in
 * SetFollowing, while leaderboard requests share the last URL asked for, which decides whether a
 * reply is still of use.
 */
using Trimora.Game.Clients.Rest;
using Trimora.Game.Engagement;
using Trimora.Game.Social.Leaderboard;
using static Trimora.Game.Clients.Rest.NetworkAPImanager;

namespace Trimora.Game.Social.Requests;

// Finding and following other users, and hearing of them.
static partial class SocialRequests
{
    /// <summary>
    /// Written by GetLeaderBoard before it sends, and compared with the request's own URL when its
    /// reply arrives.
    /// </summary>
    static readonly RunLocal<string> LastLeaderBoardUrl = new(() => "");

    /// <summary>
    /// Takes the text from the reply's JSON, and logs an empty one if there is no "message" value.
    /// </summary>
    static void LogFetchError(string what, ServerReply reply) =>
        App.Log.Error($"Error fetching {what}: {(reply.Json["message"] is { HasValue: true } message ? message.JsonText : "")}");

    extension(NetworkAPImanager api)
    {
        public LeaderBoard? leaderBoard { get => api.Screen<LeaderBoard>(); set => api.HandIn(value); }
        public Social.Notifications.Notifications? notifications
        {
            get => api.Screen<Social.Notifications.Notifications>();
            set => api.HandIn(value);
        }

        // The term is escaped because it becomes part of the URL: "a b&c" is sent as "a%20b%26c",
        // where a bare "&" could be read as a separator.
        public void SearchUser(string searchTerm, Action done, Action error) => api.Send(new(SearchUserURL + Uri.EscapeDataString(searchTerm))
        {
            Indicator = Hub?.Loading,
            Status = api.searchUserData?.SearchStatus,
            Expects = reply => reply.HasList,
            Success = reply =>
            {
                api.searchUserData?.SearchedUsers = [.. reply.Data.Items.Select(item => SocialRecords.SearchResult(new(item)))];
                api.searchUserData?.ShowSearchedUser();
            },
            Failure = reply => App.Log.Info($"Error fetching user: {reply.Msg}"),
            Done = done,
            Error = error,
        });

        public void CallFollowUser(string targetUserId) => api.FollowUser(targetUserId, Nothing, Nothing);

        public void FollowUser(string targetUserId, Action done, Action error) => api.SetFollowing(true, targetUserId, done, error);

        public void CallUnFollowUser(string targetUserId) => api.UnFollowUser(targetUserId, Nothing, Nothing);

        public void UnFollowUser(string targetUserId, Action done, Action error) => api.SetFollowing(false, targetUserId, done, error);

        public void CallLeaderBoard(string url) => api.GetLeaderBoard(url, Nothing, Nothing);

        public void GetLeaderBoard(string url, Action done, Action error)
        {
            // Must be set before sending. If board A is requested and then board B, A's late reply
            // finds B's URL here and is dropped, while B's passes.
            LastLeaderBoardUrl.Value = url;
            api.Send(new(url)
            {
                Status = api.leaderBoard?.Status,
                Expects = reply => reply.HasList,
                Success = reply =>
                {
                    // Null means either that another board has been asked for since or that the
                    // screen is gone; neither leaves anything to fill.
                    if (StillWanted() is not { } board)
                        return;

                    // The list is emptied and refilled in place, so entries of the previous board
                    // do not stay beneath the new ones.
                    board.LeaderBoardEntries.Clear();
                    board.LeaderBoardEntries.AddRange(reply.Data.Items.Select(item => SocialRecords.Entry(new(item))));
                    board.ShowLeaderBoard();
                },
                Failure = reply => LogFetchError("leaderboard", reply),
                Done = done,
                Error = error,
            });

            // A slow reply must not stand under another board's tab.
            LeaderBoard? StillWanted() => url == LastLeaderBoardUrl.Value ? api.leaderBoard : null;
        }

        public void CallGetNotification(bool recent) => api.GetNotification(recent, Nothing, Nothing);

        public void GetNotification(bool recent, Action done, Action error)
        {
            api.Send(new(recent ? GetNotificationURL : GetOldNotificationURL)
            {
                Status = api.notifications?.Status,
                Expects = reply => reply.HasList,
                Success = reply =>
                {
                    // Recent and old notifications share this one list, so it is cleared before
                    // the reply's items are added. The first `notifications` is the screen, the
                    // second its list.
                    api.notifications?.notifications.Clear();
                    api.notifications?.notifications.AddRange(reply.Data.Items.Select(item => SocialRecords.Notification(new(item))));
                    api.notifications?.DisplayNotification();
                },
                Failure = reply => LogFetchError("notifications", reply),
                Done = done,
                Error = error,
            });
        }

        // Both directions share this path. On success the button shows the state asked for, and on
        // failure the opposite: a refused follow shows "not following", a refused unfollow
        // "following".
        void SetFollowing(bool follows, string targetUserId, Action done, Action error)
        {
            api.Send(new(follows ? FollowUserURL : UnFollowUserURL, new TargetUserBody(targetUserId))
            {
                Success = reply =>
                {
                    LogMessage(reply);
                    Label(follows);
                    // Unfollowing does not count towards the task.
                    if (follows)
                        TaskCounters.Raise(TaskType.FollowUser);
                },
                Failure = reply =>
                {
                    LogError(reply);
                    Label(!follows);
                },
                Done = done,
                Error = error,
            });

            // Only the search screen's button hears the outcome, and only while it stands for that user.
            void Label(bool isFollowing)
            {
                if (api.searchUserData is { } search && search.UserId == targetUserId)
                    search.ShowFollowing(isFollowing);
            }
        }
    }
}
