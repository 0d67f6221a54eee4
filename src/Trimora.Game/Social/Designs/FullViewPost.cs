using Trimora.Game.Social.Account;
using Trimora.Game.Social.Hub;
using Trimora.Game.Social.Profile;

namespace Trimora.Game.Social.Designs;

/// <summary>A cell of a grid, which opens the design whose id is the cell's name.</summary>
sealed class FullViewPost : Component
{
    /// <summary>The name of a cell that has been given no design.</summary>
    public const string Unfilled = "Image";

    /// <summary>Where the cell's picture goes.</summary>
    public required SceneObject Frame { get; init; }

    /// <summary>Marks a design of several pictures.</summary>
    public required SceneObject Badge { get; init; }

    static SocialUIManager Hub => SocialUIManager.instance!;

    public void ViewFullPost()
    {
        UserProfileUIManager.ViewFullPost();
        Hub.userData.CallGetFullPost(Object.Name);
    }

    public void ViewFullPostSearchedUser() => OpenIn(Hub.searchUserData);

    public void ViewFullPostHomeFeedUser() => OpenIn(Hub.homeFeedUserProfile);

    public void ViewSearchFeedPost()
    {
        if (Object.Name != Unfilled)
            Hub.getOneDesign.OpenFeaturePostFullView(Object.Name);
    }

    void OpenIn(ProfileScreen profile)
    {
        profile.FullViewPost.Active = true;
        profile.CallGetFullPost(Object.Name);
    }
}
