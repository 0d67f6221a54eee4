/*
 * Paints a filled rectangle in two passes around its children: Draw puts down the shadow and then
 * the fill, and DrawOver adds the border afterwards. The look properties go through ChangeLook
 * when set.
 */
namespace Trimora.Engine.UI;

/// <summary>A filled rectangle, with its <see cref="SceneObject.Shape"/>. It blocks the pointer.</summary>
public class Box : SceneObject
{
    public Box(Fill fill, Shape shape = default, Shadow shadow = default, Border border = default) =>
        (Fill, Shape, Shadow, Border, BlocksPointer) = (fill, shape, shadow, border, true);

    public Fill Fill
    {
        get;
        set => ChangeLook(ref field, value);
    }

    public Shadow Shadow
    {
        get;
        set => ChangeLook(ref field, value);
    }

    /// <summary>Drawn over the children.</summary>
    public Border Border
    {
        get;
        set => ChangeLook(ref field, value);
    }

    /// <summary>
    /// A shape other than the default may not cover the whole of the bounds, so even an opaque fill
    /// does not count then.
    /// </summary>
    protected internal override bool IsOpaque => Shape == default && Fill.IsOpaque;

    protected internal override void Draw(Painter painter, SKRect bounds)
    {
        painter.Shadow(bounds, Shape, Shadow);
        painter.Fill(bounds, Shape, Fill);
    }

    protected internal override void DrawOver(Painter painter, SKRect bounds) => painter.Border(bounds, Shape, Border);
}
