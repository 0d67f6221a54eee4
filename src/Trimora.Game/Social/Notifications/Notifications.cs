/*
 * Turns the last reply into rows of the notification list. The reply has to be in the
 * notifications list before DisplayNotification, which compares ids with NotificationInstances and
 * adds the rows still missing. Rows of earlier replies stay until ForgetAccount, which empties
 * both lists and the parent together.
 */
using Trimora.Game.Clients.Rest;
using Trimora.Game.Social.Designs;
using static Trimora.Game.Social.Notifications.NotificationDetails;

namespace Trimora.Game.Social.Notifications;

/// <summary>The list of new followers, likes and designs. Each notification gets one row, after those already shown.</summary>
sealed class Notifications : Component, IShowsAccount
{
    public const float PreviewSize = 227;

    public required SceneObject NotificationParent { get; init; }
    public required Func<NotificationType, NotificationDetails> NotificationTemplate { get; init; }
    public required ListStatus Status { get; init; }

    /// <summary>The last reply.</summary>
    public List<NotificationData> notifications { get; } = [];
    public List<NotificationDetails> NotificationInstances { get; } = [];

    /// <summary>
    /// Made at the first picture and then kept, so that later rows share one loader.
    /// </summary>
    DesignImageLoader Loader => field ??= new(this, "Notifiacation", new(PreviewSize)) { LogsFailedDownloads = true };

    /// <summary>
    /// "mia liked it" gives "mia", while null and "" give "". The limit of 2 stops the splitting at
    /// the first space.
    /// </summary>
    public static string GetFirstWord(string? text) => (text ?? "").Split(' ', 2)[0];

    public void DisplayNotification()
    {
        foreach (var notification in notifications)
        {
            // AddRow enters its row at once, so an id that occurs twice in the same reply gets one
            // row too.
            if (!NotificationInstances.Exists(row => row.NotificationId == notification.Id))
                AddRow(notification);
        }

        Status.Arrived();
    }

    public void ForgetAccount()
    {
        notifications.Clear();
        // Ids left in here would count as shown, and their rows would not be built again.
        NotificationInstances.Clear();
        NotificationParent.DestroyChildren();
        Status.Await();
    }

    /// <summary>
    /// A type not listed here still gets a row, with the look of Unknown.
    /// </summary>
    static NotificationType TypeOf(NotificationData notification) => notification.Type switch
    {
        "follow" => NotificationType.Follow,
        "like" => NotificationType.Like,
        "new_design" => NotificationType.NewDesign,
        _ => NotificationType.Unknown,
    };

    void AddRow(NotificationData notification)
    {
        var row = NotificationTemplate(TypeOf(notification));
        row.NotificationId = notification.Id;
        row.DesignId = notification.DesignId;
        // This has to precede Show, which cuts off as many characters as the name has.
        row.Username = GetFirstWord(notification.Text);
        row.Show(notification.Text);
        NotificationParent.Add(row.Object);
        NotificationInstances.Add(row);
        // The preview was built hidden, and for a new follower it stays so.
        if (row.notificationType == NotificationType.Follow)
            return;

        row.Preview.Active = notification.Pictures.Count > 0;
        foreach (var path in notification.Pictures)
            Loader.DownloadImage(path, row.Preview.Pictures);
    }
}
