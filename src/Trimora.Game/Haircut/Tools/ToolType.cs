/*
 * Lists what can be in hand; the enum's default value is Scissors, not None.
 */
namespace Trimora.Game.Haircut;

enum ToolType
{
    Scissors,
    Clippers,
    Fade,
    Razor,

    /// <summary>Dyes the hair.</summary>
    Brush,
    Wallpaper,
    Comb,
    Sticker,
    TattoGun,
    None,
}
