/*
 * Builds the result screen: a carousel of photo pages, a row of thumbnails, and the choices to
 * save, share or add to the gallery. Build makes one page and one thumbnail for each side and
 * hands them to an ImageUploading, which holds the state that the buttons change. Page and
 * thumbnail of a photo share a fixed index, whereas the carousel counts only the pages still on
 * show, so the code converts between the two.
 */
using Trimora.Game.Frame;
using Trimora.Game.Social.Account;

namespace Trimora.Game.Haircut;

static class ResultView
{
    const float CardPadding = 24;
    const float CaptionHeight = 96;

    /// <summary>
    /// The order must match that of the photos, because ImageUploading pairs photos, pages and
    /// thumbnails by position.
    /// </summary>
    static readonly string[] SideNames = ["Front", "Right", "Left", "Back"];

    static UIManager Panel => GamePlayHandler.instance.uIManager;

    /// <summary>
    /// Looked up at each use, so a click or frame handler acts on the screen that the game holds at
    /// that moment.
    /// </summary>
    static ImageUploading Result => GamePlayHandler.instance.imageUploading;

    public static SceneObject Build(Roster roster)
    {
        var carousel = new ResultCarousel();
        var result = new ImageUploading
        {
            resultCarousel = carousel,
            CuttingImages = [.. SideNames.Select((side, index) => PhotoPage(side, index, roster))],
            SliderImages = [.. SideNames.Select(Thumbnail)],
            PhotosSaved = new Banner().At(Anchors.Top, Theme.Gutter, Theme.HeaderHeight + Theme.SectionGap),
        };
        carousel.Add(result.CuttingImages);

        var header = new Header("Fresh cut!", back: () => Panel.BackToGamePlay(), trailing: NextCustomerButton());
        var body = new Column
        {
            new Sunburst { new Column { carousel.Grow(), new PageDots(carousel) }.Inset(top: Awning.Depth) }.Grow(),
            Choices(result),
        };
        return new Page(header, body, Theme.HeroFill) { result, result.PhotosSaved }.Named("Result").Hidden();
    }

    /// <summary>
    /// Leaves nothing by itself: BackToMainMenu opens the question whether to save and remembers
    /// the target for the answer.
    /// </summary>
    static Button NextCustomerButton() =>
        Widgets.RoundButton("Leave", Icons.Home).OnClick(() => PhotoSaveUtility.Instance.BackToMainMenu(ScreenType.MainMenu));

    static PhotoFrame PhotoPage(string side, int index, Roster roster)
    {
        // The prefix makes SelectAfterImages find the page, as it ticks pages by the start of
        // their names.
        var page = new PhotoFrame(ImageUploading.AfterPrefix + side);
        var print = new Box(Theme.Paper, Theme.FieldShape, Theme.FloatingShadow)
        {
            page.Photo.Inset(bottom: CaptionHeight),
            new Row(Theme.TightGap)
            {
                Widgets.Heading().OneLine().Grow().As(out var name),
                new Icon(Icons.Clock, Theme.SoftInk, 36),
                new Text(Theme.Caption with { TabularFigures = true }, Theme.SoftInk).OneLine().As(out var time),
            }.Sized(height: CaptionHeight).Padded(Theme.TightGap, 0).At(Anchors.Bottom),
            page.TickButton($"Tick photo {index + 1}").At(Anchors.TopLeft).OnClick(() => Result.SelectImage(index)),
            Widgets.RoundButton($"Remove photo {index + 1}", Icons.Bin, Face.Paper, Theme.HitSize)
                .At(Anchors.TopRight, Theme.TightGap, Theme.TightGap).OnClick(Remove),
        }.Padded(new Insets(CardPadding, CardPadding, CardPadding, 0));

        // These must equal what surrounds the photo in the print, or it is distorted: 24 on either
        // side makes 48, and 24 above with the caption's 96 below makes 120.
        var margins = new Vector2(2 * CardPadding, CardPadding + CaptionHeight);
        page.Add(new PrintHolder(PhotoFrame.AspectRatio, margins) { print }.Padded(0, Theme.Gap));
        // The name and time are filled in when the page is shown, not while the screen is being
        // built.
        return page.With(new WhenShown(() =>
        {
            roster.WriteName(name, white.pages.CutHair.EditorCharacter);
            time.Value = CountUp.Format(white.pages.Provider<IGalleryUpload>().completionTime);
        }));

        void Remove()
        {
            // This has to come first, because it looks for the page among the active children and
            // DeleteImage hides it. The tick is cleared last, since saving goes by the ticks alone
            // and would still include a hidden page's photo.
            Result.GetActiveChildIndex(page);
            Result.DeleteImage(index);
            Result.DisableObject(page.Mark);
        }
    }

    static PhotoFrame Thumbnail(string side, int index)
    {
        var thumbnail = new PhotoFrame(ImageUploading.AfterPrefix + side).Sized(208, 208 / PhotoFrame.AspectRatio);
        thumbnail.Photo.Shape = Theme.PictureShape;
        thumbnail.Add(new Tile(Theme.PictureShape) { thumbnail.Photo }.Named($"Photo {index + 1}").As(out var tile).OnClick(ShowPage));
        thumbnail.Add(thumbnail.TickButton($"Tick {index + 1}").At(Anchors.BottomRight, -Theme.TightGap, -Theme.TightGap)
            .OnClick(() => Result.SelectImage(index)));
        return thumbnail.With(new EveryFrame(() => tile.IsSelected = Result.resultCarousel.Page == PlaceOfPage()));

        // Counts the pages still on show before this one. With the second of four removed, the
        // third thumbnail has index 2 but leads to carousel page 1.
        int PlaceOfPage() => Result.CuttingImages.Take(index).Count(page => page.Active);

        void ShowPage() => Result.resultCarousel.GoTo(PlaceOfPage());
    }

    /// <summary>
    /// Save takes the photos whose page is ticked, while Share takes those whose thumbnail is on
    /// show, ticked or not.
    /// </summary>
    static Box Choices(ImageUploading result) => new Box(Theme.Cream, Theme.SheetShape, Theme.SheetShadow)
    {
        new Column(Theme.TightGap)
        {
            new Row
            {
                Widgets.Strong("Tick the photos to save").OneLine().Grow(),
                Widgets.Link("Select all").OnClick(result.SelectBeforeAfter),
            },
            new Row(Theme.SectionGap, along: Align.Center) { result.SliderImages },
            new Spacer(Theme.RowGap),
            new Row(Theme.Gap)
            {
                Widgets.Button("Save", Face.Paper, Icons.Save).Grow().OnClick(result.SaveImageToGallery),
                Widgets.Button("Share", icon: Icons.Share).Grow().OnClick(result.ShareDesign),
            },
            Widgets.Link("Add to gallery", Theme.Pine700, Icons.Next).OnClick(() => white.pages.Provider<IGalleryUpload>().Open()),
        },
    }.Padded(new Insets(Theme.Gutter, Theme.RowGap, Theme.Gutter, Theme.RowGap));
}
