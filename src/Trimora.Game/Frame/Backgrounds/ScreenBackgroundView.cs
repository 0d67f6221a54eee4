/*
 * Builds the backdrop and its ScreenBackground, with a table row for each type but Null; addresses
 * come from the enum names, so Salon gives "Backgrounds/Salon" and renaming a member changes its
 * asset.
 */
namespace Trimora.Game.Frame;

static class ScreenBackgroundView
{
    public static SceneObject Build()
    {
        var types = Enum.GetValues<BackgroundType>().Where(type => type != BackgroundType.Null);
        var image = new Backdrop().Named("Background");
        return image.With(new ScreenBackground { Image = image, backgrounds = [.. types.Select(RowFor)] });
    }

    static BackgroundTypeToAddress RowFor(BackgroundType type) => new(type, $"Backgrounds/{type}");
}
