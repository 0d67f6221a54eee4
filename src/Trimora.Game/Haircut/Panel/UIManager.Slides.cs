namespace Trimora.Game.Haircut;

// The bars slide out of the way, leaving an arrow that brings them back.
sealed partial class UIManager
{
    public required SceneObject UpArrow { get; init; }

    // Where the panels slide away, where the bottom bar comes up, and where the arrow does.
    public required LayoutRect StartPoint { get; init; }
    public required LayoutRect EndPoint { get; init; }
    public required LayoutRect StartPoint2 { get; init; }
    public required LayoutRect EndPoint2 { get; init; }
    public required LayoutRect UpArrowStart { get; init; }
    public required LayoutRect UpArrowEnd { get; init; }

    /// <summary>Seconds for each slide.</summary>
    public float moveDuration { get; init; } = 2;

    public void BackToBottomBar()
    {
        TurnBottomBarToTools();
        StartRoutine(PanalOffAnimation());
    }

    public void ShowBottomBar()
    {
        (UpArrow.Active, BottomBar.Active) = (false, true);
        TurnBottomBarToTools();
        StartRoutine(BottomBarUp());
    }

    /// <summary>Shows the arrow that brings the bars back.</summary>
    public void ShowUpArrow()
    {
        UpArrow.Active = true;
        StartRoutine(UpArrowAnim());
    }

    void TurnBottomBarToTools() => (BottomBar.Children[0].Active, BottomBar.Children[1].Active) = (false, true);

    void ScalingAnim()
    {
        if (ToolSizeHolder.Active || BottomBar.Active)
            StartRoutine(PanalOffAnimation());
    }

    IEnumerable<Wait> PanalOffAnimation()
    {
        Controller.MiddleHintToStartGame.Active = false;
        yield return Wait.For(Slide(StartPoint, EndPoint, ToolSizeHolder, BottomBar));
        TurnOffPanels();
        ResetPanalPos();
        ShowUpArrow();
    }

    /// <summary>Both are hidden by now, and are put back at once so that whoever shows them next finds them in place.</summary>
    void ResetPanalPos() => ToolSizeHolder.Rect.ScreenPosition = BottomBar.Rect.ScreenPosition = EndPoint2.ScreenPosition;

    IEnumerable<Wait> BottomBarUp() => Slide(StartPoint2, EndPoint2, BottomBar);

    IEnumerable<Wait> UpArrowAnim() => Slide(UpArrowStart, UpArrowEnd, UpArrow);

    IEnumerable<Wait> Slide(LayoutRect from, LayoutRect to, params SceneObject[] subjects)
    {
        for (var elapsed = 0f; elapsed < moveDuration; elapsed += App.Time.Delta)
        {
            MoveTo(Vector2.Lerp(from.ScreenPosition, to.ScreenPosition, elapsed / moveDuration));
            yield return Wait.NextFrame;
        }

        MoveTo(to.ScreenPosition);

        void MoveTo(Vector2 position) => Array.ForEach(subjects, subject => subject.Rect.ScreenPosition = position);
    }
}
