namespace Trimora.Game.Haircut;

/// <summary>The picture of the tool, which follows the pointer while it cuts.</summary>
sealed class ToolCursor : Component
{
    public required Image Image { get; init; }

    /// <summary>While this is active, the cursor stays as it is.</summary>
    public required SceneObject sticker { get; init; }

    public bool Show { get; set; }
    public LayoutRect LayoutRect => Image.Rect;

    public void ShowImage(ToolInfo info, float size, bool smallest) =>
        ShowImage(info.ImageFor(smallest), (size * 0.2f + 0.3f) * info.cursorSizeMultiplier);

    public void ShowImage(Picture picture, float scale) => (Image.Picture, LayoutRect.Scale) = (picture, new(scale));

    protected override void OnFrame()
    {
        if (sticker.Active)
            return;

        // Moving it while it cannot be seen would draw frames for nothing.
        Image.Alpha = Show ? 1 : 0;
        if (Show)
            LayoutRect.ScreenPosition = App.Input.PointerPosition;
    }
}
