/*
 * Paints a slider as a barber's pole with a round thumb, reusing the stripe of the progress bar.
 * The side padding equals the thumb's radius, so at both ends of the range the resting thumb just
 * touches the control's edge.
 */
namespace Trimora.Game.Look;

sealed class PoleSlider : Slider
{
    const float ThumbRadius = 38;

    readonly Eased hover = new(Theme.HoverSeconds);

    public PoleSlider(string name, float min, float max, float initial)
        : base(min, max, initial) => this.Named(name).Sized(height: Theme.HitSize).Padded(ThumbRadius, 0);

    protected override void Draw(Painter painter, SKRect bounds)
    {
        // Insets the track by 38 - 28 = 10 at each end and makes it 28 high whatever the bounds: a
        // height of 100 gives (28 - 100) / 2 = -36 above and below.
        var track = SKRect.Inflate(bounds, ProgressBar.Thickness - ThumbRadius, (ProgressBar.Thickness - bounds.Height) / 2);
        var x = Padding.Left + ContentArea.Width * Fraction;
        var radius = ThumbRadius + 3 * hover.Toward(IsHovered || IsPressed);
        var thumb = new SKRect(x - radius, bounds.MidY - radius, x + radius, bounds.MidY + radius);

        painter.Fill(track, Shape.Pill, Theme.Sand);
        Stripe.Draw(painter, track with { Right = x }, IsInteractable ? Theme.Red : Theme.Line);
        painter.Shadow(thumb, Shape.Pill, Theme.CardShadow);
        painter.Fill(thumb, Shape.Pill, Theme.BrassFill);
        painter.Border(thumb, Shape.Pill, new(Theme.Paper, 7));
        this.DrawFocusRing(painter, thumb, Shape.Pill);
    }
}
