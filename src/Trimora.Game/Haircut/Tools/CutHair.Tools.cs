/*
 * Carries a choice of tool, size or colour through to hairPainter and strokeRaycaster. ChooseTool
 * records the tool, opens its panel and, for a tool with a brush, calls Arm, which passes the
 * first size to ChooseToolSize; that works out the share of the biggest size and hands over to
 * SetUpBrush. A size button enters at ChooseToolSize directly. currentTool follows the choice at
 * once, while currentToolType is set by Arm, so the two differ while a sticker or wallpaper is in
 * hand.
 */
using Trimora.Game.Frame;

namespace Trimora.Game.Haircut;

// Turning a tool, a size and a colour into the painter's brush.
sealed partial class CutHair
{
    public const int FirstBrushSize = 3;

    const string ShowToolKey = "showToolDuringHaircut";
    const float DyeOpacity = 3;

    /// <summary>
    /// The tool in hand. Resizing and placing the barber card count as <see cref="ToolType.Wallpaper"/>. The bin and the
    /// stickers' hint belong to the sticker tool, and go when it is put down, by whichever way.
    /// </summary>
    public ToolType currentTool
    {
        get;
        set
        {
            field = value;
            if (value != ToolType.Sticker)
                HideStickerControls();
        }
    } = ToolType.None;

    /// <summary>The last tool chosen that has a brush.</summary>
    public ToolType currentToolType { get; private set; }

    /// <summary>
    /// Choosing the sticker tool leaves this at the tool before it.
    /// </summary>
    public ToolInfo? toolInfo2 { get; private set; }
    public int currentToolSize { get; private set; }
    /// <summary>
    /// For the dye this is already multiplied by Multiplier, so it can leave the range 0 to 1.
    /// </summary>
    public float currentToolSizePercentOfBiggest { get; private set; }

    /// <summary>The hair-colour brush's last size factor.</summary>
    public float Multiplier { get; private set; } = 1;

    public SKColor RecentColor { get; private set; }

    /// <summary>The colour that the dye or the gun in hand lays down; a colour picked with another tool waits for the gun.</summary>
    public SKColor ColorInHand => currentToolType switch
    {
        ToolType.Brush => hairPainter.Color.WithAlpha(byte.MaxValue),
        ToolType.TattoGun => GamePlayHandler.instance.tattooSphere.Color,
        _ => RecentColor,
    };
    public bool showToolDuringHaircut { get; private set; }
    public bool playToolSounds { get; private set; }

    /// <summary>How wide the stamp is on the screen.</summary>
    public float StampPixels => hairPainter.Diameter / Math.Max(1, HairTexture.Width) * CharacterLayers.QuadSide * Hair.Rect.ScreenScale.X;

    public ToolInfo InfoOf(ToolType tool)
    {
        // Runs before the lookup so that the table, which may still be null, is there to read.
        Init();
        return toolTypeToInfo![tool];
    }

    public void OpenCutHairMenu()
    {
        white.pages.HintToStartGame.stopFlashing();
        MiddleHintToStartGame.Active = false;
        LeaveToolPanels(forTools: true);
    }

    /// <summary>Puts the tool down.</summary>
    public void RechooseToolButton()
    {
        LeaveToolPanels(forTools: false);
        IsUsingATool = false;
    }

    public void HideStickerControls() => Stickers.Active = Bin.Active = CoinForTatto.Active = false;

    public void ChooseTool(ToolType tool)
    {
        var root = GamePlayHandler.instance;
        currentTool = tool;
        Panel.CurrentToolIcon();
        if (tool != ToolType.Sticker)
            toolInfo2 = InfoOf(tool);

        TurnOnToolPanel();
        root.Paint.Active = tool == ToolType.TattoGun;
        root.Eraser.Active = false;
        // These two have no brush, so Arm is skipped and currentToolType stays with the last tool
        // that was armed.
        if (tool is ToolType.Wallpaper or ToolType.Sticker)
            IsUsingATool = false;
        else
            Arm(InfoOf(tool));

        if (!white.pages.CountUp.isCounting)
            white.pages.CountUp.StartCounting();
    }

    /// <summary>
    /// Sets size and brush without Arm, so the panel, currentToolType, the blend and the sound stay
    /// as they were.
    /// </summary>
    public void DummyChooseTool(ToolType tool, int size) => ChooseToolSize(InfoOf(tool), size);

    public void ChooseToolSize(ToolInfo info, int size)
    {
        (currentTool, currentToolSize) = (info.ToolType, size);
        // Size 3 of 6 gives (6 - 1 - 3) / 5 = 0.4; a dye factor of 1.5 makes that 0.6. This has to
        // be settled before SetUpBrush, which reads it from the property.
        currentToolSizePercentOfBiggest = info.PercentOfBiggest(size);
        var factors = PaintScaleMultiplier.characterProperties.Find(row => row.character == EditorCharacter);
        if (currentTool == ToolType.Brush && factors is not null)
            currentToolSizePercentOfBiggest *= Multiplier = factors.For(EditorSide);

        (BottomBarTools.Active, BottomBarMain.Active) = (false, true);
        HandButton.GoToTool();
        white.pages.ToolSize.Highlight(size);

        // The tool needs at least two sizes, because this is the divisor. With six sizes it is 5,
        // and the cursor's value runs from 1 at size 0 through 0.22 at size 3 to -0.3 at size 5.
        var smallest = info.totalSizes - 1;
        white.pages.ToolCursor.ShowImage(info, (smallest - 1.3f * size) / smallest, size == smallest);
        SetUpBrush(info, size);
        IsUsingATool = true;
    }

    public void ChooseColor(SKColor color)
    {
        RecentColor = color;
        // The dye's alpha carries the opacity of its size, set in SetUpBrush, so a new colour
        // replaces only red, green and blue.
        if (currentToolType == ToolType.Brush)
            hairPainter.Color = color.WithAlpha(hairPainter.Color.Alpha);
        else if (currentToolType == ToolType.TattoGun)
            GamePlayHandler.instance.tattooSphere.Color = color.WithAlpha(byte.MaxValue);
    }

    public void ToggleToolDuringHaircut() => showToolDuringHaircut = FlipSwitch(ShowToolKey);

    public void ToggleToolSounds() => playToolSounds = FlipSwitch(SoundsManager.SOUND_PREF);

    /// <summary>
    /// A key that was never stored reads as 1, so a switch starts on.
    /// </summary>
    public static bool IsSwitchedOn(string key) => App.Stored.GetInt(key, 1) == 1;

    static bool FlipSwitch(string key)
    {
        // Swaps 1 and 0. The default of 1 makes the first flip of an unstored key write 0 and
        // return false.
        App.Stored.SetInt(key, 1 - App.Stored.GetInt(key, 1));
        App.Stored.Save();
        return IsSwitchedOn(key);
    }

    /// <summary>
    /// Shows the tray when forTools is true and the main bar otherwise; the colour picker, the
    /// sizes and the way back close in both cases.
    /// </summary>
    void LeaveToolPanels(bool forTools)
    {
        (BottomBarTools.Active, BottomBarMain.Active) = (forTools, !forTools);
        MiddleColorPicker.Active = MiddleToolSizeHolder.Active = white.pages.RechooseToolButton.Object.Active = false;
    }

    void TurnOnToolPanel()
    {
        // Reads currentTool, so that has to be set first. Comb and None match no arm and open
        // nothing here; for the comb, ToolShortcut opens the clipper panel afterwards.
        Action? open = currentTool switch
        {
            ToolType.Scissors => Panel.TurnOnScissor,
            ToolType.Clippers or ToolType.Fade => Panel.TurnOnFadeTool,
            ToolType.Razor => Panel.TurnOnRazor,
            ToolType.Brush => Panel.TurnOnHairColor,
            ToolType.Wallpaper => Panel.TurnOnWallpaper,
            ToolType.TattoGun => Panel.TurnOnPaintBrushColor,
            ToolType.Sticker => Panel.TurnOnSticker,
            _ => null,
        };
        open?.Invoke();
    }

    void Arm(ToolInfo info)
    {
        var gun = GamePlayHandler.instance.tattoGunController;
        currentToolType = info.ToolType;
        if (currentToolType == ToolType.TattoGun)
        {
            // The gun alone takes up a colour picked while another tool was in hand; the dye keeps its own.
            GamePlayHandler.instance.tattooSphere.Color = RecentColor;
            gun.EnableTattooGun();
        }
        else
            gun.DisableTattooGun();

        // Comes before ChooseToolSize, whose Highlight compares the sizes and reads the hints that
        // this call gives to the buttons.
        white.pages.ToolSize.ShowSizes(info);
        ChooseToolSize(info, currentToolType == ToolType.Brush ? FirstBrushSize : 0);
        // Dye and gun lay colour down; the other tools take alpha away, which is what cuts the
        // hair.
        hairPainter.Blend = currentToolType is ToolType.Brush or ToolType.TattoGun ? BlendMode.AlphaBlend : BlendMode.AlphaErase;
        toolSoundPlayer.Clip = info.soundClip;
    }

    void SetUpBrush(ToolInfo info, int size)
    {
        var isDye = info.ToolType == ToolType.Brush;
        (hairPainter.Shape, hairPainter.Teeth) = info.BrushFor(size);
        hairPainter.Size = BrushSize.Of(currentTool, size, currentToolSizePercentOfBiggest, CharacterHolder.Rect.Scale.X, EditorCharacter);
        hairPainter.GroupMask = info.GroupMask;
        // The dye's own opacity goes into the colour's alpha instead: 0.12 * 255 = 30.6 becomes
        // 30, and anything above 255 is held at 255.
        hairPainter.Opacity = isDye ? DyeOpacity : info.opacities[size];
        if (isDye)
            hairPainter.Color = hairPainter.Color.WithAlpha(byte.CreateSaturating(info.opacities[size] * byte.MaxValue));

        // A step is 0.175 of the brush size before the tool's multiplier, so a brush of 19.6 steps
        // by 3.43. The lower bound keeps a tiny brush from a step of zero.
        strokeRaycaster.StepSize = Math.Clamp(hairPainter.Size * 0.25f * info.stepMultiplier * 0.7f, 0.1f, 100);
    }
}
