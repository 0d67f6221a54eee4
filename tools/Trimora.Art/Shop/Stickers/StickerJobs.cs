/*
 * Pairs the names of sticker groups with the methods that draw them and turns each pair into a
 * bake job. When a job runs, it passes its drawing methods to the content writer in order, and a
 * method's place in the argument list becomes its file name. Add a sticker at the end of its
 * group: inserting or reordering renumbers the others.
 */
using Trimora.Art.Kit;

namespace Trimora.Art.Shop.Stickers;

/// <summary>Saved games refer to stickers by their place in these lists.</summary>
static class StickerJobs
{
    const int LongerSide = 512;

    /// <summary>
    /// Builds new jobs each time it is read, but draws nothing; the drawing waits in the delegate
    /// that Group hands to the job.
    /// </summary>
    public static IEnumerable<BakeJob> All =>
    [
        Group("Hat", Hats.Cap, Hats.Fedora, Hats.Beanie, Hats.Crown, Hats.TopHat, Hats.CowboyHat),
        Group("Glasses", Glasses.Shades, Glasses.Round, Glasses.Aviators, Glasses.CatEye, Glasses.Hearts, Glasses.Stars),
        Group("Comb", Combs.Pick, Combs.PocketComb, Combs.PearlComb, Combs.FanComb, Combs.Butterfly, Combs.Bow),
        Group("Flower", Flowers.Hibiscus, Flowers.Daisy, Flowers.Rose, Flowers.Sunflower, Flowers.Frangipanis, Flowers.Garland),
        Group("Chains", Jewellery.CurbChain, Jewellery.StarMedallion, Jewellery.Pearls, Jewellery.Locket, Jewellery.DogTags,
            Jewellery.BeadedCollar),
        Group("HeadPhones", Headphones.Cherry, Headphones.Studio, Headphones.Kitten, Headphones.Headset, Headphones.Retro,
            Headphones.Earmuffs),
        Group("Tatto", Tattoos.HeartAndBanner, Tattoos.Anchor, Tattoos.Swallow, Tattoos.NauticalStar, Tattoos.BarbersArms,
            Tattoos.Lightning),
    ];

    /// <summary>
    /// The name goes into both the job's name and the file paths, so respelling it moves the
    /// images.
    /// </summary>
    static BakeJob Group(string name, params Action<Pen>[] stickers) => new($"Stickers/{name}", content =>
    {
        // Counts from 0, while files count from 1: Hats.Cap becomes Stickers/Hat/1.png and
        // Hats.CowboyHat 6.png.
        foreach (var (index, sticker) in stickers.Index())
            content.Trimmed($"Stickers/{name}/{index + 1}.png", LongerSide, sticker);
    });
}
