/*
 * Turns a tool's size into the painter's brush size: a curve from 5 at share 0 to 28 at share 1,
 * times 0.7, the holder's scale and one factor each for tool and character.
 */
namespace Trimora.Game.Haircut;

static class BrushSize
{
    /// <summary>The painter's brush size for a size of a tool.</summary>
    public static float Of(ToolType tool, int size, float percentOfBiggest, float holderScale, CharacterType character) =>
        (MathF.Pow(percentOfBiggest, 1.4f) * 23 + 5) * (0.7f * holderScale) * FactorOf(tool, size) * FactorOf(character);

    /// <summary>
    /// Brush sizes 0 to 2 match no arm of their own and get 1.
    /// </summary>
    static float FactorOf(ToolType tool, int size) => (tool, size) switch
    {
        (ToolType.Fade, _) => 2.4f,
        (ToolType.Brush, 3) or (ToolType.TattoGun, _) => 2.3f,
        (ToolType.Brush, 4) => 2,
        (ToolType.Brush, 5) => 1.5f,
        (ToolType.Comb, _) => 1.3f,
        _ => 1,
    };

    static float FactorOf(CharacterType character) => character switch
    {
        CharacterType.WhiteBoy => 1.5f,
        CharacterType.WheelchairGirl => 1.7f,
        _ => 1,
    };
}
