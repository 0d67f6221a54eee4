using Trimora.Game.Social.Designs;

namespace Trimora.Game.Social.Profile;

/// <summary>A page that lists the player's followers, or those whom the player follows. Each gets one row, named after the user.</summary>
sealed class AcquaintanceList : SceneObject
{
    readonly Column rows = new(Theme.RowGap);

    public AcquaintanceList(string titleKey, SceneObject whenEmpty)
    {
        var body = new SceneObject { Page.Scrolling(rows), SocialWidgets.Notices(rows, whenEmpty, out var status) };
        status.Arrived();
        Add(new Page(new Header(titleKey, back: () => Active = false), body));
        Active = false;
    }

    public void Show(IEnumerable<Acquaintance> users)
    {
        Active = true;
        foreach (var user in users.Where(user => rows.Children.All(row => row.Name != user.Username)))
        {
            var row = FollowersFollowingTemplate();
            row.AssignData(user.Name, user.Username, user.ProfilePictureId);
            row.SetProfilePicture();
            rows.Add(row.Object.Named(user.Username));
        }
    }

    public void Clear()
    {
        Active = false;
        rows.DestroyChildren();
    }

    static FollowerFollowingData FollowersFollowingTemplate()
    {
        var person = SocialWidgets.Person(out var avatar, out var name, out var userName);
        var row = new FollowerFollowingData { NameText = name, UserNameText = userName, PriflePicture = avatar };
        new Box(Theme.Paper, Theme.RowShape, Theme.CardShadow) { person, row }.Padded(Theme.Gap, Theme.RowGap);
        return row;
    }
}
