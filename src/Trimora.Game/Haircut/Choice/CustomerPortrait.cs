namespace Trimora.Game.Haircut;

/// <summary>A customer's head and shoulders on a coloured ground, or a camera for the player's own photo.</summary>
sealed class CustomerPortrait : Box
{
    public const float AspectRatio = 384f / 416;

    readonly Icon camera = new Icon(Icons.Camera, Theme.Brass, 124).At(Anchors.Center, y: -12);

    public CustomerPortrait(Shape shape) : base(default, shape)
    {
        IgnoresPointer = true;
        Add(camera);
    }

    /// <summary>The head and shoulders, which cover the portrait, cropped about the middle.</summary>
    Sprite? Bust
    {
        get;
        set => ChangeLook(ref field, value);
    }

    public static Sprite? PictureOf(CharacterType type) => App.Assets.FindSprite($"Characters/{type}/Portrait");

    public CustomerPortrait Show(CharacterType type, Roster roster)
    {
        camera.Active = type == CharacterType.Selfie;
        Bust = camera.Active ? null : PictureOf(type);
        Fill = camera.Active ? Theme.HeaderFill : Theme.Backdrop(roster.PlaceOf(type));
        return this;
    }

    // A gradient and a picture clipped to a curve are dear to draw, and a list of portraits slides in and scrolls, so the
    // ground and the bust are kept as one picture.
    protected override void Draw(Painter painter, SKRect bounds)
    {
        painter.Shadow(bounds, Shape, Shadow);
        painter.DrawKept(new(Bust, Fill: Fill, Shape: Shape), bounds, reach: 0, this, static (painter, bounds, _, portrait) =>
            ((CustomerPortrait)portrait!).DrawGroundAndBust(painter, bounds));
    }

    void DrawGroundAndBust(Painter painter, SKRect bounds)
    {
        painter.Fill(bounds, Shape, Fill);
        if (Bust is not { Width: > 0, Height: > 0 } bust)
            return;

        using var clip = painter.Clip(bounds, Shape);
        painter.Picture(bust, Image.Covering(bounds, bust));
    }
}
