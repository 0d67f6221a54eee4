/*
 * Makes a page with a back button, which starts hidden and whose Rows are filled from outside.
 * NewRow builds a single row but does not add it to a page; that is left to the caller.
 */
using Trimora.Game.Social.Designs;

namespace Trimora.Game.Social.Profile;

/// <summary>A page that lists the player's followers, or those whom the player follows.</summary>
sealed class AcquaintanceList : SceneObject
{
    public AcquaintanceList(string titleKey, SceneObject whenEmpty)
    {
        var body = new SceneObject { Page.Scrolling(Rows), SocialWidgets.Notices(Rows, whenEmpty, out var status) };
        // The page sends no request of its own, so its status is set to arrived from the start
        // instead of waiting.
        status.Arrived();
        Add(new Page(new Header(titleKey, back: () => Active = false), body));
        Active = false;
    }

    public Column Rows { get; } = new(Theme.RowGap);

    public static FollowerFollowingData NewRow()
    {
        var person = SocialWidgets.Person(out var avatar, out var name, out var userName);
        var row = new FollowerFollowingData { NameText = name, UserNameText = userName, PriflePicture = avatar };
        // The box is not returned, but it holds the component, so callers get at it through the
        // row's Object.
        new Box(Theme.Paper, Theme.RowShape, Theme.CardShadow) { person, row }.Padded(Theme.Gap, Theme.RowGap);
        return row;
    }
}
