/*
 * Builds one gallery card and connects its buttons to a DesignItem component. Build stacks an
 * owner row, the picture, a row of actions and a row with the expiry countdown, catching the
 * pieces in locals as it goes. The DesignItem comes after them because it must be given those
 * pieces, and the click handlers come after the item because they call its methods. The caller
 * receives the item, not the card that contains it.
 */
using Material.Icons;
using Trimora.Game.Frame;

namespace Trimora.Game.Gallery;

static class DesignItemView
{
    /// <summary>With it, a square picture fills the card's width on a screen of 9 by 16.</summary>
    const float BasePictureHeight = 346;

    /// <summary>
    /// Sets the portrait's sides and also the height of the owner's row, so a change here resizes
    /// both.
    /// </summary>
    const float PortraitSize = 96;

    public static DesignItem Build(Button libraryTab)
    {
        // Only the column with name and location grows. A long name is therefore cut with an
        // ellipsis instead of pushing the time out of the row.
        var owner = new Row
        {
            new Box(Theme.Sand, Shape.Pill) { new Image(fit: Fit.Cover) { Shape = Shape.Pill }.As(out var portrait) }
                .Square(PortraitSize).As(out var portraitHolder),
            new Spacer(Theme.Gap).As(out var portraitGap),
            new Column { Widgets.Strong().Ellipsized().As(out var name), Widgets.Caption().Ellipsized().As(out var location) }.Grow(),
            new Row(Theme.TightGap) { new Icon(Icons.Clock, Theme.SoftInk, 40), Widgets.Caption().OneLine().As(out var time) }
                .As(out var timing),
        }.Sized(height: PortraitSize).Padded(Theme.TightGap, 0);
        // The question follows the picture so that it lies over it, and clipping keeps both inside
        // the frame's shape.
        var frame = new Box(Theme.HeaderFill, Theme.PictureShape)
        {
            new Image().Named("SharedDesign").As(out var picture),
            DeleteQuestion(out var keep, out var confirm).As(out var question),
        }.With(it => it.ClipsChildren = true);
        // Kept in a local because three places need the same icon: the button that shows it, the
        // item that colours it and the click that animates it.
        var thumb = new Icon(MaterialIconKind.ThumbUp, SKColors.White).At(Anchors.Center);
        var actions = new Row(Theme.RowGap)
        {
            new RaisedButton(Face.Pine, Shape.Pill, lip: 6, icon: null, label: null) { thumb }
                .Named("Like").Sized(96, 102).As(out var like),
            Widgets.Strong().OneLine().Grow().As(out var likes),
            Widgets.SmallButton("7 more days", Face.Brass, Icons.Play).As(out var extend),
            Widgets.RoundButton("Share", Icons.Share, Face.Paper).As(out var share),
            Widgets.RoundButton("Delete", Icons.Bin, Face.Paper).As(out var delete),
        };
        var expiry = new Box(Theme.Cream, Theme.RowShape)
        {
            new Row(Theme.RowGap)
            {
                // Figures of equal width keep the countdown from shifting sideways as its digits
                // change.
                Widgets.Text(Theme.Strong with { TabularFigures = true }, Theme.Pine800).OneLine().Grow().As(out var countdown),
                Widgets.SmallButton("Lock", icon: Icons.Lock).As(out var lockOn),
                Widgets.SmallButton("Unlock", icon: Icons.Unlock).As(out var lockOff),
            },
        }.Padded(new Insets(Theme.WideGap, Theme.RowGap, Theme.RowGap, Theme.RowGap));

        // The same scaler is attached to the frame and handed to the item, so what the item sets
        // on it acts on this frame.
        var scaler = new RectHeightScaler { rect = frame.Rect, baseRectHeight = BasePictureHeight, sizeMultiplier = DesignItem.WideHeight };
        var profileButton = new ProfileButton();
        var upperPart = new Column(Theme.Gap) { owner.With(profileButton), frame.With(scaler) };
        // The location text is its own holder, while the time's holder is the whole row, so that
        // the clock icon goes with the text.
        var item = new DesignItem
        {
            TopAndMiddleLayoutRect = upperPart.Rect,
            DesignImage = picture,
            RectHeightScaler = scaler,
            ProfileImage = portrait,
            ProfileImageHolder = portraitHolder,
            ProfileImageHolderSpacing = portraitGap,
            ProfileButton = profileButton,
            ProfileName = name,
            Location = location,
            LocationHolder = location,
            TimeTaken = time,
            TimeTakenObjs = [timing],
            LikeCount = likes,
            ThumbsUp = thumb,
            ThumbsUpLikedColor = Theme.Brass,
            DeleteButton = delete,
            DeleteContents = question,
            WatchVideoBtn = extend,
            countdownText = countdown,
            CountdownHolder = expiry,
            LockOn = lockOn,
            LockOff = lockOff,
            MyLibraryButton = libraryTab,
        };
        like.OnClick(item.ClickedLike).OnClick(() => thumb.Play(Theme.Pop));
        extend.OnClick(item.ShowAdforImageTimeExtension);
        share.OnClick(item.Share).With(new ShareIconSource());
        // Deleting takes two steps: the bin calls Delete, and only the question's own button calls
        // ConfirmDelete.
        delete.OnClick(item.Delete);
        keep.OnClick(item.CancelDelete);
        confirm.OnClick(item.ConfirmDelete);
        lockOn.OnClick(item.LockImage);
        lockOff.OnClick(item.UnlockLockImage);

        // The card is kept in no variable, so the returned item, which is added to it here, is the
        // caller's way to reach it.
        new Card(Theme.Gap) { new Column(Theme.Gap) { upperPart, actions, expiry }, item }.Named("Design").Entrance = Theme.FadeIn;
        return item;
    }

    /// <summary>
    /// The buttons are handed out unconnected, because the item that answers them does not exist
    /// yet when the question is built.
    /// </summary>
    static Box DeleteQuestion(out RaisedButton keep, out RaisedButton confirm) => new Box(Theme.Smoke)
    {
        new Column(Theme.Gutter, along: Align.Center)
        {
            Widgets.Title("Delete this design?").Colored(Theme.Cream).Centered(),
            new Row(Theme.Gap)
            {
                Widgets.Button("Keep it", Face.Paper).Grow().As(out keep),
                Widgets.Button("Delete it").Grow().As(out confirm),
            },
        },
    }.Padded(Theme.SectionGap).With(it => it.Entrance = Theme.FadeIn);
}
