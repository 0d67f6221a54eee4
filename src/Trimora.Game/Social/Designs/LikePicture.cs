using Trimora.Game.Clients.Rest;
using Trimora.Game.Social.Requests;

namespace Trimora.Game.Social.Designs;

/// <summary>A card's star. It changes at once, and stays changed whatever the server answers.</summary>
sealed class LikePicture : Component
{
    /// <summary>Raised after a press, with whether the design is liked now.</summary>
    public event Action<bool>? Toggled;

    public required SceneObject StarOn { get; init; }
    public required SceneObject StarOff { get; init; }

    public string DesignID { get; set; } = "";

    /// <summary>The star's card, of either kind.</summary>
    DesignDetails designDetails => Object.FindAbove<DesignDetails>()!;

    public void DesingLikedOrNot(bool isLiked)
    {
        StarOn.Active = isLiked;
        StarOff.Active = !isLiked;
    }

    public void LikeDesign(SceneObject starOn)
    {
        var likes = !starOn.Active;
        designDetails.TotalLikes += likes ? 1 : -1;
        designDetails.TotalLikesText.Value = $"{designDetails.TotalLikes}";
        DesingLikedOrNot(likes);
        Toggled?.Invoke(likes);

        if (likes)
            NetworkAPImanager.instance.CallLikeDesign(DesignID);
        else
            NetworkAPImanager.instance.CallUnlikeDesign(DesignID);
    }
}
