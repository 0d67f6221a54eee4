namespace Trimora.Game.Utility;

/// <summary>The values that make one renderer look different from others of its kind.</summary>
sealed class PropertyBlock
{
    public SKColor Color { get; set; }
    public Picture? MainTex { get; set; }
}

static class RenderUtilities
{
    static readonly RunLocal<PropertyBlock> propertyBlock = new(() => new());

    /// <summary>The renderer's values, in a shared block that the next call of any of these operations overwrites.</summary>
    public static PropertyBlock GetShallowMaterialPropertyBlock(Image renderer)
    {
        var block = propertyBlock.Value;
        (block.Color, block.MainTex) = (renderer.Tint, renderer.Picture);
        return block;
    }

    public static SKColor PropertyBlockColor(Image renderer) => GetShallowMaterialPropertyBlock(renderer).Color;

    public static void SetPropertyBlockColor(Image renderer, SKColor color) => renderer.Tint = color;

    public static void SetPropertyBlockTexture(Image renderer, Picture? texture) => renderer.Picture = texture;

    public static void ClearOutRenderTexture(Texture renderTarget) => renderTarget.Reinitialize(renderTarget.Width, renderTarget.Height);
}
