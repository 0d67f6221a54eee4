namespace Trimora.Game.Engagement;

/// <summary>The parts that the rows of the tasks and of the daily mission share.</summary>
static class RewardWidgets
{
    const float RowHeight = 232;
    const float RowMargin = 28;

    static readonly Shape EmblemShape = Shape.Arch(20);

    /// <summary>A card with an emblem at the left, the words in the middle and the reward's column at the right.</summary>
    public static Card Row(SceneObject emblem, SceneObject words, SceneObject reward) => new Card(RowMargin)
    {
        new Row(Theme.WideGap, Align.Stretch) { emblem.Sized(148), words.Grow(), reward },
    }.Sized(height: RowHeight);

    public static Box Emblem(Symbol symbol) => Emblem(symbol, Theme.HeaderFill, Theme.Brass);

    public static Box Emblem(Symbol symbol, Fill ground, SKColor ink) =>
        new(ground, EmblemShape) { new Icon(symbol, ink, 84).At(Anchors.Center, y: -6) };

    public static Row Amount(out Text amount) =>
        new(Theme.RowGap, along: Align.Center) { Widgets.Coin(48), Widgets.Strong().OneLine().As(out amount) };

    /// <summary>Adds a dot to the object's top right corner, which shows while a reward waits to be claimed.</summary>
    public static T Dotted<T>(this T subject, Func<bool> isReady, float inset = 0)
        where T : SceneObject
    {
        var dot = Widgets.UnreadDot().Named("Reward ready").At(Anchors.TopRight, inset, inset);
        subject.Add(dot);
        return subject.With(new RewardDot { Dot = dot, IsReady = isReady });
    }
}
