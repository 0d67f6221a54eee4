using Trimora.Game.Clients.Rest;
using Trimora.Game.Social.Requests;

namespace Trimora.Game.Social.Designs;

/// <summary>The card of the home feed and of a design opened on its own, which also shows the owner's avatar.</summary>
sealed class UserFeedDesignDetails(CardParts parts) : DesignDetails(parts)
{
    public required Image ProfilePicture { get; init; }

    public string CreatorID { get; set; } = "";
    public string UserName { get; set; } = "";

    public override void AssignData()
    {
        base.AssignData();
        SetProfilePicture();
    }

    public void SetProfilePicture() => ProfilePicture.ShowAvatar(ProfilePictureId);

    /// <summary>Opens the owner's profile.</summary>
    public void OnClick() => NetworkAPImanager.instance.FetchHomePageUserProfile(UserName);
}
