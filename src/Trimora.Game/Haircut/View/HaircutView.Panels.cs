/*
 * Builds the sheets that carry each tool's title, slider and buttons, and stacks them in
 * toolPanels above the tray. ToolPanels fills the sheets from the sliders and size tiles made as
 * fields, so it must run just once for a view. The sheets start hidden, and their buttons only ask
 * Panel to change mode; the UIManager built in ToolPanel holds the same sheets and sliders. The
 * dye and the gun have two sheets each, a low one and a tall one that leaves room for the colour
 * picker.
 */
using Material.Icons;

namespace Trimora.Game.Haircut;

// The tools' panels. They stand on the tray, and are kept low so that a beard stays within reach.
sealed partial class HaircutView
{
    const float PanelHeight = 132;
    const float TitleWidth = 250;

    readonly Column toolPanels = new Column().Named("ToolPanels").At(Anchors.Bottom).Hidden();
    readonly Box scissorPanel = ToolSheet("ScissorPanel");
    readonly Box razorPanel = ToolSheet("RazorPanel");
    /// <summary>
    /// Taller than the default because it holds two slider rows, size and strength, where the other
    /// low sheets hold one.
    /// </summary>
    readonly Box fadePanel = ToolSheet("FadePanel", height: 208);
    readonly Box sizeList = ToolSheet("SizeList", height: 208);
    readonly Box dyePanel = ToolSheet("DyePanel");
    /// <summary>
    /// Takes its height from the picker, so that the picker fits inside the sheet in the corner
    /// that TallForm leaves free.
    /// </summary>
    readonly Box dyeColorPanel = ToolSheet("DyeColorPanel", ColorPickerView.Height);
    readonly Box gunPanel = ToolSheet("GunPanel");
    readonly Box gunColorPanel = ToolSheet("GunColorPanel", ColorPickerView.Height);
    readonly Box eraserPanel = ToolSheet("EraserPanel");

    // Each starts at the size that the tool panel remembers for its tool. Beyond 2, the dye's sizes no longer grow in order.
    readonly PoleSlider scissorSlider = new("Size", 0, 5, initial: 2);
    readonly PoleSlider razorSlider = new("Size", 0, 5, initial: 5);
    readonly PoleSlider dyeSlider = new("Size", 0, 2, initial: 2);
    readonly PoleSlider fadeSlider = new("Size", 0, 1.8f, initial: 1.8f);
    /// <summary>
    /// The bounds come from SliderSteps, so the starting value of 0.063 has to stay between
    /// FaintestFade and StrongestFade if they change.
    /// </summary>
    readonly PoleSlider fadeStrengthSlider = new("Strength", SliderSteps.FaintestFade, SliderSteps.StrongestFade, initial: 0.063f);
    readonly PoleSlider gunSlider = new("Size", 0.005f, 0.05f, initial: 0.012f);
    readonly PoleSlider eraserSlider = new("Size", 0.012f, 0.12f, initial: 0.05f);

    /// <summary>
    /// An item's index is also its size, from 0 to MostSizes - 1. ToolSize and the UIManager
    /// receive the array in this ascending order.
    /// </summary>
    readonly ToolSizeItem[] sizeItems = [.. Enumerable.Range(0, ToolTable.MostSizes).Select(SizeItem)];

    /// <summary>
    /// Made on first read and then kept, because a field initializer cannot call an instance
    /// method.
    /// </summary>
    Box panelTray => field ??= Tray();
    /// <summary>
    /// Reading this also makes the tray, as the picker is placed against the tray's Rect. The first
    /// read comes from gun while CustomerStage runs, well before ToolPanels adds both to the
    /// column.
    /// </summary>
    SceneObject colorPicker => field ??= ColorPickerView.Build(above: panelTray.Rect);

    /// <summary>Cream paper that stands on the tray. It starts hidden.</summary>
    static Box ToolSheet(string name, float height = PanelHeight) =>
        new Box(Theme.Cream, Theme.PanelShape).Named(name).Sized(height: height).Padded(Theme.Gutter, 0).Hidden();

    /// <summary>
    /// The fixed width makes the sliders of the low sheets start at the same place, whatever the
    /// length of the title.
    /// </summary>
    static Text PanelTitle(string key) => Widgets.Heading(key).OneLine().Sized(TitleWidth);

    /// <summary>
    /// The small and the large dot mark the two ends of the scale, and the slider takes the width
    /// between them.
    /// </summary>
    static Row SizeRow(PoleSlider slider) => new(Theme.TightGap) { Dot(12), slider.Grow(), Dot(36) };

    static Box Dot(float size) => new Box(Theme.Pine800, Shape.Pill).Square(size);

    /// <summary>
    /// The caption is the slider's own Name, so the "Size" and "Strength" given to the constructors
    /// are also what the player reads. The fixed 150 lines up the two sliders of the fade sheet.
    /// </summary>
    static Row CaptionedRow(PoleSlider slider) =>
        new(Theme.RowGap) { Widgets.Text(Theme.Label, Theme.Ink, slider.Name).OneLine().Sized(150), slider.Grow() };

    /// <summary>A second slider that moves with the first, for the taller form of the same panel.</summary>
    static PoleSlider Twin(PoleSlider slider)
    {
        // Copies the value the slider has now, so both agree before the first change is passed on.
        var twin = new PoleSlider(slider.Name, slider.Min, slider.Max, slider.Value);
        // Each handler sets the other slider, so this relies on a slider raising nothing when it
        // is given the value it already has.
        twin.ValueChanged += value => slider.Value = value;
        slider.ValueChanged += value => twin.Value = value;
        return twin;
    }

    static RaisedButton PanelButton(string name, Symbol icon, Action action) =>
        Widgets.RoundButton(name, icon, Face.Paper, Theme.HitSize).OnClick(action);

    /// <summary>
    /// Makes a new button on each call, since the low and the tall gun sheet each need their own.
    /// </summary>
    static RaisedButton EraserButton() => PanelButton("Eraser", MaterialIconKind.Eraser, () => Panel.TurnOnPaintBrushEraser());

    static Swatch OpenPicker(Action open) => new Swatch("Pick a colour").OnClick(open);

    static Swatch ClosePicker(Action close) => new Swatch("Keep this colour", Icons.Down).OnClick(close);

    static Row LowForm(string title, PoleSlider slider, params SceneObject[] buttons) =>
        new(Theme.RowGap) { PanelTitle(title), SizeRow(slider).Grow(), buttons };

    /// <summary>
    /// Must be given the same slider as the tool's LowForm: that sheet already holds the slider
    /// itself, so this one shows a twin of it. The right and bottom insets keep the row and the
    /// slider clear of the picker's colour square and hue strip.
    /// </summary>
    static Column TallForm(string title, PoleSlider slider, params SceneObject[] buttons) => new Column(Theme.Gap, along: Align.Center)
    {
        new Row(Theme.RowGap) { Widgets.Heading(title).OneLine().Grow(), buttons },
        SizeRow(Twin(slider)),
    }.Inset(top: Theme.RowGap, right: ColorPickerView.SquareWidth + Theme.Gutter, bottom: ColorPickerView.HueRoom);

    /// <summary>
    /// Only the item is returned; the tile around it is reached later through item.Object, as
    /// SizeList does.
    /// </summary>
    static ToolSizeItem SizeItem(int size)
    {
        var hint = Widgets.Text(Theme.ToolLabel, Theme.Ink).OneLine().Centered().Sized(height: 36).At(Anchors.Bottom, 10, 6).Hidden();
        var tile = new Tile(Theme.PictureShape, Theme.Paper, border: new(Theme.Line, 3)).Named($"Size {size}");
        var item = new ToolSizeItem { size = size, Image = new(), text = hint };
        tile.With(item).Add(item.Image.Inset(top: 14, bottom: 40), hint);
        return item;
    }

    Column ToolPanels()
    {
        scissorPanel.Add(LowForm("Scissors", scissorSlider));
        razorPanel.Add(LowForm("Razor", razorSlider));
        fadePanel.Add(new Row(Theme.RowGap)
        {
            PanelTitle("Fade"),
            new Column { CaptionedRow(fadeSlider), CaptionedRow(fadeStrengthSlider) }.Grow(),
        });
        sizeList.Add(SizeList());
        dyePanel.Add(LowForm("Colour brush", dyeSlider, OpenPicker(() => Panel.TurnOnHairColorPicker())));
        dyeColorPanel.Add(TallForm("Colour brush", dyeSlider, ClosePicker(() => Panel.TurnOnHairColor())));
        gunPanel.Add(LowForm("Tattoo gun", gunSlider, EraserButton(), OpenPicker(() => Panel.TurnOnPaintBrushColor())));
        gunColorPanel.Add(TallForm("Tattoo gun", gunSlider, EraserButton(), ClosePicker(() => Panel.TurnOnPaintBrush())));
        eraserPanel.Add(LowForm("Eraser", eraserSlider, PanelButton("Tattoo gun", Icons.Edit, () => Panel.TurnOnPaintBrush())));

        // The order is the layout: the tab comes first so that it sits above the sheets, and the
        // tray follows them so that they stand on it.
        toolPanels.Add(
            PanelTab(), scissorPanel, sizeList, fadePanel, razorPanel, dyePanel, dyeColorPanel, gunPanel, gunColorPanel, eraserPanel,
            accessories, stickerBackground, wallpaperPanel, panelTray, colorPicker);
        return toolPanels;
    }

    Row SizeList()
    {
        // Several tools can share this list, so the title starts empty and is set each time the
        // list is shown. Controller.toolInfo2 must be set by then.
        var title = PanelTitle("");
        return new Row(Theme.TightGap, Align.Stretch)
        {
            title,
            sizeItems.Reverse().Select(item => item.Object),
            new ToolSize { ToolSizeItems = sizeItems },
            new WhenShown(() => title.Localise(Controller.toolInfo2!.Name)),
        }.Padded(0, Theme.Gap);
    }

    /// <summary>Sticks up from whichever panel is open: one button slides it all away, the other puts the tool down.</summary>
    SceneObject PanelTab()
    {
        var hide = RailButton("Hide tools", new Icon(Icons.Down, Theme.Pine800, 44)).OnClick(() => Panel.BackToBottomBar());
        var putDown = RailButton("Put the tool down", new Icon(Icons.Close, Theme.Pine800, 44)).With(new RechooseToolButton()).OnClick(() =>
        {
            // Puts the tool down directly instead of through Panel: the gun steps back, the
            // controller is left with no tool, and the bottom bar returns.
            gun.TempBack();
            Controller.currentTool = ToolType.None;
            bottomBar.Active = true;
        });

        // Esc closes an open list of sides first.
        putDown.Add(new EveryFrame(() => putDown.IsBack = !sidesPanel.Active));

        var tab = new Box(Theme.Cream, new(40, 0)) { new Row { hide, putDown } }.Padded(Theme.TightGap, 0);
        // A height of 0 keeps the tab from taking room in the column, and the negative offset
        // lowers it onto the edge of the panel beneath.
        return new SceneObject("PanelTab") { tab.At(Anchors.BottomRight, 140, -Theme.RowGap).Floating() }.Sized(height: 0);
    }
}
