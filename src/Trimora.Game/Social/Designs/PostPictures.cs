using Material.Icons;

namespace Trimora.Game.Social.Designs;

/// <summary>A post's pictures side by side, to be swiped or turned with the arrows.</summary>
sealed class PostPictures : Box
{
    /// <summary>How long after a post is built its pictures are counted for the badge.</summary>
    public const float BadgeDelay = 4;

    const float DotSize = 14;
    const string BrokenMark = "Broken picture";

    // The pictures cut the rounded corners themselves, so that the carousel need only clip square.
    readonly Carousel carousel = new();
    readonly Row dots = new(DotSize);
    readonly SceneObject dotPill;
    readonly SceneObject previous;
    readonly SceneObject next;
    IReadOnlyList<string> paths = [];
    DesignImageLoader? loader;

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

    /// <summary>Whether the pictures have been let go, and are fetched again when the post comes back.</summary>
    public bool IsReleased { get; private set; }

    IEnumerable<PostPicture> Images => carousel.Children.OfType<PostPicture>();

    /// <summary>A picture that cannot be had leaves its place marked as broken, so that the post keeps its card.</summary>
    public void Load(IReadOnlyList<string> paths, DesignImageLoader loader)
    {
        (this.paths, this.loader) = (paths, loader);
        foreach (var path in paths)
        {
            loader.DownloadImage(path, carousel, whenBroken: MarkBroken, wanted: IsKept, place: new PostPicture(Theme.PictureShape));
            dots.Add(new Box(Theme.Paper, Shape.Pill).Square(DotSize));
        }

        dotPill.Active = paths.Count > 1;
        ShowPlace(0);
    }

    /// <summary>Has the picture in the middle made ready, if it has arrived, before it is first drawn. Released pictures are fetched again.</summary>
    public void Prepare()
    {
        if (IsReleased)
        {
            IsReleased = false;
            foreach (var (image, path) in Images.Zip(paths))
            {
                // A picture that could not be had before is asked for again, and marked again only if it fails again.
                foreach (var mark in image.Children.Where(child => child.Name == BrokenMark).ToList())
                    mark.Destroy();

                loader!.Refill(image, path, IsKept, whenBroken: MarkBroken);
            }
        }

        (carousel.Children.ElementAtOrDefault(carousel.Page) as PostPicture)?.Prepare();
    }

    /// <summary>Lets the pictures go, files and pixels alike, for a post that is far out of view. False when there were none to let go.</summary>
    public bool Release()
    {
        if (IsReleased || loader is null)
            return false;

        IsReleased = true;
        foreach (var image in Images)
            image.Release();

        return true;
    }

    bool IsKept() => !IsReleased;

    public void ShowBadgeIfSeveralArrived() => Badge.Active = carousel.FindAll<Image>().Count(image => image.Picture is not null) > 1;

    static void MarkBroken(Image place) =>
        place.Add(new Column(Theme.RowGap, Align.Center, Align.Center)
        {
            new Icon(MaterialIconKind.ImageBrokenVariant, Theme.Edge, 120),
            Widgets.Caption("This picture could not be loaded").Centered(),
        }.Named(BrokenMark).Padded(Theme.Gutter).With(it => it.IgnoresPointer = true));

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
