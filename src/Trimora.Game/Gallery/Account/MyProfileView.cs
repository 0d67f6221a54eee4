/*
 * Lays out the gallery profile: a portrait, the name and two figures in the header, with the
 * actions scrolling beneath. The controls are made first and handed to a MyProfile component,
 * which fills them on each showing and carries out the buttons' actions.
 */
using Trimora.Game.Clients;
using Trimora.Game.Frame;

namespace Trimora.Game.Gallery;

static class MyProfileView
{
    public static SceneObject Build()
    {
        // The icon stands in while the image has no picture, which is the case after a change of
        // account until a new one arrives.
        var portrait = new Box(Theme.Backdrop(0), Theme.ArchShape, Theme.FloatingShadow, new(Theme.Brass, 10))
        {
            new Icon(Icons.User, Theme.Walnut, 200).At(Anchors.Center, y: -16),
            new Image(fit: Fit.Cover) { Shape = Theme.ArchShape }.As(out var picture),
        }.Sized(360, 410);
        var hero = new Column(Theme.Gap, Align.Center)
        {
            portrait,
            Widgets.Title().Colored(Theme.Cream).Ellipsized().Centered().As(out var name),
            new Row(Theme.Gap)
            {
                Figure("Likes received", out var likesReceived),
                new Box(Theme.Mint.Faded(0.3f)).Sized(3, 88),
                Figure("Designs liked", out var designsLiked),
            }.Sized(width: 880),
        };
        // Needs the controls from the hero above, and must itself exist before the buttons below
        // can refer to it.
        var profile = new MyProfile
        {
            profileImage = picture,
            Name = name,
            LikesReceived = likesReceived,
            DesignsLiked = designsLiked,
            PreviewTemplate = Preview,
        };
        var actions = new Column(Theme.Gap)
        {
            Widgets.Button("Change picture", icon: Icons.Camera).OnClick(() => profile.ChangeImage(MyProfile.LargestPicture)),
            Widgets.Button("Preview a picture", Face.Paper, Icons.Gallery).OnClick(() => profile.PickImage(MyProfile.LargestPicture)),
            Widgets.Button("Sign out", Face.Paper, Icons.Power).OnClick(profile.Logout),
            Widgets.Link("Delete account").OnClick(() => white.pages.AccountManager.AccountDeletionButtonTapped()),
        };

        // The hero goes into the header and not into the scrolling column, so it stays put while
        // the actions scroll.
        var header = new Header("Gallery profile", tabs: hero.Sized(height: 640)) { Fill = Theme.HeroFill };
        BackButton.AddTo(header, ScreenType.Competition);
        var page = new Page(header, Page.Scrolling(actions, Theme.FormGutter));
        return ScreenItem.Build(ScreenType.MyProfile, BackgroundType.Entrance, profile, page);
    }

    /// <summary>
    /// Returns the column for the layout and gives out the value's text, which MyProfile writes
    /// later. Growing lets the two figures share the row's width.
    /// </summary>
    static Column Figure(string key, out Text value) => new Column
    {
        Widgets.Text(Theme.ButtonLabel, Theme.Cream).OneLine().Centered().As(out value),
        Widgets.Caption(key).Colored(Theme.Mint).OneLine().Centered(),
    }.Grow();

    static SceneObject Preview(Texture picture)
    {
        // The cast avoids whole-number division, which would turn 300 by 400 into 0. The floor of
        // 0.75 keeps tall pictures from making a narrow popup: 300 by 1200 would be 0.25 and gets
        // 0.75.
        var preview = new Modal { new Popup { new Image(picture).Aspect(Math.Max(0.75f, (float)picture.Width / picture.Height)) } };
        // Closes the preview ahead of MyProfile's timer.
        preview.Outside.OnClick(preview.Destroy).IsBack = true;
        return preview.Named("Preview");
    }
}
