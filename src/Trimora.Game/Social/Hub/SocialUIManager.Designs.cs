/*
 * Runs two actions of an owner, deleting a design and featuring it. OpenEditDesignPanel and
 * OpenFeatureDesignPanel store the design's id and card, which the requests and the hiding of the
 * card read later, so one of them has to come first. DeleteResponse and FeatureDesignResponse take
 * the outcome, show it in the popup that asked, and have After close that popup once there was
 * time to read it.
 */
using Trimora.Game.Clients.Rest;
using Trimora.Game.Social.Requests;

namespace Trimora.Game.Social.Hub;

// What an owner can do with a design: delete it, or feature it for a diamond.
sealed partial class SocialUIManager
{
    const float SecondsToReadOutcome = 1.2f;

    public required SceneObject EditPanal { get; init; }
    public required QuestionPopup DeleteDesignPopUp { get; init; }
    public required QuestionPopup FeatureDesignPopUp { get; init; }

    /// <summary>The design whose edit or feature button was pressed last.</summary>
    public string DesignId { get; private set; } = "";

    /// <summary>That design's card.</summary>
    public SceneObject? DeleteDesignObject { get; private set; }

    public void OpenEditDesignPanel(string designId, SceneObject card) =>
        (DesignId, DeleteDesignObject, EditPanal.Active) = (designId, card, true);

    public void OpenFeatureDesignPanel(string designId, SceneObject card) =>
        (DesignId, DeleteDesignObject, FeatureDesignPopUp.Active) = (designId, card, true);

    public void OpenDeleteDesignPopup() => DeleteDesignPopUp.Active = true;

    public void DeleteDesign()
    {
        DeleteDesignPopUp.ShowProgress("Deleting Design. . .");
        Client.CallDeleteDesign(DesignId);
    }

    public void DeleteResponse(bool isDeleted, string designId)
    {
        DeleteDesignPopUp.ShowOutcome(isDeleted ? "Design Deleted Successfully" : "Failed to delete design", isDeleted);
        // A failure leaves the card and both lists as they were, so the design can still be picked
        // again.
        if (isDeleted)
        {
            DeleteDesignObject?.Active = false;
            userData.RemoveDesing(designId);

            // The design may have been deleted from the profile, with its post still standing in the feed.
            foreach (var post in userFeedData.UserPostDesigns.Where(post => post.IsAlive && post.DesignId == designId))
                post.Object.Active = false;
        }

        After(SecondsToReadOutcome, CloseDeleteDesignPopup);
    }

    public void FeatureDesign()
    {
        // The balance is the one stored on the device: 1 is enough, while 0 sends no request and
        // shows the refusal in the popup, which then closes as it does after a reply.
        if (App.Stored.GetInt(AccountKeys.Diamond) <= 0)
        {
            ShowMsg("Not Enough Diamonds", isGoodNews: false);
            return;
        }

        FeatureDesignPopUp.ShowProgress("Please Wait. . .");
        Client.CallFeautureDesigns(DesignId);
    }

    public void FeatureDesignResponse(bool isFeatured) =>
        ShowMsg(isFeatured ? "Design Featured Successfully" : "Failed to feature design", isFeatured);

    public void CloseDeleteDesignPopup() => Close(DeleteDesignPopUp);

    public void CloseFeatureDesignPopup() => Close(FeatureDesignPopUp);

    void ShowMsg(string msg, bool isGoodNews)
    {
        FeatureDesignPopUp.ShowOutcome(msg, isGoodNews);
        After(SecondsToReadOutcome, CloseFeatureDesignPopup);
    }

    /// <summary>
    /// Both popups close through here. The edit panel lies behind the delete popup and has to go
    /// with it; featuring does not open that panel.
    /// </summary>
    void Close(QuestionPopup popup)
    {
        popup.Close();
        EditPanal.Active = false;
    }
}
