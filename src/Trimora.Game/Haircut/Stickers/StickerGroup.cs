namespace Trimora.Game.Haircut;

/// <summary>
/// One sticker that can be placed. Sizes and places are in texels of the customer's layers, from their middle, y upwards.
/// </summary>
/// <param name="Home">Where on the customer it first appears.</param>
sealed record StickerInfo(Sprite Picture, float Width, Vector2 Home)
{
    public Vector2 Size => new(Width, Width * Picture.Height / Picture.Width);
}

/// <param name="Folder">The group's folder in the content.</param>
sealed record StickerGroup(string Folder, string Title, params (float Width, float X, float Y)[] Stickers)
{
    /// <summary>
    /// Stickers are numbered through all groups in this order. Saved designs hold those numbers, so the order must not change.
    /// </summary>
    public static readonly StickerGroup[] All =
    [
        new("Hat", "Hats", (450, 0, 290), (660, 0, 295), (420, 0, 325), (440, 0, 335), (500, 0, 335), (700, 0, 315)),
        new("Glasses", "Glasses", (370, 0, 72), (370, 0, 74), (370, 0, 70), (380, 0, 78), (370, 0, 68), (380, 0, 76)),
        new("Comb", "Combs", (110, 130, 320), (240, 120, 280), (240, 0, 320), (170, 130, 280), (180, -140, 270), (210, 130, 290)),
        new("Flower", "Flowers", (160, 165, 200), (160, -165, 200), (160, 165, 200), (160, -165, 200), (170, 165, 200), (440, 0, 255)),
        new("Chains", "Chains", (310, 0, -310), (290, 0, -350), (320, 0, -325), (280, 0, -325), (280, 0, -335), (400, 0, -325)),
        new("HeadPhones", "Headphones", (560, 0, 150), (560, 0, 150), (560, 0, 170), (560, 0, 100), (500, 0, 85), (580, 0, 160)),
        new("Tatto", "Tattoos", (90, -95, -20), (90, 95, -20), (90, -95, -20), (90, 95, -20), (90, -95, -20), (90, 95, -20)),
    ];

    public IEnumerable<StickerInfo> Load() =>
        Stickers.Select((it, index) => new StickerInfo(App.Assets.Sprite($"Stickers/{Folder}/{index + 1}"), it.Width, new(it.X, it.Y)));
}
