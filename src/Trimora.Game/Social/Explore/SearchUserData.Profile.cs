/*
 * Fits the shared profile view to a user reached through the search half of this class, supplying
 * the designs to show and resetting them when the profile is cleared.
 */
using Trimora.Game.Social.Designs;
using Trimora.Game.Social.Profile;

namespace Trimora.Game.Social.Explore;

sealed partial class SearchUserData(OtherProfileParts parts) : OtherUserProfile(parts)
{
    public List<SearchedUserDesignData> SearchedUserDesigns { get; set; } = [];
    public Image ProfilePicture => Header.Avatar;

    protected override IEnumerable<DesignData> ShownDesigns => SearchedUserDesigns;
    protected override bool ShowsBadgeOnPosts => true;

    /// <summary>Fills in what a search result already knows, ahead of the profile's reply.</summary>
    public void AssignData(string userId, string userName, string name, int totalPost, int totalFollowers, int totalFollowing)
    {
        // The avatar is not set here, so it keeps its picture until something else changes it.
        UserId = userId;
        Header.Show(name, userName, $"{totalPost}", totalFollowers, totalFollowing);
    }

    /// <summary>Closes the full post.</summary>
    public void CloseUserProfile()
    {
        FullViewPost.Active = false;
        UserPostParent.DestroyChildren();
    }

    public override void ClearFullViewPostData()
    {
        base.ClearFullViewPostData();
        SearchedUserDesigns = [];
        // Back to avatar 0, so that the next profile does not open with the previous user's face.
        ProfilePicture.ShowAvatar(0);
    }
}
