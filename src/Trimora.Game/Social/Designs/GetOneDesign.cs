/*
 * Fills a page with the cards of the requested design. OpenFeaturePostFullView empties and opens
 * the page and sends the request; DisplayUserDesigns then builds a card for each entry that
 * Designs holds by that time. Cards stand both under StoryPostParent and in StoryPostDesigns, and
 * DestroyCards empties the two together.
 */
using Trimora.Game.Clients.Rest;
using Trimora.Game.Social.Requests;

namespace Trimora.Game.Social.Designs;

/// <summary>One design on its own, opened from the explore grid, the featured strip or a notification.</summary>
sealed class GetOneDesign : Component, IShowsAccount
{
    public required SceneObject FeaturePostFullView { get; init; }
    public required SceneObject StoryPostParent { get; init; }
    public required Func<UserFeedDesignDetails> StoryPostTemplate { get; init; }
    public required ListStatus Status { get; init; }

    public List<StoryDesignData> Designs { get; set; } = [];
    public List<UserFeedDesignDetails> StoryPostDesigns { get; } = [];

    /// <summary>
    /// No Cache is set, so pictures are downloaded anew each time a design is opened.
    /// </summary>
    DesignImageLoader Loader => field ??= new(this, "UserPostImage", DesignImageLoader.PostSize)
    {
        LogsFailedDownloads = true,
        LogsUndecodablePictures = true,
    };

    public void OpenFeaturePostFullView(string designId)
    {
        DestroyCards();
        Status.Await();
        FeaturePostFullView.Active = true;
        NetworkAPImanager.instance.CallGetOneDesigns(designId);
    }

    public void DisplayUserDesigns()
    {
        DestroyCards();
        foreach (var design in Designs)
            AddCard(design);
        // Pictures arrive after their cards are built, so the badges wait. The check goes through
        // the cards listed when the delay ends, not those of now.
        After(PostPictures.BadgeDelay, CheckChildCountOfUserDesigns);
    }

    public void CheckChildCountOfUserDesigns() => StoryPostDesigns.ForEach(card => card.Pictures.ShowBadgeIfSeveralArrived());

    public void ClearUserDesigns()
    {
        FeaturePostFullView.Active = false;
        DestroyCards();
    }

    public void ForgetAccount()
    {
        Designs = [];
        ClearUserDesigns();
    }

    void AddCard(StoryDesignData design)
    {
        var card = StoryPostTemplate();
        // Set before Show, which runs AssignData but does not copy this value.
        card.ProfilePictureId = design.ProfilePictureId;
        card.Show(design, owner: design.CreatorName);
        card.Pictures.Load(design.Pictures, Loader);

        StoryPostParent.Add(card.Object);
        StoryPostDesigns.Add(card);
        NetworkAPImanager.instance.ViewedDesignIDs.Add(design.ID);
    }

    void DestroyCards()
    {
        StoryPostParent.DestroyChildren();
        StoryPostDesigns.Clear();
    }
}
