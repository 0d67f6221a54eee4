namespace Trimora.Game.Haircut;

/// <summary>A page or a thumbnail of the result screen: a photo with its tick.</summary>
sealed class PhotoFrame(string name) : SceneObject(name)
{
    public const float AspectRatio = 650f / 700;

    /// <summary>Stretches its picture, because a thumbnail's is stored in other proportions than the photo's.</summary>
    public Image Photo { get; } = new(fit: Fit.Stretch) { Shape = Shape.Rounded(14) };

    public SceneObject Mark { get; } = Widgets.TickDisc(38);

    /// <summary>The button that shows <see cref="Mark"/>, or an empty ring while that is hidden.</summary>
    public Tile TickButton(string label) => new Tile(Shape.Pill)
    {
        new Box(Theme.Paper, Shape.Pill, Theme.CardShadow, new(Theme.Edge, 4)),
        Mark,
    }.Named(label).Square(Theme.HitSize).Padded(12);
}
