/*
 * Shows one button for each size of the tool in hand and passes a click on to
 * CutHair.ChooseToolSize. ShowSizes ties the buttons to a tool first; ChooseToolSize then calls
 * Highlight, which marks the chosen one and shows its hint for a few seconds.
 */
using Trimora.Game.Frame;

namespace Trimora.Game.Haircut;

/// <summary>The size buttons of the tool in hand. The sliders choose a size by clicking these, shown or not.</summary>
sealed class ToolSize : Component
{
    public required IReadOnlyList<ToolSizeItem> ToolSizeItems { get; init; }

    public void ShowSizes(ToolInfo info)
    {
        foreach (var (i, item) in ToolSizeItems.Index())
        {
            item.Object.Active = i < info.totalSizes;
            if (item.Object.Active)
                item.Initialize(info, i, smallest: i == info.totalSizes - 1);
        }
    }

    /// <summary>Marks one size; -1 marks none.</summary>
    public void Highlight(int size)
    {
        foreach (var item in ToolSizeItems)
            item.Highlight(item.size == size);
    }
}

sealed class ToolSizeItem : ButtonAction
{
    const float HintSeconds = 3;
    const float NarrowestShare = 25;

    static readonly SKColor Dimmed = new(153, 153, 153, 102);

    Routine? pendingHide;
    bool needsToStartRoutine;

    public required Image Image { get; init; }
    public required Text text { get; init; }
    public required int size { get; set; }
    public ToolInfo? ToolInfo { get; private set; }

    LayoutRect LayoutElement => Object.Rect;

    public void Initialize(ToolInfo info, int index, bool smallest)
    {
        (ToolInfo, size) = (info, index);
        var percent = info.PercentOfBiggest(index);
        // The biggest size gets 50 at full scale, the smallest 25 at half scale.
        LayoutElement.Grow = NarrowestShare * (1 + percent);
        Image.Rect.Scale = new(0.5f + 0.5f * percent);
        Image.Picture = info.ImageFor(smallest);
    }

    public void Highlight(bool on)
    {
        // Without this, the timer of an earlier highlight could hide the new hint too soon.
        pendingHide?.Stop();
        ((Tile)Object).IsSelected = on;
        Image.Tint = on ? SKColors.White : Dimmed;
        // False without a tool or when the tool has no hint for this size, because a comparison
        // with null is false.
        text.Active = needsToStartRoutine = on && size < ToolInfo?.text.Length;
        text.Localise(text.Active ? ToolInfo!.text[size] : "");
    }

    public override void OnClick()
    {
        if (ToolInfo is not null)
            white.pages.CutHair.ChooseToolSize(ToolInfo, size);
    }

    protected override void OnFrame()
    {
        // Highlight only raises the flag; the countdown starts on the next frame and, as the flag
        // is then cleared, starts once.
        if (needsToStartRoutine)
            pendingHide = After(HintSeconds, () => text.Active = false);

        needsToStartRoutine = false;
    }
}
