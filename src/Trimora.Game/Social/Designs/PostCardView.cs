/*
 * Builds the post cards and the page for a single one, and wires their buttons. ForProfile and
 * ForFeed each make a byline and tell Build which details component to create; Build makes the
 * shared widgets, hands them over as CardParts and lays out the card. Callers get the component,
 * not the card, and reach the card through its Object.
 */
using Material.Icons;

namespace Trimora.Game.Social.Designs;

/// <summary>The card of one design: who made it and when, its pictures, and its star.</summary>
static class PostCardView
{
    public const float Gutter = 54;

    const float BandHeight = 130;
    const float AvatarSize = 88;
    const float StarSize = 76;

    public static DesignDetails ForProfile()
    {
        var byline = Credit(out var owner, out var date).Padded(Theme.RowGap, 0);
        return Build(byline, owner, date, parts => new DesignDetails(parts));
    }

    /// <param name="opensOwner">Whether the owner's name is a button that leads to the profile.</param>
    public static UserFeedDesignDetails ForFeed(bool opensOwner)
    {
        var avatar = SocialWidgets.RoundAvatar(AvatarSize);
        var byline = new Row(Theme.Gap) { avatar, Credit(out var owner, out var date) };
        var button = opensOwner ? new Tile(Shape.Pill) { byline }.Named("Owner").Padded(new Insets(0, 0, Theme.WideGap, 0)) : null;
        // Without a button the bare byline goes into the card. The avatar in the byline is the
        // same object as ProfilePicture, so a change to one shows in the other.
        var card = Build(button as SceneObject ?? byline, owner, date,
            parts => new UserFeedDesignDetails(parts) { ProfilePicture = avatar });
        // Wired only now, because the handler belongs to the card that Build has just made.
        button?.OnClick(card.OnClick);
        return card;
    }

    /// <summary>A hidden page with room for one card.</summary>
    public static Page FullView(Action close, out SceneObject cardParent, out ListStatus status)
    {
        var gone = Widgets.EmptyState(Icons.Scissors, "This design is gone", "It has been swept off the shop floor.");
        var unavailable = new SocialWidgets.Failure(Icons.Gallery, "This design is not available", "It was deleted, or the connection is down.");
        cardParent = new Column();
        // The notices are tied to cardParent, so cards have to be added there for the status to
        // see that the list is not empty.
        var body = new SceneObject { Page.Scrolling(cardParent, Gutter), SocialWidgets.Notices(cardParent, gone, out status, unavailable) };
        return new Page(new Header("Design", close), body).Named("Full post").Hidden();
    }

    static Column Credit(out Text owner, out Text date) =>
        new(along: Align.Center) { Widgets.Strong().Ellipsized().As(out owner), Widgets.Caption().OneLine().As(out date) };

    static T Build<T>(SceneObject byline, Text owner, Text date, Func<CardParts, T> create)
        where T : DesignDetails
    {
        var edit = Widgets.RoundButton("Edit design", MaterialIconKind.DotsHorizontal, Face.Paper, Theme.HitSize);
        var feature = Widgets.SmallButton("Feature", Face.Brass, MaterialIconKind.DiamondStone);
        var star = Star(out var like, out var likes);
        var pictures = new PostPictures();
        // Created before the layout, as the two buttons below call its methods.
        var details = create(new(owner, date, likes, like, edit, feature, pictures));
        edit.OnClick(details.OpenEditPanal);
        feature.OnClick(details.OpenFeaturePanal);

        // The details join the card itself, above the star in the tree, where LikePicture's
        // FindAbove looks for them. The card needs no variable, since details.Object leads to it.
        new Card(padding: 0)
        {
            new Column
            {
                new Row(Theme.TightGap) { byline, new Spacer(), edit }.Sized(height: BandHeight),
                pictures,
                new Row { star, new Spacer(), feature }.Sized(height: BandHeight),
            },
            details,
        }.Padded(Theme.Gap, 0);
        return details;
    }

    static Tile Star(out LikePicture like, out Text likes)
    {
        var lit = Widgets.LitStar(StarSize);
        var unlit = new Icon(Icons.Star, Theme.SoftInk, StarSize);
        var star = like = new() { StarOn = lit, StarOff = unlit };
        // Toggled comes after the icons have been switched, so the lit star is already visible
        // when a like plays. AssignData sets the star without raising it, so a freshly filled card
        // does not animate.
        star.Toggled += _ => lit.Play(Theme.Pop);

        likes = Widgets.Text(Theme.Counter, Theme.Ink).OneLine();
        // The lit star's visibility is the state that LikeDesign reads: hidden, a press turns 4
        // likes into 5 and shows it; visible, a press turns 5 into 4 and hides it.
        return new Tile(Shape.Pill) { new Row(Theme.RowGap) { lit, unlit, likes }, star }
            .Named("Like").Sized(height: Theme.SmallButtonHeight).Padded(new Insets(Theme.TightGap, 0, Theme.WideGap, 0))
            .OnClick(() => star.LikeDesign(lit));
    }
}
