namespace Trimora.Game.Look;

/// <summary>The sign above a request's message: a spinner, then a tick or a cross.</summary>
sealed class OutcomeMark : Row
{
    const float Size = 128;

    readonly SceneObject spinner = Widgets.Spinner(Theme.Pine600, Size);
    readonly Box tick = Disc(Theme.Pine600, Icons.Tick);
    readonly Box cross = Disc(Theme.RedFill, Icons.Close);

    public OutcomeMark()
        : base(along: Align.Center)
    {
        Add([spinner, tick, cross]);
        Padding = new(0, Theme.Gap, 0, 0);
    }

    /// <param name="success">Null while the request is under way.</param>
    public void Show(bool? success) =>
        (Active, spinner.Active, tick.Active, cross.Active) = (true, success is null, success is true, success is false);

    static Box Disc(Fill fill, Symbol symbol) =>
        new Box(fill, Shape.Pill) { new Icon(symbol, Theme.Paper, 72).At(Anchors.Center) }.Square(Size).With(it => it.Entrance = Theme.Pop);
}
