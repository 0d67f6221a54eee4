/*
 * Builds the pages and the full-size view, and wires them to the LoadImages component that fills
 * them. The two grids sit inside the pages and are also handed over as the parents for the cards,
 * so opening a gallery fills the page directly.
 */
namespace Trimora.Game.Haircut;

/// <summary>The two galleries, and the view of one picture at full size.</summary>
sealed class ReferenceGalleriesView : SceneObject
{
    public ReferenceGalleriesView() : base("References")
    {
        var (cards, styles) = (new Grid(columns: 2, Theme.WideGap), new Grid(columns: 2, Theme.WideGap));
        Galleries = new()
        {
            BarberCardTemplate = Card,
            BarberCardPanal = Gallery("Barber cards", cards),
            HairStylesPanal = Gallery("Hair styles", styles),
            BarberCardParent = cards,
            DesignParent = styles,
        };
        // The click handler reads FullView when the button is pressed, by which time the
        // assignment is done.
        FullView = new Box(Theme.HeroFill)
        {
            FullImage.Inset(Theme.Gutter, Theme.HeaderHeight, Theme.Gutter, Theme.HeaderHeight),
            CloseButton.At(Anchors.TopRight, Theme.Gutter, Theme.Gutter).OnClick(() => FullView!.Active = false),
        }.Named("FullImage").Hidden().With(it => it.Entrance = Theme.FadeIn);

        Add(Galleries);
        Add([Galleries.BarberCardPanal, Galleries.HairStylesPanal, FullView]);
    }

    public LoadImages Galleries { get; }

    public SceneObject FullView { get; }

    public Image FullImage { get; } = new();

    public Button CloseButton { get; } = Widgets.CloseButton();

    static Tile Card(Sprite picture)
    {
        // The cast keeps the division from being done in whole numbers: 300 by 400 gives 0.75, not
        // 0.
        var image = new Image(picture) { Shape = Theme.PictureShape }.Aspect((float)picture.Width / picture.Height);
        return new Tile(Theme.CardShape, Theme.Paper, Theme.CardShadow) { image }
            .Padded(Theme.RowGap).OnClick(() => LoadImages.ShowFullImage(image));
    }

    /// <summary>
    /// Runs while Galleries is still being built, so the back action has to look it up on the
    /// click, not here.
    /// </summary>
    Page Gallery(string titleKey, Grid grid) =>
        new Page(new(titleKey, back: () => Galleries.ClosePanal()), Page.Scrolling(new Column { grid })).Hidden();
}
