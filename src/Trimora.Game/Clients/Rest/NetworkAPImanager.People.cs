/*
 * Searches for users, follows and unfollows them, and loads the leaderboard and the notifications.
 * The three fetches expect a list, convert its items through SocialRecords and have the screen
 * redraw itself. FollowUser and UnFollowUser share SetFollowing, which reports back to the search
 * screen. Screens are looked up again when a reply arrives, so one that has gone by then is
 * skipped.
 */
using Trimora.Game.Engagement;
using Trimora.Game.Social.Leaderboard;
using Trimora.Game.Social.Notifications;

namespace Trimora.Game.Clients.Rest;

// Finding and following other users, and hearing of them.
sealed partial class NetworkAPImanager
{
    /// <summary>
    /// The address of the board asked for last, by which a late reply can tell whether its board is
    /// still wanted.
    /// </summary>
    string lastLeaderBoardUrl = "";

    public LeaderBoard? leaderBoard { get => field.IfAlive(); set; }
    public Notifications? notifications { get => field.IfAlive(); set; }

    /// <summary>
    /// Escaping keeps the term whole within the address: "a&amp;b" is sent as "a%26b".
    /// </summary>
    public void SearchUser(string searchTerm, Action done, Action error) => Send(new(SearchUserURL + Uri.EscapeDataString(searchTerm))
    {
        Indicator = Hub?.Loading,
        Status = searchUserData?.SearchStatus,
        Expects = reply => reply.HasList,
        Success = reply =>
        {
            searchUserData?.SearchedUsers = [.. reply.Data.Items.Select(item => SocialRecords.SearchResult(new(item)))];
            searchUserData?.ShowSearchedUser();
        },
        Failure = reply => App.Log.Info($"Error fetching user: {reply.Msg}"),
        Done = done,
        Error = error,
    });

    public void CallFollowUser(string targetUserId) => FollowUser(targetUserId, Nothing, Nothing);

    public void FollowUser(string targetUserId, Action done, Action error) => SetFollowing(true, targetUserId, done, error);

    public void CallUnFollowUser(string targetUserId) => UnFollowUser(targetUserId, Nothing, Nothing);

    public void UnFollowUser(string targetUserId, Action done, Action error) => SetFollowing(false, targetUserId, done, error);

    public void CallLeaderBoard(string url) => GetLeaderBoard(url, Nothing, Nothing);

    public void GetLeaderBoard(string url, Action done, Action error)
    {
        // Set before sending, so that an earlier request still under way loses its claim: ask for
        // A, then B, and A's reply finds B here and is dropped.
        lastLeaderBoardUrl = url;
        Send(new(url)
        {
            Status = leaderBoard?.Status,
            Expects = reply => reply.HasList,
            Success = reply =>
            {
                if (StillWanted() is not { } board)
                    return;

                // The board keeps its list object and has it refilled; without the Clear, a second
                // fetch would add to the entries of the first.
                board.LeaderBoardEntries.Clear();
                board.LeaderBoardEntries.AddRange(reply.Data.Items.Select(item => SocialRecords.Entry(new(item))));
                board.ShowLeaderBoard();
            },
            Failure = reply => LogFetchError("leaderboard", reply),
            Done = done,
            Error = error,
        });

        // A slow reply must not stand under another board's tab.
        LeaderBoard? StillWanted() => url == lastLeaderBoardUrl ? leaderBoard : null;
    }

    public void CallGetNotification(bool recent) => GetNotification(recent, Nothing, Nothing);

    public void GetNotification(bool recent, Action done, Action error)
    {
        Send(new(recent ? GetNotificationURL : GetOldNotificationURL)
        {
            Status = notifications?.Status,
            Expects = reply => reply.HasList,
            Success = reply =>
            {
                // Recent and old notifications share this one list, so what was fetched before is
                // emptied out first.
                notifications?.notifications.Clear();
                notifications?.notifications.AddRange(reply.Data.Items.Select(item => SocialRecords.Notification(new(item))));
                notifications?.DisplayNotification();
            },
            Failure = reply => LogFetchError("notifications", reply),
            Done = done,
            Error = error,
        });
    }

    void SetFollowing(bool follows, string targetUserId, Action done, Action error)
    {
        Send(new(follows ? FollowUserURL : UnFollowUserURL, new TargetUserBody(targetUserId))
        {
            Success = reply =>
            {
                LogMessage(reply);
                Label(follows);
                if (follows)
                    TaskCounters.Raise(TaskType.FollowUser);
            },
            Failure = reply =>
            {
                LogError(reply);
                // The change did not go through, so the button is set to the opposite of what was
                // asked: a refused follow shows as not following.
                Label(!follows);
            },
            Done = done,
            Error = error,
        });

        // Only the search screen's button hears the outcome, and only while it stands for that user.
        void Label(bool isFollowing)
        {
            // The id is compared when the reply arrives, not when the request is sent, so a screen
            // that has moved on to another user keeps its label.
            if (searchUserData?.UserId == targetUserId)
                searchUserData.ShowFollowing(isFollowing);
        }
    }

    /// <summary>
    /// JsonText keeps the quotes of a text, so the message busy is logged as "busy"; a missing or
    /// null message leaves nothing after the colon.
    /// </summary>
    static void LogFetchError(string what, ServerReply reply) =>
        App.Log.Error($"Error fetching {what}: {(reply.Json["message"] is { HasValue: true } message ? message.JsonText : "")}");
}
