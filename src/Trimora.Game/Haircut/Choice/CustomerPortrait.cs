namespace Trimora.Game.Haircut;

/// <summary>A customer's head and shoulders on a coloured ground, or a camera for the player's own photo.</summary>
sealed class CustomerPortrait : Box
{
    public const float AspectRatio = 384f / 416;

    readonly Image bust = new(fit: Fit.Cover);
    readonly Icon camera = new Icon(Icons.Camera, Theme.Brass, 124).At(Anchors.Center, y: -12);

    public CustomerPortrait(Shape shape) : base(default, shape)
    {
        (bust.Shape, IgnoresPointer) = (shape, true);
        Add(bust);
        Add(camera);
    }

    public static Sprite? PictureOf(CharacterType type) => App.Assets.FindSprite($"Characters/{type}/Portrait");

    public CustomerPortrait Show(CharacterType type, Roster roster)
    {
        camera.Active = type == CharacterType.Selfie;
        bust.Picture = camera.Active ? null : PictureOf(type);
        Fill = camera.Active ? Theme.HeaderFill : Theme.Backdrop(roster.PlaceOf(type));
        return this;
    }
}
