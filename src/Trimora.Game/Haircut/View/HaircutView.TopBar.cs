/*
 * Builds the header with its timer, coins, undo and photo buttons, the rail of view tools, the
 * list of sides and the arrows that turn the customer. TopBar puts them all in topBarItems inside
 * topBar, and must run before HaircutController, which reads coins and searches topBar for the
 * HandButton. Most modes that can be on or off have a separate face or button for each state, only
 * one of them visible at first; the UIManager gets them all and the clicks go to it through Panel.
 */
using Material.Icons;
using Trimora.Game.Frame;

namespace Trimora.Game.Haircut;

// The bar along the top, the rail at the side and the turning arrows.
sealed partial class HaircutView
{
    const float RailTop = StandardFraming.Top + Theme.Gap;
    const float RailPadding = 6;
    const float ArrowTop = 212;
    const float ArrowSpan = 0.64f;
    /// <summary>
    /// The button's width plus padding on both sides, 12 in all. The arrows use it to step in past
    /// the rail.
    /// </summary>
    const float RailWidth = Theme.HitSize + 2 * RailPadding;

    /// <summary>
    /// Sets the order of the list from top to bottom. Key is both the text shown and the name of
    /// the button's object.
    /// </summary>
    static readonly (SideType Side, string Key)[] SideNames =
        [(SideType.Front, "Front view"), (SideType.Right, "Right side"), (SideType.Back, "Back view"), (SideType.Left, "Left side")];

    readonly SceneObject topBar = new("TopBar");
    readonly SceneObject topBarItems = new("TopBarItems");
    readonly SceneObject sidesPanel = new SceneObject("Sides").Hidden();
    /// <summary>
    /// The BackButton component must be attached before the second With, which looks it up to wire
    /// the click.
    /// </summary>
    readonly Button backButton = Widgets.BackButton().With(new BackButton { BackTo = ScreenType.MainMenu })
        .With(button => button.Clicked += button.Get<BackButton>()!.GotToBack);

    readonly Button hairUndo = Widgets.RoundButton("Undo", Icons.Undo).With(new UndoButton());
    /// <summary>
    /// Shares the header with hairUndo and starts hidden. Its click is wired in Header, since an
    /// initializer cannot reach gun.
    /// </summary>
    readonly Button paintUndo = Widgets.RoundButton("Undo", Icons.Undo).Hidden();

    readonly Button pictureButton = new RaisedButton(Face.Red, Theme.FieldShape, lip: 8, new(Icons.Camera, Theme.Paper, 58), label: null)
        .Named("Take photos").Sized(136, 104).With(new PictureButton.Picture()).OnClick(() => Panel.TakeScreenShotAndUpload());

    readonly Button turnLeft = TurnArrow("Turn left", Icons.TurnLeft, -1);
    readonly Button turnRight = TurnArrow("Turn right", Icons.TurnRight, 1);
    readonly Button zoomIn = RailButton("Zoom in", RailFace(Icons.ZoomIn)).With(new ZoomButton { ZoomIn = true });
    readonly Button zoomOut = RailButton("Zoom out", RailFace(Icons.ZoomOut)).With(new ZoomButton { ZoomIn = false });
    /// <summary>
    /// The grid's two faces sit in one button whose click toggles, whereas resize and the barber
    /// card have a whole button for each state with its own action.
    /// </summary>
    readonly SceneObject gridOff = RailFace(Icons.Grid);
    readonly SceneObject gridOn = RailFace(Icons.Grid, Theme.BrassFill).Hidden();
    readonly Button resizeOff = RailButton("Resize", RailFace(Icons.Resize)).OnClick(() => Panel.EnableResize());
    readonly Button resizeOn = RailButton("Resize", RailFace(Icons.Resize, Theme.BrassFill)).OnClick(() => Panel.DisableResize()).Hidden();
    /// <summary>
    /// The card has three states, grey, blue and green, and each button calls the Panel method
    /// named after its own colour.
    /// </summary>
    readonly Button cardOff = CardButton(RailFace(Icons.Card), () => Panel.BarberCardGrey());
    readonly Button cardLoose = CardButton(RailFace(Icons.Unlock, Theme.Diamond), () => Panel.BarberCardBlue()).Hidden();
    readonly Button cardFixed = CardButton(RailFace(Icons.Lock, Theme.Go), () => Panel.BarberCardGreen()).Hidden();

    /// <summary>
    /// Null until Header fills it through an out argument, so nothing may read it before TopBar has
    /// run.
    /// </summary>
    Text coins = null!;

    static Tile RailButton(string name, params SceneObject[] faces) =>
        new Tile(Shape.Pill) { faces }.Named(name).Square(Theme.HitSize).Padded(3);

    static Tile CardButton(Box face, Action action) => RailButton("Barber card", face).OnClick(action);

    /// <summary>An icon on the rail; on a disc while its mode is on.</summary>
    static Box RailFace(Symbol icon, Fill disc = default) =>
        new(disc, Shape.Pill) { new Icon(icon, disc.IsVisible ? Theme.Pine900 : Theme.Cream) };

    static Box Rail(params SceneObject[] items) =>
        new Box(Theme.Pine800, Shape.Rounded(50), Theme.CardShadow) { new Column(across: Align.Center) { items } }.Padded(RailPadding);

    /// <summary>
    /// The direction is -1 for left and 1 for right. The photo haircut's own pair of arrows is made
    /// here too.
    /// </summary>
    static RaisedButton TurnArrow(string name, Symbol icon, int direction) =>
        Widgets.RoundButton(name, icon, Face.Paper).OnClick(() => Controller.RotateCharacter(direction));

    /// <summary>
    /// A column headed by a face icon, with one button for each entry of SideNames under it.
    /// </summary>
    static Box SideChoice(Symbol face) =>
        Rail([RailFace(face).Square(Theme.HitSize), .. SideNames.Select(SideButton)]).At(Anchors.TopLeft).Hidden();

    /// <summary>
    /// CharacterRotate carries the side to turn to, and the click handler closes the list, which is
    /// open whenever this button can be pressed.
    /// </summary>
    static Tile SideButton((SideType Side, string Key) name) =>
        new Tile(Shape.Pill) { Widgets.Text(Theme.Label, Theme.Cream, name.Key).OneLine().Centered() }
            .Named(name.Key).Sized(232, Theme.HitSize).Padded(Theme.RowGap, 0)
            .With(new CharacterRotate { TargetSide = name.Side })
            .OnClick(() => Panel.ToggleRotatePanal());

    /// <summary>While its list of sides is open, Esc closes the list before it puts a tool down or leaves the haircut.</summary>
    Tile SidesButton()
    {
        var button = RailButton("Choose a side", RailFace(MaterialIconKind.Rotate360)).OnClick(() => Panel.ToggleRotatePanal());
        return button.With(new EveryFrame(() => button.IsBack = sidesPanel.Active));
    }

    SceneObject TopBar()
    {
        var arrows = new SceneObject("Arrows")
        {
            turnLeft,
            turnRight,
            new TurnArrowsPlacement
            {
                Left = turnLeft, Right = turnRight, TallestPanel = colorPicker, Share = ArrowSpan, Drop = ArrowTop, StepIn = RailWidth + Theme.Gap,
            },
        };
        // Both lists start hidden themselves, apart from sidesPanel being hidden, so showing the
        // panel is not enough: one of them has to be shown too.
        sidesPanel.Add(SideChoice(MaterialIconKind.FaceManOutline), SideChoice(MaterialIconKind.FaceWomanOutline));
        topBarItems.Add(
            Header(),
            ViewRail().At(Anchors.TopRight, Theme.Gap, RailTop),
            Rail(SidesButton()).At(Anchors.TopLeft, Theme.Gap, RailTop),
            sidesPanel.Inset(left: Theme.Gap, top: RailTop + Theme.HitSize + Theme.Gap),
            arrows.At(Anchors.Spanning(0, 0, 1, ArrowSpan)));
        return topBar.With(it => it.Add(topBarItems));
    }

    Box Header()
    {
        // The label is set to a formatted zero at once, so the pill is not blank before CountUp
        // first writes to it.
        var timer = Widgets.Pill(new Icon(Icons.Clock, Theme.Brass, 48), out var time).Sized(300);
        (time.Style, time.Value) = (Theme.Timer, CountUp.Format(0));
        return new Box(Theme.HeaderFill)
        {
            new Row(Theme.RowGap)
            {
                backButton,
                new Spacer(0),
                timer.With(new CountUp { text = time }),
                Widgets.Pill(Widgets.Coin(), out coins).With(new WhenShown(() => coins.Value = $"{App.Stored.GetInt("Coin")}")),
                new Spacer(),
                hairUndo,
                paintUndo.OnClick(() => gun.Undo()),
                pictureButton,
            }.Padded(Theme.WideGap, 0),
            new Box(Theme.Brass).Sized(height: 5).At(Anchors.Bottom),
        }.Sized(height: StandardFraming.Top).At(Anchors.Top);
    }

    /// <summary>
    /// Both states of the resize button and all three of the card are added, and the hidden ones
    /// wait for the UIManager to swap them in.
    /// </summary>
    Box ViewRail()
    {
        // The component needs its two icons and the button needs the component, so the icons are
        // made here first and then used as the button's faces.
        var hand = new HandButton { hand1Icon = RailFace(Icons.Hand), hand2Icon = RailFace(Icons.Hand, Theme.BrassFill).Hidden() };
        return Rail(
            zoomIn,
            zoomOut,
            new Box(Theme.Pine600).Sized(52, 3),
            RailButton("Move", hand.hand1Icon, hand.hand2Icon).With(hand),
            RailButton("Grid", gridOff, gridOn).OnClick(() => Panel.ToggleGrid()),
            resizeOff,
            resizeOn,
            cardOff,
            cardLoose,
            cardFixed);
    }
}
