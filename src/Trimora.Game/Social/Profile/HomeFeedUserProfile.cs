namespace Trimora.Game.Social.Profile;

/// <summary>The view of a profile opened from a post of the home feed.</summary>
sealed class HomeFeedUserProfile(OtherProfileParts parts) : OtherUserProfile(parts)
{
    public List<HomeFeedUserDesignData> HomeFeedUserDesigns { get; set; } = [];
    public Image PriflePicture => Header.Avatar;

    protected override IEnumerable<DesignData> ShownDesigns => HomeFeedUserDesigns;

    /// <summary>Destroys the card of the full post.</summary>
    public void ClosePost() => UserPostParent.DestroyChildren();

    public override void ClearFullViewPostData()
    {
        base.ClearFullViewPostData();
        HomeFeedUserDesigns = [];
    }
}
