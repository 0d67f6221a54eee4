using Material.Icons;

namespace Trimora.Game.Social.Designs;

/// <summary>A post's pictures side by side, to be swiped or turned with the arrows.</summary>
sealed class PostPictures : Box
{
    /// <summary>How long after a post is built its pictures are counted for the badge.</summary>
    public const float BadgeDelay = 4;

    const float DotSize = 14;

    readonly Carousel carousel = new() { Shape = Theme.PictureShape };
    readonly Row dots = new(DotSize);
    readonly SceneObject dotPill;
    readonly SceneObject previous;
    readonly SceneObject next;

    public PostPictures()
        : base(Theme.Sand, Theme.PictureShape)
    {
        Add(carousel);
        Add(previous = Arrow("Previous picture", Icons.Back, step: -1).At(Anchors.CenterLeft, Theme.TightGap));
        Add(next = Arrow("Next picture", Icons.Next, step: 1).At(Anchors.CenterRight, Theme.TightGap));
        Add(dotPill = new Box(Theme.Pine900.Faded(0.75f), Shape.Pill) { dots }
            .Padded(Theme.RowGap, 12).At(Anchors.BottomCenter, y: Theme.Gap));
        Add(Badge = SocialWidgets.SeveralPicturesBadge(72));
        dotPill.IgnoresPointer = true;
        carousel.PageChanged += ShowPlace;
        this.Sized(DesignImageLoader.PostSize.X, DesignImageLoader.PostSize.Y);
    }

    public SceneObject Badge { get; }

    /// <summary>A picture that cannot be had leaves its place marked as broken, so that the post keeps its card.</summary>
    public void Load(IReadOnlyList<string> paths, DesignImageLoader loader)
    {
        foreach (var path in paths)
        {
            loader.DownloadImage(path, carousel, whenBroken: MarkBroken);
            dots.Add(new Box(Theme.Paper, Shape.Pill).Square(DotSize));
        }

        dotPill.Active = paths.Count > 1;
        ShowPlace(0);
    }

    /// <summary>Has the picture in the middle decoded, if it has arrived, before it is first drawn.</summary>
    public void Prepare() => _ = ((carousel.Children.ElementAtOrDefault(carousel.Page) as Image)?.Picture as Sprite)?.Prepare();

    public void ShowBadgeIfSeveralArrived() => Badge.Active = carousel.FindAll<Image>().Count(image => image.Picture is not null) > 1;

    static void MarkBroken(Image place) => place.Add(new Column(Theme.RowGap, Align.Center, Align.Center)
    {
        new Icon(MaterialIconKind.ImageBrokenVariant, Theme.Edge, 120),
        Widgets.Caption("This picture could not be loaded").Centered(),
    }.Named("Broken picture").Padded(Theme.Gutter).With(it => it.IgnoresPointer = true));

    Tile Arrow(string name, Symbol symbol, int step)
    {
        var disc = new Box(Theme.Paper.Faded(0.85f), Shape.Pill) { new Icon(symbol, Theme.Pine800, 36).At(Anchors.Center) };
        return new Tile(Shape.Pill) { disc }.Named(name).Square(Theme.HitSize + Theme.TightGap).Padded(12)
            .OnClick(() => carousel.GoTo(carousel.Page + step));
    }

    void ShowPlace(int page)
    {
        previous.Active = page > 0;
        next.Active = page < dots.Children.Length - 1;
        foreach (var (index, dot) in dots.Children.Cast<Box>().Index())
            dot.Fill = index == page ? Theme.Brass : Theme.Paper.Faded(0.7f);
    }
}
