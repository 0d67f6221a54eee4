namespace Trimora.Game.Social.Designs;

/// <summary>A small window on a design's pictures, in which the first one shows.</summary>
sealed class PreviewFrame : Box
{
    public PreviewFrame(Shape shape, float size)
        : base(Theme.Sand, shape)
    {
        (ClipsChildren, BlocksPointer) = (true, false);
        Add(Pictures = new Row(spacing: size));
        this.Square(size);
    }

    public SceneObject Pictures { get; }
}
