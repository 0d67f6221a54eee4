/*
 * Turns slider movements into stamp sizes, fade opacity and paint radii. ListenToSliders connects
 * the sliders; the cutting tools and the dye then go through ChooseSize, which clicks the matching
 * size item, while the paint brush and its eraser set a sphere's radius in SizeSphere. Both ways
 * end in Preview, which measures the tool through ToolPixels, so the new size must be in force
 * before it runs. The remembered sizes let DefaultToolSize arm a newly opened tool without a
 * slider being touched.
 */
namespace Trimora.Game.Haircut;

// Each slider chooses a size and shows, for a second, a circle as large as the stamp.
sealed partial class UIManager
{
    const float CircleSeconds = 1;

    /// <summary>
    /// Also decides which tools DefaultToolSize serves: a tool without an entry gets no size there.
    /// OnStart sets each stored value to 0, and DefaultToolSize sets it to 1.
    /// </summary>
    static readonly Dictionary<ToolType, string> FirstUseKeys = new()
    {
        [ToolType.Scissors] = "IsUsingFirstTimeScissor",
        [ToolType.Fade] = "IsUsingFirstTimeClipper",
        [ToolType.Razor] = "IsUsingFirstTimeRazor",
        [ToolType.Brush] = "IsUsingFirstTimeBrush",
    };

    Routine? turnOffRoutine;
    /// <summary>
    /// No slider yields -1, so the first choice for each tool counts as a change and reaches its
    /// size item.
    /// </summary>
    int previousClipperSliderValue = -1;
    int previousScissorSliderValue = -1;
    int previousRazorSliderValue = -1;
    int previousHairBrushSliderValue = -1;
    int ClipperSize;
    /// <summary>
    /// The remembered sizes are indexes into TSize, where 0 is the biggest. These starting values
    /// are used until the tool's slider is first handled.
    /// </summary>
    int PrevScissorSize = 3;
    int PrevRazorSize;
    int PrevHairColorBrushSize = 2;

    public required Slider ScissorSlider { get; init; }
    public required Slider RazorSlider { get; init; }
    public required Slider HairColorBrushSlider { get; init; }
    public required Slider ClipperSLider { get; init; }
    public required Slider ClipperSliderOpacity { get; init; }
    public required Slider PaintBrushSlider { get; init; }
    public required Slider PaintEraserSlider { get; init; }

    public required SceneObject ScissorCircle { get; init; }
    public required SceneObject RazorCircle { get; init; }
    public required SceneObject HairColorCirccle { get; init; }
    public required SceneObject ClipperCircle { get; init; }
    public required SceneObject PaintBrushCircle { get; init; }
    public required SceneObject PaintEraserCircle { get; init; }

    /// <summary>The size items, the biggest first.</summary>
    public required IReadOnlyList<ToolSizeItem> TSize { get; init; }

    public required LayoutRect CharacterLayoutRect { get; init; }

    /// <summary>The fade clipper's opacity.</summary>
    public float opacity { get; private set; }

    public float CharacterLayoutRectScale => CharacterLayoutRect.Scale.X;

    /// <summary>How wide a mark the tool in hand makes on the screen.</summary>
    public float ToolPixels => Controller.currentTool != ToolType.TattoGun
        ? Controller.StampPixels
        : 2 * World.PixelsPerUnit * (Root.Eraser.Active ? Root.tattooEraserSphere : Root.tattooSphere).Radius;

    SceneObject[] Circles => [ScissorCircle, RazorCircle, HairColorCirccle, ClipperCircle, PaintBrushCircle, PaintEraserCircle];

    public void ChooseScissorSize() =>
        ChooseSize(SliderSteps.Size(ScissorSlider.Value), ref previousScissorSliderValue, ref PrevScissorSize, ScissorCircle);

    public void ChooseRazorSize() =>
        ChooseSize(SliderSteps.Size(RazorSlider.Value), ref previousRazorSliderValue, ref PrevRazorSize, RazorCircle);

    public void ChooseHairColorBrush() => ChooseSize(
        SliderSteps.Size(HairColorBrushSlider.Value), ref previousHairBrushSliderValue, ref PrevHairColorBrushSize, HairColorCirccle);

    public void ChooseClipperSize() =>
        ChooseSize(SliderSteps.FadeSize(ClipperSLider.Value), ref previousClipperSliderValue, ref ClipperSize, ClipperCircle);

    public void ChooseClipperOpacity()
    {
        // Zoom counts only at this moment, so a later change of scale needs another call. At scale
        // 600 a slider value of 0.099 gives 0.0495, while 0.08 would give 0.04 and is raised to
        // 0.045.
        opacity = SliderSteps.FadeOpacity(ClipperSliderOpacity.Value, CharacterLayoutRectScale);
        // The preview follows the slider and not the zoom: 0.045 gives 90/255, about 0.35, and
        // 0.099 gives 1.
        ClipperCircle.Alpha = SliderSteps.FadePreviewAlpha(ClipperSliderOpacity.Value);
        Array.Fill(Controller.InfoOf(Controller.currentTool).opacities, opacity);
        // Clicked directly, because ChooseSize would pass over a size that has not changed.
        ClickSize(ClipperSize);
        Preview(ClipperCircle);
    }

    public void ChoosePaintBrushSize() => SizeSphere(Root.tattooSphere, PaintBrushSlider, PaintBrushCircle);

    public void ChoosePaintEraserSize() => SizeSphere(Root.tattooEraserSphere, PaintEraserSlider, PaintEraserCircle);

    /// <summary>Applies the dye's size again, since it depends on the side.</summary>
    public void ChooseBrushSize()
    {
        if (Controller is { currentTool: ToolType.Brush, IsUsingATool: true })
            Controller.DummyChooseTool(ToolType.Brush, PrevHairColorBrushSize);
    }

    /// <summary>Gives the tool in hand the size that its slider shows.</summary>
    public void DefaultToolSize()
    {
        // This call comes late, and must not undo what the player has done since: choosing a size arms the tool and ends moving.
        if (Controller is not { IsUsingATool: true, IsMovingHand: false } || !FirstUseKeys.TryGetValue(Controller.currentTool, out var key))
            return;

        App.Stored.SetInt(key, 1);
        if (Controller.currentTool == ToolType.Fade)
        {
            // Size comes first because the opacity step clicks whatever ClipperSize holds. That
            // second click also covers the case where the size is unchanged and ChooseSize clicks
            // nothing.
            ChooseClipperSize();
            ChooseClipperOpacity();
            return;
        }

        ClickSize(Controller.currentTool switch
        {
            ToolType.Scissors => PrevScissorSize,
            ToolType.Razor => PrevRazorSize,
            _ => PrevHairColorBrushSize,
        });
    }

    /// <summary>
    /// Must run once only, as OnStart does: a second call would subscribe every handler again and
    /// handle each movement twice.
    /// </summary>
    void ListenToSliders()
    {
        PaintBrushSlider.ValueChanged += _ => ChoosePaintBrushSize();
        PaintEraserSlider.ValueChanged += _ => ChoosePaintEraserSize();
        ClipperSLider.ValueChanged += _ => ChooseClipperSize();
        ClipperSliderOpacity.ValueChanged += _ => ChooseClipperOpacity();
        HairColorBrushSlider.ValueChanged += _ => ChooseHairColorBrush();
        ScissorSlider.ValueChanged += _ => ChooseScissorSize();
        RazorSlider.ValueChanged += _ => ChooseRazorSize();
    }

    /// <summary>
    /// Compares with the last size so that a drag within one step does not click again. For the
    /// clipper, 0.7 and 0.9 both mean size 1, so the second value only renews the circle. Both
    /// fields are passed by reference and change together.
    /// </summary>
    void ChooseSize(int size, ref int previous, ref int remembered, SceneObject circle)
    {
        if (size != previous)
        {
            previous = remembered = size;
            ClickSize(size);
        }

        Preview(circle);
    }

    /// <summary>
    /// The size must be a valid index into TSize, so the list needs an item for each size that
    /// SliderSteps can return.
    /// </summary>
    void ClickSize(int size) => TSize[size].OnClick();

    void SizeSphere(PaintSphere sphere, Slider slider, SceneObject circle)
    {
        // The slider gives the radius at standard scale, and zoom multiplies it: at twice that
        // scale, a value of 0.1 becomes 0.2. The radius is not recomputed until this runs again.
        sphere.Radius = slider.Value * CharacterLayoutRectScale / RectScaleWithScreen.StandardScale;
        Preview(circle);
    }

    void Preview(SceneObject circle)
    {
        SetGroupActive(Circles, active: false);
        circle.Square(ToolPixels).Active = true;
        // Without this, the timer of an earlier preview would cut the new one short: after a
        // second movement at 0.6 seconds, the circle would vanish 0.4 seconds later.
        turnOffRoutine?.Stop();
        turnOffRoutine = After(CircleSeconds, () => circle.Active = false);
    }
}
