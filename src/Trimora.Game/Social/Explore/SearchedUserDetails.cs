/*
 * Holds what one row knows about a user and opens that user's profile. Whoever makes the row sets
 * the properties first and then calls AssignData and SetProfilePicture, as setting them alone
 * changes nothing on screen.
 */
using Trimora.Game.Clients.Rest;
using Trimora.Game.Social.Designs;
using Trimora.Game.Social.Hub;
using Trimora.Game.Social.Requests;

namespace Trimora.Game.Social.Explore;

/// <summary>A row that leads to a user's profile: a search result, or a place on a leaderboard, which knows only the user name.</summary>
sealed class SearchedUserDetails : Component
{
    public Text? NameText { get; init; }
    public required Text UserNameText { get; init; }
    public Image? ProfilePicture { get; init; }

    public string UserID { get; set; } = "";
    public string Name { get; set; } = "";
    public string UserName { get; set; } = "";
    public int TotalPost { get; set; }
    public int TotalFollowers { get; set; }
    public int TotalFollowing { get; set; }
    public int ProfilePictureId { get; set; }

    public void AssignData()
    {
        NameText?.Value = Name;
        UserNameText.Value = UserName;
    }

    public void SetProfilePicture()
    {
        // Compared with false because a row without a picture gives null, which must not log a
        // warning.
        if (ProfilePicture?.ShowAvatar(ProfilePictureId) == false)
            App.Log.Warning($"Profile picture with ID {ProfilePictureId} not found.");
    }

    public void OnClick()
    {
        // Shows the known name and counts first, then asks for the full profile by user name.
        SocialUIManager.instance?.searchUserData.AssignData(UserID, UserName, Name, TotalPost, TotalFollowers, TotalFollowing);
        ShowLeaderBoardProfile();
    }

    public void ShowLeaderBoardProfile() => NetworkAPImanager.instance.FetchSearchedUserProfile(UserName);
}
