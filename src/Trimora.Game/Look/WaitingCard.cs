namespace Trimora.Game.Look;

/// <summary>A spinner with a line that says what the player is waiting for. Put it in a <see cref="Modal"/>.</summary>
sealed class WaitingCard : Box
{
    public WaitingCard(string key) : base(Theme.Pine900, Theme.CardShape, Theme.FloatingShadow)
    {
        Add(new Column(Theme.WideGap, Align.Center) { Widgets.Spinner(), Widgets.Strong(key).Colored(Theme.Cream).Centered() });
        this.At(Anchors.Center).Padded(Theme.FormGutter, Theme.SectionGap);
    }
}
