/*
 * Keeps the values of one design beside the widgets that display them. Show copies a PostData into
 * the properties and calls AssignData, which writes them to the widgets, so a property set later
 * stays unseen until AssignData runs again. The edit and feature buttons hand the design's id and
 * the card's object to the hub.
 */
using System.Globalization;
using Trimora.Game.Social.Hub;

namespace Trimora.Game.Social.Designs;

/// <summary>The objects that every post card is made of.</summary>
sealed record CardParts(
    Text DesignOwnerText, Text DesignDateText, Text TotalLikesText, LikePicture LikePicture,
    SceneObject EditButton, SceneObject FeatureButton, PostPictures Pictures);

/// <summary>A post card: one design with its owner, date, pictures and star. As it stands, the card of a profile.</summary>
class DesignDetails(CardParts parts) : Component
{
    public string DesignId { get; set; } = "";
    public string DesignOwner { get; set; } = "";
    public string DesignDate { get; set; } = "";
    /// <summary>
    /// LikePicture.LikeDesign moves this by one at a press and writes TotalLikesText itself,
    /// without AssignData.
    /// </summary>
    public int TotalLikes { get; set; }
    public bool IsLikedByUser { get; set; }
    public bool IsOwner { get; set; }
    public int ProfilePictureId { get; set; }

    public Text DesignOwnerText => parts.DesignOwnerText;
    public Text DesignDateText => parts.DesignDateText;
    public Text TotalLikesText => parts.TotalLikesText;
    public LikePicture LikePicture => parts.LikePicture;
    public SceneObject EditButton => parts.EditButton;
    public SceneObject FeatureButton => parts.FeatureButton;
    public PostPictures Pictures => parts.Pictures;

    /// <summary>
    /// Leaves ProfilePictureId alone; a caller whose card needs it sets it first, as AssignData
    /// already runs in here.
    /// </summary>
    public void Show(PostData design, string owner)
    {
        (DesignId, DesignOwner, DesignDate) = (design.ID, owner, design.CreatedAt);
        (TotalLikes, IsLikedByUser, IsOwner) = (design.LikeCount, design.IsLiked, design.IsOwner);
        AssignData();
    }

    /// <summary>Shows the values that the card has been given.</summary>
    public virtual void AssignData()
    {
        // Text that does not parse leaves the label as it was. A time with a zone is turned into
        // local time first, so the day shown can differ from the day in the text.
        if (DateTime.TryParse(DesignDate, CultureInfo.InvariantCulture, out var date))
            DesignDateText.Value = date.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture);

        DesignOwnerText.Value = DesignOwner;
        TotalLikesText.Value = $"{TotalLikes}";
        LikePicture.DesignID = DesignId;
        LikePicture.DesingLikedOrNot(IsLikedByUser);
        EditButton.Active = IsOwner;
        FeatureButton.Active = IsOwner;
    }

    public void OpenEditPanal() => SocialUIManager.instance?.OpenEditDesignPanel(DesignId, Object);

    public void OpenFeaturePanal() => SocialUIManager.instance?.OpenFeatureDesignPanel(DesignId, Object);
}
