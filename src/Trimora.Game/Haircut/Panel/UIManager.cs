/*
 * Switches the tool panels of the haircut and keeps one tool's panels open at a time. Most
 * openings go through ShowOnly, which hides the listed panels and then shows the wanted ones with
 * their holder. TurnOnPanel adds a delayed DefaultToolSize, whereas the paint gun and its eraser
 * set their size at once. Haircut state is read from and written to the shared CutHair page and
 * GamePlayHandler instance, so both must exist before these methods are called.
 */
using Trimora.Game.Clients.Rest;
using Trimora.Game.Frame;

namespace Trimora.Game.Haircut;

/// <summary>The haircut's tool panel. It switches panels and turns sliders into tool sizes, and owns none of the haircut's state.</summary>
sealed partial class UIManager : Component, IToolPanel
{
    /// <summary>
    /// Seconds between opening a panel and applying the tool's remembered size.
    /// </summary>
    const float DefaultSizeDelay = 0.5f;

    /// <summary>The haircut view, which is hidden while the result shows.</summary>
    public required SceneObject CutHair { get; init; }

    public required SceneObject TopBar { get; init; }

    /// <summary>Holds the main bar and then the tool bar.</summary>
    public required SceneObject BottomBar { get; init; }

    /// <summary>The parent of the tools' panels. It takes the bottom bar's place while one of them is open.</summary>
    public required SceneObject ToolSizeHolder { get; init; }

    public required SceneObject ClipperTool { get; init; }
    public required SceneObject FadeToolSize { get; init; }
    public required SceneObject ScissorSize { get; init; }
    public required SceneObject RazorSize { get; init; }
    public required SceneObject HairColorBrushSize { get; init; }
    public required SceneObject HairColorBrushColorPicker { get; init; }
    public required SceneObject ColorPallet { get; init; }
    public required SceneObject PaintBrush { get; init; }
    public required SceneObject PaintBrushColor { get; init; }
    public required SceneObject PaintBrushEraser { get; init; }
    public required SceneObject Wallpaper { get; init; }
    public required SceneObject StickerBackground { get; init; }
    public required SceneObject StickerScroll { get; init; }
    public required SceneObject Accessories { get; init; }

    /// <summary>Holds the choice of sides for a man, and then that for a woman.</summary>
    public required SceneObject RotatePanal { get; init; }

    public required SceneObject GridPanal { get; init; }
    public required SceneObject SelectedRuler { get; init; }
    public required SceneObject UnselectedRuler { get; init; }
    public required SceneObject PaintUndo { get; init; }
    public required SceneObject HairCuttingUndo { get; init; }
    public required Picture PaintBrushSprite { get; init; }
    public required Picture Erasor { get; init; }

    // The buttons of each group of stickers.
    public List<SceneObject> Hat { get; } = [];
    public List<SceneObject> Glasses { get; } = [];
    public List<SceneObject> Comb { get; } = [];
    public List<SceneObject> Flower { get; } = [];
    public List<SceneObject> Chains { get; } = [];
    public List<SceneObject> HeadPhones { get; } = [];
    public List<SceneObject> Tatto { get; } = [];
    /// <summary>
    /// The order gives Index its meaning: 0 shows the hats, 2 the Comb group and 6 the Tatto group.
    /// Moving a list here changes what SelectTattoIndex selects.
    /// </summary>
    public IReadOnlyList<List<SceneObject>> stickerGroups => [Hat, Glasses, Comb, Flower, Chains, HeadPhones, Tatto];

    /// <summary>The group of stickers to show.</summary>
    public int Index { get; private set; }

    static CutHair Controller => white.pages.CutHair;
    static GamePlayHandler Root => GamePlayHandler.instance;

    public static void ReloadScene(string name) => App.Stage.Load(name);

    public static void BackToSocialScene() => App.Stage.Load(SceneNames.Social);

    /// <summary>
    /// The bottom bar is among these, so opening a tool panel removes it. The top bar and the grid
    /// are not, and stay as they are.
    /// </summary>
    public void TurnOffPanels() => SetGroupActive(
        [
            ToolSizeHolder, RotatePanal, ClipperTool, FadeToolSize, ScissorSize, RazorSize, HairColorBrushSize, HairColorBrushColorPicker,
            Wallpaper, PaintBrush, PaintBrushColor, PaintBrushEraser, StickerBackground, StickerScroll, BottomBar, ColorPallet, Accessories,
        ],
        active: false);

    public void TurnOnScissor() => TurnOnPanel(ScissorSize);

    public void TurnOnClipper() => TurnOnPanel(ClipperTool);

    public void TurnOnFadeTool() => TurnOnPanel(FadeToolSize);

    public void TurnOnRazor() => TurnOnPanel(RazorSize);

    public void TurnOnWallpaper() => TurnOnPanel(Wallpaper);

    /// <summary>
    /// Unlike TurnOnPanel, this schedules no DefaultToolSize. The dye's remembered size is applied
    /// by ChooseBrushSize, or by moving the slider to another size.
    /// </summary>
    public void TurnOnHairColor() => ShowOnly(HairColorBrushSize);

    public void TurnOnHairColorPicker() => ShowOnly(HairColorBrushColorPicker, Controller.MiddleColorPicker);

    public void TurnOnPaintBrush() => TurnOnGun(PaintBrush);

    public void TurnOnPaintBrushColor() => TurnOnGun(PaintBrushColor, Controller.MiddleColorPicker);

    public void TurnOnPaintBrushEraser()
    {
        ShowOnly(PaintBrushEraser);
        (Root.Paint.Active, Root.Eraser.Active) = (false, true);
        white.pages.ToolCursor.ShowImage(Erasor, scale: 0.4f);
        // Comes after the eraser is switched on, because with the tattoo gun in hand ToolPixels
        // looks at that flag to choose which sphere to measure for the preview circle.
        ChoosePaintEraserSize();
    }

    public void TurnOnSticker()
    {
        ShowOnly(StickerBackground, StickerScroll);
        foreach (var (i, group) in stickerGroups.Index())
            SetGroupActive(group, active: i == Index);
    }

    /// <summary>
    /// Only stores the choice. The buttons change when TurnOnSticker next runs, and an index
    /// outside the groups would leave them all hidden.
    /// </summary>
    public void SelectTattoIndex(int index) => Index = index;

    /// <summary>
    /// Does not call TurnOffPanels, so a tool panel that is already open stays active beside the
    /// accessories.
    /// </summary>
    public void OpenAccessories() => (ToolSizeHolder.Active, Accessories.Active, BottomBar.Active) = (true, true, false);

    public void ToggleGrid()
    {
        // Reads the grid before it is flipped, and the old state is what the unselected icon
        // needs. With the grid off, this icon goes off, and then the grid and the selected icon
        // come on.
        UnselectedRuler.Active = GridPanal.Active;
        SelectedRuler.Active = GridPanal.Active = !GridPanal.Active;
    }

    public void ToggleRotatePanal()
    {
        var isMale = App.Stored.GetInt("IsMale") == 1;
        RotatePanal.Active = !RotatePanal.Active;
        // Each child combines the panel's new state with the stored sex, so closing the panel
        // turns both off. Any stored number but 1 picks the second child.
        RotatePanal.Children[0].Active = RotatePanal.Active && isMale;
        RotatePanal.Children[1].Active = RotatePanal.Active && !isMale;
    }

    protected override void OnStart()
    {
        ListenToSliders();
        // The marks are cleared whenever the panel starts, so they tell only of use since then.
        foreach (var tool in FirstUseKeys.Values)
            App.Stored.SetInt(tool, 0);
    }

    static void SetGroupActive(IEnumerable<SceneObject> group, bool active)
    {
        foreach (var member in group)
            member.Active = active;
    }

    void ShowOnly(params SceneObject[] panels)
    {
        // Hiding has to come first: the holder and the wanted panels are themselves in the list,
        // and would be switched off again in the other order.
        TurnOffPanels();
        SetGroupActive([.. panels, ToolSizeHolder], active: true);
    }

    void TurnOnPanel(SceneObject panel)
    {
        ShowOnly(panel);
        // The timer is not tied to this panel. DefaultToolSize looks at the tool in hand when it
        // fires, so a quick change of tool sizes the later one.
        After(DefaultSizeDelay, DefaultToolSize);
    }

    void TurnOnGun(params SceneObject[] panels)
    {
        ShowOnly(panels);
        (Root.Eraser.Active, Root.Paint.Active) = (false, true);
        white.pages.ToolCursor.ShowImage(PaintBrushSprite, scale: 0.5f);
        // Runs once the eraser is off, so that ToolPixels measures the brush's sphere and not the
        // eraser's.
        ChoosePaintBrushSize();
    }
}
