/*
 * Opens the follower and following lists and the full view of a post from the own profile, and
 * empties them for a sign-out. The users come from the profile's UserData. Each list is filled
 * when it is opened, and only with users who have no row yet, so opening it again adds no
 * duplicates.
 */
using Trimora.Game.Social.Hub;
using Trimora.Game.Social.Profile;

namespace Trimora.Game.Social.Account;

// The panels that open from the own profile.
sealed partial class UserProfileUIManager
{
    static readonly Func<FollowerFollowingData> FollowersFollowingTemplate = AcquaintanceList.NewRow;

    /// <summary>
    /// The rows already made, by which AddMissingRows knows whom to leave out. They must match the
    /// children of the two containers.
    /// </summary>
    readonly List<SceneObject> followersList = [];
    readonly List<SceneObject> followingList = [];

    public AcquaintanceList FollowersPanal { get; } =
        new("Followers", Widgets.EmptyState(Icons.User, "No followers yet", "Share your designs, and they will come."));

    public AcquaintanceList FollowingPanal { get; } =
        new("Following", Widgets.EmptyState(Icons.Explore, "You follow nobody yet", "Find barbers you like under Explore."));

    public static SceneObject FullViewPost => Own.FullViewPost;

    static UserData Own => SocialUIManager.instance!.userData;

    SceneObject FollowersParent => FollowersPanal.Rows;
    SceneObject FollowingParent => FollowingPanal.Rows;

    /// <summary>The containers that a sign-out empties.</summary>
    SceneObject[] DownloadedDesign => [Own.DesignParent, Own.UserPostParent, FollowersParent, FollowingParent];

    public static void ViewFullPost() => FullViewPost.Active = true;

    /// <summary>
    /// Rows from an earlier opening stay as they are; only new followers are added, after them.
    /// </summary>
    public void ShowFollowers()
    {
        FollowersPanal.Active = true;
        AddMissingRows(Own.Followers, FollowersParent, followersList);
    }

    public void ShowFollowing()
    {
        FollowingPanal.Active = true;
        AddMissingRows(Own.Following, FollowingParent, followingList);
    }

    /// <summary>Each user gets one row, which is named after the user.</summary>
    static void AddMissingRows(IEnumerable<Acquaintance> users, SceneObject parent, List<SceneObject> rows)
    {
        // The filter runs user by user while the loop adds rows, so a user name that occurs twice
        // in the source still gets one row.
        foreach (var user in users.Where(user => !rows.Exists(row => row.Name == user.Username)))
        {
            var row = FollowersFollowingTemplate();
            row.AssignData(user.Name, user.Username, user.ProfilePictureId);
            row.SetProfilePicture();
            // The name given here is what the filter compares, so it has to stay the user name.
            parent.Add(row.Object.Named(user.Username));
            rows.Add(row.Object);
        }
    }

    void ForgetProfile()
    {
        foreach (var container in DownloadedDesign)
            container.DestroyChildren();

        // Cleared together with the containers. Otherwise a user known from the last account would
        // count as present and get no row under the next.
        followersList.Clear();
        followingList.Clear();
        FollowersPanal.Active = FollowingPanal.Active = false;
    }
}
