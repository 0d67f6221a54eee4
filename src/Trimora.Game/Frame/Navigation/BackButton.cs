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

    public void OnClick() => white.pages.GameController.GoBack(BackTo);

    protected override void OnFrame()
    {
        if (!ClickedBack)
            return;

        ClickedBack = false;
        white.pages.GameController.GoTo(BackTo);
    }
}
