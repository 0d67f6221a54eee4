namespace Trimora.Game.Haircut;

/// <summary>In the order of a turn by +1. The names are part of file names.</summary>
enum SideType
{
    Front,
    Right,
    Back,
    Left,
}
