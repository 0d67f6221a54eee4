/*
 * Builds the controls along the lower edge of the haircut screen. BottomBar stacks the main bar,
 * the tray and the starting hint in one object, and the tray's tiles each carry the actions that
 * open the tools, choose one and set it up. UpArrow builds a separate pill that calls
 * Panel.ShowBottomBar when clicked. Its icons and names sit in two lists that share one order, so
 * an index means the same tool in both.
 */
using Material.Icons;
using Trimora.Game.Frame;

namespace Trimora.Game.Haircut;

// The main bar, the tray of tools, and the arrow that stands in for both while they are away.
sealed partial class HaircutView
{
    const float CounterHeight = 22;
    const float UpArrowHeight = 112;
    const float OutOfSight = -800;

    readonly SceneObject bottomBar = new SceneObject("BottomBar").Sized(height: Theme.ToolBarHeight).At(Anchors.Bottom);
    readonly Box mainBar = Counter("MainBar");
    readonly SceneObject hint = new SceneObject("Hint") { new HintToStartGame() };
    readonly Button upArrow = new Tile(Shape.Pill, Theme.BarFill, Theme.FloatingShadow, new(Theme.Brass, 4)).Named("Show tools").Hidden();
    readonly List<SceneObject> toolIcons = [];
    readonly List<SceneObject> toolNames = [];

    /// <summary>The left end of the main bar, for the buttons of the reference galleries.</summary>
    readonly Row references = new(Theme.TightGap);

    /// <summary>
    /// Built on first read, because a field initializer cannot call the instance method Tray.
    /// </summary>
    Box toolBar => field ??= Tray().Hidden();

    /// <summary>A pine front under a wooden top.</summary>
    static Box Counter(string name) => new Box(Theme.BarFill) { new Box(Theme.WoodFill).Sized(height: CounterHeight).At(Anchors.Top) }
        .Named(name).Sized(height: Theme.ToolBarHeight).At(Anchors.Bottom);

    /// <summary>A small button of the main bar: its faces above its name.</summary>
    static Tile BarButton(string key, params SceneObject[] faces) => new Tile(Theme.PictureShape)
    {
        new SceneObject { faces }.Square(Theme.RoundButtonSize).At(Anchors.TopCenter, y: Theme.RowGap),
        Widgets.Text(Theme.ToolLabel, Theme.Cream, key).Centered().Sized(height: 68).At(Anchors.Bottom, 4, 4),
    }.Named(key).Sized(132, 188);

    static Box BarFace(Symbol icon) => new(Theme.Pine600, Shape.Pill) { new Icon(icon, Theme.Cream) };

    static Tile Switch(string key, Symbol on, Symbol off, Action flip, out ToggleButton toggle)
    {
        // The local is needed because a lambda cannot capture an out parameter. The switch is
        // built showing its on face, with the off face hidden.
        var made = toggle = new() { ToggledOnObj = RailFace(on, Theme.BrassFill), ToggledOffObj = BarFace(off).Hidden(), toggle = flip };
        return BarButton(key, made.ToggledOnObj, made.ToggledOffObj).With(made).OnClick(() => made.Toggle(UIOnly: false));
    }

    static LayoutRect SlidePoint(SceneObject view, float y)
    {
        // A marker without size: only its position, y from the bottom centre of the view, matters
        // to the caller.
        var point = new SceneObject("SlidePoint").Square(0).At(Anchors.BottomCenter, y: y);
        view.Add(point);
        return point.Rect;
    }

    SceneObject BottomBar()
    {
        var cut = Widgets.Button("Pick a tool", icon: Icons.Scissors).With(new CutHairButton());
        // The lambda looks Controller up at the click, not while the bar is being built.
        var showTool = Switch(
            "Show tool", MaterialIconKind.EyeOutline, MaterialIconKind.EyeOffOutline, () => Controller.ToggleToolDuringHaircut(), out _);
        var sounds = Switch(
            "Sounds", MaterialIconKind.VolumeHigh, MaterialIconKind.VolumeOff, () => Controller.ToggleToolSounds(), out var sound);
        // Each time the row is shown, the sound switch takes its face from the stored setting.
        // UIOnly is true here because the setting is only being read; a click passes false, since
        // it has to change the setting as well.
        mainBar.Add(new Row(Theme.RowGap) { references, cut.Grow(), new Row(Theme.TightGap) { showTool, sounds } }
            .Padded(new Insets(Theme.Gap, CounterHeight, Theme.Gap, 0))
            .With(new WhenShown(() => sound.Toggle(CutHair.IsSwitchedOn(SoundsManager.SOUND_PREF), UIOnly: true))));

        hint.Add(new Box(Theme.Paper, Shape.Pill, Theme.FloatingShadow)
        {
            new Row(Theme.RowGap) { Widgets.Strong("Pick a tool to start").OneLine(), new Icon(Icons.Down, Theme.Red, 44) },
        }.Sized(height: Theme.SmallButtonHeight).Padded(Theme.Gutter, 0).At(Anchors.BottomCenter, y: Theme.ToolBarHeight + Theme.Gap));
        // Lets the pointer through to whatever lies beneath the hint.
        hint.IgnoresPointer = true;

        bottomBar.Add(mainBar, toolBar, hint);
        return bottomBar;
    }

    /// <summary>There is one in the bottom bar and one under the panels, so that the next tool is always a single tap away.</summary>
    Box Tray() => Counter("Tray").With(tray => tray.Add(new Row(across: Align.End, along: Align.Center)
    {
        tools.Select(tool => new ToolTile(tool) { new CutHairButton(), new ToolButton { ToolType = tool.ToolType }, new ToolShortcut() }),
    }.Inset(bottom: 6)));

    Button UpArrow()
    {
        // Follows the order of ToolsWithIcons, not that of the tray. First throws if a type in
        // that list has no entry in tools, so the two have to be kept in step.
        foreach (var tool in UIManager.ToolsWithIcons.Select(type => tools.First(tool => tool.ToolType == type)))
        {
            // Each pass adds exactly one entry to each list, both hidden; adding to only one would
            // shift the later names against their icons.
            toolIcons.Add(new Image(tool.Image).Sized(40, 88).Hidden());
            toolNames.Add(Widgets.Strong(tool.Name).Colored(Theme.Brass).OneLine().Hidden());
        }

        // The last pair stands for resizing and placing by gesture, which is no tool of the table,
        // so its index is the length of ToolsWithIcons.
        toolIcons.Add(new Icon(Icons.Resize, Theme.Brass).Hidden());
        toolNames.Add(GestureHelp().Hidden());
        var label = Widgets.Strong("Tools").Colored(Theme.Cream).OneLine();
        upArrow.Add(new Row(Theme.RowGap) { toolIcons, toolNames, label, new Icon(Icons.Up, Theme.Cream) });
        upArrow.Clicked += () => Panel.ShowBottomBar();
        return upArrow.Sized(height: UpArrowHeight).Padded(Theme.Gutter, 0).At(Anchors.BottomCenter, y: Theme.Gutter);
    }

    /// <summary>
    /// Sits above the arrow: the offset is the arrow's height of 112 plus a gap. It ignores the
    /// pointer, so gestures made over it reach what is below.
    /// </summary>
    static Box GestureHelp() => new Box(Theme.Smoke, Theme.FieldShape)
    {
        Widgets.Caption("Wheel: size · Shift and wheel: turn · Right button: move").Colored(Theme.Cream).OneLine().Centered(),
    }.Sized(1000, 72).Padded(Theme.Gap, 0).At(Anchors.BottomCenter, y: UpArrowHeight + Theme.RowGap).Floating()
        .With(it => it.IgnoresPointer = true);
}
