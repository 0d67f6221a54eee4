/*
 * Fills the sticker panel, the wallpaper strip and the buttons of the reference galleries.
 * StickerPanel loads the groups, gives each sticker a running number and wires its button to a
 * SelectSticker, which is given PlacedSticker to build the sticker and onCustomer as the parent.
 * Wallpapers are found by number, and each button passes its number to ChnageBG. The sticker panel
 * redraws its title and tabs from panel.Index when it is shown.
 */
namespace Trimora.Game.Haircut;

// Stickers, wallpapers and the reference galleries.
sealed partial class HaircutView
{
    /// <summary>
    /// A layer is 1024 units across inside onCustomer, whose scale brings that to QuadSide;
    /// children can thus be sized in texels.
    /// </summary>
    const float LayerTexels = 1024;
    const float GroupRowHeight = 108;
    const float StickerRowHeight = 140;
    const float BinSize = 144;

    /// <summary>
    /// Below the left rail, and so above the band where new stickers appear over their buttons in every window shape.
    /// </summary>
    const float BinTop = StandardFraming.Top + 148;
    /// <summary>
    /// The share of a sticker's width and height that counts for the bin: a sticker 200 wide has a
    /// middle 80 wide.
    /// </summary>
    const float BinnedShare = 0.4f;

    readonly SceneObject onCustomer = InLayerTexels("StickerLayer");
    readonly Box accessories = ToolSheet("Accessories", GroupRowHeight);
    readonly Box stickerBackground = new Box(Theme.Cream).Named("StickerPanel").Sized(height: StickerRowHeight).Hidden();
    readonly Row stickerButtons = new(Theme.RowGap, along: Align.Center);
    readonly SceneObject coinForTatto = new SceneObject("CoinForTatto").Hidden();
    readonly Box wallpaperPanel = ToolSheet("WallpaperPanel", height: 196);
    readonly ReferenceGalleriesView galleries = new();
    readonly Sprite[] wallpapers = [.. NumberedWallpapers()];

    readonly SceneObject stickers = new SceneObject("StickerHelp") { HelpLine("Drag: move · Wheel: size · Shift and wheel: turn") }
        .Sized(780, 64).At(Anchors.TopCenter, y: StandardFraming.Top + Theme.Gap).Hidden();

    readonly Box bin = new Box(Theme.RedFill, Shape.Pill, Theme.FloatingShadow, new(Theme.Paper, 6))
    {
        new Icon(Icons.Bin, Theme.Paper, 76),
    }.Named("Bin").Square(BinSize).At(Anchors.TopLeft, Theme.Gap, BinTop).Hidden();

    /// <summary>
    /// Built on first read, because a field initializer cannot refer to another instance field such
    /// as stickerButtons.
    /// </summary>
    ScrollView stickerScroll => field ??= new ScrollView(stickerButtons, Axis.Horizontal).Hidden();

    /// <summary>A child for the character holder, which goes wherever the customer goes.</summary>
    static SceneObject InLayerTexels(string name) =>
        new SceneObject(name).With(it => it.Rect.Scale = new(CharacterLayers.QuadSide / LayerTexels));

    static Box HelpLine(string key) => new(Theme.Smoke, Shape.Pill)
    {
        Widgets.Text(Theme.BarLabel, Theme.Cream, key).OneLine().Centered().Padded(Theme.Gap, 0).With(it => it.IgnoresPointer = true),
    };

    /// <summary>Fills the sticker panel, and gives the component that places its stickers.</summary>
    SelectSticker StickerPanel(UIManager panel)
    {
        var all = new List<StickerInfo>();
        var buttons = new List<Tile>();
        // Made before the loop because the buttons' click handlers refer to it. Its lists are
        // still empty here and are filled below.
        var selector = new SelectSticker { StickerImages = all, StickerButton = buttons, StickerHolderParent = onCustomer, StickerHolder = PlacedSticker };
        var tabs = new List<Tile>();
        var title = PanelTitle("");
        foreach (var (index, group) in StickerGroup.All.Index())
        {
            // The panel needs a list in stickerGroups for each entry of StickerGroup.All, since
            // both are reached by the same index.
            foreach (var sticker in group.Load())
            {
                // The number is the sticker's index in all and its button's index in buttons, and
                // it runs on across groups: after a first group of 4, the second starts at 4.
                // Being declared inside the loop, it gives each click handler a value of its own.
                var number = all.Count;
                all.Add(sticker);
                buttons.Add(StickerButton(sticker, number).OnClick(() => selector.SelectTatto(number)));
                panel.stickerGroups[index].Add(buttons[^1]);
            }

            // The group is selected before the panel is opened, as the WhenShown below reads
            // panel.Index.
            tabs.Add(GroupTab(group).OnClick(() => panel.SelectTattoIndex(index)).OnClick(panel.TurnOnSticker));
        }

        // Puts the buttons of all groups into a single row, so it has to wait until the loop has
        // filled the groups.
        stickerButtons.Add(panel.stickerGroups.SelectMany(group => group));
        accessories.Add(new Row(Theme.TightGap, along: Align.Stretch) { title, tabs }.Padded(new Insets(0, Theme.RowGap, 0, 0)));
        stickerBackground.Add(stickerScroll);
        stickerBackground.Add(new WhenShown(() =>
        {
            panel.OpenAccessories();
            // Title and tab colours are set on showing, not on a tab's click, so they also fit
            // when the panel is opened another way.
            title.Localise(StickerGroup.All[panel.Index].Title);
            foreach (var (index, tab) in tabs.Index())
                tab.Fill = index == panel.Index ? Theme.BrassFill : Theme.Sand;
        }));
        return selector;
    }

    static Tile GroupTab(StickerGroup group) =>
        new Tile(Shape.Pill) { new Image(group.Load().First().Picture) }.Named(group.Title).Sized(98, Theme.HitSize).Padded(Theme.RowGap);

    static Tile StickerButton(StickerInfo sticker, int number) =>
        new Tile(Theme.PictureShape, Theme.Paper, border: new(Theme.Line, 3)) { new Image(sticker.Picture) }
            .Named(SelectSticker.NameOf(number)).Sized(153, 116).Padded(12);

    /// <summary>The middle of the sticker has to be over the bin, so that a hat can be worn beside it.</summary>
    SceneObject PlacedSticker(StickerInfo sticker)
    {
        // Ignores the pointer so that a drag begun on the middle still reaches the sticker around
        // it.
        var middle = new SceneObject("ColliderForBin") { IgnoresPointer = true }
            .Sized(sticker.Size.X * BinnedShare, sticker.Size.Y * BinnedShare).At(Anchors.Center);
        return new Image(sticker.Picture) { middle }.Sized(sticker.Size.X, sticker.Size.Y)
            .With(new StickerSystem { BinCollider = bin, ColliderForBin = middle });
    }

    void FillReferenceButtons() => references.Add(
        BarButton("Hair styles", BarFace(Icons.Gallery)).OnClick(galleries.Galleries.ShowHairStyles),
        BarButton("Barber cards", BarFace(Icons.Card)).OnClick(galleries.Galleries.ShowBarberCard));

    static IEnumerable<Sprite> NumberedWallpapers()
    {
        // Counts up from 0 and stops at the first number without a picture, so a gap hides what
        // follows: with 0, 1 and 3 present, only 0 and 1 are found.
        for (var index = 0; App.Assets.FindSprite($"Wallpapers/{index}") is { } found; index++)
            yield return found;
    }

    void FillWallpaperPanel()
    {
        // Select passes each picture's position, which equals its file number because
        // NumberedWallpapers leaves no gaps. The thumbnail's name and ChangeWallpaper rely on
        // that, so sorting or filtering the list would mismatch them.
        var strip = new Row(Theme.TightGap, along: Align.Center) { wallpapers.Select(WallpaperButton) }.Padded(Theme.WideGap, 0);
        wallpaperPanel.Padded(0).Add(new ScrollView(strip, Axis.Horizontal));

        static Tile WallpaperButton(Sprite picture, int index)
        {
            var button = new ChnageBG { WallpaperImage = picture };
            var thumbnail = new Image(App.Assets.Sprite($"Wallpapers/{index}_Thumb"), Fit.Cover) { Shape = Theme.PictureShape };
            return new Tile(Theme.PictureShape, shadow: Theme.CardShadow) { button, thumbnail }
                .Named($"Wallpaper {index}").Sized(94, 144).OnClick(() => button.ChangeWallpaper(index));
        }
    }
}
