/*
 * Builds the notifications page and the component that fills it. Build hands Row over as the
 * template, and Notifications calls it with a type for each row it adds. Row returns the details
 * instead of the visual row, which the list then reaches through their Object.
 */
using Trimora.Game.Social.Designs;
using Trimora.Game.Social.Hub;
using static Trimora.Game.Social.Notifications.NotificationDetails;

namespace Trimora.Game.Social.Notifications;

static class NotificationsView
{
    /// <summary>The list's behaviour is left for the caller to put on an object that stays shown.</summary>
    public static SceneObject Build(out Notifications notifications)
    {
        var rows = new Column(Theme.RowGap);
        var empty = Widgets.EmptyState(
            Icons.Bell, "All quiet in the shop", "New followers, stars and designs by those you follow appear here.");
        // Both the list and its notices leave room at the bottom, as the bottom bar would
        // otherwise cover the last row.
        var body = new SceneObject
        {
            Page.Scrolling(rows, bottom: BottomBarView.Clearance),
            SocialWidgets.Notices(rows, empty, out var status).Inset(bottom: Theme.BottomBarHeight),
        };

        notifications = new() { NotificationParent = rows, NotificationTemplate = Row, Status = status };
        return new Page(new Header("Notifications"), body).Named("Notifications page").Hidden();
    }

    static NotificationDetails Row(NotificationType type)
    {
        // The type is fixed at creation, as it also picks the emblem below; the texts and ids are
        // set afterwards by the list. The preview starts hidden and is shown once there are
        // pictures for it.
        var details = new NotificationDetails
        {
            notificationType = type,
            ActorText = Widgets.Strong().Ellipsized(),
            DeedText = Widgets.Body().Colored(Theme.SoftInk).Ellipsized(lines: 3),
            Preview = new PreviewFrame(Theme.PictureShape, Notifications.PreviewSize).Hidden(),
        };
        var content = new Row(Theme.Gap) { Emblem(type), new Column { details.ActorText, details.DeedText }.Grow(), details.Preview };
        // Attaching the details to the pressable row is what makes that row their Object. Without
        // it, the list would have nothing to add to its parent.
        SocialWidgets.PressableRow().Padded(new Insets(Theme.Gap, Theme.RowGap, Theme.RowGap, Theme.RowGap))
            .OnClick(details.ShowFullDesign).With(details).Add(content);
        return details;
    }

    /// <summary>
    /// The last case gives Unknown the bell, so a type that the list does not recognise still has
    /// an emblem.
    /// </summary>
    static Box Emblem(NotificationType type)
    {
        var (symbol, face) = type switch
        {
            NotificationType.Like => (Icons.Star, Face.Brass),
            NotificationType.Follow => (Icons.User, Face.Pine),
            NotificationType.NewDesign => (Icons.Scissors, Face.Red),
            _ => (Icons.Bell, Face.Pine),
        };
        return new Box(face.Fill, Shape.Arch(20)) { new Icon(symbol, face.Ink, 56).At(Anchors.Center, y: -4) }.Sized(104, 120);
    }
}
