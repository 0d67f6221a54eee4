/*
 * Holds what one notification row stands for, writes its two texts and answers its click. Username
 * has to be set before Show, which cuts the text by its length, and DesignId or Username before a
 * click, which opens the design or the actor's profile.
 */
using Trimora.Game.Clients.Rest;
using Trimora.Game.Social.Designs;
using Trimora.Game.Social.Hub;
using Trimora.Game.Social.Requests;

namespace Trimora.Game.Social.Notifications;

/// <summary>A row of the notification list.</summary>
sealed class NotificationDetails : Component
{
    public enum NotificationType
    {
        NewDesign,
        Follow,
        Like,
        Unknown,
    }

    public required NotificationType notificationType { get; init; }
    public required Text ActorText { get; init; }
    public required Text DeedText { get; init; }
    public required PreviewFrame Preview { get; init; }

    public string NotificationId { get; set; } = "";
    public string DesignId { get; set; } = "";
    public string Username { get; set; } = "";

    /// <summary>Sets the user's name, with which the text begins, apart from what that user did.</summary>
    public void Show(string text)
    {
        ActorText.Value = Username;
        // With the name "mia", "mia liked your design" leaves "liked your design". The name must
        // be the start of the text; one longer than the text would make the slice throw.
        DeedText.LocaliseIfKnown(text[Username.Length..].Trim());
    }

    /// <summary>
    /// A row of the type Unknown matches neither case, so pressing it does nothing.
    /// </summary>
    public void ShowFullDesign()
    {
        if (notificationType is NotificationType.NewDesign or NotificationType.Like)
            SocialUIManager.instance?.getOneDesign.OpenFeaturePostFullView(DesignId);
        else if (notificationType == NotificationType.Follow)
            NetworkAPImanager.instance.FetchSearchedUserProfile(Username);
    }
}
