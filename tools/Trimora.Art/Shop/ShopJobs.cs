/*
 * Lists the shop's bake jobs, pairing drawings with the paths they are written to. All gathers
 * them; the drawing itself sits in the delegates handed to the jobs. Backgrounds and wallpapers go
 * through Stage.Draw to get the full bleed canvas, while logos, props and tools are written
 * through the content writer at sizes given here. A wallpaper's position in the array is its
 * number in the job name and in both file names.
 */
using Trimora.Art.Kit;
using Trimora.Art.Shop.Props;
using Trimora.Art.Shop.Scenery;
using Trimora.Art.Shop.Tools;

namespace Trimora.Art.Shop;

/// <summary>Which drawing goes into which file. Saved games refer to wallpapers by number, so new ones go last.</summary>
static class ShopJobs
{
    /// <summary>
    /// Numbers count from zero: Salon.Draw is 0 and OutdoorWallpapers.Beach is 2, giving
    /// Wallpapers/2.jpg and Wallpapers/2_Thumb.png. Removing or moving an entry renumbers those
    /// after it.
    /// </summary>
    static readonly Action<Pen>[] Wallpapers =
    [
        Salon.Draw, PatternWallpapers.NeonLoft, OutdoorWallpapers.Beach, PatternWallpapers.GildedFans, OutdoorWallpapers.Blossom,
        OutdoorWallpapers.Rooftops, PatternWallpapers.Sunburst, OutdoorWallpapers.Jungle, PatternWallpapers.Diner, OutdoorWallpapers.Orbit,
    ];

    /// <summary>
    /// Builds the list anew on each read. Select passes the index of each scene as the second
    /// argument of Wallpaper, which is where the number comes from.
    /// </summary>
    public static IEnumerable<BakeJob> All =>
    [
        Background("Entrance", Entrance.Draw),
        Background("Salon", Salon.Draw),
        Background("Bricks", Walls.Bricks),
        Background("BricksDark", Walls.DarkBricks),
        .. Wallpapers.Select(Wallpaper),
        .. Stickers.StickerJobs.All,
        new("BarberCard", BarberCards.Bake),
        new("Flags", Flags.Bake),
        new("Brand", BakeBrand),
        new("Props", BakeProps),
        new("Tools", BakeTools),
        new("Brushes", BrushShapes.Bake),
    ];

    /// <summary>
    /// The name serves as both job name and file name, so the two stay in step.
    /// </summary>
    static BakeJob Background(string name, Action<Pen> scene) => new($"Backgrounds/{name}", content =>
    {
        using var picture = Stage.Draw(scene);
        content.Jpeg($"Backgrounds/{name}.jpg", picture);
    });

    static BakeJob Wallpaper(Action<Pen> scene, int number) => new($"Wallpapers/{number}", content =>
    {
        using var picture = Stage.Draw(scene);
        // The thumbnail is scaled down from the finished picture, not drawn again from the scene,
        // so the picture has to stay undisposed until this is done.
        using var thumbnail = Stage.Thumbnail(picture);
        content.Jpeg($"Wallpapers/{number}.jpg", picture);
        content.Png($"Wallpapers/{number}_Thumb.png", thumbnail);
    });

    static void BakeBrand(ContentWriter content)
    {
        content.Centred("Logo.png", 1400, 640, 2, Brand.Logo);
        // A watermark is stamped with its bottom rows off the photo's edge, so both are tabs that rise from there.
        content.Centred("Watermark.png", 360, 190, 0.45f, pen => Brand.Watermark(pen, Shapes.Box(-390, -200, 780, 520, 90)));
        content.Centred("WatermarkFourSides.png", 360, 210, 0.45f, pen => Brand.Watermark(pen, Shapes.Box(-390, -200, 780, 560, 90)));
        content.Centred("Icon.png", 256, 256, 1, Brand.Icon);
        // The scene draws nothing on purpose; only the file and its size of 4 by 4 matter.
        content.Centred("EmptyTex.png", 4, 4, 1, _ => { });
    }

    static void BakeProps(ContentWriter content)
    {
        content.Centred("Props/Coin.png", 156, 156, 2, Rewards.Coin);
        content.Centred("Props/Diamond.png", 128, 128, 2.8f, Rewards.Diamond);
        foreach (var place in Enumerable.Range(1, 3))
            content.Centred($"Props/Medal{place}.png", 200, 260, 2.2f, pen => Rewards.Medal(pen, place));

        content.Trimmed("Props/Pole.png", 810, Fittings.Pole);
        content.Trimmed("Props/Chair.png", 552, Fittings.Chair);
        content.Trimmed("Props/Mirror.png", 1936, pen =>
        {
            // Shrinks the mirror to 0.8 and moves it up by 360 before it is trimmed.
            using (pen.At(0, -360, 0.8f))
                Fittings.Mirror(pen);
        });
    }

    static void BakeTools(ContentWriter content)
    {
        (string Name, Action<Pen> Draw)[] tools =
        [
            ("Scissors", CuttingTools.Scissors), ("Clippers", CuttingTools.Clippers), ("Fade", CuttingTools.Fade),
            ("Razor", CuttingTools.Razor), ("Comb", CuttingTools.Comb), ("Brush", StylingTools.Brush),
            ("TattoGun", StylingTools.TattooGun), ("Eraser", StylingTools.Eraser), ("Sticker", StylingTools.Stickers),
            ("Wallpaper", StylingTools.Wallpaper),
        ];
        // The first item of a pair becomes the file name exactly as spelt, so TattoGun is written
        // to Tools/TattoGun.png. Changing the spelling changes the path of the output.
        foreach (var (name, draw) in tools)
            content.Centred($"Tools/{name}.png", 180, 400, 2, draw);
    }
}
