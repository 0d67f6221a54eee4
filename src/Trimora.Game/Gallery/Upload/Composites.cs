namespace Trimora.Game.Gallery;

/// <summary>The two pictures that a haircut can be uploaded as. Their captions are in the language of the player who makes them.</summary>
static class Composites
{
    /// <summary>The shape in which a card shows any picture that is not square.</summary>
    public const float WideAspect = DesignItem.SquareHeight / DesignItem.WideHeight;

    const int SquareSide = 1080;
    const int WideWidth = 1280;
    const float Frame = 16;

    public static Texture BeforeAndAfter(Picture before, Picture after) => Render(WideWidth, (int)(WideWidth / WideAspect), new Column
    {
        new Row(Frame, Align.Stretch) { Photo(before).Grow(), Photo(after).Grow() }.Grow(),
        new Row { Caption("Before", Theme.Cream), Widgets.Logo(width: 236), Caption("After", Theme.Brass) }.Sized(height: 132),
    }.Padded(new Insets(Frame, Frame, Frame, 0)));

    public static Texture FourSides(IEnumerable<Picture> sides) => Render(SquareSide, SquareSide, new SceneObject
    {
        new Grid(columns: 2, Frame) { sides.Select(side => Photo(side).Aspect(1)) },
        new Box(Theme.Pine800, Shape.Pill, border: new(Theme.Brass, 6)) { new Icon(Icons.Scissors, Theme.Brass, 72).At(Anchors.Center) }
            .Square(132).At(Anchors.Center),
    }.Padded(Frame));

    static Image Photo(Picture picture) => new(picture, Fit.Cover) { Shape = Theme.PictureShape };

    static Text Caption(string key, SKColor color) => Widgets.Title(key).Colored(color).Centered().Grow();

    static Texture Render(int width, int height, SceneObject content)
    {
        var sheet = new Box(Theme.HeaderFill) { content }.Sized(width, height).At(Anchors.Center).Floating();
        var camera = new Camera { Target = new(width, height), OrthographicSize = height / 2f / World.PixelsPerUnit };
        App.Stage.Popups.Add(sheet);
        camera.Render(sheet);
        sheet.Destroy();
        return camera.Target;
    }
}
