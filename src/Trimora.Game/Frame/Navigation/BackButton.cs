using Trimora.Game.Haircut;

namespace Trimora.Game.Frame;

sealed class BackButton : Component
{
    public required ScreenType BackTo { get; set; }

    /// <summary>Set to go back in the next frame.</summary>
    public bool ClickedBack { get; set; }

    /// <summary>Puts a button that leads to the given screen into a page's header.</summary>
    public static BackButton AddTo(Header header, ScreenType backTo)
    {
        var back = new BackButton { BackTo = backTo };
        header.Bar.Add(Widgets.BackButton().With(back).OnClick(back.OnClick).At(Anchors.CenterLeft, Theme.Gutter));
        return back;
    }

    public void OnClick()
    {
        // Backing out of the gallery's sign-in returns to a haircut that is still going on.
        if (BackTo != ScreenType.CutHair)
            SelectSticker.instance.DeleteSticker();

        white.pages.GameController.GoTo(BackTo);
    }

    /// <summary>The haircut's way back, which first asks whether to save.</summary>
    public void GotToBack()
    {
        var panel = GamePlayHandler.instance.uIManager;
        panel.TurnOffPanels();
        PhotoSaveUtility.Instance.BackToMainMenu(BackTo);
        panel.UpArrow.Active = false;
    }

    protected override void OnFrame()
    {
        if (!ClickedBack)
            return;

        ClickedBack = false;
        white.pages.GameController.GoTo(BackTo);
    }
}
