using Material.Icons;
using Trimora.Game.Social.Account;

namespace Trimora.Game.Social.Designs;

/// <summary>The parts that several of the social screens are made of.</summary>
static class SocialWidgets
{
    /// <summary>Gives a screen's behaviour an object that stays shown while its panels come and go, so that its downloads go on.</summary>
    public static T On<T>(this T screen, string name, params SceneObject[] panels)
        where T : Component
    {
        new SceneObject(name) { panels }.Add(screen);
        return screen;
    }

    /// <summary>False if there is no avatar of that number, in which case the image keeps what it shows.</summary>
    public static bool ShowAvatar(this Image image, int number)
    {
        var avatar = SelectAvatar.AvatarPicture(number);
        image.Picture = avatar ?? image.Picture;
        return avatar is not null;
    }

    public static Image RoundAvatar(float size) => new Image(SelectAvatar.AvatarPicture(0), Fit.Cover) { Shape = Shape.Pill }.Square(size);

    /// <summary>A user name behind its at sign.</summary>
    public static Row Handle(TextStyle style, SKColor color, out Text userName) => new()
    {
        new Text(style, color).Showing("@").Sized(TextLayout.Measure("@", style)),
        new Text(style, color).Ellipsized().As(out userName),
    };

    /// <summary>Someone's avatar with the name and the user name beside it.</summary>
    public static Row Person(out Image avatar, out Text name, out Text userName) => new(Theme.Gap)
    {
        RoundAvatar(104).As(out avatar),
        new Column { Widgets.Strong().Ellipsized().As(out name), Handle(Theme.Caption, Theme.SoftInk, out userName) }.Grow(),
    };

    public static Tile PressableRow() => new Tile(Theme.RowShape, Theme.Paper, Theme.CardShadow).Padded(Theme.Gap, Theme.RowGap);

    /// <summary>The mark of a design with several pictures, hidden, for the top right corner of its picture.</summary>
    public static Box SeveralPicturesBadge(float size) => new Box(Theme.Pine900.Faded(0.6f), Shape.Pill)
    {
        new Icon(MaterialIconKind.CheckboxMultipleBlank, Theme.Paper, size / 2).At(Anchors.Center),
    }.Named("Several pictures").Square(size).At(Anchors.TopRight, size / 4, size / 4).Hidden().With(it => it.IgnoresPointer = true);

    /// <summary>A cell of a grid of designs.</summary>
    public static FullViewPost Cell(Action<FullViewPost> open)
    {
        var frame = new SceneObject("Frame") { Shape = Theme.PictureShape, ClipsChildren = true };
        var cell = new FullViewPost { Frame = frame, Badge = SeveralPicturesBadge(52) };
        new Tile(Theme.PictureShape, Theme.Sand) { frame, cell.Badge, cell }.Named(FullViewPost.Unfilled).OnClick(() => open(cell));
        return cell;
    }

    /// <summary>What stands in the list's place while the list is empty. A failure offers to ask again.</summary>
    public static SceneObject Notices(SceneObject list, SceneObject whenEmpty, out ListStatus status, Failure? failure = null)
    {
        var (icon, title, text) = failure ?? Failure.Default;
        var whenFailed = Widgets.EmptyState(icon, title, text);
        var retry = Widgets.SmallButton("Try again").Sized(width: 360);
        whenFailed.Add([new Spacer(Theme.TightGap), retry]);
        whenFailed.IgnoresPointer = false;
        var shown = status = new() { List = list, EmptyNotice = whenEmpty.Hidden(), FailureNotice = whenFailed.Hidden() };
        retry.OnClick(() => shown.Retry());
        return new("Notices") { whenEmpty, whenFailed, status };
    }

    /// <summary>What a list's failure notice says.</summary>
    public sealed record Failure(Symbol Icon, string Title, string Text)
    {
        public static readonly Failure Default =
            new(MaterialIconKind.CloudOffOutline, "This could not be loaded", "Check your connection and try again.");
    }
}
