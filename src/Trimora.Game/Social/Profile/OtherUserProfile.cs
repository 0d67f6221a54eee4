using Trimora.Game.Clients.Rest;
using Trimora.Game.Social.Designs;
using Trimora.Game.Social.Requests;

namespace Trimora.Game.Social.Profile;

sealed record OtherProfileParts(ProfileParts Profile, SceneObject UserFullProfile, FollowButton FollowButton);

/// <summary>A view of another user's profile. Following changes it at once and then tells the server.</summary>
abstract class OtherUserProfile(OtherProfileParts parts) : ProfileScreen(parts.Profile)
{
    public SceneObject UserFullProfile => parts.UserFullProfile;
    public FollowButton FollowButton => parts.FollowButton;
    public Text UserName => Header.UserName;
    public Text Name => Header.Name;
    public Text TotalPost => Header.TotalPost;
    public Text TotalFollowers => Header.TotalFollowers;
    public Text TotalFollowing => Header.TotalFollowing;

    /// <summary>The user name that the view is open for. A reply about anyone else has come too late.</summary>
    public string? OpenedFor { get; private set; }

    public string UserId { get; set; } = "";
    public int ProfilePictureId { get; set; }
    public bool FollowsLoggedInUser { get; set; }
    public bool FollowedByLoggedInUser { get; set; }

    public void OpenFor(string userName) => (OpenedFor, UserFullProfile.Active) = (userName, true);

    public void SetProfilePicture() => Header.Avatar.ShowAvatar(ProfilePictureId);

    public void DisplayUserDesigns()
    {
        // A search, a leaderboard or a post can also lead to the player, who cannot follow themselves.
        FollowButton.Active = !UserName.Value.Equals(NetworkAPImanager.instance.Username, StringComparison.OrdinalIgnoreCase);
        FollowButton.Interactable = true;
        ShowFollowing(FollowedByLoggedInUser);

        ClearGrid();
        foreach (var design in ShownDesigns)
            AddCell(design);
        Status.Arrived();
    }

    public void ShowFollowing(bool isFollowing) => FollowButton.ShowFollowing(isFollowing);

    public void FollowUser()
    {
        FollowedByLoggedInUser = !FollowedByLoggedInUser;
        ShowFollowing(FollowedByLoggedInUser);
        ProfileHeader.AddTo(TotalFollowers, FollowedByLoggedInUser ? 1 : -1);

        if (FollowedByLoggedInUser)
            NetworkAPImanager.instance.CallFollowUser(UserId);
        else
            NetworkAPImanager.instance.CallUnFollowUser(UserId);
    }

    public virtual void ClearFullViewPostData()
    {
        ClearEverything();
        UserId = "";
        FollowButton.Clear();
    }

    public void Leave()
    {
        (OpenedFor, UserFullProfile.Active) = (null, false);
        ClearFullViewPostData();
    }

    public override void ForgetAccount() => Leave();
}
