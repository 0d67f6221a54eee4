/*
 * Holds the controls for a haircut on the player's own picture: a guide, hint and bottom bar for
 * fitting the face, then a scrolling row of styles with turning arrows. FillSelfiePanels joins the
 * fields into panels once, while Assemble runs. Everything starts hidden and is handed to CutHair,
 * which the buttons call back through Controller.
 */
using Trimora.Game.Social.Account;

namespace Trimora.Game.Haircut;

// The two steps before a photo haircut: fitting the face, and picking a style.
sealed partial class HaircutView
{
    const float StyleRowHeight = 232;

    readonly Box selfieBottomBar = Counter("SelfieBottomBar").Hidden();
    readonly SceneObject selfieHint = new SceneObject("SelfieHint").Hidden();
    readonly SceneObject faceGuide = new FaceGuide().Hidden();
    readonly Button selfieContinue = Widgets.Button("Continue", icon: Icons.Next).OnClick(() => Controller.SelfieContinue());
    readonly Button pickFace = Widgets.Button("Choose a picture", Face.Paper, Icons.Gallery).OnClick(() => Controller.PickFace());
    readonly Header selfieHeader = new("", back: () => Controller.SelfieBack());
    readonly Banner faceMessage = new Banner().At(Anchors.Bottom, Theme.Gutter, Theme.ToolBarHeight + Theme.Gap);
    /// <summary>
    /// Starts with an empty object as its content. CutHair receives this view together with
    /// StyleList, the method that makes the real row.
    /// </summary>
    readonly ScrollView styleScroll = new(new SceneObject(), Axis.Horizontal);

    /// <summary>
    /// Raised by the height of the tool bar, so that the bar below stays uncovered.
    /// </summary>
    readonly Box selfieChooseHair =
        ToolSheet("SelfieChooseHair", StyleRowHeight).Padded(0).At(Anchors.Bottom, y: Theme.ToolBarHeight);

    readonly SceneObject selfieHairRotate = new SceneObject("SelfieHairRotate")
    {
        TurnArrow("Turn left", Icons.TurnLeft, -1).At(Anchors.CenterLeft, Theme.Gap),
        TurnArrow("Turn right", Icons.TurnRight, 1).At(Anchors.CenterRight, Theme.Gap),
    }.Hidden();

    readonly Card noFaceYet = new Card
    {
        new Row(Theme.WideGap)
        {
            new Icon(Icons.Camera, Theme.Pine600, 88),
            Widgets.Body("Choose a picture of a face, or drop one on the window.").Grow(),
        },
    }.Sized(width: 760).At(Anchors.BottomCenter, y: Theme.ToolBarHeight + Theme.Gap).Hidden();

    /// <summary>
    /// Adds to fields, so a second call would add the same children again.
    /// </summary>
    void FillSelfiePanels()
    {
        selfieChooseHair.Add(styleScroll);
        selfieHint.Add([noFaceYet, selfieHeader, faceMessage]);
        selfieBottomBar.Add(new Column(Theme.RowGap, along: Align.Center)
        {
            Widgets.Caption("Drag: move · Wheel: size · Shift and wheel: turn").Colored(Theme.Mint).OneLine().Centered(),
            new Row(Theme.Gap) { pickFace.Grow(1.3f), selfieContinue.Grow() },
        }.Padded(new Insets(Theme.Gutter, CounterHeight, Theme.Gutter, 0)));
    }

    /// <summary>
    /// Handed to CutHair as a method and not called here, so no tiles or sprites are made while the
    /// page is built. Each style names its own sprite folder, so a style "X" needs
    /// "Characters/X/Style"; its index only picks the backdrop. The side padding is inside the
    /// scrolled row, so tiles can slide right up to the screen's edge.
    /// </summary>
    SceneObject StyleList() => new Row(Theme.RowGap)
    {
        catalogue.selfieStyles.Select((style, index) =>
            new Tile(Theme.PictureShape, Theme.Backdrop(index), Theme.CardShadow)
            {
                new SelfieHairOption { CharacterType = style },
                new Image(App.Assets.Sprite($"Characters/{style}/Style")) { Shape = Theme.PictureShape },
            }.Named($"Style {style}").Square(176)),
    }.Padded(Theme.Gutter, 0);
}
