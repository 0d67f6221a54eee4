/*
 * Lists a factor per side for each character; a side left unset keeps 1, which changes nothing
 * when multiplied.
 */
namespace Trimora.Game.Haircut;

/// <summary>The hair-colour brush's size factors.</summary>
sealed record PaintScaleMultiplier(List<scaleMultiplier> characterProperties);

sealed record scaleMultiplier
{
    public CharacterType character { get; set; }
    public float Front { get; set; } = 1;
    public float Left { get; set; } = 1;
    public float Right { get; set; } = 1;
    public float Back { get; set; } = 1;

    /// <summary>
    /// Left has no arm of its own: it shares the fallback with any undefined side.
    /// </summary>
    public float For(SideType side) => side switch
    {
        SideType.Front => Front,
        SideType.Right => Right,
        SideType.Back => Back,
        _ => Left,
    };
}
