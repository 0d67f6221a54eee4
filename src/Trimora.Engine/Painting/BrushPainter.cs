namespace Trimora.Engine.Painting;

public enum BlendMode
{
    AlphaErase,

    /// <summary>Dyes: the surface keeps its own alpha and its light and shade.</summary>
    AlphaBlend,
}

/// <summary>Stamps a brush into the surfaces it is handed. The texture's pixels have changed when a stamp returns.</summary>
public sealed class BrushPainter
{
    /// <summary>A fine brush is placed to a quarter of a texel, or a slanting line would come out as a staircase.</summary>
    const int ShiftsPerTexel = 4;

    const float WidestFineBrush = 40;

    readonly BrushMask?[] masks = new BrushMask?[ShiftsPerTexel * ShiftsPerTexel];
    (Texture Shape, float Diameter, float Strength)? masksAreFor;
    DyeTones? tones;

    /// <summary>Texels across the stamp for each unit of <see cref="Size"/>.</summary>
    public float TexelsPerUnit { get; init; } = 1;

    public float MaxOpacity { get; init; } = 1;

    /// <summary>The groups of the surfaces that the brush affects, one bit each.</summary>
    public int GroupMask { get; set; } = ~0;

    public Texture? Shape { get; set; }

    /// <summary>
    /// How many upright teeth the shape has across its width, if any. Stamps then move sideways by whole teeth, so that the teeth
    /// stay in their tracks instead of being smeared out by the stroke.
    /// </summary>
    public int Teeth { get; set; }

    public float Size { get; set; } = 1;
    public float Opacity { get; set; } = 1;
    public BlendMode Blend { get; set; }

    /// <summary>The dye, whose alpha weakens it. Erasing pays no heed to it.</summary>
    public SKColor Color { get; set; } = SKColors.White;

    public float Diameter => Size * TexelsPerUnit;

    float Strength => Math.Min(Opacity, MaxOpacity) * (Blend == BlendMode.AlphaBlend ? (float)Color.Alpha / byte.MaxValue : 1);

    public void PaintAt(Hit hit)
    {
        var surface = hit.Paintable;
        var texture = surface.Texture;
        if (Shape is null || texture.IsEmpty || (GroupMask & (1 << surface.Group)) == 0)
            return;

        var (mask, corner) = MaskAt(Shape, hit.UV * new Vector2(texture.Width, texture.Height));
        if (Blend == BlendMode.AlphaErase)
        {
            Stamps.Erase(texture, mask, corner);
            return;
        }

        if (surface.Shade?.Fits(texture) != true)
            surface.Shade = new(texture);

        if (tones?.Color != Color)
            tones = new(Color);

        Stamps.Dye(texture, mask, corner, surface.Shade, tones);
    }

    (BrushMask Mask, SKPointI Corner) MaskAt(Texture shape, Vector2 center)
    {
        if (masksAreFor != (shape, Diameter, Strength))
        {
            masksAreFor = (shape, Diameter, Strength);
            Array.Clear(masks);
        }

        if (Teeth > 0)
            center.X -= MathF.IEEERemainder(center.X, Diameter / Teeth);

        var shifts = Diameter <= WidestFineBrush || Teeth > 0 ? ShiftsPerTexel : 1;
        var exact = Vector2.Round((center - new Vector2(Diameter / 2)) * shifts) / shifts;
        var corner = Vector2.Round(exact, MidpointRounding.ToNegativeInfinity);
        var shift = exact - corner;
        var mask = masks[(int)(shift.X * shifts) + (int)(shift.Y * shifts) * shifts] ??= new(shape, Diameter, Strength, shift);
        return (mask, new((int)corner.X, (int)corner.Y));
    }
}
