namespace Trimora.Game.Gallery;

/// <summary>Three framed cuts in whatever room a form leaves beneath itself. They stay away when that is too little.</summary>
sealed class PictureWall : SceneObject
{
    const float FullHeight = 440;
    const float SmallestScale = 0.6f;

    public PictureWall()
    {
        Add(new Row(Theme.Gap, Align.End) { Framed(2, 260), Framed(1, 330), Framed(3, 260) }.At(Anchors.Center).Floating());
        this.Grow().IgnoresPointer = true;
    }

    protected override Pose Pose => base.Pose with { Scale = Scale, Alpha = Scale < SmallestScale ? 0 : 1 };

    float Scale => Math.Min(1, Rect.Height / FullHeight);

    static Box Framed(int sample, float width) => new Box(Theme.Sand, Theme.ArchShape, Theme.CardShadow, new(Theme.Brass, 8))
    {
        new Image(App.Assets.Sprite($"Samples/{sample}/Front"), Fit.Cover) { Shape = Theme.ArchShape },
    }.Sized(width, width * 1.14f);
}
