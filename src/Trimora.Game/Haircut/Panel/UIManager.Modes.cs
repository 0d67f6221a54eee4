namespace Trimora.Game.Haircut;

// Resize mode and the barber card, and the icon that says which tool is in hand while the bars are away.
sealed partial class UIManager
{
    /// <summary>The tools that have an icon, in the order of the icons. The resize icon follows them.</summary>
    public static readonly ToolType[] ToolsWithIcons =
        [ToolType.Fade, ToolType.Scissors, ToolType.Razor, ToolType.Brush, ToolType.Sticker, ToolType.Wallpaper, ToolType.TattoGun];

    public required IReadOnlyList<SceneObject> CurrentToolIcons { get; init; }
    public required IReadOnlyList<SceneObject> HighlightedToolIcons { get; init; }
    public required SceneObject SelectedScale { get; init; }
    public required SceneObject UnselectedScale { get; init; }
    public required Image BarberCard { get; init; }

    // The card's button while the card is off, while it can be moved, and while it is fixed.
    public required SceneObject GreyBarberCard { get; init; }
    public required SceneObject BlueBarberCard { get; init; }
    public required SceneObject GreenBarberCard { get; init; }

    public bool IsBarberCardGreen { get; private set; }
    public bool IsUsingBarberCard { get; private set; }
    public bool IsBarberCardScaling { get; private set; }
    public bool IsCharacterScaling { get; private set; }

    public void CurrentToolIcon()
    {
        ShowToolIcon(Array.IndexOf(ToolsWithIcons, Controller.currentTool));
        MarkResize(false);
    }

    public void EnableResize()
    {
        FreeTheHands();
        MarkResize(true);
        Root.Paint.Active = Root.Eraser.Active = false;
        (IsBarberCardScaling, IsCharacterScaling) = (false, true);
    }

    public void DisableResize()
    {
        MarkResize(false);
        ShowToolIcon(-1);
        IsCharacterScaling = false;
        Controller.currentTool = ToolType.Wallpaper;
    }

    /// <summary>Lays the card over the customer, to be moved into place.</summary>
    public void BarberCardGrey()
    {
        FreeTheHands();
        MarkResize(false);
        ShowCardButton(BlueBarberCard);
        Controller.Bin.Active = false;
        IsUsingBarberCard = IsBarberCardScaling = true;
    }

    /// <summary>Fixes the card where it is.</summary>
    public void BarberCardBlue() => ShowCardButton(GreenBarberCard);

    /// <summary>Takes the card away.</summary>
    public void BarberCardGreen()
    {
        ShowCardButton(GreyBarberCard);
        IsUsingBarberCard = false;
    }

    void FreeTheHands()
    {
        ShowToolIcon(ToolsWithIcons.Length);
        (Controller.IsUsingATool, Controller.currentTool) = (false, ToolType.Wallpaper);
        ScalingAnim();
    }

    void MarkResize(bool on) => (SelectedScale.Active, UnselectedScale.Active) = (on, !on);

    void ShowToolIcon(int shown)
    {
        for (var i = 0; i < CurrentToolIcons.Count; i++)
            CurrentToolIcons[i].Active = HighlightedToolIcons[i].Active = i == shown;
    }

    void ShowCardButton(SceneObject button)
    {
        SetGroupActive([GreyBarberCard, BlueBarberCard, GreenBarberCard], active: false);
        button.Active = true;
        BarberCard.Active = button != GreyBarberCard;
        IsBarberCardGreen = button == GreenBarberCard;
    }
}
