using Trimora.Game.Social.Hub;
using Trimora.Game.Social.Profile;

namespace Trimora.Game.Social.Account;

// The panels that open from the own profile.
sealed partial class UserProfileUIManager
{
    public AcquaintanceList FollowersPanal { get; } =
        new("Followers", Widgets.EmptyState(Icons.User, "No followers yet", "Share your designs, and they will come."));

    public AcquaintanceList FollowingPanal { get; } =
        new("Following", Widgets.EmptyState(Icons.Explore, "You follow nobody yet", "Find barbers you like under Explore."));

    public static SceneObject FullViewPost => Own.FullViewPost;

    static UserData Own => SocialUIManager.instance!.userData;

    public static void ViewFullPost() => FullViewPost.Active = true;

    public void ShowFollowers() => FollowersPanal.Show(Own.Followers);

    public void ShowFollowing() => FollowingPanal.Show(Own.Following);
}
