namespace Trimora.Game.Haircut;

/// <summary>
/// One sticker that can be placed. Its width is in texels of the customer's layers.
/// </summary>
sealed record StickerInfo(Sprite Picture, float Width)
{
    public Vector2 Size => new(Width, Width * Picture.Height / Picture.Width);
}

/// <param name="Folder">The group's folder in the content.</param>
sealed record StickerGroup(string Folder, string Title, params float[] Stickers)
{
    /// <summary>
    /// Stickers are numbered through all groups in this order. Saved designs hold those numbers, so the order must not change.
    /// </summary>
    public static readonly StickerGroup[] All =
    [
        new("Hat", "Hats", 450, 660, 420, 440, 500, 700),
        new("Glasses", "Glasses", 370, 370, 370, 380, 370, 380),
        new("Comb", "Combs", 110, 240, 240, 170, 180, 210),
        new("Flower", "Flowers", 160, 160, 160, 160, 170, 440),
        new("Chains", "Chains", 310, 290, 320, 280, 280, 400),
        new("HeadPhones", "Headphones", 560, 560, 560, 560, 500, 580),
        new("Tatto", "Tattoos", 90, 90, 90, 90, 90, 90),
    ];

    public IEnumerable<StickerInfo> Load() =>
        Stickers.Select((width, index) => new StickerInfo(App.Assets.Sprite($"Stickers/{Folder}/{index + 1}"), width));
}
