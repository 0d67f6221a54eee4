/*
 * Assembles a view of another user's profile from the shared ProfileView, a follow button and a
 * back button. Build leaves to its caller which view is created and how a post is opened and
 * closed; ForHomeFeed supplies these for the home feed.
 */
using Trimora.Game.Social.Designs;

namespace Trimora.Game.Social.Profile;

static class OtherProfileView
{
    public static HomeFeedUserProfile ForHomeFeed() => Build(
        "Home feed user",
        openDesign: cell => cell.ViewFullPostHomeFeedUser(),
        closePost: view =>
        {
            view.FullViewPost.Active = false;
            view.ClosePost();
        },
        create: parts => new HomeFeedUserProfile(parts));

    public static T Build<T>(string name, Action<FullViewPost> openDesign, Action<T> closePost, Func<OtherProfileParts, T> create)
        where T : OtherUserProfile
    {
        // The buttons must exist before the view that they act on. Their lambdas capture the
        // variable and not its value, so they find the view as long as they run after the last
        // line has set it.
        T view = null!;
        var follow = new FollowButton(() => view.FollowUser());
        var back = Widgets.BackButton().At(Anchors.TopLeft, Theme.Gutter, Theme.WideGap).OnClick(() => view.Leave());
        var page = new ProfileView
        {
            Extras = follow,
            EmptyState = Widgets.EmptyState(Icons.Gallery, "No designs yet", "This barber is still sharpening the scissors."),
            OpenDesign = openDesign,
            ClosePost = () => closePost(view),
            TopRoom = Theme.FormGutter,
        }.Build(back, out var parts);

        return view = create(new(parts, page, follow)).On(name, page, parts.FullViewPost);
    }
}
