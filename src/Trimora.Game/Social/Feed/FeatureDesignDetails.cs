/*
 * Carries the data of one featured design, shows its owner's user name and opens the full post.
 * The properties are set before AssignData, which copies the name into the text once and does not
 * follow later changes.
 */
using Trimora.Game.Social.Hub;

namespace Trimora.Game.Social.Feed;

/// <summary>A tile of the featured strip.</summary>
sealed class FeatureDesignDetails : Component
{
    public required Text DesignOwnerText { get; init; }
    public required SceneObject Pictures { get; init; }

    public string DesignId { get; set; } = "";
    public string DesignOwnerName { get; set; } = "";
    public string DesignOwnerUserName { get; set; } = "";
    public string DesignOwnerProfileID { get; set; } = "";
    public bool IsOwner { get; set; }

    public void AssignData() => DesignOwnerText.Value = DesignOwnerUserName;

    /// <summary>
    /// Reads the id at the press, so the handler can be attached before the id is set. Without a
    /// hub it does nothing.
    /// </summary>
    public void OpenFullPost() => SocialUIManager.instance?.getOneDesign.OpenFeaturePostFullView(DesignId);
}
